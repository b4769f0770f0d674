namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// "Snowy village": an 80 × 80 m clearing in a pine forest under cold, thick fog. Cabins ring a frozen pond,
/// the church and its bell tower stand to the north, fences and drifts break up the lanes; the players come
/// in from the south road.
/// </summary>
public static class SnowyVillageMap
{
    public const string Title = "Snowy village";
    private static readonly Vector2 Size = new(80f, 80f);

    private static readonly Atmosphere Cold = new(
        Sky: Color.FromHex("#B9C6D6"), Sun: Color.FromHex("#FFE4C4"), SunIntensity: 0.68f, SunAngles: new Vector3(-34f, 35f, 0f),
        Ambient: Color.FromHex("#8EA5CC"), AmbientIntensity: 0.78f, FogStart: 22f, FogEnd: 130f);

    /// <summary>Cabins: where each stands and which way its door faces (degrees of yaw; 0 faces the +Z side).</summary>
    private static readonly (float X, float Z, float Yaw)[] Cabins =
        [(-24f, -20f, 45f), (-27f, 0f, 90f), (-22f, 18f, 135f), (-6f, 25f, 180f), (13f, 24f, 200f), (27f, 8f, 260f), (25f, -12f, 300f)];

    /// <summary>
    /// Footprints, sledge runners, trodden patches and low drifts where the players come in, so the snow near
    /// the eye shows who passed; drawn only, and too low to stand in anyone's way.
    /// </summary>
    private static void DressSouthRoad(Scenery scenery)
    {
        var trodden = SnowProps.SnowShade * 0.9f;
        GroundDetail.Patches(scenery, "Trodden Snow", SnowProps.Snow * 0.95f, (-13f, 30.5f, 3.2f, 1.8f, 25f), (-10.5f, 25f, 2.6f, 1.5f, -15f), (-4f, 32f, 2.4f, 1.4f, 60f));
        GroundDetail.Trail(scenery, "Footprint", new Vector2(-14.6f, 33.5f), new Vector2(-8.6f, 19f), 0.75f, 0.32f, new Vector2(0.14f, 0.3f), trodden, stagger: true);
        GroundDetail.Trail(scenery, "Footprint", new Vector2(-11.5f, 35.5f), new Vector2(-2.5f, 29.5f), 0.8f, 0.3f, new Vector2(0.14f, 0.3f), trodden, stagger: true);
        GroundDetail.Trail(scenery, "Sledge Runner", new Vector2(-20f, 33.5f), new Vector2(-3.5f, 27.5f), 3.5f, 0.75f, new Vector2(0.07f, 3.52f), trodden);
        foreach (var (x, z, yaw, depth) in new[] { (-17.8f, 29.6f, 20f, 1.3f), (-8.6f, 32.4f, -35f, 1f), (-19.5f, 24.5f, 75f, 1.5f), (-12.5f, 21f, 10f, 0.9f) })
            scenery.Prop("Drift", SnowProps.Drift, new Vector3(x, 0, z), yaw).transform.localScale = new Vector3(0.8f, 0.22f, depth * 0.6f);
    }

    /// <summary>Builds the snowy village into the current scene.</summary>
    public static MapLayout Build()
    {
        var scenery = new Scenery(Title);
        Cold.Create(scenery.Root);
        var floor = MapGround.Floor(scenery, Size, SnowProps.Snow);
        var boundary = MapGround.Enclose(scenery, Size);
        scenery.Piece("Snowfield", PrimitiveShape.Plane, new Vector3(0, -0.02f, 0), new Vector3(300f, 1f, 300f), SnowProps.Snow * 0.97f);
        // Flat paint rather than a thin box, whose low side would show as a dark seam along the snow.
        scenery.Piece("Road", PrimitiveShape.Plane, new Vector3(0, 0.02f, 22f), new Vector3(4.5f, 1f, 40f), SnowProps.SnowShade);
        foreach (var (x, z, yaw) in Cabins) new Cabin(new Frame(new Vector3(x, 0, z), yaw)).Build(scenery);
        Church.Build(scenery, new Vector3(0, 0, -27f));
        SnowyVillageGrounds.Build(scenery, Size);
        DressSouthRoad(scenery);
        var anchors = new AnchorSet(scenery.Root);
        var centre = Vector3.Zero;
        return new MapLayout
        {
            Title = Title,
            Root = scenery.Root,
            Floor = floor,
            WalkableArea = MapGround.WalkableArea(scenery, Size),
            Size = Size,
            BoundaryWalls = boundary,
            SkyColor = Cold.Sky,
            PlayerStartPoints = anchors.Group("Player Start", centre, new(-14f, 0, 35f), new(2f, 0, 37f), new(17f, 0, 35f), new(-32f, 0, 33f)),
            EnemySpawnPoints = anchors.Group("Enemy Spawn", centre,
                new(-12f, 0, -32f), new(14f, 0, -31f), new(0f, 0, -27f), new(-33f, 0, -33f), new(33f, 0, -30f),
                new(-34f, 0, -10f), new(35f, 0, -3f), new(-12f, 0, -14f), new(16f, 0, -16f), new(0f, 0, -14f)),
            RewardCratePoints = anchors.Group("Reward Crate", centre, new(-27f, 0, 0.5f), new(12f, 0, 9f), new(-3f, 0, -33f)),
            LootBoxPoints = anchors.Group("Loot Box", centre, new(-6f, 0, 25.5f), new(30f, 0, 24f), new(-34f, 0, 22f)),
            BarrelPoints = anchors.Group("Barrel", centre, new(-16f, 0, -6f), new(20f, 0, 0f), new(-8f, 0, 12f), new(10.5f, 0, -24f), new(33f, 0, -20f)),
            RewardTargetPoint = anchors.Single("Reward Target", new Vector3(0f, 0, -24f), new Vector3(0, 0, -15f)),
            TeamStartPoints =
            [
                anchors.Group("Team A Start", centre, new(-36f, 0, -22f), new(-36f, 0, -12f), new(-37f, 0, 6f), new(-36f, 0, 14f), new(-33f, 0, -28f)),
                anchors.Group("Team B Start", centre, new(36f, 0, -22f), new(37f, 0, -8f), new(37f, 0, 16f), new(35f, 0, 24f), new(33f, 0, -32f)),
            ],
            IntroCameraPath = anchors.Path("Intro Camera", new Vector3(0, 2f, -8f),
                new(0f, 26f, 55f), new(-40f, 20f, 20f), new(-30f, 14f, -35f), new(20f, 10f, -30f), new(0f, 5f, 30f)),
        };
    }
}
