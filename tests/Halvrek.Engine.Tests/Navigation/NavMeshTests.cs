/*
 * Queries the baked mesh of the yard directly, without agents: nearest walkable points, paths
 * around the wall or toward a closed pen, area masks, and the mesh's life across scene loads. A
 * yard host must be open before a query, since its scene supplies the surfaces and obstacles.
 * FindPath fills a path object owned by the caller, which lets the allocation test use one again
 * and again.
 */
using System.Numerics;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Tests.Physics;

namespace Halvrek.Engine.Tests.Navigation;

public class NavMeshTests
{
    /// <summary>
    /// The point (0, 0, 2) lies inside the wall, whose half thickness of 0.2 plus 0.4 of clearance
    /// puts walkable ground about 0.6 m away: 1 m reaches it, 0.4 m does not. Height counts too, so
    /// 5 m up is beyond a reach of 2. The pen's inside is closed off but still walkable.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 3f, 0.5f, true)]
    [InlineData(3f, 1f, 3f, 2f, true)]
    [InlineData(0f, 0f, 2f, 1f, true)]
    [InlineData(0f, 0f, 2f, 0.4f, false)]
    [InlineData(3f, 5f, 3f, 2f, false)]
    [InlineData(30f, 0f, 0f, 5f, false)]
    [InlineData(6f, 0f, 6f, 0.5f, true)]
    public void Sample_position_finds_the_nearest_walkable_point_within_the_distance_or_none(float x, float y, float z, float maxDistance, bool found)
    {
        using var host = Yard.Open();
        var point = new Vector3(x, y, z);

        var hit = NavMesh.SamplePosition(point, maxDistance, NavMesh.AllAreas, out var info);

        Assert.Equal(found, hit);
        if (!found) return;
        Assert.InRange(info.distance, 0f, maxDistance);
        Assert.Equal(Vector3.Distance(point, info.position), info.distance, 3);
        Assert.Equal(0f, info.position.Y, 2);
        // Sampling again from the result with almost no reach succeeds only if that point is
        // itself on the mesh.
        Assert.True(NavMesh.SamplePosition(info.position, 0.001f, NavMesh.AllAreas, out _), "the point found is on the mesh");
        // Obstacles keep an agent radius of clearance.
        Assert.True(MathF.Abs(info.position.X) >= 0.2f + 0.4f - 0.25f || MathF.Abs(info.position.Z) > Yard.WallHalfLength);
    }

    [Fact]
    public void A_path_goes_around_the_wall_in_a_few_straight_legs()
    {
        using var host = Yard.Open();
        var path = new NavMeshPath();

        Assert.True(NavMesh.FindPath(new Vector3(-3f, 0f, 0f), new Vector3(3f, 0f, 0f), path));

        Assert.Equal(NavMeshPathStatus.Complete, path.status);
        Assert.Equal(new Vector3(-3f, 0f, 0f), path.corners[0]);
        Assert.Equal(new Vector3(3f, 0f, 0f), path.corners[^1]);
        Assert.InRange(path.corners.Count, 3, 6);
        for (var i = 1; i < path.corners.Count; i++)
            Assert.False(Yard.CrossesWall(path.corners[i - 1], path.corners[i], 0.3f), $"leg {i} crosses the wall");
        // Two equal legs from x = ±3 to a point 0.6 m past the wall's end: 2 × √(3² + 6.6²) ≈ 14.5
        // m, so lengths from 14.0 to 15.5 pass.
        var around = 2f * MathF.Sqrt(9f + MathF.Pow(Yard.WallHalfLength + 0.6f, 2f));
        Assert.InRange(path.length, around - 0.5f, around + 1f);
    }

    [Fact]
    public void An_unreachable_goal_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        using var host = Yard.Open();
        var path = new NavMeshPath();

        Assert.True(NavMesh.FindPath(new Vector3(8f, 0f, -8f), new Vector3(6f, 0f, 6f), path));

        Assert.Equal(NavMeshPathStatus.Partial, path.status);
        // The pen's outer faces are 1.1 m from its centre, and 0.4 m of clearance makes that about
        // 1.5 m, inside the accepted range.
        Assert.InRange(Vector3.Distance(path.corners[^1], new Vector3(6f, 0f, 6f)), 1f, 2.2f);
    }

    [Theory]
    [InlineData(NavMesh.AllAreas, true)]
    [InlineData(1 << NavMesh.WalkableArea, false)]
    public void Area_masks_keep_paths_off_the_areas_they_leave_out(int mask, bool crossesMud)
    {
        using var host = Yard.Open(() =>
        {
            // A band of mud (area 2) right across the yard south of the wall's end.
            var mud = new SceneObject("mud").AddComponent<NavMeshSurface>();
            // Centred at z = -8 and 4 m deep, the band covers z from -10 to -6 and so begins just
            // where the wall ends. Both endpoints are at z = -5, so the short way round leads
            // through it, and a mask without area 2 forces the long way past z = 6.
            mud.transform.position = new Vector3(0f, 0f, -8f);
            mud.size = new Vector3(20f, 2f, 4f);
            mud.area = 2;
        });
        var path = new NavMeshPath();

        Assert.True(NavMesh.FindPath(new Vector3(-3f, 0f, -5f), new Vector3(3f, 0f, -5f), mask, path));

        Assert.Equal(NavMeshPathStatus.Complete, path.status);
        Assert.Equal(crossesMud, path.corners.Any(c => c.Z < -6f + 0.01f));
        // Reads as a double negative: the middle of the mud can be sampled exactly when the mask
        // allows mud. The nearest edge is 2 m off, so a reach of 0.5 finds no other ground.
        Assert.Equal(!crossesMud, NavMesh.SamplePosition(new Vector3(0f, 0f, -8f), 0.5f, mask, out _) == false);
    }

    [Fact]
    public void A_scene_load_drops_the_nav_mesh_and_bakes_the_new_scenes_surfaces()
    {
        Log.ConsoleEnabled = false;
        using var host = new HeadlessHost(new SceneCatalogue().Add("Yard", () => Yard.Build()).Add("Empty", () => Level.Floor()));
        host.LoadScene("Yard");
        Assert.True(NavMesh.isBaked);

        host.LoadScene("Empty");
        // Opened after the load, so the two errors counted below come from the queries and the
        // bake on the empty scene.
        using var log = Log.Capture();

        Assert.False(NavMesh.isBaked);
        Assert.False(NavMesh.SamplePosition(Vector3.Zero, 1f, NavMesh.AllAreas, out _));
        Assert.False(NavMesh.Bake());
        Assert.Equal(2, log.Errors.Count);
        host.LoadScene("Yard");
        Assert.True(NavMesh.SamplePosition(new Vector3(3f, 0f, 3f), 0.5f, NavMesh.AllAreas, out _));
    }

    [Fact]
    public void Queries_allocate_nothing_once_warm()
    {
        using var host = Yard.Open();
        var path = new NavMeshPath();
        void Query()
        {
            NavMesh.FindPath(new Vector3(-3f, 0f, 0f), new Vector3(3f, 0f, 0f), path);
            NavMesh.SamplePosition(new Vector3(0f, 0f, 2f), 2f, NavMesh.AllAreas, out _);
        }
        // An unmeasured first run, so one-time allocations stay out of the count.
        Query();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Query();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
