namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// "Desert compound": an 84 × 84 m stretch of sand under a hot sun, with a walled compound in the middle. The
/// players arrive by the track from the south and take the gate, the breach or the open ground round the walls;
/// a ridge of boulders and dunes closes the map.
/// </summary>
public static class DesertCompoundMap
{
    public const string Title = "Desert compound";
    private static readonly Vector2 Size = new(84f, 84f);

    private static readonly Atmosphere HotSun = new(
        Sky: Color.FromHex("#D9D4C2"), Sun: Color.FromHex("#FFF0CF"), SunIntensity: 0.9f, SunAngles: new Vector3(-50f, 25f, 0f),
        Ambient: Color.FromHex("#C9BCA2"), AmbientIntensity: 0.42f, FogStart: 45f, FogEnd: 180f);

    /// <summary>Builds the desert compound into the current scene.</summary>
    public static MapLayout Build()
    {
        var scenery = new Scenery(Title);
        HotSun.Create(scenery.Root);
        var floor = MapGround.Floor(scenery, Size, DesertProps.Sand);
        var boundary = MapGround.Enclose(scenery, Size);
        // The same sand as the floor and just under its top, so the floor's edge leaves no seam across it.
        scenery.Piece("Desert", PrimitiveShape.Plane, new Vector3(0, -0.008f, 0), new Vector3(420f, 1f, 420f), DesertProps.Sand);
        // Flat paint rather than a thin box: a box's low side would show as a dark seam along the sand.
        scenery.Piece("Track", PrimitiveShape.Plane, new Vector3(0, 0.02f, 31f), new Vector3(6f, 1f, 22f), DesertProps.Sand * 0.96f);
        foreach (var x in new[] { -1.1f, 1.1f })
            scenery.Piece("Wheel Rut", PrimitiveShape.Plane, new Vector3(x, 0.03f, 31f), new Vector3(0.5f, 1f, 22f), DesertProps.Sand * 0.92f);
        DesertCompound.Build(scenery);
        BuildOutskirts(scenery);
        BuildRidge(scenery);
        var anchors = new AnchorSet(scenery.Root);
        var centre = new Vector3(0, 0, -3f);
        return new MapLayout
        {
            Title = Title,
            Root = scenery.Root,
            Floor = floor,
            WalkableArea = MapGround.WalkableArea(scenery, Size),
            Size = Size,
            BoundaryWalls = boundary,
            SkyColor = HotSun.Sky,
            PlayerStartPoints = anchors.Group("Player Start", centre, new(-22f, 0, 36f), new(-7f, 0, 38f), new(8f, 0, 37f), new(24f, 0, 35f)),
            EnemySpawnPoints = anchors.Group("Enemy Spawn", centre,
                new(-14f, 0, -17f), new(11f, 0, -18f), new(0f, 0, -10f), new(-19f, 0, -1f), new(19f, 0, -6f),
                new(19f, 0, -14f), new(2f, 0, -34f), new(-34f, 0, -22f), new(34f, 0, -24f), new(14f, 0, 6f)),
            RewardCratePoints = anchors.Group("Reward Crate", centre, new(-17f, 0, -19f), new(14f, 0, 7.5f), new(-36f, 0, 10f)),
            LootBoxPoints = anchors.Group("Loot Box", centre, new(-5f, 0, 5.6f), new(21.5f, 0, -23.5f), new(33f, 0, 30f)),
            BarrelPoints = anchors.Group("Barrel", centre, new(-6.5f, 0, 16.5f), new(9f, 0, -13f), new(-21.5f, 0, 17.5f), new(29f, 0, 2f), new(-30f, 0, -36f)),
            RewardTargetPoint = anchors.Single("Reward Target", new Vector3(0f, 0, -9f), new Vector3(0, 0, 20f)),
            TeamStartPoints =
            [
                anchors.Group("Team A Start", centre, new(-35f, 0, -16f), new(-36f, 0, -6f), new(-35f, 0, 4f), new(-36f, 0, 14f), new(-31f, 0, 24f)),
                anchors.Group("Team B Start", centre, new(35f, 0, -16f), new(36f, 0, -6f), new(36f, 0, 12f), new(35f, 0, 20f), new(31f, 0, -30f)),
            ],
            IntroCameraPath = anchors.Path("Intro Camera", centre,
                new(0f, 30f, 75f), new(50f, 26f, 40f), new(45f, 18f, -40f), new(-30f, 14f, -45f), new(0f, 6f, 32f)),
        };
    }

