namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// "Harbour": an 80 × 70 m quay at dusk. The sea and a moored freighter lie to the north beyond the quay edge,
/// cranes straddle the apron, the container yard fills the west, a warehouse with an open shutter the east, and
/// a truck park the south, where the players come in.
/// </summary>
public static class HarbourMap
{
    public const string Title = "Harbour";
    private static readonly Vector2 Size = new(80f, 70f);

    private static readonly Atmosphere Dusk = new(
        Sky: Color.FromHex("#B3AFBF"), Sun: Color.FromHex("#FFA463"), SunIntensity: 0.95f, SunAngles: new Vector3(-24f, 265f, 0f),
        Ambient: Color.FromHex("#7A7FA8"), AmbientIntensity: 0.68f, FogStart: 40f, FogEnd: 210f);

    /// <summary>Builds the harbour into the current scene.</summary>
    public static MapLayout Build()
    {
        var scenery = new Scenery(Title);
        Dusk.Create(scenery.Root);
        var floor = MapGround.Floor(scenery, Size, HarbourProps.Concrete);
        var boundary = MapGround.Enclose(scenery, Size);
        PaintLanes(scenery);
        DressTruckPark(scenery);
        HarbourQuay.Build(scenery);
        HarbourYard.Build(scenery);
        BuildPerimeter(scenery);
        var anchors = new AnchorSet(scenery.Root);
        var centre = new Vector3(0, 0, -4f);
        return new MapLayout
        {
            Title = Title,
            Root = scenery.Root,
            Floor = floor,
            WalkableArea = MapGround.WalkableArea(scenery, Size),
            Size = Size,
            BoundaryWalls = boundary,
            SkyColor = Dusk.Sky,
            PlayerStartPoints = anchors.Group("Player Start", centre, new(-32f, 0, 30f), new(-20f, 0, 31f), new(-3f, 0, 30f), new(-26f, 0, 20f)),
            EnemySpawnPoints = anchors.Group("Enemy Spawn", centre,
                new(-30f, 0, -29f), new(-12f, 0, -28f), new(4f, 0, -29f), new(20f, 0, -29f), new(33f, 0, -27f),
                new(25f, 0, 8f), new(33f, 0, 26f), new(36f, 0, -10f), new(-20f, 0, -13.25f), new(8f, 0, -5f)),
            RewardCratePoints = anchors.Group("Reward Crate", centre, new(-14f, 0, -5.75f), new(10f, 0, -12f), new(32f, 0, 14f)),
            LootBoxPoints = anchors.Group("Loot Box", centre, new(-34f, 0, 9.25f), new(0f, 0, 20f), new(18f, 0, -22f)),
            BarrelPoints = anchors.Group("Barrel", centre, new(11f, 0, 2f), new(-4f, 0, -21f), new(36f, 0, 33f), new(16f, 0, -31f), new(-37f, 0, -5f)),
            RewardTargetPoint = anchors.Single("Reward Target", new Vector3(25f, 0, 17f), new Vector3(14f, 0, 13f)),
            TeamStartPoints =
            [
                anchors.Group("Team A Start", centre, new(-37.5f, 0, -13f), new(-37.5f, 0, -5.75f), new(-37.5f, 0, 1.75f), new(-37.5f, 0, 9.25f), new(-37.5f, 0, 18f)),
                anchors.Group("Team B Start", centre, new(34f, 0, -31f), new(36f, 0, -24f), new(37f, 0, -16f), new(37f, 0, -6f), new(29f, 0, -19f)),
            ],
            IntroCameraPath = anchors.Path("Intro Camera", centre,
                new(-60f, 28f, 50f), new(-10f, 22f, 58f), new(45f, 18f, 30f), new(40f, 14f, -50f), new(-5f, 9f, -30f)),
        };
    }

    /// <summary>Yellow lane lines on the yard floor; they show the way and read as a working port.</summary>
    private static void PaintLanes(Scenery scenery)
    {
        for (var i = 0; i < HarbourYard.RowZ.Length - 1; i++)
        {
            var z = (HarbourYard.RowZ[i] + HarbourYard.RowZ[i + 1]) / 2;
            for (var x = -36f; x < 4f; x += 4f)
                scenery.Piece("Lane Mark", PrimitiveShape.Box, new Vector3(x, 0.02f, z), new Vector3(2f, 0.02f, 0.18f), HarbourProps.SafetyYellow * 0.85f);
        }
        for (var z = -20f; z < 33f; z += 4f)
            scenery.Piece("Lane Mark", PrimitiveShape.Box, new Vector3(8.5f, 0.02f, z), new Vector3(0.18f, 0.02f, 2f), HarbourProps.SafetyYellow * 0.85f);
        // Parking bays in the truck park and patched asphalt, so the open ground reads at eye height.
        for (var x = -34f; x <= -10f; x += 4f)
            scenery.Piece("Bay Line", PrimitiveShape.Box, new Vector3(x, 0.02f, 28f), new Vector3(0.15f, 0.02f, 6f), Color.FromHex("#C9C6BC"));
        foreach (var (x, z, w, d) in new[] { (-6f, 22f, 9f, 5f), (18f, -6f, 7f, 11f), (-24f, -24f, 12f, 3f), (2f, 30f, 6f, 4f), (30f, -17f, 6f, 5f) })
            scenery.Piece("Asphalt Patch", PrimitiveShape.Box, new Vector3(x, 0.015f, z), new Vector3(w, 0.02f, d), HarbourProps.Concrete * 0.82f, new Vector3(0, x * 3f, 0));
        foreach (var (x, z) in new[] { (-10f, 26f), (14f, 0f), (-30f, 1.75f), (4f, -14f) })
            scenery.Piece("Drain Cover", PrimitiveShape.Cylinder, new Vector3(x, 0.02f, z), new Vector3(0.8f, 0.03f, 0.8f), HarbourProps.Steel);
    }

