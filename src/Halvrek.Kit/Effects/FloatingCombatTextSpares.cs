using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>
/// The finished critical-hit numbers of one HUD container, hidden until a hit shows one again: a fire fight
/// creates numbers only until as many exist as are on screen at once. They go with the container.
/// </summary>
public sealed class FloatingCombatTextSpares : Component
{
    private readonly Stack<FloatingCombatText> spares = new();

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
}
