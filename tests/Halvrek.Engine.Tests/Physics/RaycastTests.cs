/*
 * Checks ray casts, sphere overlaps and layer masks against small scenes whose distances can be
 * worked out by hand. Range builds a row of colliders in a headless host; a test then queries
 * through the static Physics methods and compares names, order and distances. Where a transform is
 * moved, the test runs a frame before it queries, while a change of enabled or active state is
 * queried at once. Errors are counted through a captured log.
 */
using System.Numerics;
using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Tests.Physics;

using Physics = Halvrek.Engine.Physics.Physics;

public class RaycastTests
{
    /// <summary>Along +X from the origin: a trigger at 3 m, a box at 5 m (layer 0), a sphere at 10 m (layer 13), a capsule at 15 m (layer 2).</summary>
    private static HeadlessHost Range() => Level.Run(() =>
    {
        // Boxes are 1 m wide, so their near faces lie half a metre before their centres: 2.5 m
        // here and 4.5 m for the next one.
        Level.Box("trigger", new Vector3(3f, 0f, 0f), Vector3.One, trigger: true);
        Level.Box("box", new Vector3(5f, 0f, 0f), Vector3.One);
        Level.Sphere("head", new Vector3(10f, 0f, 0f), 0.5f, layer: 13);
        var capsule = new SceneObject("capsule") { layer = 2 };
        capsule.transform.position = new Vector3(15f, 0f, 0f);
        // The radius decides how far the capsule reaches along X, so a ray from the origin meets
        // it at 15 - 0.5 = 14.5 m.
        capsule.AddComponent<CapsuleCollider>().radius = 0.5f;
    });

    /// <summary>
    /// An empty layer list stands for all layers, and a null name for a miss. The last two cases
    /// pin the end of the ray: the box's face is at 5 - 0.5 = 4.5 m, so a reach of 4 misses it
    /// while a reach of exactly 4.5 still hits.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, 100f, "box", 4.5f)]
    [InlineData(new int[0], true, 100f, "trigger", 2.5f)]
    [InlineData(new[] { 13 }, false, 100f, "head", 9.5f)]
    [InlineData(new[] { 2 }, false, 100f, "capsule", 14.5f)]
    [InlineData(new[] { 2, 13 }, false, 100f, "head", 9.5f)]
    [InlineData(new[] { 7 }, false, 100f, null, 0f)]
    [InlineData(new int[0], false, 4f, null, 0f)]
    [InlineData(new int[0], false, 4.5f, "box", 4.5f)]
    public void A_ray_hits_the_nearest_collider_its_mask_and_trigger_rule_allow(int[] layers, bool triggers, float maxDistance,
        string? expected, float distance)
    {
        using var host = Range();
        // Attribute arguments must be constants, so the cases carry layer numbers and the mask is
        // built here.
        var mask = layers.Length == 0 ? LayerMask.All : LayerMask.Of(layers);

        var hit = Physics.Raycast(Vector3.Zero, Vector3.UnitX, maxDistance, mask, out var info, triggers);

        Assert.Equal(expected != null, hit);
        if (expected == null) return;
        Assert.Equal(expected, info.sceneObject.name);
        Assert.Equal(distance, info.distance, 3);
        // Point and normal are compared exactly, without the rounding to three decimals that the
        // distance gets.
        Assert.Equal(new Vector3(distance, 0f, 0f), info.point);
        Assert.Equal(-Vector3.UnitX, info.normal);
    }

    [Fact]
    public void Ray_cast_all_gives_every_hit_nearest_first_into_the_callers_list()
    {
        using var host = Range();
        // The list starts with one stale entry, so three names below also show that the call
        // empties the list before filling it.
        var hits = new List<RaycastHit> { default };

        // Seen from x = 20 the far sides count: 20 - 15.5 = 4.5 for the capsule, 20 - 10.5 = 9.5
        // for the sphere and 20 - 5.5 = 14.5 for the box.
        var count = Physics.RaycastAll(new Vector3(20f, 0f, 0f), -Vector3.UnitX, 100f, LayerMask.All, hits);

        Assert.Equal(3, count);
        Assert.Equal(["capsule", "head", "box"], hits.Select(h => h.sceneObject.name));
        Assert.Equal([4.5f, 9.5f, 14.5f], hits.Select(h => MathF.Round(h.distance, 3)));
        Assert.Equal(4, Physics.RaycastAll(new Vector3(20f, 0f, 0f), -Vector3.UnitX, 100f, LayerMask.All, includeTriggers: true).Count);
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_take_no_part()
    {
        using var host = Range();
        var box = SceneObject.Find("box")!;
        // One collider is switched off by its component and the other through its object. No frame
        // runs before the query, so both changes must count at once for the ray to reach the
        // capsule.
        box.GetComponent<BoxCollider>()!.enabled = false;
        SceneObject.Find("head")!.SetActive(false);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100f, LayerMask.All, out var hit));
        Assert.Equal("capsule", hit.sceneObject.name);

