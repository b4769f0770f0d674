using System.Numerics;
using Halvrek.Desktop.Rendering;

namespace Halvrek.Desktop.Tests;

public class OutlineHullTests
{
    private static readonly Matrix4x4 Projection = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3f, 16f / 9f, 0.1f, 500f);

    /// <summary>How far above the view's middle a point of the mesh appears, in pixels of a 720-line view.</summary>
    private static float PixelsUp(Vector3 local, in Matrix4x4 world)
    {
        var clip = Vector4.Transform(new Vector4(local, 1f), world * Projection);
        return clip.Y / clip.W * 360f;
    }

    [Theory]
    [InlineData(4f, 0f)]
    [InlineData(30f, 0f)]
    [InlineData(120f, 0f)]
    [InlineData(30f, 0.4f)]
    public void The_rim_stands_three_pixels_past_the_edge_at_720_lines_at_any_distance(float distance, float centreHeight)
    {
        // A limb-like box whose mesh is centred off its origin, seen straight on.
        var centre = new Vector3(0f, centreHeight, 0f);
        var world = Matrix4x4.CreateScale(0.17f, 0.9f, 0.17f) * Matrix4x4.CreateTranslation(0f, 0f, -distance);

        var hull = OutlineHull.Around(world, centre, distance, Projection.M22);

        var top = centre + new Vector3(0f, 0.5f, 0f);
        var bottom = centre - new Vector3(0f, 0.5f, 0f);
        Assert.InRange(PixelsUp(top, hull) - PixelsUp(top, world), 2.9f, 3.1f);
        Assert.InRange(PixelsUp(bottom, world) - PixelsUp(bottom, hull), 2.9f, 3.1f);
    }
}
