using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>
/// The finished critical-hit numbers of one HUD container, hidden until a hit shows one again: a fire fight
/// creates numbers only until as many exist as are on screen at once. They go with the container. It also
/// keeps the run of numbers over the last character hit: each new hit on it within a number's life lifts the
/// earlier ones a line up their column and hurries their fade, so a burst reads as a tight stack over the hit.
/// </summary>
public sealed class FloatingCombatTextSpares : Component
{
    /// <summary>How many numbers of one run stand in the column at once; older ones are gone by then.</summary>
    private const int ColumnDepth = 4;
    /// <summary>One line of the column, in pixels: a little more than a number's height, so no two touch.</summary>
    private const float LineStep = 48f;
    /// <summary>The sideways sway of alternate numbers, so the column does not read as one printed stack.</summary>
    private const float Sway = 7f;
    /// <summary>Hits further apart than this start a new column: the earlier number is gone by then.</summary>
    private const float RunGap = 0.9f;

    private readonly Stack<FloatingCombatText> spares = new();
    private readonly FloatingCombatText?[] column = new FloatingCombatText?[ColumnDepth];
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

    /// <summary>
    /// Sets <paramref name="text"/> at the foot of the column over <paramref name="target"/>, lifting the run's
    /// earlier numbers out of its way, and says how far aside of the hit it stands.
    /// </summary>
    internal Vector2 Stack(SceneObject target, FloatingCombatText text)
    {
        var now = Time.realtimeSinceStartup;
        var sameRun = ReferenceEquals(target, lastTarget) && now - lastHitAt < RunGap;
        inRun = sameRun ? inRun + 1 : 0;
        (lastTarget, lastHitAt) = (target, now);
        for (var i = 0; i < column.Length; i++)
        {
            var earlier = column[i];
            if (earlier == null || ReferenceEquals(earlier, text) || !earlier.sceneObject.activeSelf) continue;
            if (sameRun) earlier.Lift(LineStep);
            else earlier.Hurry();
        }
        column[inRun % column.Length] = text;
        return new Vector2(inRun % 2 == 0 ? -Sway : Sway, 0f);
    }
}