        box.GetComponent<BoxCollider>()!.enabled = true;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100f, LayerMask.All, out hit));
        Assert.Equal("box", hit.sceneObject.name);
    }

    [Fact]
    public void Colliders_follow_moves_turns_and_scales_of_their_transforms_and_parents()
    {
        BoxCollider? door = null;
        SceneObject? frame = null;
        using var host = Level.Run(() =>
        {
            frame = new SceneObject("frame");
            // Door and frame both stand at the origin when they are joined, so the door has no
            // offset and its centre goes wherever the frame goes.
            door = Level.Box("door", Vector3.Zero, new Vector3(0.2f, 2f, 1f));
            door.transform.SetParent(frame.transform);
        });

        // Only the parent moves. The door is 0.2 m wide, so its near face is at 6 - 0.1 = 5.9 m.
        frame!.transform.position = new Vector3(6f, 0f, 0f);
        host.RunFrames(1);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100f, LayerMask.All, out var hit));
        Assert.Equal(5.9f, hit.distance, 3);

        // Ten times 0.2 m makes the door 2 m wide, which brings its near face to 6 - 1 = 5 m.
        door!.transform.localScale = new Vector3(10f, 1f, 1f);
        host.RunFrames(1);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100f, LayerMask.All, out hit));
        Assert.Equal(5f, hit.distance, 3);

        // A quarter turn about Y lays the 2 m wide box along Z: only 0.5 m of it faces the ray now.
        door.transform.localScale = Vector3.One;
        // With the scale back at one, the turn brings the door's 1 m depth along X, so the near
        // face is at 6 - 0.5 = 5.5 m.
        frame.transform.rotation = Quaternion.CreateFromAxisAngle(Axes.Up, MathF.PI / 2f);
        host.RunFrames(1);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100f, LayerMask.All, out hit));
        Assert.Equal(5.5f, hit.distance, 3);
    }

    [Fact]
    public void Overlap_sphere_finds_the_colliders_it_touches_on_its_layers()
    {
        using var host = Range();
        var found = new List<Collider>();

        // The box ends at 5.5 and the sphere begins at 9.5, each 2 m from the centre at 7.5. A
        // radius of 2.1 therefore touches both and 1.9 touches neither.
        Assert.Equal(2, Physics.OverlapSphere(new Vector3(7.5f, 0f, 0f), 2.1f, LayerMask.All, found));
        Assert.Equal(["box", "head"], found.Select(c => c.name));
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(7.5f, 0f, 0f), 2.1f, LayerMask.Of(13), found));
        Assert.Equal(0, Physics.OverlapSphere(new Vector3(7.5f, 0f, 0f), 1.9f, LayerMask.All, found));
        // This small sphere lies wholly inside the trigger and crosses none of its faces, yet it
        // must count as touching.
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(3f, 0f, 0f), 0.1f, LayerMask.All, found, includeTriggers: true));
    }

    [Fact]
    public void Layer_masks_hold_the_layers_they_are_given_and_refuse_ones_that_do_not_exist()
    {
        using var log = Log.Capture();

        // Layer 40 does not fit in 32 bits and must be dropped with one error. A plain C# shift
        // would wrap it to 40 - 32 = 8 and set that bit, which the exact comparison below would
        // show. Layer 31 is the highest that fits.
        var mask = LayerMask.Of(2, 13, 40).With(31).Without(2);

        Assert.Equal((1 << 13) | (1 << 31), mask.value);
        Assert.True(mask.Contains(13) && mask.Contains(31) && !mask.Contains(2) && !mask.Contains(40));
        Assert.False(LayerMask.All.Without(0).Contains(0));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_ray_with_no_direction_is_logged_and_hits_nothing()
    {
        using var host = Range();
        // Capturing starts after the scene is built, so only the query can add to the errors
        // counted.
        using var log = Log.Capture();

        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, 100f, LayerMask.All, out _));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Queries_allocate_nothing_once_warm()
    {
        using var host = Range();
        var hits = new List<RaycastHit>(8);
        var found = new List<Collider>(8);
        void Query()
        {
            Physics.Raycast(Vector3.Zero, Vector3.UnitX, 100f, LayerMask.All, out _);
            Physics.RaycastAll(Vector3.Zero, Vector3.UnitX, 100f, LayerMask.All, hits);
            Physics.OverlapSphere(new Vector3(7.5f, 0f, 0f), 3f, LayerMask.All, found);
        }
        // One call before measuring keeps first-call costs, such as compiling the methods, out of
        // the count.
        Query();

        // The runtime's own tier-up work can land in one round on a busy machine; a query that allocates shows in every round.
        var fewest = long.MaxValue;
        // The lowest round decides, and the loop ends as soon as one round shows zero.
        for (var round = 0; round < 5 && fewest > 0; round++)
        {
            // This counter covers the current thread only, so work on other threads does not
            // disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++) Query();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
    }
}
