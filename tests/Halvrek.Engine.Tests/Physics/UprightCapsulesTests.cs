/*
 * Checks the sweep and the push-out of two equal upright capsules, with B fixed at the origin and
 * A moving or overlapping it. The expected numbers follow from the two constants, so changing
 * either means working out the rows again.
 */
using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

public class UprightCapsulesTests
{
    /// <summary>
    /// Half the length of the axis segment, caps excluded: a capsule reaches Half + Radius = 0.9
    /// above and below its centre.
    /// </summary>
    private const float Half = 0.5f;
    private const float Radius = 0.4f;

    /// <summary>
    /// Two such capsules touch at 0.8 sideways and 1.8 upwards. Head on, A covers 1.2 of its 2 m
    /// before the gap is 0.8, hence 0.6. From an overlap or a touch, going deeper is a hit at
    /// fraction 0 and going away is a miss; a start on B's axis is a hit with a zero normal, as no
    /// sideways direction exists.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool, float, Vector3> Sweeps => new()
    {
        // name, start of A (B stands at the origin), motion, hit, fraction, normal facing A
        { "head on", new(-2f, 0f, 0f), new(2f, 0f, 0f), true, 0.6f, -Vector3.UnitX },
        { "down onto the top", new(0f, 3f, 0f), new(0f, -2f, 0f), true, (3f - 1.8f) / 2f, Axes.Up },
        { "stopping short", new(-2f, 0f, 0f), new(1f, 0f, 0f), false, 0f, Vector3.Zero },
        { "passing beside", new(-2f, 0f, 0.9f), new(4f, 0f, 0f), false, 0f, Vector3.Zero },
        { "passing over", new(-2f, 1.9f, 0f), new(4f, 0f, 0f), false, 0f, Vector3.Zero },
        { "starting inside, walking out", new(0.5f, 0f, 0f), new(1f, 0f, 0f), false, 0f, Vector3.Zero },
        { "starting inside, walking deeper", new(0.5f, 0f, 0f), new(-1f, 0f, 0.2f), true, 0f, Vector3.UnitX },
        { "starting on its axis", new(0f, 0.3f, 0f), new(1f, 0f, 0f), true, 0f, Vector3.Zero },
        { "touching, walking in", new(0.8f, 0f, 0f), new(-1f, 0f, 0f), true, 0f, Vector3.UnitX },
        { "touching, walking away", new(0.8f, 0f, 0f), new(1f, 0f, 0f), false, 0f, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void A_sweep_meets_an_upright_capsule_where_the_two_first_touch(string name, Vector3 start, Vector3 motion, bool hits, float fraction,
        Vector3 normal)
    {
        var hit = UprightCapsules.Sweep(start, Half, Radius, motion, Vector3.Zero, Half, Radius, out var f, out var n, out var point);

        Assert.True(hit == hits, name);
        // For a miss, the fraction and normal in the row are fillers and go unchecked.
        if (!hits) return;
        Assert.Equal(fraction, f, 4);
        Assert.True(Vector3.Distance(normal, n) < 1e-4f, $"{name}: normal {n}");
        // The contact lies on B's surface: a radius from its axis.
        if (normal != Vector3.Zero) Assert.Equal(Radius, Vector3.Distance(point, new Vector3(0f, Math.Clamp(point.Y, -Half, Half), 0f)), 4);
    }

    /// <summary>
    /// 0.7 is under the contact distance of 0.8, coinciding axes must still be parted, 0.82 clears
    /// even the 0.81 that includes the skin, and 1.95 is above the 1.8 at which A would rest on B.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(0.82f, 0f, false)]
    [InlineData(0.3f, 1.95f, false)]
    public void Overlapping_capsules_are_pushed_a_skin_apart(float x, float y, bool pushed)
    {
        const float skin = 0.01f;
        var a = new Vector3(x, y, 0f);

        var moved = UprightCapsules.PushOut(a, Half, Radius, Vector3.Zero, Half, Radius, skin, out var move);

        Assert.Equal(pushed, moved);
        if (!pushed) return;
        var after = a + move;
        // Only x and z are measured: the axes must end 0.8 + 0.01 = 0.81 apart sideways.
        Assert.Equal(2f * Radius + skin, new Vector2(after.X, after.Z).Length(), 4);
    }
}
