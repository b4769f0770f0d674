/*
 * Walks character movers into walls, ledges, slopes and one another, and checks where they end up.
 * Most tests go through Walk, which builds a floor, the test's own obstacles and then a mover
 * driven by a Walker, whose Velocity can be changed later in the run. Expected positions come from
 * the geometry: the mover's radius is 0.4 m, so its centre stops that far short of a face. The
 * crowd test builds its own level and drives its movers with WalkTo.
 */
using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

public class CharacterMoverTests
{
    /// <summary>
    /// Filled in by Walk while the level is built. Sharing it is workable because xUnit runs the
    /// tests of one class one after another.
    /// </summary>
    private static CharacterMover? mover;

    /// <summary>A floor, a mover standing at the origin walking at <paramref name="velocity"/>, and whatever <paramref name="extra"/> adds.</summary>
    private static HeadlessHost Walk(Vector3 velocity, float step, Action extra)
    {
        mover = null;
        return Level.Run(() =>
        {
            Level.Floor();
            // Obstacles come before the mover, so the callback must not use the mover field, which
            // is still null here.
            extra();
            mover = Level.Mover("player", Vector3.Zero);
            mover.sceneObject.AddComponent<Walker>().Velocity = velocity;
        }, step);
    }

    /// <summary>
    /// At 40 m/s and 30 frames a second a single step covers 1.33 m, many times the wall's 0.05 m,
    /// so testing only the end position of a step would miss the wall.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f, 5f)]
    [InlineData(1f / 30f, 10f)]
    [InlineData(1f / 60f, 10f)]
    [InlineData(1f / 30f, 40f)]
    public void A_mover_never_passes_through_a_thin_wall_at_a_sprint_or_faster(float step, float speed)
    {
        using var host = Walk(new Vector3(speed, 0f, 0f), step, () => Level.Box("wall", new Vector3(3f, 1.5f, 0f), new Vector3(0.05f, 3f, 6f)));
        var furthest = float.MinValue;

        for (var i = 0; i < (int)(2f / step); i++)
        {
            host.RunFrames(1);
            // The furthest point over the run is kept, so going too far for one frame and being
            // pushed back still fails.
            furthest = MathF.Max(furthest, mover!.transform.position.X);
        }

        // The near face is at 3 - 0.025 = 2.975, which puts the centre at 2.575; it may stop up to
        // 5 cm short but only 1 mm beyond.
        Assert.InRange(furthest, 3f - 0.025f - 0.4f - 0.05f, 3f - 0.025f - 0.4f + 0.001f);
        Assert.True(mover!.isGrounded);
        Assert.True((mover.collisionFlags & CollisionFlags.Sides) != 0);
    }

    /// <summary>
    /// The limit lies somewhere between 0.28, which must be climbed, and 0.45, which must not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.45f, false)]
    [InlineData(1.2f, false)]
    public void A_mover_climbs_a_step_no_taller_than_its_step_offset_but_not_a_wall(float height, bool climbs)
    {
        // The ledge spans x = 2 to 8. In 2.5 s at 2 m/s a climber gets to about x = 5, while a
        // blocked mover stops at 2 - 0.4 = 1.6.
        using var host = Walk(new Vector3(2f, 0f, 0f), 1f / 60f, () => Level.Box("ledge", new Vector3(5f, height / 2f, 0f), new Vector3(6f, height, 6f)));

        host.RunSeconds(2.5f);

        var foot = mover!.transform.position;
        if (climbs)
        {
            Assert.InRange(foot.X, 4f, 5.1f);
            Assert.Equal(height, foot.Y, 1);
        }
        else
        {
            Assert.InRange(foot.X, 1.5f, 2f - 0.4f + 0.01f);
            Assert.Equal(0f, foot.Y, 1);
        }
        Assert.True(mover.isGrounded);
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(35f)]
    public void A_mover_stays_on_the_ground_walking_up_and_down_a_slope(float degrees)
    {
        // The 10 m box is placed by its centre, 5 m along the slope and 0.5 m down. Tilting it
        // shifts the top surface back by 0.5 × sin(angle), so that it meets the floor at x = 1 -
        // 0.5 × sin(angle), about 0.83 for 20 degrees; the expected rise below uses the same
        // shift.
        var angle = degrees * MathF.PI / 180f;
        // A ramp rising along +X from x = 1, long enough to walk for two seconds.
        var ramp = new Vector3(1f + 5f * MathF.Cos(angle), 5f * MathF.Sin(angle) - 0.5f * MathF.Cos(angle), 0f);
        using var host = Walk(new Vector3(2f, 0f, 0f), 1f / 60f, () =>
        {
            var slope = Level.Box("ramp", ramp, new Vector3(10f, 1f, 6f));
            slope.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        });
        host.RunSeconds(1f);
        var walker = mover!.GetComponent<Walker>()!;
        var lowest = float.MaxValue;

        for (var i = 0; i < 300; i++)
        {
            // One second before the loop and 120 frames in it make three seconds out; the
            // remaining 180 frames are three seconds back, which is why the mover should end near
            // x = 0.
            if (i == 120) walker.Velocity = -walker.Velocity;
            host.RunFrames(1);
            Assert.True(mover.isGrounded, $"airborne at frame {i}, {mover.transform.position}");
            // The rounded foot rests on the slope a little above the surface under its middle.
            var rise = (mover.transform.position.X - 1f + 0.5f * MathF.Sin(angle)) * MathF.Tan(angle) + 0.4f * (1f / MathF.Cos(angle) - 1f);
            // Near the bottom the foot may still rest on the floor, where the slope formula does
            // not hold, so heights are compared only from 0.5 m up. The rounding term adds about
            // 0.03 m at 20 degrees and 0.09 m at 35.
            if (rise > 0.5f) Assert.Equal(rise, mover.transform.position.Y, 0.05f);
            lowest = MathF.Min(lowest, mover.transform.position.Y);
        }
        Assert.Equal(0f, mover.transform.position.X, 1);
        Assert.InRange(lowest, 0f, 0.02f);
    }

