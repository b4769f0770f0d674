/*
 * Checks the horror map by itself: its spawners, save points and target zones, its night lighting,
 * and whether the walk can be walked. The constructor starts a headless host whose one scene
 * builds the map, and loading that scene yields the layout the tests read. xUnit makes a new
 * instance for each test, so each gets its own host and map, which Dispose ends.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;
using Halvrek.Game.Modes.Horror;

namespace Halvrek.Game.Tests.Modes.Horror;

public sealed class HorrorMapTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly HorrorMapLayout layout;

    public HorrorMapTests()
    {
        // The layout leaves the scene's builder through this captured variable, so it can be read
        // only once LoadScene has run the builder.
        HorrorMapLayout? built = null;
        host = GameHost.Start(scenes: new SceneCatalogue().Add("Map", () => built = HorrorMap.Build()));
        host.LoadScene("Map");
        layout = built!;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_walk_has_its_spawners_save_points_and_a_chain_of_target_zones()
    {
        Assert.True(layout.Spawners.Count >= 6);
        Assert.All(layout.Spawners, s => Assert.True(s.monsterCount > 0 && s.availableSpawnPositions.Length > 0, $"{s} brings monsters somewhere"));
        Assert.True(layout.SavePoints.Count >= 3);
        // A save key is also the name of an entry in the preference store, so two points sharing
        // one would be marked used together.
        Assert.Equal(layout.SavePoints.Count, layout.SavePoints.Select(s => s.saveKey).Distinct().Count());
        Assert.Equal(layout.TargetPoints.Count, layout.TargetZones.Count);
        // Points and zones are paired by index, so both lists must keep the same order.
        for (var i = 0; i < layout.TargetZones.Count; i++) Assert.Same(layout.TargetPoints[i], layout.TargetZones[i].targetPoint);
        Assert.Equal(layout.StartPoint.position, layout.TargetZones[0].transform.position);
    }

    [Fact]
    public void It_is_night_under_dense_fog_with_few_dim_lights_some_flickering()
    {
        var fog = Assert.Single(layout.Root.sceneObject.GetComponentsInChildren<Fog>());
        Assert.True(fog.end <= 35f, $"fog closes in at {fog.end} m");
        var points = layout.Root.sceneObject.GetComponentsInChildren<Light>().Where(l => l.type == LightType.Point).ToList();
        Assert.InRange(points.Count, 4, 20);
        Assert.All(points, l => Assert.True(l.intensity <= 1.2f && l.range <= 10f, $"{l.sceneObject.name} is dim"));
        Assert.True(points.Count(l => l.GetComponent<FlickeringLight>() != null) >= 3);
    }

    [Fact]
    public void Every_spawner_save_point_and_destination_is_on_the_nav_mesh_and_reachable_from_the_start()
    {
        Assert.True(NavMesh.isBaked);
        var path = new NavMeshPath();
        var hits = new List<Collider>();
        foreach (var point in layout.RoutePoints)
        {
            var name = $"{point.sceneObject.name} at {point.position}";
            // The sphere spans 0.6 to 1.4 m above the point, which leaves out the ground he stands
            // on. Triggers are let through below, since one may be walked into.
            Physics.OverlapSphere(point.position + new Vector3(0, 1f, 0), 0.4f, LayerMask.All, hits);
            Assert.True(hits.All(h => h.isTrigger), $"{name} stands inside {string.Join(", ", hits.Where(h => !h.isTrigger))}");
            Assert.True(NavMesh.SamplePosition(point.position, 1f, NavMesh.AllAreas, out _), $"{name} is on the nav mesh");
            NavMesh.FindPath(layout.StartPoint.position, point.position, path);
            Assert.True(path.status == NavMeshPathStatus.Complete, $"{name} is reached from the start: {path.status}");
        }
    }
}
