/*
 * Checks the choice and the shape of the coarser cuts used for round primitives at a distance.
 * RoundDetail.LevelFor picks a level from radius, distance and focal length,
 * PrimitiveGeometry.Build makes the mesh for it, and MeshSet.RoundRadiusOf supplies the radius of
 * a placed primitive. OutlinePixels and NearestToOrigin recompute the error on their own, so the
 * tests do not rely on the code under test. The last theory covers the grid cells that
 * StaticBatch.KeyOf assigns to ground positions.
 */
using System.Numerics;
using Halvrek.Desktop.Rendering;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

public class RoundDetailTests
{
    /// <summary>A 720-pixel-high view with a 60° field: a metre at a metre's distance covers this many pixels.</summary>
    private static readonly float FocalPixels = 360f / MathF.Tan(MathF.PI / 6f);

    [Theory]
    // A sandbag's round (0.275 m): each coarser cut takes over once its outline error falls under a pixel.
    [InlineData(0.275f, -1f, 0)]
    [InlineData(0.275f, 5f, 0)]
    [InlineData(0.275f, 10f, 1)]
    [InlineData(0.275f, 20f, 2)]
    [InlineData(0.275f, 40f, 3)]
    // A boulder keeps its full cut across the map.
    [InlineData(3f, 80f, 0)]
    [InlineData(3f, 120f, 1)]
    public void The_level_is_the_coarsest_whose_outline_stays_within_a_pixel(float radius, float distance, int expected)
    {
        // FocalPixels is 360 / tan 30° = 623.5, so at 40 m a 0.275 m round has a radius of 0.275 ×
        // 623.5 / 40 = 4.3 pixels. A level's outline error is its Depth times that.
        var level = RoundDetail.LevelFor(radius, distance, FocalPixels);

        Assert.Equal(expected, level);
        // At zero or negative distance the eye is at or inside the round, and the pixel formula
        // has no meaning; the finest level is already asserted above.
        if (distance <= 0f) return;
        // Very close up even the finest cut may miss the limit, and it is accepted because there
        // is nothing finer.
        Assert.True(OutlinePixels(level, radius, distance) <= RoundDetail.MaxOutlinePixels || level == RoundDetail.Finest);
        if (level + 1 < RoundDetail.Levels.Length)
            Assert.True(OutlinePixels(level + 1, radius, distance) > RoundDetail.MaxOutlinePixels, "a coarser cut would have done");
    }

    [Fact]
    public void Levels_run_from_the_full_cut_to_ever_coarser_ones()
    {
        Assert.Equal(new RoundDetail(16, 10), RoundDetail.Levels[RoundDetail.Finest]);
        for (var level = 1; level < RoundDetail.Levels.Length; level++)
        {
            // Depth must rise strictly, since choosing the coarsest level that fits assumes that
            // each step costs more error than the one before.
            Assert.True(RoundDetail.Levels[level].Depth > RoundDetail.Levels[level - 1].Depth);
            Assert.Equal(0, RoundDetail.Levels[level].Rings % 2);
        }
    }

    /// <summary>
    /// Pairs each round shape with each level, so a level added to the table is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<PrimitiveShape, int> RoundShapesAtEveryLevel()
    {
        var data = new TheoryData<PrimitiveShape, int>();
        foreach (var shape in new[] { PrimitiveShape.Sphere, PrimitiveShape.Capsule, PrimitiveShape.Cylinder, PrimitiveShape.Cone })
            for (var level = 0; level < RoundDetail.Levels.Length; level++) data.Add(shape, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(RoundShapesAtEveryLevel))]
    public void Every_cut_faces_outwards_and_sinks_no_deeper_than_its_level_allows(PrimitiveShape shape, int level)
    {
        var geometry = PrimitiveGeometry.Build(shape, level);
        var p = geometry.Positions;
        var n = geometry.Normals;
        var deepest = 0f;
        for (var i = 0; i < p.Length; i += 3)
        {
            var face = Vector3.Cross(p[i + 1] - p[i], p[i + 2] - p[i]);
            if (face.LengthSquared() < 1e-12f) continue;
            for (var k = 0; k < 3; k++)
                Assert.True(Vector3.Dot(face, n[i + k]) > 0, $"{shape} triangle {i / 3} is wound against its normal");
            // Only the sphere is measured, as all of its surface should lie 0.5 from the origin. A
            // flat triangle dips inside it, deepest at its point nearest the origin.
            if (shape == PrimitiveShape.Sphere) deepest = MathF.Max(deepest, 0.5f - NearestToOrigin(p[i], p[i + 1], p[i + 2]));
        }
        // Depth is a fraction of the radius, so it is multiplied by the unit sphere's 0.5 to give
        // metres.
        Assert.True(deepest <= RoundDetail.Levels[level].Depth * 0.5f + 1e-4f, $"the sphere sinks {deepest} m inside its round");
        Assert.True(geometry.Bounds().Radius <= PrimitiveGeometry.BoundingRadius(shape), "the culling sphere must hold every cut");
    }

