using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// A soft patch on the ground from many faint flat discs, widest first and each a little narrower: where they
/// overlap they add up, so the patch is strongest in the middle and fades out at its rim instead of ending at a
/// hard edge.
/// </summary>
internal static class GroundDiscs
{
    /// <summary>How much higher each disc lies than the one before: enough that none flickers through another, and the narrower is drawn over the wider.</summary>
    private const float Step = 0.003f;

    /// <summary>
    /// Lays <paramref name="count"/> discs of <paramref name="each"/> on <paramref name="parent"/> round
    /// <paramref name="centre"/>, from <paramref name="outer"/> down to <paramref name="inner"/> across, the widest at its height.
    /// </summary>
    public static void Fade(Transform parent, string name, Vector3 centre, bool unlit, Color each, float outer, float inner, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var across = outer + (inner - outer) * i / MathF.Max(1, count - 1);
            var disc = new SceneObject(name, parent);
            (disc.transform.localPosition, disc.transform.localScale) = (centre + new Vector3(0f, i * Step, 0f), new Vector3(across, 0.003f, across));
            var renderer = disc.AddComponent<MeshRenderer>();
            (renderer.shape, renderer.color, renderer.unlit) = (PrimitiveShape.Cylinder, each, unlit);
        }
    }
}
