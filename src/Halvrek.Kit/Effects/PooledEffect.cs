using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>One effect object: it grows or shrinks over its life, then hides and waits in the pool for its next use.</summary>
public sealed class PooledEffect : Component
{
    internal EffectKind kind;
    private Vector3 startScale, endScale;
    private float life, age;
    private EffectPool? pool;

    internal void Play(EffectPool owner, Vector3 fromScale, Vector3 toScale, float seconds)
    {
        pool = owner;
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
        transform.localScale = Vector3.Lerp(startScale, endScale, t);
        if (t < 1f) return;
        sceneObject.SetActive(false);
        pool?.Return(this);
    }
}
