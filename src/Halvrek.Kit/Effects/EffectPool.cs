using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>
/// Keeps the scene's used effect objects and hands them out again, so a fire fight creates objects only until
/// enough of each kind exist. A scene load starts a fresh pool (the old objects went with the old scene).
/// </summary>
public sealed class EffectPool : EngineSystem
{
    // Room for a heavy fire fight from the start, so handing effects back does not grow the stacks mid-fight.
    private const int RoomPerKind = 64;

    // A kind that runs out brings hidden spares with the one it hands out, at least this many and as many as it
    // has made so far: a volley that outdoes the pool grows it once, not shot by shot, and a fight whose volleys
    // keep growing (a crowd closing in) doubles it a few times rather than growing it all fight long.
    private const int FewestSpares = 15;

    /// <summary>How many marks of shots stay on the level at once; a new one takes the place of the oldest.</summary>
    public const int MarksKept = 48;

    private static readonly int Kinds = Enum.GetValues<EffectKind>().Length;

    private readonly Stack<PooledEffect>[] free = [.. Enumerable.Range(0, Kinds).Select(_ => new Stack<PooledEffect>(RoomPerKind))];
    private readonly int[] made = new int[Kinds];
    private readonly PooledEffect?[] marks = new PooledEffect?[MarksKept];
    private int nextMark;
    private bool stocked;

    /// <summary>
    /// Makes room for a fire fight once a scene: hidden effects of every kind, so that a fight's first volleys take
    /// from the stock rather than making their own in the middle of it.
    /// </summary>
    internal void Stock()
    {
        if (stocked) return;
        stocked = true;
        for (var kind = 0; kind < free.Length; kind++)
            if ((EffectKind)kind != EffectKind.Mark) AddSpares((EffectKind)kind, RoomPerKind - made[kind]);
        for (var i = 0; i < marks.Length; i++) marks[i] = Hidden(EffectKind.Mark);
    }

    /// <summary>The mark to show next: the oldest of the kept ones, whether it still shows or not.</summary>
    internal PooledEffect TakeMark()
    {
        var mark = marks[nextMark];
        if (mark is not { IsAlive: true }) mark = marks[nextMark] = Create(EffectKind.Mark);
        nextMark = (nextMark + 1) % marks.Length;
        return mark;
    }

    internal PooledEffect Take(EffectKind kind)
    {
        var stack = free[(int)kind];
        while (stack.Count > 0)
        {
            var effect = stack.Pop();
            if (effect.IsAlive) return effect;
        }
        AddSpares(kind, Math.Max(FewestSpares, made[(int)kind]));
        return Create(kind);
    }

    private void AddSpares(EffectKind kind, int count)
    {
        for (var i = 0; i < count; i++) free[(int)kind].Push(Hidden(kind));
    }

    private PooledEffect Hidden(EffectKind kind)
    {
        var effect = Create(kind);
        effect.sceneObject.SetActive(false);
        return effect;
    }

    internal void Return(PooledEffect effect) => free[(int)effect.kind].Push(effect);

    protected override void SceneLoaded()
    {
        foreach (var stack in free) stack.Clear();
        Array.Clear(made);
        Array.Clear(marks);
        nextMark = 0;
        stocked = false;
    }

    private PooledEffect Create(EffectKind kind)
    {
        made[(int)kind]++;
        var obj = new SceneObject($"Effect {kind}") { layer = KitLayers.IgnoreRaycast };
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color) = kind switch
        {
            EffectKind.Tracer => (PrimitiveShape.Box, new Color(1f, 0.93f, 0.6f)),
            EffectKind.Puff => (PrimitiveShape.Sphere, new Color(0.72f, 0.7f, 0.64f)),
            EffectKind.Blood => (PrimitiveShape.Sphere, new Color(0.62f, 0.05f, 0.05f)),
            EffectKind.Spark => (PrimitiveShape.Sphere, new Color(1f, 0.86f, 0.45f)),
            EffectKind.Mark => (PrimitiveShape.Box, new Color(0.07f, 0.07f, 0.07f)),
            _ => (PrimitiveShape.Sphere, new Color(1f, 0.55f, 0.12f)),
        };
        renderer.unlit = kind is EffectKind.Tracer or EffectKind.Spark;
        if (kind == EffectKind.Explosion)
        {
            var light = obj.AddComponent<Light>();
            (light.type, light.color, light.intensity, light.range) = (LightType.Point, new Color(1f, 0.6f, 0.25f), 3f, 12f);
            KitSoundSet.AddVoice(obj, spatial: true);
        }
        var effect = obj.AddComponent<PooledEffect>();
        effect.kind = kind;
        return effect;
    }

    internal static Quaternion Along(Vector3 direction) => Transform.LookRotation(direction, Axes.Up);
}
