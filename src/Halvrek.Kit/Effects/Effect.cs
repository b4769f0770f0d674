using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>Shows the kit's short effects: shot tracers, impact puffs, blood and blasts.</summary>
public static class Effect
{
    /// <summary>A tracer's width on screen, as a share of the view's height: 3 pixels at 720.</summary>
    private const float TracerShareOfView = 3f / 720f;
    /// <summary>A few frames.</summary>
    private const float TracerSeconds = 0.1f;
    private const float TracerClearOfEyeMetres = 3f;
    /// <summary>Shorter is a speck; a shot from a few metres off still leaves this much in view.</summary>
    private const float ShortestStreakMetres = 0.25f;
    /// <summary>The gun in hand is half a metre from the eye; its tracers leave its muzzle.</summary>
    private const float OwnTracerClearOfEyeMetres = 0.2f;

    private static EffectPool Pool => Halvrek.Engine.Engine.Current.GetSystem<EffectPool>();

    /// <summary>Readies the scene's effects for a fire fight (once a scene; a shooter calls it as it starts).</summary>
    public static void Stock() => Pool.Stock();

    /// <summary>A bright streak for a few frames along the first stretch of a round's flight from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Tracer(Vector3 from, Vector3 to) => Streak(from, to, 1f, TracerClearOfEyeMetres);

    /// <summary>A tracer from the gun in the camera's hands, starting at its muzzle <paramref name="from"/>.</summary>
    public static void OwnTracer(Vector3 from, Vector3 to) => Streak(from, to, 0f, OwnTracerClearOfEyeMetres);

    private static void Streak(Vector3 from, Vector3 to, float skipMetres, float clearOfEye)
    {
        var along = to - from;
        var length = along.Length();
        if (length < 1f) return;
        // Only the stretch near the gun shows, and none of it close to the camera: a streak drawn all the way to a
        // target by the camera would fill the view.
        var start = from + along * MathF.Min(0.1f, skipMetres / length);
        var end = from + along * MathF.Min(0.6f, 10f / length);
        var eye = Camera.main?.transform.position;
        if (eye is { } e && !StreakClip.AwayFrom(e, clearOfEye, ref start, ref end)) return;
        if (Vector3.DistanceSquared(start, end) < ShortestStreakMetres * ShortestStreakMetres) return;
        var nearer = eye is { } seen && Vector3.DistanceSquared(end, seen) < Vector3.DistanceSquared(start, seen) ? end : start;
        // A few pixels wide where it comes nearest the camera, so a shot from far off is seen too.
        var width = Math.Clamp(ScreenPoint.ViewSpanAt(nearer) * TracerShareOfView, 0.01f, 0.25f);
        var effect = Pool.Take(EffectKind.Tracer);
        effect.transform.position = (start + end) * 0.5f;
        effect.transform.rotation = EffectPool.Along(along);
        var streak = new Vector3(width, width, Vector3.Distance(start, end));
        effect.Play(Pool, streak, streak with { X = width * 0.5f, Y = width * 0.5f }, TracerSeconds);
    }

    /// <summary>Seconds a shot's mark stays on the level; it shrinks away over the last fifth of them.</summary>
    private const float MarkSeconds = 8f;

    /// <summary>
    /// Where a round struck the level: a puff of dust, or sparks off <paramref name="metal"/>, and a dark mark on
    /// the surface that fades after a while.
    /// </summary>
    public static void Impact(Vector3 point, Vector3 normal, bool metal)
    {
        var pool = Pool;
        var burst = pool.Take(metal ? EffectKind.Spark : EffectKind.Puff);
        burst.transform.position = point + normal * 0.05f;
        if (metal) burst.Play(pool, new Vector3(0.16f), new Vector3(0.02f), 0.12f);
        else burst.Play(pool, new Vector3(0.08f), new Vector3(0.35f), 0.35f);
        var mark = pool.TakeMark();
        mark.transform.position = point + normal * 0.004f;
        mark.transform.rotation = EffectPool.Along(normal);
        mark.Play(null, new Vector3(0.1f, 0.1f, 0.004f), new Vector3(0f, 0f, 0.004f), MarkSeconds, holdShare: 0.8f);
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
