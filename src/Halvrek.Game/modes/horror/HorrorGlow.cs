using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// A light's source seen through the fog: a core drawn in its own colour, neither lit nor fogged, inside a faint
/// halo, so a lamp or a lantern reads as lit from afar, not only by the ground it lights.
/// </summary>
internal static class HorrorGlow
{
    private const float HaloSpread = 2f, HaloAlpha = 0.08f;
    private const int HaloShells = 5;

    /// <param name="haloSpread">How many times the core's size the halo is; a wider one reads from farther off.</param>
    public static void Add(Transform parent, string name, PrimitiveShape shape, Vector3 localPosition, Vector3 size, Color colour, float haloSpread = HaloSpread)
    {
        Part(parent, name, shape, localPosition, size, colour);
        // Nested faint shells, so the halo thickens toward the core instead of ending at one hard rim.
        var across = MathF.Max(size.X, size.Y);
        for (var i = 0; i < HaloShells; i++)
        {
            var spread = 1f + (haloSpread - 1f) * (HaloShells - i) / HaloShells;
            Part(parent, name + " Halo", PrimitiveShape.Sphere, localPosition, Vector3.One * (across * spread), colour.WithAlpha(HaloAlpha / HaloShells * 1.5f));
        }
    }

    private static void Part(Transform parent, string name, PrimitiveShape shape, Vector3 localPosition, Vector3 size, Color colour)
    {
        var part = new SceneObject(name, parent);
        (part.transform.localPosition, part.transform.localScale) = (localPosition, size);
        var renderer = part.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color, renderer.unlit) = (shape, colour, true);
    }
}