    /// <summary>What changes a wall after the level loads, and whether the wall then stands at x = 2 across the mover's way.</summary>
    public static TheoryData<string, bool> WallChanges => new()
    {
        { "moved into the way", true },
        { "moved out of the way", false },
        { "destroyed", false },
        { "disabled", false },
        { "made a trigger", false },
        { "given a kinematic body, then moved into the way", true },
        { "given a heavy body, dropped into the way", true },
    };

    /// <summary>
    /// Movers keep their own record of what they walk into; it must follow every change the level goes through, and
    /// keep nothing of what has gone. The mover waits until the change has settled, then walks.
    /// </summary>
    [Theory]
    [MemberData(nameof(WallChanges))]
    public void A_mover_meets_a_wall_where_it_now_stands_and_never_one_that_has_gone(string change, bool blocks)
    {
        // These changes take away a wall that stands at x = 2; the others begin with it at x = 10
        // and bring it in.
        var startsInTheWay = change is "moved out of the way" or "destroyed" or "disabled" or "made a trigger";
        BoxCollider? wall = null;
        using var host = Walk(Vector3.Zero, 1f / 60f,
            () => wall = Level.Box("wall", new Vector3(startsInTheWay ? 2f : 10f, 1.5f, 0f), new Vector3(0.2f, 3f, 6f)));
        // Lets the wall be seen in its first state, so that what follows is a change and not part
        // of the level's setup.
        host.RunFrames(2);

        var inTheWay = new Vector3(2f, 1.5f, 0f);
        switch (change)
        {
            case "moved into the way": wall!.transform.position = inTheWay; break;
            case "moved out of the way": wall!.transform.position = new Vector3(10f, 1.5f, 0f); break;
            case "destroyed": SceneObject.Destroy(wall!.sceneObject); break;
            case "disabled": wall!.enabled = false; break;
            case "made a trigger": wall!.isTrigger = true; break;
            case "given a kinematic body, then moved into the way":
                wall!.sceneObject.AddComponent<Rigidbody>().isKinematic = true;
                // A frame with the body in place makes the move happen to a wall that already has
                // one, not in the same frame as its arrival.
                host.RunFrames(1);
                wall.transform.position = inTheWay;
                break;
            case "given a heavy body, dropped into the way":
                // From above the mover's head, so only the wall where it landed stands in the way.
                wall!.transform.position = inTheWay + new Vector3(0f, 2f, 0f);
                wall.sceneObject.AddComponent<Rigidbody>().mass = 100000f;
                break;
        }
        host.RunSeconds(1f);
        mover!.GetComponent<Walker>()!.Velocity = new Vector3(2f, 0f, 0f);
        host.RunSeconds(2.5f);

        var x = mover.transform.position.X;
        // A wall at x = 2 has its face at 1.9 and stops the centre at 1.5, with 2 cm of slack.
        // With a clear way, 2.5 s at 2 m/s leads to about x = 5.
        if (blocks) Assert.InRange(x, 1.3f, 2f - 0.1f - 0.4f + 0.02f);
        else Assert.InRange(x, 4.5f, 5.2f);
        Assert.Equal(0f, mover.transform.position.Y, 0.02f);
        var solids = host.Engine.GetSystem<PhysicsWorld>().Surroundings.Solids.Proxies.Count;
        // The floor is one solid and a wall that still blocks is the other. One moved out of the
        // way still counts, since it stands at x = 10; a destroyed, disabled or trigger wall must
        // leave the record.
        Assert.Equal(change is "destroyed" or "disabled" or "made a trigger" ? 1 : 2, solids);
    }

    [Fact]
    public void A_mover_slides_along_a_wall_it_walks_into_at_an_angle()
    {
        using var host = Walk(new Vector3(2f, 0f, 2f), 1f / 60f, () => Level.Box("wall", new Vector3(1f, 1.5f, 0f), new Vector3(0.2f, 3f, 20f)));

        host.RunSeconds(2f);

        Assert.Equal(1f - 0.1f - 0.4f, mover!.transform.position.X, 1);
        // Only the motion into the wall is lost: 2 m/s along it for 2 s gives about 4 m, where a
        // mover that stuck would stay near its point of contact.
        Assert.InRange(mover.transform.position.Z, 3.5f, 4.05f);
    }

