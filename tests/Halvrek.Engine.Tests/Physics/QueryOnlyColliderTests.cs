using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

using Physics = Halvrek.Engine.Physics.Physics;

/// <summary>Query-only colliders (a character's body parts) answer queries and triggers but block nothing.</summary>
public class QueryOnlyColliderTests
{
    private static BoxCollider QueryOnlyBox(Vector3 position)
    {
        var box = Level.Box("part", position, new Vector3(1f, 2f, 4f));
        box.isQueryOnly = true;
        return box;
    }

    [Fact]
    public void Rays_and_overlaps_find_a_query_only_collider_nearest_first()
    {
        BoxCollider? part = null, wall = null;
        using var host = Level.Run(() =>
        {
            part = QueryOnlyBox(new Vector3(3f, 1f, 0f));
            wall = Level.Box("wall", new Vector3(6f, 1f, 0f), new Vector3(1f, 2f, 4f));
        });
        host.RunFrames(1);

        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitX, 20f, LayerMask.All, out var hit));
        Assert.Same(part, hit.collider);
        Assert.Equal(2.5f, hit.distance, 3);
        Assert.True(Physics.Raycast(new Vector3(10f, 1f, 0f), -Vector3.UnitX, 20f, LayerMask.All, out hit));
        Assert.Same(wall, hit.collider);
        Assert.Equal([part, wall], Physics.RaycastAll(new Vector3(0f, 1f, 0f), Vector3.UnitX, 20f, LayerMask.All).Select(h => h.collider));
        var found = new List<Collider>();
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(3f, 1f, 0f), 0.2f, LayerMask.All, found));
        Assert.Same(part, found[0]);
    }

    [Fact]
    public void A_mover_walks_through_it_and_a_falling_body_drops_through_it_to_the_floor()
    {
        CharacterMover? mover = null;
        Rigidbody? ball = null;
        using var host = Level.Run(() =>
        {
            Level.Floor();
            QueryOnlyBox(new Vector3(2f, 1f, 0f));
            QueryOnlyBox(new Vector3(-4f, 1f, 0f));
            mover = Level.Mover("walker", Vector3.Zero);
            mover.sceneObject.AddComponent<Walker>().Velocity = new Vector3(4f, 0f, 0f);
            ball = Level.Sphere("ball", new Vector3(-4f, 4f, 0f), 0.25f).sceneObject.AddComponent<Rigidbody>();
        });

        host.RunSeconds(1.5f);

        Assert.True(mover!.transform.position.X > 5f, $"the mover stopped at {mover.transform.position}");
        Assert.InRange(ball!.transform.position.Y, 0.2f, 0.3f);
    }

    [Fact]
    public void A_trigger_still_sees_a_query_only_collider_move_in()
    {
        BoxCollider? part = null;
        TriggerJournal? journal = null;
        using var host = Level.Run(() =>
        {
            journal = Level.Box("zone", new Vector3(5f, 1f, 0f), new Vector3(2f, 2f, 2f), trigger: true).sceneObject.AddComponent<TriggerJournal>();
            part = QueryOnlyBox(Vector3.Zero);
        });
        host.RunFrames(1);

        part!.transform.position = new Vector3(5f, 1f, 0f);
        host.RunFrames(1);

        Assert.Equal(["zone+part"], journal!.Lines);
    }
}
