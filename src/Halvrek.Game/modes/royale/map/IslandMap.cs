using Halvrek.Engine.Physics;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

/// <summary>
/// "Gull Island": a grass island some 250 m across in a bright sea haze, made for the drop, its coast running out
/// to rocky headlands and back into bays behind a beach (<see cref="IslandShore"/>). A farm to the north-west,
/// a radio station to the north-east, two fishing hamlets in the south, a ruined chapel at the crossroads, rocky
/// hills, trees and boulders over the open ground between. The waiting area is a fenced pad before a hangar near
/// the south shore; the plane comes in from the west at 150 m along a line north of the middle, and everyone it
/// drops comes down on the island, the player among walls, rocks and crates put there as cover.
/// </summary>
public static class IslandMap
{
    public const string Title = "Gull Island";
    public static readonly Vector2 Size = new(2 * IslandShore.Reach, 2 * IslandShore.Reach);

    /// <summary>The flight line: the plane holds this height and this Z, flying towards +X.</summary>
    public const float FlightAltitude = 150f;
    public const float FlightZ = -25f;
    public const float FlightStartX = -260f;
    /// <summary>Where along the line the jump zone begins and ends.</summary>
    public const float JumpZoneStartX = -80f;
    public const float JumpZoneEndX = -40f;
    /// <summary>The farthest along the line the player can come down: the latest automatic jump after the zone's end.</summary>
    public static readonly float LatestLanding = JumpZoneEndX + DropPlan.LatestAutomaticJump * DropPlan.PlaneSpeed;
    /// <summary>Canopies open by themselves between these heights.</summary>
    public const float OpeningBottom = 45f;
    public const float OpeningTop = 60f;
    /// <summary>The ground volume reaches this high, so a checker at the feet touches it before the feet touch the grass.</summary>
    public const float LandingTop = 1.5f;

    /// <summary>Where the plane waits off the airstrip's end, turned to show its flank to the pad's corner, the sea behind it.</summary>
    public static readonly Vector3 ParkedPlane = new(24f, 0f, 99f);
    public const float ParkedPlaneYaw = 95f;

    private static readonly Vector3 WaitingMiddle = new(0f, 0f, 82f);
    private static readonly Vector2 WaitingSize = new(28f, 16f);

    private static readonly Atmosphere SeaHaze = new(
        Sky: Color.FromHex("#A9CBE0"), Sun: Color.FromHex("#FFF1D6"), SunIntensity: 0.8f, SunAngles: new Vector3(-42f, 310f, 0f),
        Ambient: Color.FromHex("#B3C4D2"), AmbientIntensity: 0.82f, FogStart: 140f, FogEnd: 620f);

    private static readonly (float X, float Z)[] Trees =
    [
        (-85f, -20f), (-78f, 5f), (-40f, -80f), (-30f, -60f), (-20f, -85f), (-35f, -30f), (20f, -80f), (30f, -40f), (35f, -85f), (88f, -8f),
        (80f, 5f), (40f, 10f), (25f, 30f), (-25f, 25f), (-40f, 60f), (-85f, 60f), (-70f, 85f), (40f, 60f), (85f, 65f), (60f, 85f),
        (-15f, 45f), (15f, 50f), (-50f, 10f), (50f, -15f), (-90f, -60f), (-60f, -20f), (-55f, -85f), (10f, 20f), (-10f, -45f), (65f, -30f),
    ];

    private static readonly (float X, float Z, float Yaw)[] Rocks =
    [
        (-70f, -10f, 10f), (-50f, -30f, 80f), (-20f, -20f, 40f), (15f, -30f, 130f), (45f, -40f, 20f), (70f, -10f, 70f), (-30f, 10f, 0f),
        (30f, 15f, 100f), (-10f, 30f, 50f), (5f, -60f, 160f), (-75f, 20f, 30f), (75f, 20f, 140f), (0f, 60f, 90f), (-45f, 80f, 15f),
    ];

