using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>
/// The finished critical-hit numbers of one HUD container, hidden until a hit shows one again: a fire fight
/// creates numbers only until as many exist as are on screen at once. They go with the container. It also
/// remembers the last character hit, so the next hit on it within a number's life is shown beside the last.
/// </summary>
public sealed class FloatingCombatTextSpares : Component
{
    /// <summary>Where the numbers of a run of hits on one character stand from the first, in pixels (up is −Y), in turn.</summary>
    private static readonly Vector2[] Fan = [new(0f, 0f), new(66f, -24f), new(-66f, -28f), new(34f, -60f), new(-34f, -64f), new(0f, -92f)];
    /// <summary>Hits further apart than this start the fan again: the earlier number is gone by then.</summary>
    private const float RunGap = 0.9f;

    private readonly Stack<FloatingCombatText> spares = new();
    private SceneObject? lastTarget;
    private float lastHitAt = float.NegativeInfinity;
    private int inRun;

    /// <summary>The spares of <paramref name="container"/>, kept on it from the first use.</summary>
    internal static FloatingCombatTextSpares Of(SceneObject container) =>
        container.GetComponent<FloatingCombatTextSpares>() ?? container.AddComponent<FloatingCombatTextSpares>();

    /// <summary>A hidden number to show again, or null when every number is on screen.</summary>
    internal FloatingCombatText? Take()
    {
        while (spares.Count > 0)
        {
            var text = spares.Pop();
            if (text.IsAlive) return text;
        }
        return null;
    }

    internal void Return(FloatingCombatText text) => spares.Push(text);

    /// <summary>How far from its place the number of this hit on <paramref name="target"/> stands.</summary>
    internal Vector2 Spread(SceneObject target)
    {
        var now = Time.realtimeSinceStartup;
        inRun = ReferenceEquals(target, lastTarget) && now - lastHitAt < RunGap ? inRun + 1 : 0;
        (lastTarget, lastHitAt) = (target, now);
        return Fan[inRun % Fan.Length];
    }
}
