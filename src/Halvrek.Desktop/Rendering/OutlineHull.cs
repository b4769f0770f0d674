using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Where an outline's hull lies: the object's mesh grown about its centre by a margin that keeps the rim the same
/// width in pixels at any distance. Drawn from inside, only the margin shows past the object's edges.
/// </summary>
public static class OutlineHull
{
    /// <summary>
    /// Rim width as a share of the view's height: 3 pixels at 720. Only a figure's outer edge shows (its parts cover
    /// the rims between them), so the rim is a pixel wider than an outline of every part would need to be seen as well.
    /// </summary>
    public const float WidthPerViewHeight = 3f / 720f;

    /// <summary>
    /// The hull's world matrix for a mesh placed by <paramref name="world"/> whose own centre is
    /// <paramref name="meshCentre"/>, <paramref name="distance"/> metres from the eye of a projection whose vertical
    /// focal factor is <paramref name="projectionM22"/>.
    /// </summary>
    public static Matrix4x4 Around(in Matrix4x4 world, Vector3 meshCentre, float distance, float projectionM22)
    {
        // A pixel at distance d spans 2d / (M22 · view height) metres.
        var margin = WidthPerViewHeight * 2f * distance / projectionM22;
        var grow = new Vector3(
            Grow(new Vector3(world.M11, world.M12, world.M13), margin),
            Grow(new Vector3(world.M21, world.M22, world.M23), margin),
            Grow(new Vector3(world.M31, world.M32, world.M33), margin));
        return Matrix4x4.CreateTranslation(-meshCentre) * Matrix4x4.CreateScale(grow) * Matrix4x4.CreateTranslation(meshCentre) * world;
    }

    /// <summary>How much to stretch an axis of unit length in the mesh so that it reaches <paramref name="margin"/> further at each end.</summary>
    private static float Grow(Vector3 axis, float margin)
    {
        var length = axis.Length();
        return length > 1e-6f ? 1f + 2f * margin / length : 1f;
    }
}
