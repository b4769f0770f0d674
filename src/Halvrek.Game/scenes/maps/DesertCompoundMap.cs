namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// "Desert compound": an 84 × 84 m stretch of sand under a hot sun, with a walled compound in the middle. The
/// players arrive by the track from the south and take the gate, the breach or the open ground round the walls;
/// a ridge of boulders and dunes closes the map.
/// </summary>
public static class DesertCompoundMap
{
    public const string Title = "Desert compound";
    /// <summary>
    /// X is the extent along world X and Y the extent along world Z. Keep the two equal: BuildRidge
    /// takes half of X for all four sides.
    /// </summary>
    private static readonly Vector2 Size = new(84f, 84f);

    private static readonly Atmosphere HotSun = new(
        Sky: Color.FromHex("#C6D3DD"), Sun: Color.FromHex("#FFE9C2"), SunIntensity: 0.95f, SunAngles: new Vector3(-50f, 25f, 0f),
        Ambient: Color.FromHex("#D2C2A4"), AmbientIntensity: 0.5f, FogStart: 45f, FogEnd: 180f);

    /// <summary>Builds the desert compound into the current scene.</summary>
    public static MapLayout Build()
    {
        var scenery = new Scenery(Title);
        HotSun.Create(scenery.Root);
        var floor = MapGround.Floor(scenery, Size, DesertProps.Sand);
        var boundary = MapGround.Enclose(scenery, Size);
        // The same sand as the floor and just under its top, so the floor's edge leaves no seam across it.
        scenery.Piece("Desert", PrimitiveShape.Plane, new Vector3(0, -0.008f, 0), new Vector3(1200f, 1f, 1200f), DesertProps.Sand);
        // Flat paint rather than a thin box: a box's low side would show as a dark seam along the sand.
        scenery.Piece("Track", PrimitiveShape.Plane, new Vector3(0, 0.02f, 31f), new Vector3(6f, 1f, 22f), DesertProps.Sand * 0.96f);
        foreach (var x in new[] { -1.1f, 1.1f })
            scenery.Piece("Wheel Rut", PrimitiveShape.Plane, new Vector3(x, 0.03f, 31f), new Vector3(0.5f, 1f, 22f), DesertProps.Sand * 0.92f);
        DesertCompound.Build(scenery);
        BuildOutskirts(scenery);
        BuildRidge(scenery);
        DressApproach(scenery);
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

    /// <summary>
    /// Ripples, stones, dry tufts and boot prints on the sand the players cross from the south, so the ground near
    /// the eye is not bare; drawn only, and too low to stand in anyone's way.
    /// </summary>
    private static void DressApproach(Scenery scenery)
    {
        GroundDetail.Patches(scenery, "Ripple", DesertProps.Sand * 1.06f,
            (-19.5f, 31.5f, 5f, 0.22f, 28f), (-18.8f, 30.6f, 4.4f, 0.2f, 25f), (-24f, 29f, 6f, 0.25f, 32f), (-23.2f, 28.1f, 5.2f, 0.22f, 30f),
            (-12f, 35f, 5.5f, 0.22f, 20f), (-28f, 33f, 4f, 0.2f, 35f), (5f, 33f, 6f, 0.24f, -20f), (18f, 31f, 5f, 0.22f, -25f));
        GroundDetail.Patches(scenery, "Ripple Shade", DesertProps.Sand * 0.93f,
            (-19.3f, 31.1f, 5f, 0.12f, 28f), (-23.8f, 28.6f, 6f, 0.12f, 32f), (-11.8f, 34.6f, 5.5f, 0.12f, 20f), (5.2f, 32.6f, 6f, 0.12f, -20f));
        GroundDetail.Patches(scenery, "Wind Scour", DesertProps.Sand * 0.95f, (-17f, 27f, 4f, 2.2f, 15f), (-26f, 34.5f, 3f, 1.6f, -20f));
        GroundDetail.Trail(scenery, "Boot Print", new Vector2(-21.5f, 34.5f), new Vector2(-15.5f, 23f), 0.8f, 0.3f, new Vector2(0.13f, 0.28f), DesertProps.Sand * 0.88f, stagger: true);
        foreach (var (x, z, size) in new[] { (-20.6f, 32.6f, 0.35f), (-17.2f, 30.2f, 0.5f), (-23.5f, 30.4f, 0.28f), (-16f, 33.8f, 0.3f), (-25.6f, 27.5f, 0.45f), (-12.8f, 28f, 0.32f) })
            FacetedRock.Place(scenery, "Stone", new Vector3(x, size * 0.25f, z), new Vector3(size * 1.4f, size * 0.7f, size), x * 23f, DesertProps.Rock * 0.95f, solid: false);
        foreach (var (x, z) in new[] { (-19.8f, 30.2f), (-18.9f, 33.4f), (-22.6f, 31.9f), (-16.4f, 28.8f), (-24.8f, 32.6f), (-14.6f, 32.8f), (-21.3f, 27.4f) })
            scenery.Prop("Tuft", DesertProps.Tuft, new Vector3(x, 0, z), x * 37f);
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
        DuneRing(scenery, "Dune", 12, 0.2f, 62f, 8f, new Vector3(1f, 0.42f, 1.3f), 0.08f);
        // A far ring of larger dunes in the haze, so the sand never ends in an edge against the sky.
        DuneRing(scenery, "Far Dune", 16, 0.1f, 132f, 12f, new Vector3(1.6f, 0.4f, 1.5f), 0.08f);
    }

    /// <summary>
    /// <paramref name="count"/> dunes round the map, each facing its middle, set <paramref name="distance"/> out and
    /// a step further for every second and third; their heights vary by <paramref name="heightStep"/>.
    /// </summary>
    private static void DuneRing(Scenery scenery, string name, int count, float turn, float distance, float step, Vector3 scale, float heightStep)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count + turn;
            var reach = distance + i % 3 * step;
            var dune = scenery.Prop(name, DesertProps.Dune, new Vector3(MathF.Cos(angle) * reach, 0f, MathF.Sin(angle) * reach), -angle * 180f / MathF.PI + 90f);
            dune.transform.localScale = scale with { Y = scale.Y + i % 4 * heightStep };
        }
    }
}
