/*
 * Checks the geometry helpers behind lighting: CellGeometry.Cut, which splits large triangles, and
 * LightReach, which decides whether a lamp touches a triangle. The cut is judged by edge length,
 * facing and total area, so the tests do not depend on how the triangles are split.
 */
using System.Numerics;
using Halvrek.Desktop.Rendering;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

public class CellGeometryTests
{
    [Fact]
    public void A_wide_ground_is_cut_into_short_edged_triangles_that_cover_it_once_facing_the_same_way()
    {
        var ground = new GeometryBuffer();
        ground.Append(PrimitiveGeometry.Build(PrimitiveShape.Plane), Matrix4x4.CreateScale(500f, 1f, 300f), Color.White);
        var cut = new GeometryBuffer();

        CellGeometry.Cut(ground, cut);

        Assert.True(cut.VertexCount > ground.VertexCount);
        var p = cut.Positions;
        var area = 0f;
        // Positions holds three consecutive corners per triangle, with no index list.
        for (var i = 0; i < p.Length; i += 3)
        {
            foreach (var (a, b) in new[] { (p[i], p[i + 1]), (p[i + 1], p[i + 2]), (p[i + 2], p[i]) })
                Assert.True(Vector3.Distance(a, b) <= CellGeometry.LongestEdge + 1e-3f, "an edge is longer than the limit");
            var normal = Vector3.Cross(p[i + 1] - p[i], p[i + 2] - p[i]);
            Assert.True(normal.Y > 0f, "a piece was turned over");
            // The cross product's length is twice the triangle's area.
            area += normal.Length() / 2f;
        }
        // The tolerance is one part in ten thousand, 15 of 150,000, to absorb rounding summed over
        // many small pieces.
        Assert.Equal(500f * 300f, area, 500f * 300f * 1e-4f);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(9.9f, true)]
    [InlineData(10.1f, false)]
    public void A_lamp_reaches_a_triangle_only_when_its_range_touches_the_triangle(float gap, bool reached)
    {
        // A small triangle on the ground with a corner gap metres from a lamp that reaches 10 m.
        var lamp = new LightReach(new Vector3(0f, 0f, 0f), 10f);
        // This corner is the nearest to the lamp, as the other two lie further out along X and Z,
        // so gap alone decides the result.
        var a = new Vector3(gap, 0f, 0f);

        Assert.Equal(reached, LightReach.AnyTouches([lamp], a, a + new Vector3(0.01f, 0f, 0f), a + new Vector3(0f, 0f, 0.01f)));
    }

    [Fact]
    public void No_lamp_reaches_anything_in_a_scene_without_lamps() =>
        Assert.False(LightReach.AnyTouches([], Vector3.Zero, Vector3.UnitX, Vector3.UnitZ));
}