    /// <summary>
    /// Oil stains, tyre tracks, a gully, traffic cones and a loose pallet on the truck park where the players come in,
    /// so the asphalt near the eye reads as a working yard; all drawn only, and too low to stand in anyone's way.
    /// </summary>
    private static void DressTruckPark(Scenery scenery)
    {
        var oil = HarbourProps.Concrete * 0.74f;
        GroundDetail.Patches(scenery, "Oil Stain", oil,
            (-28.9f, 26.9f, 0.9f, 0.55f, 20f), (-27.6f, 25.2f, 0.5f, 0.35f, 70f), (-24.5f, 23.8f, 1.6f, 0.9f, -15f), (-30.5f, 22.5f, 1.1f, 0.8f, 40f),
            (-20.5f, 27f, 1.8f, 1f, 5f), (-14f, 24.5f, 1.4f, 0.9f, -30f), (-6.5f, 27.5f, 2f, 1.2f, 60f), (-22f, 19.5f, 1f, 0.7f, 10f));
        GroundDetail.Patches(scenery, "Worn Asphalt", HarbourProps.Concrete * 0.9f, (-26f, 24f, 7f, 4f, -40f), (-12f, 22f, 6f, 3f, 25f));
        var rubber = HarbourProps.Concrete * 0.68f;
        GroundDetail.Trail(scenery, "Tyre Track", new Vector2(-33f, 18.5f), new Vector2(-16f, 24.5f), 3f, 1.9f, new Vector2(0.32f, 3.05f), rubber);
        GroundDetail.Trail(scenery, "Tyre Track", new Vector2(-28f, 31f), new Vector2(-19f, 21f), 2.6f, 1.9f, new Vector2(0.3f, 2.65f), rubber * 1.05f);
        scenery.Piece("Gully Grate", PrimitiveShape.Box, new Vector3(-28.4f, 0.02f, 25.9f), new Vector3(1f, 0.03f, 0.55f), HarbourProps.Steel * 0.8f, new Vector3(0, -43f, 0));
        GroundDetail.Row(scenery, "Grate Bar", new Vector3(-28.4f, 0.035f, 25.9f), -43f, 5, 0.17f, new Vector3(0.05f, 0.02f, 0.5f), HarbourProps.Steel * 1.2f);
        foreach (var (x, z) in new[] { (-27.2f, 27.8f), (-26.1f, 26.6f), (-25f, 25.4f), (-12.5f, 27.2f) })
        {
            scenery.Piece("Cone Base", PrimitiveShape.Box, new Vector3(x, 0.03f, z), new Vector3(0.42f, 0.05f, 0.42f), HarbourProps.CraneRed * 0.8f);
            scenery.Piece("Traffic Cone", PrimitiveShape.Cone, new Vector3(x, 0.36f, z), new Vector3(0.3f, 0.62f, 0.3f), HarbourProps.CraneRed * 1.25f);
            scenery.Piece("Cone Band", PrimitiveShape.Cylinder, new Vector3(x, 0.42f, z), new Vector3(0.2f, 0.1f, 0.2f), Color.FromHex("#E8E6DE"));
        }
        scenery.Piece("Loose Pallet", PrimitiveShape.Box, new Vector3(-30.2f, 0.07f, 24.6f), new Vector3(1.2f, 0.12f, 1f), Color.FromHex("#8A6A42"), new Vector3(0, 28f, 0));
        GroundDetail.Row(scenery, "Pallet Slat", new Vector3(-30.2f, 0.14f, 24.6f), 28f, 5, 0.26f, new Vector3(0.14f, 0.03f, 1.02f), Color.FromHex("#A2835A"));
    }

