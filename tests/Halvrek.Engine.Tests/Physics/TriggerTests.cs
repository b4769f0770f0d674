/*
 * Checks which enter and exit events triggers and their visitors receive, and in what order.
 * ZoneAndBall builds the usual level, BallInZone goes on from it to an overlap already reported,
 * and the tests then move, disable, destroy or add colliders and step the host. The journalled
 * objects append to one shared list, so a single comparison covers count, sides and order.
 */
using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// The receiver's name comes first, then + for an enter or - for an exit, then the other
    /// object: "zone+ball" is the zone being told of the ball.
    /// </summary>
    private readonly List<string> journal = [];

    /// <summary>A 2 m trigger zone at the origin and a ball 3 m to its left; both write to the journal.</summary>
    private HeadlessHost ZoneAndBall(Vector3 ballVelocity, out SceneObject ball, float step = 1f / 60f)
    {
        // A lambda cannot capture an out parameter, so the ball leaves the build through this
        // local.
        SceneObject? made = null;
        var host = Level.Run(() =>
        {
            var zone = Level.Box("zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true).sceneObject;
            zone.AddComponent<TriggerJournal>().Lines = journal;
            made = Level.Sphere("ball", new Vector3(-3f, 0f, 0f), 0.25f).sceneObject;
            made.AddComponent<TriggerJournal>().Lines = journal;
            made.AddComponent<Glide>().Velocity = ballVelocity;
        }, step);
        ball = made!;
        return host;
    }

    /// <summary>The ball placed in the middle of the zone, after the step that reports it entering.</summary>
    private HeadlessHost BallInZone(out SceneObject ball)
    {
        // Zero velocity keeps the ball where it is put, so later events come from the test's own
        // action.
        var host = ZoneAndBall(Vector3.Zero, out ball);
        ball.transform.position = Vector3.Zero;
        host.RunFrames(2);
        return host;
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    public void A_collider_walking_through_a_trigger_enters_once_and_exits_once_on_both_sides(float step)
    {
        journal.Clear();
        using var host = ZoneAndBall(new Vector3(2f, 0f, 0f), out _, step);
        host.RunFrames(1);

        // At 2 m/s the ball touches the zone at x = -1.25 after 0.875 s and leaves it at x = 1.25
        // after 2.125 s, so this stop falls inside and the next one past the exit.
        host.RunSeconds(1.5f);
        Assert.Equal(["zone+ball", "ball+zone"], journal);
        host.RunSeconds(2f);

        Assert.Equal(["zone+ball", "ball+zone", "zone-ball", "ball-zone"], journal);
    }

    [Fact]
    public void Disabling_a_collider_inside_ends_the_overlap_and_enabling_it_starts_a_new_one()
    {
        using var host = BallInZone(out var ball);
        var collider = ball.GetComponent<SphereCollider>()!;

        collider.enabled = false;
        host.RunFrames(2);
        collider.enabled = true;
        host.RunFrames(2);

        Assert.Equal(["zone+ball", "ball+zone", "zone-ball", "ball-zone", "zone+ball", "ball+zone"], journal);
    }

    [Fact]
    public void Destroying_an_object_inside_gives_the_trigger_one_exit()
    {
        using var host = BallInZone(out var ball);

        SceneObject.Destroy(ball);
        host.RunFrames(3);

        // The destroyed ball gets no exit of its own, whereas a deactivated one does.
        Assert.Equal(["zone+ball", "ball+zone", "zone-ball"], journal);
    }

    [Fact]
    public void Deactivating_an_object_inside_tells_both_sides_so_their_counts_stay_balanced()
    {
        using var host = BallInZone(out var ball);

        ball.SetActive(false);
        host.RunFrames(2);

        Assert.Equal(["zone+ball", "ball+zone", "zone-ball", "ball-zone"], journal);
    }

    [Fact]
    public void A_collider_created_inside_a_trigger_enters_it_at_the_next_physics_step()
    {
        using var host = ZoneAndBall(Vector3.Zero, out _);
        host.RunFrames(1);

        // The box spans x from 0.4 to 0.6, within the zone's -1 to 1, while the ball rests outside
        // at -3 and adds no lines.
        var late = Level.Box("late", new Vector3(0.5f, 0f, 0f), new Vector3(0.2f, 0.2f, 0.2f)).sceneObject;
        late.AddComponent<TriggerJournal>().Lines = journal;
        Assert.Empty(journal);
        host.RunFrames(3);

        Assert.Equal(["zone+late", "late+zone"], journal);
    }

    [Fact]
    public void Overlaps_starting_in_one_step_are_reported_in_creation_order_and_a_pair_of_triggers_once()
    {
        using var host = Level.Run(() =>
        {
            // The three colliders share a centre, so the pairs a-b, a-c and b-c begin together;
            // within a pair the older one is told first.
            foreach (var name in new[] { "a", "b" })
                Level.Box(name, Vector3.Zero, Vector3.One, trigger: true).sceneObject.AddComponent<TriggerJournal>().Lines = journal;
            Level.Sphere("c", Vector3.Zero, 0.2f).sceneObject.AddComponent<TriggerJournal>().Lines = journal;
        });
        host.RunFrames(2);

        Assert.Equal(["a+b", "b+a", "a+c", "c+a", "b+c", "c+b"], journal);
    }
}