    /// <summary>Builds the island into the current scene.</summary>
    public static DropMap Build()
    {
        var scenery = new Scenery(Title);
        SeaHaze.Create(scenery.Root);
        var floor = IslandShore.Build(scenery);
        var boundary = IslandShore.Enclose(scenery);
        var drop = new SceneObject("Drop", scenery.Root).transform;
        var hillGround = IslandHills.Build(scenery, drop);
        Tracks(scenery);
        LandingCover.Build(scenery, JumpZoneStartX - 4f, LatestLanding + 4f, FlightZ);
        IslandDressing.Build(scenery, JumpZoneStartX - 20f, LatestLanding + 20f, FlightZ);
        IslandBuildings.WaitingArea(scenery, WaitingMiddle, WaitingSize);
        ApronDressing.Build(scenery, WaitingMiddle, WaitingSize, ParkedPlane, ParkedPlaneYaw);
        IslandBuildings.Farm(scenery, new Vector3(-60f, 0, -55f));
        IslandBuildings.RadioStation(scenery, new Vector3(60f, 0, -60f));
        IslandBuildings.Hamlet(scenery, new Vector3(65f, 0, 40f));
        IslandBuildings.Hamlet(scenery, new Vector3(-60f, 0, 40f));
        IslandBuildings.Jetty(scenery, 136f * MathF.PI / 180f);
        IslandBuildings.Jetty(scenery, 28f * MathF.PI / 180f);
        IslandBuildings.Ruins(scenery, new Vector3(0f, 0, -10f));
        foreach (var (x, z) in Trees.Where(t => !IslandHills.NearHill(new Vector3(t.X, 0, t.Z), 2f)))
            scenery.Prop("Tree", IslandProps.Tree, IslandShore.Inland(new Vector3(x, 0, z), 6f), x * 7f, new Vector3(0.6f, 3f, 0.6f));
        foreach (var (x, z, yaw) in Rocks.Where(r => !IslandHills.NearHill(new Vector3(r.X, 0, r.Z), 2f)))
            scenery.Prop("Boulder", IslandProps.Rock, IslandShore.Inland(new Vector3(x, 0, z), 6f), yaw, new Vector3(2.4f, 1.2f, 1.8f));
        var anchors = new AnchorSet(scenery.Root);
        return new DropMap
        {
            Title = Title,
            Root = scenery.Root,
            Floor = floor,
            WalkableArea = IslandShore.Walkable(scenery),
            Size = Size,
            BoundaryWalls = boundary,
            SkyColor = SeaHaze.Sky,
            WaitingStartPoints = anchors.Group("Waiting Start", WaitingMiddle + new Vector3(60f, 0, 3f),
                new(-9f, 0, 78f), new(-3f, 0, 80f), new(3f, 0, 80f), new(9f, 0, 78f), new(-6f, 0, 85f), new(6f, 0, 85f)),
            EnemySpawnPoints = anchors.Group("Enemy Spawn", Vector3.Zero,
                new(-84f, 0, -84f), new(-10f, 0, -86f), new(45f, 0, -82f), new(88f, 0, -50f), new(100f, 0, -25f), new(100f, 0, 40f),
                new(62f, 0, 75f), new(35f, 0, 88f), new(-35f, 0, 90f), new(-75f, 0, 62f), new(-100f, 0, 20f), new(-98f, 0, -40f),
                new(-35f, 0, -45f), new(30f, 0, -10f), new(-30f, 0, 50f), new(30f, 0, 45f)),
            SupplyCratePoints = anchors.Group("Supply Crate", Vector3.Zero, OnIsland(
                new(-70f, 0, -35f), new(-40f, 0, -20f), new(-10f, 0, -30f), new(20f, 0, -22f), new(50f, 0, -20f), new(80f, 0, -30f),
                new(-60f, 0, -75f), new(60f, 0, -45f), new(-25f, 0, -65f), new(30f, 0, -60f), new(-60f, 0, 20f), new(65f, 0, 20f),
                new(0f, 0, 20f), new(0f, 0, 50f))),
            FlightStart = anchors.Single("Flight Start", new Vector3(FlightStartX, FlightAltitude, FlightZ), new Vector3(0f, FlightAltitude, FlightZ)),
            JumpZone = Volume(drop, "Jump Zone", DropTags.HeliJump, new Vector3((JumpZoneStartX + JumpZoneEndX) / 2, FlightAltitude, FlightZ),
                new Vector3(JumpZoneEndX - JumpZoneStartX, 30f, 40f)),
            OpeningVolumes = [Volume(drop, "Opening Altitude", DropTags.OpenParachute, new Vector3(0, (OpeningBottom + OpeningTop) / 2, 0),
                new Vector3(Size.X + 80f, OpeningTop - OpeningBottom, Size.Y + 80f))],
            // The ground volume reaches past the shore too: a bot blown off the island still vanishes when it comes down.
            LandingVolumes = [Volume(drop, "Ground", DropTags.LandedZone, new Vector3(0, (LandingTop - 1f) / 2, 0),
                new Vector3(Size.X + 120f, LandingTop + 1f, Size.Y + 120f)), .. hillGround],
        };
    }

