/*
 * Checks that each of the three campaign maps is fit to play, using its layout's anchors, physics
 * queries and the nav mesh. Each theory builds the map alone in a MapRun, which loads the scene
 * and throws if nothing was built, and disposes of it at the end. Reachability is tested twice: by
 * nav mesh paths from player starts to enemy spawns, and by a WalkableGrid flood for players. The
 * last test asks for a fourth map, so it sets up its own host instead of a MapRun.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Tests.Maps;

using Scenes = Halvrek.Engine.Scenes;

public sealed class MapLayoutTests
{
    [Theory]
    [InlineData(1, "Harbour")]
    [InlineData(2, "Desert compound")]
    [InlineData(3, "Snowy village")]
    public void Each_map_builds_with_every_anchor_the_match_needs(int n, string title)
    {
        using var run = new MapRun(n);
        var layout = run.Layout;
        Assert.Equal(title, layout.Title);
        // Only the longer side is bounded; the shorter one may be less than 60.
        Assert.InRange(MathF.Max(layout.Size.X, layout.Size.Y), 60f, 90f);
        Assert.True(layout.PlayerStartPoints.Count >= 4);
        Assert.True(layout.EnemySpawnPoints.Count >= 8);
        Assert.True(layout.RewardCratePoints.Count >= 3);
        Assert.True(layout.LootBoxPoints.Count >= 3);
        Assert.True(layout.BarrelPoints.Count >= 4);
        Assert.Equal(2, layout.TeamStartPoints.Count);
        Assert.All(layout.TeamStartPoints, team => Assert.True(team.Count >= 5));
        Assert.True(layout.IntroCameraPath.Count >= 3);
        Assert.All(layout.IntroCameraPath, waypoint => Assert.True(waypoint.position.Y > 3f, $"{waypoint.sceneObject.name} flies above the scenery"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Characters_start_in_the_open_facing_into_the_map_and_enemies_spawn_away_from_players(int n)
    {
        using var run = new MapRun(n);
        var hits = new List<Collider>();
        foreach (var (name, point) in run.StandingPoints)
        {
            // The sphere is centred 1 m above the anchor with a radius of 0.4 m, so it covers
            // heights from 0.6 to 1.4 m and leaves out the floor underfoot.
            Physics.OverlapSphere(point.position + new Vector3(0, 1f, 0), 0.4f, LayerMask.All, hits);
            Assert.True(hits.Count == 0, $"{name} at {point.position} stands inside {string.Join(", ", hits)}");
        }
        foreach (var start in run.Layout.PlayerStartPoints)
        {
            // The map is centred on the origin, so the negated position points to the middle.
            // Height is dropped to compare headings on the level.
            var inward = -new Vector3(start.position.X, 0, start.position.Z);
            // For unit vectors a dot product above 0.5 means less than 60 degrees off the line to
            // the middle. A start at (0, 0, -30) facing (0, 0, 1) scores 1.
            Assert.True(Vector3.Dot(start.forward, Vector3.Normalize(inward)) > 0.5f, $"{start.sceneObject.name} faces into the map");
            foreach (var spawn in run.Layout.EnemySpawnPoints)
                Assert.True(Vector3.Distance(start.position, spawn.position) > 25f, $"{spawn.sceneObject.name} is far from {start.sceneObject.name}");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_ray_from_the_middle_in_any_direction_meets_the_boundary(int n)
    {
        using var run = new MapRun(n);
        // The full diagonal is twice the distance from the middle to a corner, so the ray is long
        // enough in any direction. A 60 by 80 map gives 100, with its corners 50 away.
        var reach = run.Layout.Size.Length();
        for (var k = 0; k < 8; k++)
        {
            var angle = k * MathF.Tau / 8;
            var direction = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            // All hits are collected, not just the nearest, so scenery standing in front of a
            // boundary wall doesn't fail the test.
            var hits = Physics.RaycastAll(new Vector3(0, 1.5f, 0), direction, reach, LayerMask.All);
            Assert.Contains(hits, hit => run.Layout.BoundaryWalls.Contains(hit.collider));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_start_and_spawn_is_on_the_nav_mesh_and_every_spawn_has_a_path_from_every_start(int n)
    {
        using var run = new MapRun(n);
        Assert.True(NavMesh.isBaked);
        // The anchor may lie up to 1 m from the mesh and still count.
        foreach (var (name, point) in run.StandingPoints)
            Assert.True(NavMesh.SamplePosition(point.position, 1f, NavMesh.AllAreas, out _), $"{name} at {point.position} is on the nav mesh");
        var path = new NavMeshPath();
        foreach (var start in run.Layout.PlayerStartPoints)
            foreach (var spawn in run.Layout.EnemySpawnPoints)
            {
                NavMesh.FindPath(start.position, spawn.position, path);
                // A partial path, which ends short of the spawn, counts as a failure too.
                Assert.True(path.status == NavMeshPathStatus.Complete, $"{start.sceneObject.name} reaches {spawn.sceneObject.name}: {path.status}");
            }
    }

    /// <summary>Players move by physics, not by the nav mesh, so the edge is checked the way a walker meets it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nobody_walks_off_the_map(int n)
    {
        using var run = new MapRun(n);
        var grid = new WalkableGrid(run.Layout);
        var reached = grid.ReachableFrom(run.Layout.PlayerStartPoints[0].position);
        // An unreachable start gives an empty set, which would pass the next check without proving
        // anything. At 0.5 m a side, 1000 cells are 250 square metres.
        Assert.True(reached.Count > 1000, "the first start opens onto the map");
        // The grid extends 6 m past the map's size, so a gap in the edge lets the flood spill into
        // cells that IsOutside reports.
        Assert.DoesNotContain(reached, grid.IsOutside);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void All_scenery_is_static_so_the_host_can_merge_it(int n)
    {
        using var run = new MapRun(n);
        var renderers = run.Layout.Root.sceneObject.GetComponentsInChildren<MeshRenderer>();
        // Needed because Assert.All passes on an empty collection.
        Assert.NotEmpty(renderers);
        Assert.All(renderers, renderer => Assert.True(renderer.isStatic, $"{renderer.sceneObject.name} is static"));
    }

    [Fact]
    public void Asking_for_a_map_that_does_not_exist_logs_and_builds_nothing()
    {
        using var log = Log.Capture();
        // The null check sits in the scene's build callback, so it runs when the scene is loaded
        // below.
        using var host = GameHost.Start(scenes: new SceneCatalogue().Add("Map", () => Assert.Null(CampaignMaps.ForScene(4))));
        host.LoadScene("Map");
        Assert.Contains(log.Errors, line => line.Contains("no map for match scene 4"));
        Assert.Empty(Scenes.activeScene.RootObjects);
    }
}