    /// <summary>
    /// The expected radius is half the largest scale that counts for the shape. A sphere uses all
    /// three axes, 2 / 2 = 1; the others use only X and Z, as in 0.55 / 2 = 0.275 for the capsule.
    /// Box and plane have no round, hence 0.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveShape.Sphere, 1f, 2f, 1f, 0f, 1f)]
    [InlineData(PrimitiveShape.Capsule, 0.36f, 0.3f, 0.55f, 90f, 0.275f)]
    // A palm trunk: long, but round only across its axis, even when leaning.
    [InlineData(PrimitiveShape.Cylinder, 0.42f, 1.5f, 0.42f, 0f, 0.21f)]
    [InlineData(PrimitiveShape.Cylinder, 0.42f, 1.5f, 0.42f, 30f, 0.21f)]
    [InlineData(PrimitiveShape.Cone, 0.7f, 3f, 0.5f, 0f, 0.35f)]
    [InlineData(PrimitiveShape.Box, 5f, 5f, 5f, 0f, 0f)]
    [InlineData(PrimitiveShape.Plane, 5f, 1f, 5f, 0f, 0f)]
    public void A_placed_primitive_is_round_to_the_radius_its_cut_must_answer_for(PrimitiveShape shape, float x, float y, float z, float leanDegrees, float expected)
    {
        // Scale comes first, so the lean and the move change the matrix but must leave the radius
        // as it was.
        var placed = Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateRotationZ(leanDegrees * MathF.PI / 180f) * Matrix4x4.CreateTranslation(3f, 1f, -2f);

        Assert.Equal(expected, MeshSet.RoundRadiusOf(shape, placed), 1e-4f);
    }

    /// <summary>
    /// Cells are found by rounding down, not towards zero: -1 / 16 gives cell -1, and -200 / 64 =
    /// -3.1 gives -4. In the last row Z alone is past 128 m, yet X also uses the 64 m size.
    /// </summary>
    [Theory]
    [InlineData(10f, -1f, 0, -1, 16f)]
    [InlineData(127f, 127f, 7, 7, 16f)]
    // Past 128 m along either ground axis the cells are 64 m across.
    [InlineData(130f, 0f, 2, 0, 64f)]
    [InlineData(-20f, -200f, -1, -4, 64f)]
    public void Far_ground_goes_to_large_cells_and_the_play_area_to_small_ones(float x, float z, int cellX, int cellZ, float size) =>
        Assert.Equal(new CellKey(cellX, cellZ, size, SmallRound: false), StaticBatch.KeyOf(new Vector3(x, 3f, z)));

    /// <summary>
    /// Depth × radius is the error in metres; focal length over distance turns metres into pixels.
    /// </summary>
    private static float OutlinePixels(int level, float radius, float distance) =>
        RoundDetail.Levels[level].Depth * radius * FocalPixels / distance;

    /// <summary>Distance from the origin to the nearest point of triangle (a, b, c).</summary>
    private static float NearestToOrigin(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        // The foot of the perpendicular from the origin to the triangle's plane. It is the nearest
        // point only if it falls within the triangle; otherwise the nearest point lies on an edge.
        var foot = normal * Vector3.Dot(normal, a);
        if (Inside(foot, a, b, c, normal)) return foot.Length();
        return MathF.Min(NearestOnSegment(a, b), MathF.Min(NearestOnSegment(b, c), NearestOnSegment(c, a)));
    }

    /// <summary>
    /// The point is inside when it lies on the inner side of all three edges. This needs the normal
    /// to follow the a, b, c winding; a point on an edge counts as inside.
    /// </summary>
    private static bool Inside(Vector3 p, Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, p - a), normal) >= 0 && Vector3.Dot(Vector3.Cross(c - b, p - b), normal) >= 0 &&
        Vector3.Dot(Vector3.Cross(a - c, p - c), normal) >= 0;

    private static float NearestOnSegment(Vector3 a, Vector3 b)
    {
        // Projects the origin onto the line and clamps to the segment's ends. For a = (-1, 1, 0)
        // and b = (1, 1, 0), t is 2 / 4 = 0.5 and the distance 1. The ends must differ; the caller
        // has already skipped triangles without area.
        var t = Math.Clamp(-Vector3.Dot(a, b - a) / (b - a).LengthSquared(), 0f, 1f);
        return (a + (b - a) * t).Length();
    }
}