    /// <summary>A trigger box with the drop tag <paramref name="tag"/>; anchors are on the floor, so the volume's own position is set after.</summary>
    private static Collider Volume(Transform parent, string name, string tag, Vector3 middle, Vector3 size)
    {
        var obj = new SceneObject(name, parent) { tag = tag };
        obj.transform.position = middle;
        var box = obj.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return box;
    }

    /// <summary>Points near the coast brought inland, onto the grass.</summary>
    private static Vector3[] OnIsland(params Vector3[] points) => [.. points.Select(p => IslandShore.Inland(p, 8f))];

    /// <summary>
    /// Dirt tracks from the crossroads to each compound, and the airstrip beside the pad: flat sheets without sides,
    /// whose edges a low box's sides would draw as a dashed dark line from afar.
    /// </summary>
    private static void Tracks(Scenery scenery)
    {
        Paint(scenery, "Track", new Vector3(2f, 0.02f, -10f), new Vector2(160f, 5f), IslandProps.Track);
        Paint(scenery, "Track", new Vector3(0, 0.02f, 30f), new Vector2(5f, 80f), IslandProps.Track);
        Paint(scenery, "Track", new Vector3(0, 0.02f, -51f), new Vector2(5f, 82f), IslandProps.Track);
        Paint(scenery, "Airstrip", new Vector3(38f, 0.025f, 85f), new Vector2(44f, 12f), IslandProps.Tarmac);
        for (var x = 20f; x < 58f; x += 8f)
            Paint(scenery, "Strip Mark", new Vector3(x, 0.035f, 85f), new Vector2(4f, 0.4f), IslandProps.Paint);
        // Edge lines and a threshold of bars at each end, so the tarmac reads as a runway.
        foreach (var z in new[] { 79.6f, 90.4f })
            Paint(scenery, "Strip Edge", new Vector3(38f, 0.035f, z), new Vector2(43f, 0.25f), IslandProps.Paint);
        foreach (var x in new[] { 17.6f, 58.4f })
            for (var z = 81f; z < 90f; z += 1.2f)
                Paint(scenery, "Threshold", new Vector3(x, 0.035f, z), new Vector2(2.4f, 0.55f), IslandProps.Paint);
    }

    /// <summary>A flat sheet of <paramref name="size"/> (X by Z) lying at <paramref name="at"/>'s height.</summary>
    internal static void Paint(Scenery scenery, string name, Vector3 at, Vector2 size, Color color, float yaw = 0f) =>
        scenery.Piece(name, PrimitiveShape.Plane, at, new Vector3(size.X, 1f, size.Y), color, new Vector3(0, yaw, 0));
}