    /// <summary>Palms, rocks and a few sandbag posts on the open ground round the walls.</summary>
    private static void BuildOutskirts(Scenery scenery)
    {
        foreach (var (x, z, yaw) in new[] { (-6f, -21f, 40f), (6f, 15f, 200f), (-20f, -10f, 120f), (-29f, 30f, 10f), (31f, 27f, 250f), (33f, -31f, 80f), (-31f, -31f, 300f), (29f, 11f, 150f), (-4f, -32f, 20f) })
            scenery.Prop("Palm", DesertProps.Palm, new Vector3(x, 0, z), yaw, new Vector3(0.6f, 5f, 0.6f));
        foreach (var (x, z, size) in new[] { (-31f, 8f, 2.2f), (30f, -12f, 2.6f), (-12f, -34f, 2f), (16f, -33f, 1.6f), (-28f, -18f, 1.8f), (14f, 29f, 1.8f) })
            FacetedRock.Place(scenery, "Boulder", new Vector3(x, size * 0.35f, z), new Vector3(size * 1.5f, size, size * 1.2f), x * 9f, DesertProps.Rock, solid: true);
        foreach (var (x, z, yaw) in new[] { (-14f, 28f, 10f), (13f, 25f, -15f), (29f, -3f, 90f), (-30f, -6f, 90f), (6f, -36f, 0f) })
            scenery.Prop("Sandbags", DesertProps.Sandbags, new Vector3(x, 0, z), yaw, new Vector3(3f, 1f, 0.6f));
        scenery.PointLight("Camp Fire", new Vector3(-14f, 1f, 30.5f), DesertProps.Lantern, 0.8f, 6f);
        scenery.Prop("Camp Fire", DesertProps.CampFire, new Vector3(-14f, 0, 30.5f), 30f);
    }

    /// <summary>Boulders along the edge and dunes beyond it, so the map ends in a ridge rather than a wall.</summary>
    private static void BuildRidge(Scenery scenery)
    {
        var half = Size.X / 2;
        for (var i = 0; i < 28; i++)
        {
            var along = -half + (i + 0.5f) * Size.X / 28;
            var size = 2.2f + (i * 37 % 11) * 0.25f;
            // Tilted, half-sunk blocks of uneven size and set back unevenly read as broken rock, not a chain of balls.
            var setBack = 2f + (i * 53 % 7 - 3) * 0.5f;
            var tilt = new Vector3(i * 29 % 31 - 15f, i * 41f, i * 17 % 23 - 11f);
            foreach (var (x, z) in new[] { (along, -half - setBack), (along, half + setBack), (-half - setBack, along), (half + setBack, along) })
                scenery.Solid("Ridge Rock", PrimitiveShape.Box, new Vector3(x, size * 0.22f, z), new Vector3(size * 1.5f, size * 0.95f, size * 1.25f), DesertProps.Rock * (0.86f + i % 4 * 0.05f), tilt);
        }
        // Dunes beyond the rock: sharp-crested ridges, flattened so their faces slope as gently as sand lies.
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.Tau / 12 + 0.2f;
            var distance = 62f + i % 3 * 8f;
            var dune = scenery.Prop("Dune", DesertProps.Dune, new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance), -angle * 180f / MathF.PI + 90f);
            dune.transform.localScale = new Vector3(1f, 0.55f + i % 4 * 0.1f, 1.3f);
        }
    }
}
