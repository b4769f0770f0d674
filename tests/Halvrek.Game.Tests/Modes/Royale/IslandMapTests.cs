/*
 * Checks the geometry of the island without playing a match. The constructor loads a scene holding
 * only the map and keeps the DropMap it built, which the tests then probe with overlaps, rays and
 * nav mesh paths. PlayerLandings lists sample points along the flight line where the player can
 * come down, and several tests walk that list. Bounds turns a box volume into a box that can be
 * asked whether it contains a point.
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
        DropMap? built = null;
        // The builder runs only when the scene is loaded, so built stays null until LoadScene
        // below has called it. Reading the map before that would give null.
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
        // Half the size is taken to either side of X = 0, so this comparison relies on the island
        // being centred on the origin.
        Assert.True(map.FlightStart.position.X < -map.Size.X / 2, "the plane comes in from beyond the shore");
        Assert.True(Vector3.Dot(map.FlightStart.forward, Vector3.UnitX) > 0.999f, "it flies towards +X");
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
            // The sphere is centred 1 m up with a radius of 0.4 m, so it spans 0.6 to 1.4 m above
            // the point: body height, clear of flat ground. Triggers are left out of the count
            // below, because standing in a volume blocks nobody.
            Physics.OverlapSphere(point.position + new Vector3(0, 1f, 0), 0.4f, LayerMask.All, hits);
            Assert.True(hits.Count(h => !h.isTrigger) == 0, $"{point.sceneObject.name} at {point.position} stands inside {string.Join(", ", hits)}");
            Assert.True(NavMesh.SamplePosition(point.position, 1f, NavMesh.AllAreas, out _), $"{point.sceneObject.name} is on the nav mesh");
        }
    }

    [Fact]
    public void The_waiting_area_is_fenced_in_so_nobody_walks_off_before_the_plane()
    {
        var path = new NavMeshPath();
        // The origin stands for the rest of the island. A path that is partial or invalid passes
        // here, as only a complete one would mean a way out of the fence.
        NavMesh.FindPath(map.WaitingStartPoints[0].position, Vector3.Zero, path);
        Assert.NotEqual(NavMeshPathStatus.Complete, path.status);
        // The other half of the rule: the fence must not cut the waiting points off from one
        // another. The first point is the start of every path, so it is skipped as a goal.
        foreach (var start in map.WaitingStartPoints.Skip(1))
        {
            NavMesh.FindPath(map.WaitingStartPoints[0].position, start.position, path);
            Assert.Equal(NavMeshPathStatus.Complete, path.status);
        }
    }

    /// <summary>The player comes straight down from where he left the plane: anywhere from the zone's entry to the latest automatic jump.</summary>
    private static IEnumerable<Vector3> PlayerLandings()
    {
        // Steps of 4 m can stride over the far end, so the latest landing is added after the loop.
        // If a step falls exactly on it, it is merely checked twice.
        for (var x = IslandMap.JumpZoneStartX; x <= IslandMap.LatestLanding; x += 4f) yield return new Vector3(x, 0, IslandMap.FlightZ);
        yield return new Vector3(IslandMap.LatestLanding, 0, IslandMap.FlightZ);
    }

    /// <summary>How far a landed player may have to run for cover, and the height a shot at him would come at.</summary>
    private const float CoverReach = 12f;
    private const float ChestHeight = 1f;

    [Fact]
    public void Every_place_the_player_can_land_is_open_grass_with_cover_a_short_run_away()
    {
        var hits = new List<Collider>();
        var path = new NavMeshPath();
        foreach (var landing in PlayerLandings())
        {
            Assert.True(IslandShore.OnGrass(landing, 10f), $"a landing at {landing} is on the grass, well inside the coast");
            // Spans 0.5 to 1.5 m above the landing, so flat ground at height 0 does not count as
            // an obstacle.
            Physics.OverlapSphere(landing + new Vector3(0, 1f, 0), 0.5f, LayerMask.All, hits);
            Assert.True(hits.Count == 0, $"a landing at {landing} is inside {string.Join(", ", hits)}");
            Assert.True(NavMesh.SamplePosition(landing, 0.5f, NavMesh.AllAreas, out var ground), $"a landing at {landing} is on the nav mesh");

            // Sends 24 rays around the landing, 15° apart, at chest height. A miss, or a hit on a
            // boundary wall, becomes null and OfType drops it, so the list holds only things
            // inside the map that would stop a shot.
            var cover = Enumerable.Range(0, 24).Select(k => k * MathF.Tau / 24).Select(angle =>
                Physics.Raycast(landing + new Vector3(0, ChestHeight, 0), new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)), CoverReach, LayerMask.All,
                    out var hit) && !map.BoundaryWalls.Contains(hit.collider) ? hit : (RaycastHit?)null).OfType<RaycastHit>().ToList();
            Assert.True(cover.Count > 0, $"something chest high stands within {CoverReach} m of a landing at {landing}");
            // One reachable piece of cover is enough; the others may stand where nobody can walk.
            Assert.Contains(cover, hit =>
            {
                // Steps back 0.9 m from the hit towards the landing, which gives a place to stand
                // in front of the obstacle: a hit 10 m away is tried at 9.1 m. Flattening the
                // direction keeps the step horizontal.
                var behind = hit.point - Vector3.Normalize(RoyaleRun.Flat(hit.point - landing)) * 0.9f;
                if (!NavMesh.SamplePosition(behind with { Y = 0f }, 1f, NavMesh.AllAreas, out var spot)) return false;
                NavMesh.FindPath(ground.position, spot.position, path);
                return path.status == NavMeshPathStatus.Complete;
            });
        }
    }

    [Fact]
    public void Every_opponent_spawn_can_walk_to_every_place_the_player_can_land()
    {
        var path = new NavMeshPath();
        foreach (var landing in PlayerLandings())
        {
            // The goal is the nearest walkable point within 6 m, a looser search than the 0.5 m of
            // the cover test, since here only the route to the landing matters.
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
        // Bots leave within the first 3.65 s of the zone, up to the largest offset away, and drift towards +Z
        // (they are made unturned, and a dive tilted 30° forward falls back along the body) until their canopy
        // is out: 1.1 s after the opening height.
        var diveDown = 0.22f * MathF.Cos(MathF.PI / 6) * DropPlan.ReferenceFrameRate;
        var diveAcross = 0.22f * MathF.Sin(MathF.PI / 6) * DropPlan.ReferenceFrameRate;
        // Time spent diving, plus the 1.1 s of unfolding, times the sideways speed. The frame rate
        // cancels out of the first part, leaving the height times tan 30°: each 100 m of dive
        // drifts about 58 m towards +Z.
        var drift = ((IslandMap.FlightAltitude - IslandMap.OpeningTop) / diveDown + 1.1f) * diveAcross;
        var firstBot = IslandMap.JumpZoneStartX + 0.5f * DropPlan.PlaneSpeed - DropPlan.MaxBotOffset;
        var lastBot = IslandMap.JumpZoneStartX + DropPlan.LastBotJump * DropPlan.PlaneSpeed + DropPlan.MaxBotOffset;
        // The four corners of the rectangle the bots can come down in: X from firstBot to lastBot,
        // Z from the largest offset on one side to the largest offset plus the full drift on the
        // other. The corners are the extremes, so they stand for the landings between them.
        var bots = new[]
        {
            new Vector3(firstBot, 0, IslandMap.FlightZ - DropPlan.MaxBotOffset), new Vector3(lastBot, 0, IslandMap.FlightZ + DropPlan.MaxBotOffset + drift),
            new Vector3(firstBot, 0, IslandMap.FlightZ + DropPlan.MaxBotOffset + drift), new Vector3(lastBot, 0, IslandMap.FlightZ - DropPlan.MaxBotOffset),
        };
        foreach (var landing in PlayerLandings().Concat(bots))
        {
            Assert.True(IslandShore.OnLand(landing, 5f), $"a landing at {landing} is on the island");
            // Tests the middle height of the opening band directly above the landing, so a volume
            // that is too narrow or misplaced is caught even if its height is right.
            Assert.Contains(map.OpeningVolumes, v => Bounds(v).Contains(landing with { Y = (IslandMap.OpeningBottom + IslandMap.OpeningTop) / 2 }));
            // The landing volumes also include spheres on the hills. They are filtered out first
            // because Bounds casts to BoxCollider and would throw on them.
            Assert.Contains(map.LandingVolumes.OfType<BoxCollider>(), v => Bounds(v).Contains(landing with { Y = 0.5f }));
        }
    }

    [Fact]
    public void A_ray_from_the_middle_in_any_direction_meets_the_boundary_at_the_waters_edge()
    {
        for (var k = 0; k < 32; k++)
        {
            var angle = k * MathF.Tau / 32;
            // The ray is as long as the map's diagonal, so it can reach the edge in any direction.
            // All hits are gathered because scenery may stand between the middle and the wall.
            var hits = Physics.RaycastAll(new Vector3(0, 1.5f, 0), new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)), map.Size.Length(), LayerMask.All);
            // A ray that meets no wall yields NaN, which .NET orders below every number, so the
            // range check fails instead of passing a gap in the boundary.
            var wall = hits.Where(hit => map.BoundaryWalls.Contains(hit.collider)).Select(hit => hit.distance).DefaultIfEmpty(float.NaN).Min();
            Assert.InRange(wall, IslandShore.WaterRadius(angle) - 4f, IslandShore.WaterRadius(angle) + 1f);
        }
    }

    [Fact]
    public void A_falling_character_lands_on_a_hills_slope_and_the_sea_is_no_ground_to_walk_on()
    {
        var hits = new List<Collider>();
        foreach (var volume in map.LandingVolumes.OfType<SphereCollider>())
        {
            // The trigger sphere reaches LandingTop above the hill, so the summit is the sphere's
            // highest point less that amount. With a radius of 20 and a LandingTop of 2, it would
            // lie 18 above the centre.
            var top = volume.transform.position + new Vector3(0, volume.radius - IslandMap.LandingTop, 0);
            // A 0.1 m probe placed 0.2 m beneath the trigger's highest point fits inside it.
            // Triggers must be asked for here, as the volume is one.
            Physics.OverlapSphere(top + new Vector3(0, IslandMap.LandingTop - 0.2f, 0), 0.1f, LayerMask.All, hits, includeTriggers: true);
            Assert.Contains(volume, hits);
            // Starts 5 m above the expected summit and reaches 1 m below it, so a hill that is
            // missing or much too low is not hit.
            Assert.True(Physics.Raycast(top + new Vector3(0, 5f, 0), -Axes.Up, 6f, LayerMask.All, out var ground), "the hill is solid");
            Assert.InRange(ground.point.Y, top.Y - 0.5f, top.Y + 0.5f);
        }
        for (var k = 0; k < 16; k++)
        {
            var angle = k * MathF.Tau / 16;
            // The point lies 4 m beyond the water's edge and the search reaches only 3 m, so along
            // this line it cannot find the shore and mistake it for walkable sea.
            var offshore = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (IslandShore.WaterRadius(angle) + 4f);
            Assert.False(NavMesh.SamplePosition(offshore, 3f, NavMesh.AllAreas, out _), $"the sea at {offshore} is not walkable");
        }
    }

    [Fact]
    public void All_scenery_is_static_so_the_host_can_merge_it()
    {
        var renderers = map.Root.sceneObject.GetComponentsInChildren<MeshRenderer>();
        // Assert.All passes on an empty list, so this guards against a map that has no renderers
        // at all.
        Assert.NotEmpty(renderers);
        Assert.All(renderers, renderer => Assert.True(renderer.isStatic, $"{renderer.sceneObject.name} is static"));
    }

    private static (Vector3 Min, Vector3 Max) BoundsOf(Collider c)
    {
        var box = (BoxCollider)c;
        // Half the scaled size lies on each side of the centre: a size of 10 at scale 2 gives 10
        // each way. The extents are along the world axes, so the box must not be rotated.
        var half = box.size * c.transform.lossyScale / 2;
        return (c.transform.position + box.center - half, c.transform.position + box.center + half);
    }

    private static Box Bounds(Collider c) => new(BoundsOf(c));

    private readonly record struct Box((Vector3 Min, Vector3 Max) Extent)
    {
        /// <summary>
        /// The faces count as inside, so a point exactly on the edge of a volume passes.
        /// </summary>
        public bool Contains(Vector3 p) => p.X >= Extent.Min.X && p.Y >= Extent.Min.Y && p.Z >= Extent.Min.Z && p.X <= Extent.Max.X && p.Y <= Extent.Max.Y && p.Z <= Extent.Max.Z;
    }
}
