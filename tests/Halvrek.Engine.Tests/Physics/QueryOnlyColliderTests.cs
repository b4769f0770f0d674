/*
 * Checks that colliders with isQueryOnly set are found by ray casts, overlap spheres and triggers
 * while movers and rigid bodies pass through them. Each test builds a scene through Level.Run,
 * keeps its colliders in captured locals and runs the host before it checks anything. The fixed
 * layouts are compared with distances worked out by hand, while the randomised test takes its
 * expected results from the Spheres helpers, which read the same transforms directly.
 */
using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

using Physics = Halvrek.Engine.Physics.Physics;

/// <summary>Query-only colliders (a character's body parts) answer queries and triggers but block nothing.</summary>
public class QueryOnlyColliderTests
{
    /// <summary>
    /// The box is 1 m wide, 2 m high and 4 m deep about its centre, so at (3, 1, 0) it spans x 2.5
    /// to 3.5 and stands on y = 0.
    /// </summary>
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
        // From x = 10 the other way, the wall's face at 6.5 comes first, which shows that a
        // query-only collider gets no precedence over a solid one.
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
            // At 4 m/s for 1.5 s the free path is 6 m; a blocking part would stop the mover short
            // of its near face at x = 1.5.
            mover.sceneObject.AddComponent<Walker>().Velocity = new Vector3(4f, 0f, 0f);
            ball = Level.Sphere("ball", new Vector3(-4f, 4f, 0f), 0.25f).sceneObject.AddComponent<Rigidbody>();
        });

        host.RunSeconds(1.5f);

        Assert.True(mover!.transform.position.X > 5f, $"the mover stopped at {mover.transform.position}");
        // The ball's centre rests one radius, 0.25 m, above the floor; held up by the part, whose
        // top is at y = 2, it would stay near 2.25.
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

        // The whole list is compared, so an early, repeated or exit line would fail as well.
        Assert.Equal(["zone+part"], journal!.Lines);
    }

    /// <summary>
    /// Body parts scattered over 80 × 80 m, small and wide, that keep moving (walking a step, jumping
    /// across the map, growing): every ray and overlap must find exactly the spheres a direct calculation does,
    /// each once, however the parts are filed.
    /// </summary>
    [Fact]
    public void Rays_and_overlaps_among_moving_parts_find_what_a_direct_calculation_finds()
    {
        var random = new Random(7);
        var parts = new List<SphereCollider>();
        using var host = Level.Run(() =>
        {
            for (var i = 0; i < 300; i++)
            {
                var part = Level.Sphere($"part{i}", Spot(random), i % 10 == 0 ? 1.5f : 0.1f + 0.3f * random.NextSingle());
                part.isQueryOnly = true;
                parts.Add(part);
            }
        });
        var found = new List<Collider>();
        for (var round = 0; round < 6; round++)
        {
            foreach (var part in parts)
            {
                var t = part.transform;
                // Case 0 jumps, case 1 takes a short step and the other two values leave the part
                // alone, so about half stay put in a round.
                t.position = random.Next(4) switch
                {
                    0 => Spot(random),
                    1 => t.position + new Vector3(0.7f, 0f, -0.4f),
                    _ => t.position,
                };
                // The scale is set outright, not multiplied, so it stays between 0.5 and 3.5 over
                // the rounds; it is uniform because Spheres.WorldRadius reads just the X scale.
                if (random.Next(20) == 0) t.localScale = Vector3.One * (0.5f + 3f * random.NextSingle());
            }
            // The expected results use the current transforms, so the engine gets a frame to take
            // up the moves before the two are compared.
            host.RunFrames(1);

            for (var ray = 0; ray < 100; ray++)
            {
                var origin = Spot(random);
                // The small vertical share keeps rays from soon leaving the 3 m high band of
                // parts; unit length is needed because RayDistance treats dot products as metres.
                var direction = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, 0.2f * (random.NextSingle() - 0.5f), random.NextSingle() - 0.5f));
                var reach = ray % 3 == 0 ? float.PositiveInfinity : 5f + 60f * random.NextSingle();
                Spheres.AssertRayFinds(parts, origin, direction, reach);
            }
            for (var blast = 0; blast < 20; blast++)
            {
                var center = Spot(random);
                var radius = 0.5f + 8f * random.NextSingle();
                Spheres.AssertBlastFinds(parts, center, radius, found);
            }
        }
    }

    /// <summary>A part met away from its middle: a long bar, or a small one reaching over into the next metre.</summary>
    [Theory]
    [InlineData(8f, 0.2f, 0f, 3.7f)]
    [InlineData(0.9f, 0.9f, 0.7f, 1.1f)]
    [InlineData(0.9f, 0.9f, -0.6f, -1.02f)]
    [InlineData(0.2f, 8f, 0.1f, 0.05f)]
    public void A_part_is_found_where_a_ray_or_blast_meets_its_edge(float width, float depth, float middle, float at)
    {
        // With middle 0.7 and width 0.9 the box spans x 0.25 to 1.15, so a ray at 1.1 passes just
        // inside its edge, in the next metre from its middle.
        using var host = Level.Run(() => Level.Box("part", new Vector3(middle, 1f, 0f), new Vector3(width, 0.5f, depth)).isQueryOnly = true);
        host.RunFrames(1);

        Assert.True(Physics.Raycast(new Vector3(at, 1f, -20f), Vector3.UnitZ, 40f, LayerMask.All, out var hit));
        Assert.Equal(20f - depth / 2f, hit.distance, 1e-3f);
        var found = new List<Collider>();
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(at, 1f, -depth / 2f - 0.05f), 0.1f, LayerMask.All, found));
    }

    [Fact]
    public void A_ray_on_layers_the_parts_are_not_on_passes_through_them_and_a_disabled_part_is_gone()
    {
        BoxCollider? part = null;
        using var host = Level.Run(() => part = QueryOnlyBox(new Vector3(3f, 1f, 0f)));
        host.RunFrames(1);

        Assert.False(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitX, 20f, LayerMask.All.Without(0), out _));
        // No frame runs between the switch and the next ray, so disabling and enabling must show
        // in queries at once.
        part!.enabled = false;
        Assert.False(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitX, 20f, LayerMask.All, out _));
        part.enabled = true;
        Assert.True(Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitX, 20f, LayerMask.All, out _));
    }

    private static Vector3 Spot(Random random) => new(80f * random.NextSingle() - 40f, 3f * random.NextSingle(), 80f * random.NextSingle() - 40f);
}
