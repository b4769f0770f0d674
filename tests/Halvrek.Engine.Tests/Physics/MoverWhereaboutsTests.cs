using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

using Physics = Halvrek.Engine.Physics.Physics;

/// <summary>
/// A mover walks from the origin to x = 5 with nothing simulated about, so the physics has had no reason to bring
/// its body along; whatever then asks for it must find it where it stands, and nothing where it started.
/// </summary>
public class MoverWhereaboutsTests
{
    private static readonly Vector3 Start = Vector3.Zero;
    private static readonly Vector3 Arrival = new(5f, 0f, 0f);

    private static HeadlessHost WalkOver(out CharacterMover walked)
    {
        CharacterMover? mover = null;
        var host = Level.Run(() =>
        {
            Level.Floor();
            mover = Level.Mover("walker", Start);
            mover.sceneObject.AddComponent<Walker>().Velocity = new Vector3(5f, 0f, 0f);
        });
        host.RunSeconds(1f);
        mover!.GetComponent<Walker>()!.Velocity = Vector3.Zero;
        host.RunFrames(2);
        Assert.Equal(Arrival.X, mover.transform.position.X, 0.2f);
        walked = mover;
        return host;
    }

    public static TheoryData<string> Askers => new() { "ray", "every ray hit", "overlap", "trigger", "falling ball" };

    [Theory]
    [MemberData(nameof(Askers))]
    public void Whatever_asks_for_a_mover_finds_it_where_it_walked_to_and_not_where_it_started(string asker)
    {
        using var host = WalkOver(out var mover);
        Assert.True(Finds(host, asker, Arrival, mover), $"{asker} misses the mover where it stands");
        Assert.False(Finds(host, asker, Start, mover), $"{asker} finds the mover where it started");
    }

    [Fact]
    public void A_query_reaching_both_where_a_mover_started_and_where_it_stands_meets_it_once()
    {
        using var host = WalkOver(out var mover);
        var hits = Physics.RaycastAll(new Vector3(-5f, 1f, 0f), Vector3.UnitX, 20f, LayerMask.All);
        Assert.Single(hits, h => h.collider == mover);
        var found = new List<Collider>();
        Physics.OverlapSphere(new Vector3(2.5f, 1f, 0f), 4f, LayerMask.All, found);
        Assert.Single(found, c => c == mover);
    }

    [Fact]
    public void A_mover_gone_before_anything_was_simulated_leaves_nothing_behind()
    {
        using var host = WalkOver(out var mover);
        SceneObject.Destroy(mover.sceneObject);
        host.RunFrames(1);
        var ball = DropBall(Arrival);
        host.RunSeconds(2f);
        Assert.Equal(0.25f, ball.transform.position.Y, 0.05f);
    }

    private static bool Finds(HeadlessHost host, string asker, Vector3 spot, CharacterMover mover)
    {
        var side = spot + new Vector3(0f, 1f, -5f);
        switch (asker)
        {
            case "ray":
                return Physics.Raycast(side, Vector3.UnitZ, 10f, LayerMask.All, out var hit) && hit.collider == mover;
            case "every ray hit":
                return Physics.RaycastAll(side, Vector3.UnitZ, 10f, LayerMask.All).Exists(h => h.collider == mover);
            case "overlap":
                var found = new List<Collider>();
                Physics.OverlapSphere(spot + Axes.Up, 0.3f, LayerMask.All, found);
                return found.Contains(mover);
            case "trigger":
                var zone = Level.Box($"zone at {spot.X}", spot + Axes.Up, new Vector3(0.3f, 0.3f, 0.3f), trigger: true);
                var journal = zone.sceneObject.AddComponent<TriggerJournal>();
                host.RunFrames(2);
                return journal.Lines.Contains($"{zone.name}+walker");
            default:
                // Unhindered it would be down to 0.6 m by now; on a head it is still up there, rolling off.
                var ball = DropBall(spot);
                host.RunSeconds(0.7f);
                return ball.transform.position.Y > 1.5f;
        }
    }

    /// <summary>A ball let go 3 m above the spot, to come to rest on the floor at 0.25 m unless something is in the way.</summary>
    private static Rigidbody DropBall(Vector3 spot) =>
        Level.Sphere("ball", spot + new Vector3(0f, 3f, 0f), 0.25f).sceneObject.AddComponent<Rigidbody>();
}
