using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>Shows the kit's short effects: shot tracers, impact puffs, blood and blasts.</summary>
public static class Effect
{
    private static EffectPool Pool => Halvrek.Engine.Engine.Current.GetSystem<EffectPool>();

    /// <summary>Readies the scene's effects for a fire fight (once a scene; a shooter calls it as it starts).</summary>
    public static void Stock() => Pool.Stock();

    /// <summary>A thin streak for a moment along the first stretch of a round's flight from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Tracer(Vector3 from, Vector3 to)
    {
        var along = to - from;
        var length = along.Length();
        if (length < 1f) return;
        var effect = Pool.Take(EffectKind.Tracer);
        // Only the stretch near the gun shows: a streak drawn all the way to a target by the camera would fill the view.
        var start = from + along * MathF.Min(0.1f, 1f / length);
        var end = from + along * MathF.Min(0.6f, 10f / length);
        effect.transform.position = (start + end) * 0.5f;
        effect.transform.rotation = EffectPool.Along(along);
        var streak = new Vector3(0.02f, 0.02f, Vector3.Distance(start, end));
        effect.Play(Pool, streak, streak with { X = 0.005f, Y = 0.005f }, 0.06f);
    }

    /// <summary>Dust where a round struck the level.</summary>
    public static void Puff(Vector3 point, Vector3 normal)
    {
        var effect = Pool.Take(EffectKind.Puff);
        effect.transform.position = point + normal * 0.05f;
        effect.Play(Pool, new Vector3(0.08f), new Vector3(0.35f), 0.35f);
    }

    public static void Blood(Vector3 point)
    {
        var effect = Pool.Take(EffectKind.Blood);
        effect.transform.position = point;
        effect.Play(Pool, new Vector3(0.12f), new Vector3(0.3f), 0.25f);
    }

    /// <summary>A fireball of about <paramref name="radius"/> metres.</summary>
    public static void Explosion(Vector3 point, float radius, AudioClip? sound)
    {
        var effect = Pool.Take(EffectKind.Explosion);
        effect.transform.position = point;
        if (sound != null) effect.GetComponent<AudioSource>()?.PlayOneShot(sound);
        effect.Play(Pool, new Vector3(radius * 0.3f), new Vector3(radius * 1.1f), 0.45f);
    }
}
