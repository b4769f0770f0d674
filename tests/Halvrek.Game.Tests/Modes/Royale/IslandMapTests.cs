/*
 * Checks the geometry the drop relies on: that players, opponents and crates stand on open,
 * walkable ground, that the places where anyone can come down lie on the island, and that each
 * fall crosses an opening and a landing volume. The constructor builds the island as the only
 * scene of a headless host and keeps the map it returns. The landing places are worked out from
 * the same flight and drop constants the game uses, so a change to speeds, jump times or the zone
 * moves them too.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Modes.Royale.Map;

namespace Halvrek.Game.Tests.Modes.Royale;

/// <summary>The drop's island, loaded alone: its anchors, its volumes, and where the drop can put anyone.</summary>
public sealed class IslandMapTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly DropMap map;

    public IslandMapTests()
    {
        // Filled by the scene's builder during LoadScene and null before it.
        DropMap? built = null;
        host = GameHost.Start(scenes: new SceneCatalogue().Add("Island", () => built = IslandMap.Build()));
        host.LoadScene("Island");
        map = built!;
    }

    public void Dispose() => host.Dispose();

    private IEnumerable<Transform> StandingPoints => map.WaitingStartPoints.Concat(map.EnemySpawnPoints).Concat(map.SupplyCratePoints);

    [Fact]
    public void The_island_is_a_few_hundred_metres_across_with_its_anchors_and_tagged_volumes()
    {
        Assert.InRange(MathF.Min(map.Size.X, map.Size.Y), 180f, 400f);
        Assert.True(map.WaitingStartPoints.Count >= 4);
        Assert.True(map.EnemySpawnPoints.Count >= 12);
        Assert.True(map.SupplyCratePoints.Count >= 10);
        Assert.Equal(DropTags.HeliJump, map.JumpZone.sceneObject.tag);
        Assert.All(map.OpeningVolumes, v => Assert.Equal(DropTags.OpenParachute, v.sceneObject.tag));
        Assert.All(map.LandingVolumes, v => Assert.Equal(DropTags.LandedZone, v.sceneObject.tag));
        Assert.All(map.OpeningVolumes.Concat(map.LandingVolumes).Append(map.JumpZone), v => Assert.True(v.isTrigger, $"{v.sceneObject.name} is a trigger"));
        Assert.True(map.FlightStart.position.X < -map.Size.X / 2, "the plane comes in from beyond the shore");
        Assert.True(Vector3.Dot(map.FlightStart.forward, Vector3.UnitX) > 0.999f, "it flies towards +X");
        // The test point is the middle of the jump zone's length, at the plane's height and
        // sideways position.
        Assert.True(Bounds(map.JumpZone).Contains(new Vector3((IslandMap.JumpZoneStartX + IslandMap.JumpZoneEndX) / 2, IslandMap.FlightAltitude, IslandMap.FlightZ)),
            "the jump zone lies on the flight line");
    }

    [Fact]
    public void Everyone_starts_in_the_open_on_the_nav_mesh()
    {
        Assert.True(NavMesh.isBaked);
        var hits = new List<Collider>();
        foreach (var point in StandingPoints)
        {
            // The sphere reaches from 0.6 to 1.4 m above the point, so the ground below does not
            // count as a hit.
            Physics.OverlapSphere(point.position + new Vector3(0, 1f, 0), 0.4f, LayerMask.All, hits);
            Assert.True(hits.Count(h => !h.isTrigger) == 0, $"{point.sceneObject.name} at {point.position} stands inside {string.Join(", ", hits)}");
            Assert.True(NavMesh.SamplePosition(point.position, 1f, NavMesh.AllAreas, out _), $"{point.sceneObject.name} is on the nav mesh");
        }
    }

    [Fact]
    public void The_waiting_area_is_fenced_in_so_nobody_walks_off_before_the_plane()
    {
        var path = new NavMeshPath();
        // The island's middle must be out of reach from the waiting area. The loop then shows that
        // the starts do reach one another, so the first result comes from the fence and not from
        // an isolated start.
        NavMesh.FindPath(map.WaitingStartPoints[0].position, Vector3.Zero, path);
        Assert.NotEqual(NavMeshPathStatus.Complete, path.status);
        foreach (var start in map.WaitingStartPoints.Skip(1))
        {
            NavMesh.FindPath(map.WaitingStartPoints[0].position, start.position, path);
            Assert.Equal(NavMeshPathStatus.Complete, path.status);
        }
    }

    /// <summary>The player comes straight down from where he left the plane: anywhere from the zone's entry to the latest automatic jump.</summary>
    private static IEnumerable<Vector3> PlayerLandings()
    {
        // The plane flies on past the zone until the latest automatic jump, so the strip ends that
        // many seconds of flight beyond the zone's end.
        var last = IslandMap.JumpZoneEndX + DropPlan.LatestAutomaticJump * DropPlan.PlaneSpeed;
        for (var x = IslandMap.JumpZoneStartX; x <= last; x += 5f) yield return new Vector3(x, 0, IslandMap.FlightZ);
        // Steps of 5 m seldom end exactly on the far end, so it is added by itself.
        yield return new Vector3(last, 0, IslandMap.FlightZ);
    }

    [Fact]
    public void Every_opponent_spawn_can_walk_to_every_place_the_player_can_land()
    {
        var path = new NavMeshPath();
        foreach (var landing in PlayerLandings())
        {
            // A landing may come down on scenery, so the nearest walkable ground within 6 m stands
            // in for it.
            Assert.True(NavMesh.SamplePosition(landing, 6f, NavMesh.AllAreas, out var ground), $"a landing at {landing} is near the nav mesh");
            foreach (var spawn in map.EnemySpawnPoints)
            {
                NavMesh.FindPath(spawn.position, ground.position, path);
                Assert.True(path.status == NavMeshPathStatus.Complete, $"{spawn.sceneObject.name} reaches a landing at {ground.position}: {path.status}");
            }
        }
    }

    [Fact]
    public void Nobody_lands_outside_the_map_and_every_fall_passes_the_opening_and_landing_volumes()
    {
        var half = map.Size / 2;
        // Bots leave within the first 3.65 s of the zone, up to the largest offset away, and drift towards +Z
        // (they are made unturned, and a dive tilted 30° forward falls back along the body) until their canopy
        // is out: 1.1 s after the opening height.
        var diveDown = 0.22f * MathF.Cos(MathF.PI / 6) * DropPlan.ReferenceFrameRate;
        // The 30° tilt splits 0.22 m a frame: at 60 frames a second that is about 11.4 m/s down
        // and 6.6 m/s across.
        var diveAcross = 0.22f * MathF.Sin(MathF.PI / 6) * DropPlan.ReferenceFrameRate;
        // Seconds of diving to the opening height, plus the 1.1 s until the canopy is out, times
        // the speed across. Those 1.1 s alone add about 7.3 m.
        var drift = ((IslandMap.FlightAltitude - IslandMap.OpeningTop) / diveDown + 1.1f) * diveAcross;
        // The earliest bot leaves half a second into the zone, and the offset is taken against the
        // flight direction to get the lowest X.
        var firstBot = IslandMap.JumpZoneStartX + 0.5f * DropPlan.PlaneSpeed - DropPlan.MaxBotOffset;
        var lastBot = IslandMap.JumpZoneStartX + DropPlan.LastBotJump * DropPlan.PlaneSpeed + DropPlan.MaxBotOffset;
        // The four corners of the rectangle the bots can come down in. The drift widens it only
        // towards +Z.
        var bots = new[]
        {
            new Vector3(firstBot, 0, IslandMap.FlightZ - DropPlan.MaxBotOffset), new Vector3(lastBot, 0, IslandMap.FlightZ + DropPlan.MaxBotOffset + drift),
            new Vector3(firstBot, 0, IslandMap.FlightZ + DropPlan.MaxBotOffset + drift), new Vector3(lastBot, 0, IslandMap.FlightZ - DropPlan.MaxBotOffset),
        };
        foreach (var landing in PlayerLandings().Concat(bots))
        {
            // Keeps 5 m clear of the edge: on a side of 300 m, a landing may lie up to 145 m from
            // the middle.
            Assert.True(MathF.Abs(landing.X) < half.X - 5f && MathF.Abs(landing.Z) < half.Y - 5f, $"a landing at {landing} is on the island");
            Assert.Contains(map.OpeningVolumes, v => Bounds(v).Contains(landing with { Y = (IslandMap.OpeningBottom + IslandMap.OpeningTop) / 2 }));
            // Tested half a metre above the ground, low enough that a fall has to pass it before
            // touching down.
            Assert.Contains(map.LandingVolumes, v => Bounds(v).Contains(landing with { Y = 0.5f }));
        }
    }

    [Fact]
    public void A_ray_from_the_middle_in_any_direction_meets_the_boundary()
    {
        for (var k = 0; k < 8; k++)
        {
            var angle = k * MathF.Tau / 8;
            // Eight directions, 45° apart. All hits are gathered because scenery may stand in
            // front of the wall, and the map's diagonal as length reaches past the corners from
            // the middle.
            var hits = Physics.RaycastAll(new Vector3(0, 1.5f, 0), new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)), map.Size.Length(), LayerMask.All);
            Assert.Contains(hits, hit => map.BoundaryWalls.Contains(hit.collider));
        }
    }

    [Fact]
    public void All_scenery_is_static_so_the_host_can_merge_it()
    {
        var renderers = map.Root.sceneObject.GetComponentsInChildren<MeshRenderer>();
        Assert.NotEmpty(renderers);
        Assert.All(renderers, renderer => Assert.True(renderer.isStatic, $"{renderer.sceneObject.name} is static"));
    }

    /// <summary>
    /// Gives the box's corners in world space, for box colliders only. The scale is applied to the
    /// size but no rotation is, so it fits boxes aligned with the axes: size 2 at scale 3 around X
    /// = 10 runs from 7 to 13.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) BoundsOf(Collider c)
    {
        var box = (BoxCollider)c;
        var half = box.size * c.transform.lossyScale / 2;
        return (c.transform.position + box.center - half, c.transform.position + box.center + half);
    }

    private static Box Bounds(Collider c) => new(BoundsOf(c));

    private readonly record struct Box((Vector3 Min, Vector3 Max) Extent)
    {
        /// <summary>
        /// Points on a face count as inside.
        /// </summary>
        public bool Contains(Vector3 p) => p.X >= Extent.Min.X && p.Y >= Extent.Min.Y && p.Z >= Extent.Min.Z && p.X <= Extent.Max.X && p.Y <= Extent.Max.Y && p.Z <= Extent.Max.Z;
    }
}
