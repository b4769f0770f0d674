using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// A soft patch on the ground from a few faint flat discs, widest first: where they overlap they add up, so the
/// patch is strongest in the middle and fades out at its rim instead of ending at a hard edge.
/// </summary>
internal static class GroundDiscs
{
    /// <summary>How much higher each disc lies than the one before: enough that none flickers through another, and the narrower is drawn over the wider.</summary>
    private const float Step = 0.004f;

    /// <summary>Lays <paramref name="discs"/> (diameter, colour) on <paramref name="parent"/> around <paramref name="centre"/>, the lowest at its height.</summary>
    public static void Lay(Transform parent, string name, Vector3 centre, bool unlit, params ReadOnlySpan<(float Diameter, Color Colour)> discs)
    {
        for (var i = 0; i < discs.Length; i++)
        {
            var disc = new SceneObject(name, parent);
            (disc.transform.localPosition, disc.transform.localScale) = (centre + new Vector3(0f, i * Step, 0f), new Vector3(discs[i].Diameter, 0.004f, discs[i].Diameter));
            var renderer = disc.AddComponent<MeshRenderer>();
            (renderer.shape, renderer.color, renderer.unlit) = (PrimitiveShape.Cylinder, discs[i].Colour, unlit);
        }
    }
}
