using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>
/// The finished critical-hit numbers of one HUD container, hidden until a hit shows one again: a fire fight
/// creates numbers only until as many exist as are on screen at once. They go with the container. It also
/// keeps the numbers still showing: a new number landing near them (a burst on one character, or on two standing
/// together) lifts them a line up their column and hurries their fade, so a burst reads as a tight stack.
/// </summary>
public sealed class FloatingCombatTextSpares : Component
{
    /// <summary>How many numbers stand in columns at once; older ones are gone by then.</summary>
    private const int ColumnDepth = 4;
    /// <summary>One line of the column, in pixels: a little more than a number's height, so no two touch.</summary>
    private const float LineStep = 48f;
    /// <summary>The sideways sway of alternate numbers, so the column does not read as one printed stack.</summary>
    private const float Sway = 7f;

    private readonly Stack<FloatingCombatText> spares = new();
    private readonly FloatingCombatText?[] column = new FloatingCombatText?[ColumnDepth];
    /// <summary>A new number this close to an earlier one, in pixels, would land on it.</summary>
    private const float Crowding = 110f;
    private int shownCount;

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
    /// Readies the column for <paramref name="text"/>, about to show at <paramref name="place"/>: the numbers
    /// still showing near it move a line up out of its way. Says how far aside of the place it stands.
    /// </summary>
    internal Vector2 Stack(Vector2 place, FloatingCombatText text)
    {
        var free = -1;
        for (var i = 0; i < column.Length; i++)
        {
            var earlier = column[i];
            if (earlier == null || ReferenceEquals(earlier, text) || !earlier.sceneObject.activeSelf)
            {
                column[i] = null;
                if (free < 0) free = i;
            }
            else if (Vector2.Distance(earlier.Start, place) < Crowding) earlier.Lift(LineStep);
        }
        column[free >= 0 ? free : shownCount % column.Length] = text;
        shownCount++;
        return new Vector2(shownCount % 2 == 0 ? Sway : -Sway, 0f);
    }
}
