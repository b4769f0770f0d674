using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>One effect object: it grows or shrinks over its life, then hides and waits in the pool for its next use.</summary>
public sealed class PooledEffect : Component
{
    internal EffectKind kind;
    private Vector3 startScale, endScale;
    private float life, age, hold;
    private EffectPool? pool;

    /// <summary>
    /// Shows the effect for <paramref name="seconds"/>, keeping its first size for the share <paramref name="holdShare"/>
    /// of them before it changes; it goes back to <paramref name="owner"/> when done (none: it only hides).
    /// </summary>
    internal void Play(EffectPool? owner, Vector3 fromScale, Vector3 toScale, float seconds, float holdShare = 0f)
    {
        pool = owner;
        hold = Math.Clamp(holdShare, 0f, 0.99f);
        startScale = fromScale;
        endScale = toScale;
        life = MathF.Max(seconds, 1e-3f);
        age = 0f;
        transform.localScale = fromScale;
        sceneObject.SetActive(true);
    }

    protected override void OnUpdate()
    {
        age += Time.deltaTime;
        var t = MathF.Min(age / life, 1f);
        transform.localScale = Vector3.Lerp(startScale, endScale, MathF.Max(0f, t - hold) / (1f - hold));
        if (t < 1f) return;
        sceneObject.SetActive(false);
        pool?.Return(this);
    }
}