    [Fact]
    public void A_mover_falls_lands_and_jumps_back_to_the_ground()
    {
        using var host = Walk(Vector3.Zero, 1f / 60f, () => { });
        mover!.transform.position = new Vector3(0f, 3f, 0f);

        host.RunSeconds(1.5f);
        Assert.True(mover.isGrounded);
        Assert.Equal(0f, mover.transform.position.Y, 1);

        Assert.True(mover.Jump(5f));
        host.RunFrames(1);
        Assert.False(mover.isGrounded);
        host.RunSeconds(0.3f);
        // Under Earth gravity, 5 m/s for about 0.32 s gives 5 × 0.32 - 0.5 × 9.81 × 0.32² ≈ 1.1 m,
        // in the middle of the range.
        Assert.InRange(mover.transform.position.Y, 0.8f, 1.4f);
        host.RunSeconds(1.5f);
        Assert.True(mover.isGrounded);
        Assert.Equal(0f, mover.transform.position.Y, 1);
        // Landing must clear the fall speed completely, hence the exact comparison.
        Assert.Equal(0f, mover.verticalSpeed);
    }

    /// <summary>Characters keep apart side by side but never stand on one another: none is a step to climb or ground to land on.</summary>
    [Fact]
    public void A_mover_neither_climbs_onto_another_nor_lands_on_one_dropped_onto_it()
    {
        CharacterMover? small = null, standing = null;
        using var host = Walk(new Vector3(2f, 0f, 0f), 1f / 60f, () =>
        {
            // The small mover is made 0.25 m tall, lower than the 0.28 m ledge that a mover does
            // climb, so height alone would not keep the walker off it.
            small = Level.Mover("small", new Vector3(1.5f, 0f, 0f));
            (small.radius, small.height, small.center) = (0.12f, 0.25f, new Vector3(0f, 0.125f, 0f));
            standing = Level.Mover("standing", new Vector3(-3f, 0f, 0f));
        });
        var dropped = Level.Mover("dropped", new Vector3(-3f, 2.5f, 0f));
        dropped.sceneObject.AddComponent<Walker>();

        host.RunSeconds(2f);

        Assert.Equal(0f, mover!.transform.position.Y, 0.02f);
        // Contact begins at 1.5 - 0.12 - 0.4 = 0.98; unhindered, the walker would have reached x =
        // 4.
        Assert.InRange(mover.transform.position.X, 0.9f, 1.5f - 0.12f);
        Assert.True(dropped.isGrounded);
        Assert.Equal(0f, dropped.transform.position.Y, 0.02f);
        // Two radii make 0.8 m, less 1 cm of tolerance. Since both stand at floor height, the
        // distance is a sideways one.
        Assert.True(Vector3.Distance(dropped.transform.position, standing!.transform.position) >= 0.79f,
            $"the dropped mover ended inside the one it fell on: {dropped.transform.position} and {standing.transform.position}");
    }

    /// <summary>A ring of characters all walking to one spot jam there shoulder to shoulder, overlapping by no more than a few centimetres.</summary>
    [Fact]
    public void A_crowd_walking_to_one_spot_jams_there_without_walking_into_one_another()
    {
        var crowd = new List<CharacterMover>();
        using var host = Level.Run(() =>
        {
            Level.Floor();
            for (var i = 0; i < 30; i++)
            {
                // Thirty movers, 12 degrees apart on a 7 m circle, start about 1.47 m from their
                // neighbours, so none overlap at first.
                var angle = i * MathF.Tau / 30f;
                var walker = Level.Mover($"walker{i}", new Vector3(7f * MathF.Cos(angle), 0f, 7f * MathF.Sin(angle)));
                walker.sceneObject.AddComponent<WalkTo>();
                crowd.Add(walker);
            }
        });

        // At 3 m/s the 7 m take under three seconds, which leaves the rest for the jam to build up
        // and press.
        host.RunSeconds(6f);

        var closest = float.PositiveInfinity;
        foreach (var one in crowd)
            closest = MathF.Min(closest, crowd.Where(other => other != one).Min(other => Vector3.Distance(one.transform.position, other.transform.position)));
        Assert.True(closest > 2f * 0.4f - 0.04f, $"two characters stand {closest:0.000} m apart");
        // Guards against passing without a jam: movers that never left the ring would keep their
        // distance as well.
        Assert.True(crowd.Max(m => m.transform.position.Length()) < 3.5f, "the crowd never closed in");
        Assert.All(crowd, m => Assert.Equal(0f, m.transform.position.Y, 0.02f));
    }

    /// <summary>Walks its mover at 3 m/s toward the origin.</summary>
    private sealed class WalkTo : Component
    {
        protected override void OnUpdate()
        {
            var toward = -transform.position with { Y = 0f };
            // Within 5 cm of the origin the mover stops, which also keeps Normalize away from a
            // zero vector, whose result would be NaN.
            var velocity = toward.Length() > 0.05f ? Vector3.Normalize(toward) * 3f : Vector3.Zero;
            GetComponent<CharacterMover>()!.Move(velocity, Time.deltaTime);
        }
    }
}
