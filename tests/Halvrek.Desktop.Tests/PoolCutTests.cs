/*
 * Checks how PoolCut divides a lit face into triangles and assigns each to one lamp's pool, or to
 * -1 for none. Split runs the cut on a ground triangle, and Areas sums the resulting pieces per
 * pool. Together they show that the pieces cover the face exactly once and keep its facing, while
 * AssertNoPoolLeftOut shows that no lit corner is left without a lamp.
 */
using System.Numerics;
using Halvrek.Desktop.Rendering;

namespace Halvrek.Desktop.Tests;

public class PoolCutTests
{
    private const uint White = 0xFFFFFFFF;

    /// <summary>A 16 m ground triangle facing up, corners at the origin, +Z and +X.</summary>
    private static GeometryBuffer Ground(float size = 16f, float height = 0f)
    {
        var ground = new GeometryBuffer();
        // The corner order matters: +Z crossed with +X gives +Y, so the front faces up. Swapping
        // two corners would turn the ground away from the lamps.
        ground.Add(new Vector3(0f, height, 0f), Halvrek.Engine.Axes.Up, White);
        ground.Add(new Vector3(0f, height, size), Halvrek.Engine.Axes.Up, White);
        ground.Add(new Vector3(size, height, 0f), Halvrek.Engine.Axes.Up, White);
        return ground;
    }

    private static PoolCut Split(GeometryBuffer face, bool flush = false, params LightReach[] lamps)
    {
        var cut = new PoolCut();
        // The callback gives the same answer for each query, so a test can force the case where
        // something lies flush on the face.
        cut.Split(face, 0, lamps, (_, _, _) => flush);
        return cut;
    }

    /// <summary>
    /// Sums triangle areas as half the length of the edge cross product, split into the asked pool
    /// and everything else. Passing -1 asks for the pieces in no pool.
    /// </summary>
    private static (float Pool, float Outside) Areas(PoolCut cut, int pool)
    {
        var p = cut.Pieces.Positions;
        float inPool = 0f, rest = 0f;
        for (var i = 0; i < p.Length; i += 3)
        {
            var normal = Vector3.Cross(p[i + 1] - p[i], p[i + 2] - p[i]);
            // Zero is allowed because a sliver of no area has no facing.
            Assert.True(Vector3.Dot(normal, Halvrek.Engine.Axes.Up) >= 0f, "a piece was turned over");
            if (cut.PoolOf(i) == pool) inPool += normal.Length() / 2f;
            else rest += normal.Length() / 2f;
        }
        return (inPool, rest);
    }

    [Fact]
    public void A_large_face_gives_its_lamp_only_the_ring_round_the_pool_and_the_rest_lies_beyond_its_reach()
    {
        // A lamp 3 m over the ground near a corner of a 16 m triangle: it reaches 4 m of the ground round its foot.
        var lamp = new LightReach(new Vector3(5f, 3f, 5f), 5f);

        var cut = Split(Ground(), lamps: lamp);

        var (pool, rest) = Areas(cut, 0);
        // The whole face is 16 × 16 / 2 = 128 m²; a gap would lower the sum and an overlap would
        // raise it.
        Assert.Equal(128f, pool + rest, 0.01f);
        // The octagon round a 4 m circle: 8 r² tan(π/8).
        Assert.Equal(8f * 16f * MathF.Tan(MathF.PI / 8f), pool, 0.05f);
        AssertNoPoolLeftOut(cut, lamp);
    }

    /// <summary>Every corner of a piece in no pool lies beyond every lamp's reach.</summary>
    private static void AssertNoPoolLeftOut(PoolCut cut, params LightReach[] lamps)
    {
        var p = cut.Pieces.Positions;
        // PoolOf is asked about the first vertex of the triangle, which is i - i % 3. The 1 mm
        // slack allows for rounding at corners cut right on the edge of the reach.
        for (var i = 0; i < p.Length; i++)
            foreach (var lamp in lamps)
                if (cut.PoolOf(i - i % 3) < 0)
                    Assert.True(Vector3.Distance(p[i], lamp.Position) >= lamp.Range - 1e-3f, "a corner a lamp lights was left out of its pool");
    }

    /// <summary>
    /// The lamp reaches 5 m: at 6 m up it falls short of the ground, and at -3 m it is under the
    /// front. In the flush case the lamp does reach the face, so the uncut triangle still goes to
    /// pool 0.
    /// </summary>
    [Theory]
    // Beyond its reach, behind the face, or with something flush on the face: no cut.
    [InlineData(5f, 6f, 5f, false, -1)]
    [InlineData(5f, -3f, 5f, false, -1)]
    [InlineData(5f, 3f, 5f, true, 0)]
    public void A_face_the_lamp_cannot_light_or_must_stay_whole_is_not_cut(float x, float y, float z, bool flush, int pool)
    {
        var cut = Split(Ground(), flush, new LightReach(new Vector3(x, y, z), 5f));

        Assert.Equal(3, cut.Pieces.VertexCount);
        Assert.Equal(pool, cut.PoolOf(0));
        Assert.Equal(Ground().Positions.ToArray(), cut.Pieces.Positions.ToArray());
    }

    [Fact]
    public void Where_two_pools_overlap_each_piece_goes_to_one_lamp_and_the_face_is_covered_once()
    {
        // At 2 m up with a 4 m range each lamp reaches √(16 - 4) = 3.46 m of ground, and the feet
        // are 3 m apart, so the circles overlap.
        var first = new LightReach(new Vector3(4f, 2f, 4f), 4f);
        var second = new LightReach(new Vector3(7f, 2f, 4f), 4f);

        var cut = Split(Ground(), lamps: [first, second]);

        var (inFirst, _) = Areas(cut, 0);
        var (inSecond, _) = Areas(cut, 1);
        var (inNone, _) = Areas(cut, -1);
        Assert.True(inFirst > 0f && inSecond > 0f);
        Assert.Equal(128f, inFirst + inSecond + inNone, 0.01f);
        AssertNoPoolLeftOut(cut, first, second);
    }

    [Fact]
    public void A_small_face_goes_whole_to_the_pool_of_the_lamp_that_reaches_it()
    {
        // The reach on the ground is √(4 - 1) = 1.73 m, while the farthest corner is 0.71 m from
        // the foot, so the whole face is lit and there is nothing to cut away.
        var cut = Split(Ground(size: 1f), lamps: new LightReach(new Vector3(0.5f, 1f, 0.5f), 2f));

        Assert.Equal(3, cut.Pieces.VertexCount);
        Assert.Equal(0, cut.PoolOf(0));
    }
}