    /// <summary>Concrete walls on the three land sides, a shut gate with a guard booth, and lamp posts lit for the evening.</summary>
    private static void BuildPerimeter(Scenery scenery)
    {
        var wall = HarbourProps.Concrete * 1.15f;
        var halfX = Size.X / 2 + 0.3f;
        var halfZ = Size.Y / 2 + 0.3f;
        Walls.Straight(scenery, "Perimeter Wall", new Vector3(-halfX, 0, halfZ), new Vector3(-6f, 0, halfZ), 3.2f, 0.6f, wall);
        Walls.Straight(scenery, "Perimeter Wall", new Vector3(6f, 0, halfZ), new Vector3(halfX, 0, halfZ), 3.2f, 0.6f, wall);
        Walls.Straight(scenery, "Perimeter Wall", new Vector3(-halfX, 0, EdgeStart), new Vector3(-halfX, 0, halfZ), 3.2f, 0.6f, wall);
        Walls.Straight(scenery, "Perimeter Wall", new Vector3(halfX, 0, EdgeStart), new Vector3(halfX, 0, halfZ), 3.2f, 0.6f, wall);
        scenery.Solid("Gate", PrimitiveShape.Box, new Vector3(0, 1.2f, halfZ), new Vector3(12f, 2.4f, 0.2f), HarbourProps.Steel);
        scenery.Piece("Gate Stripe", PrimitiveShape.Box, new Vector3(0, 2.2f, halfZ - 0.12f), new Vector3(12f, 0.25f, 0.05f), HarbourProps.CraneRed);
        // Land beyond the walls, with the dark bulk of other sheds, so the port does not end in a void.
        scenery.Piece("Hinterland", PrimitiveShape.Plane, new Vector3(0, -0.02f, 80f), new Vector3(400f, 1f, 234f), HarbourProps.Concrete * 0.9f);
        foreach (var (x, z, w, h, d) in new[] { (-62f, 10f, 18f, 10f, 30f), (-58f, 48f, 26f, 7f, 14f), (8f, 58f, 40f, 9f, 16f), (62f, 30f, 16f, 12f, 36f), (60f, -14f, 14f, 6f, 20f) })
        {
            // A roof slab and a band of high windows, so the far sheds read as buildings through the haze.
            scenery.Piece("Far Shed", PrimitiveShape.Box, new Vector3(x, h / 2, z), new Vector3(w, h, d), HarbourProps.Shed * 0.75f);
            scenery.Piece("Far Shed Roof", PrimitiveShape.Box, new Vector3(x, h + 0.3f, z), new Vector3(w + 0.8f, 0.6f, d + 0.8f), HarbourProps.ShedRoof * 0.8f);
            scenery.Piece("Far Shed Windows", PrimitiveShape.Box, new Vector3(x, h * 0.72f, z), new Vector3(w + 0.1f, 0.9f, d + 0.1f), HarbourProps.LampGlow * 0.55f);
        }
        scenery.Block("Guard Booth", new Vector3(-9.5f, 1.3f, 32.5f), new Vector3(3f, 2.6f, 3f), HarbourProps.ContainerPaints[7]);
        scenery.Piece("Booth Roof", PrimitiveShape.Box, new Vector3(-9.5f, 2.75f, 32.5f), new Vector3(3.6f, 0.3f, 3.6f), HarbourProps.ShedRoof);
        scenery.Piece("Booth Window", PrimitiveShape.Box, new Vector3(-9.5f, 1.7f, 30.98f), new Vector3(2f, 0.8f, 0.05f), HarbourProps.LampGlow);
        // Side windows in dark frames, a steel kick plate and a red band, so no face of the booth is a blank slab.
        foreach (var side in new[] { -1f, 1f })
        {
            scenery.Piece("Booth Window Frame", PrimitiveShape.Box, new Vector3(-9.5f + side * 1.51f, 1.7f, 32.5f), new Vector3(0.04f, 1f, 2f), HarbourProps.Steel);
            scenery.Piece("Booth Window", PrimitiveShape.Box, new Vector3(-9.5f + side * 1.53f, 1.7f, 32.5f), new Vector3(0.04f, 0.8f, 1.8f), HarbourProps.LampGlow * 0.8f);
        }
        scenery.Piece("Booth Kick Plate", PrimitiveShape.Box, new Vector3(-9.5f, 0.25f, 32.5f), new Vector3(3.04f, 0.5f, 3.04f), HarbourProps.Steel);
        scenery.Piece("Booth Band", PrimitiveShape.Box, new Vector3(-9.5f, 2.35f, 32.5f), new Vector3(3.04f, 0.18f, 3.04f), HarbourProps.CraneRed);
        foreach (var (x, z, yaw) in new[] { (-14f, -24f, 0f), (16f, -24f, 0f), (-38.5f, 14f, 90f), (8.5f, 22f, 180f), (12f, -8f, 180f) })
        {
            scenery.Prop("Lamp Post", HarbourProps.LampPost, new Vector3(x, 0, z), yaw, new Vector3(0.3f, 7f, 0.3f));
            var arm = Vector3.Transform(new Vector3(1.2f, 0, 0), Quaternion.CreateFromAxisAngle(Axes.Up, yaw * MathF.PI / 180f));
            scenery.PointLight("Lamp Light", new Vector3(x, 6.4f, z) + arm, HarbourProps.LampGlow, 1.4f, 13f);
        }
    }

    /// <summary>The land walls run from just behind the quay apron to the south edge.</summary>
    private const float EdgeStart = HarbourQuay.EdgeZ + 1.5f;
}
