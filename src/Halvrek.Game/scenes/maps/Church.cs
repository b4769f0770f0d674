/*
 * Places the church around one ground point: walls with three doorways, a pitched roof at wall
 * height, windows, pews, altar and lights, then a separate tower beside the east wall. Offsets
 * count from that point with +X east, +Z south and y = 0 as the floor, and a box standing on the
 * floor is centred at half its height. Moving the point moves the whole church.
 */
namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// The village church: a stone nave with pews for cover, a door at each end, a tall bell tower with an open
/// belfry and a spire that can be seen from anywhere in the fog.
/// </summary>
internal static class Church
{
    private const float Width = 10f;
    private const float Depth = 16f;
    private const float Height = 5f;
    private const float Thickness = 0.6f;

    public static void Build(Scenery scenery, Vector3 middle)
    {
        // Only the walls and roof go through this frame; the other parts add plain offsets to the
        // middle, so a yaw given here would turn the shell and leave them behind.
        var nave = new Frame(middle);
        Walls.Shell(scenery, "Church Wall", nave, Width, Depth, Height, Thickness, SnowProps.Stone,
            north: new Doorway(1.4f, 2.4f, 2.5f), south: new Doorway(2.4f, 3.2f), west: new Doorway(1.4f, 2.4f, 3f));
        Roofs.Pitched(scenery, nave with { Origin = middle + new Vector3(0, Height, 0) }, Width, Depth, Thickness, SnowProps.Slate, SnowProps.Stone, SnowProps.Snow, 0.7f);
        // Runs z = -5, -2, 1, 4, since 7 fails the limit of 6, giving four windows a side. The
        // 0.01 offset keeps the panes from lying in the wall's own surface, where they would
        // flicker.
        for (var z = -Depth / 2 + 3f; z < Depth / 2 - 2f; z += 3f)
            foreach (var x in new[] { -1f, 1f })
                scenery.Piece("Church Window", PrimitiveShape.Box, middle + new Vector3(x * (Width / 2 + 0.01f), 2.8f, z), new Vector3(0.06f, 2f, 0.8f), SnowProps.WindowGlow * 0.9f);
        // The 90° pitch turns the flat cylinder to face south; at y = 6.2 it sits above the 5-unit
        // walls, in the gable.
        scenery.Piece("Rose Window", PrimitiveShape.Cylinder, middle + new Vector3(0, 6.2f, Depth / 2 + 0.05f), new Vector3(1.4f, 0.08f, 1.4f), SnowProps.WindowGlow, new Vector3(90, 0, 0));
        // Rows start at -3.5, clear of the altar's front at -5.4. Each pew covers 0.8 to 4 units
        // from the centre line, which leaves a 1.6-wide aisle leading from the south door.
        for (var z = -3.5f; z <= 5f; z += 1.7f)
            foreach (var x in new[] { -2.4f, 2.4f })
                scenery.Block("Pew", middle + new Vector3(x, 0.45f, z), new Vector3(3.2f, 0.9f, 0.5f), SnowProps.Log);
        scenery.Block("Altar", middle + new Vector3(0, 0.55f, -6f), new Vector3(2.6f, 1.1f, 1.2f), SnowProps.StoneDark);
        scenery.PointLight("Candles", middle + new Vector3(0, 2.2f, -5.5f), SnowProps.WindowGlow, 1.3f, 9f);
        scenery.PointLight("Church Lamp", middle + new Vector3(0, 3.8f, Depth / 2 + 1.2f), SnowProps.WindowGlow, 1.2f, 8f);
        // With side 4.4, the tower's near face is at 7.3 - 2.2 = 5.1, just 0.1 outside the east
        // wall, so a doorway on that stretch would be blocked.
        BuildTower(scenery, middle + new Vector3(Width / 2 + 2.3f, 0, Depth / 2 - 2.6f));
    }

    private static void BuildTower(Scenery scenery, Vector3 foot)
    {
        const float side = 4.4f;
        const float shaft = 12f;
        scenery.Block("Bell Tower", foot + new Vector3(0, shaft / 2, 0), new Vector3(side, shaft, side), SnowProps.StoneDark);
        scenery.Piece("Tower Door", PrimitiveShape.Box, foot + new Vector3(0, 1.2f, side / 2 + 0.02f), new Vector3(1.2f, 2.4f, 0.06f), SnowProps.LogDark);
        scenery.Piece("Clock", PrimitiveShape.Cylinder, foot + new Vector3(0, 9.5f, side / 2 + 0.05f), new Vector3(1.6f, 0.08f, 1.6f), SnowProps.Snow, new Vector3(90, 0, 0));
        // From here up the parts stack on the shaft's top at 12: floor to 12.3, pillars 12.15 to
        // 15.25, cap 15.2 to 15.6, spire to 21.6, cross to 22.8. Changing one height means
        // shifting what rests on it.
        scenery.Piece("Belfry Floor", PrimitiveShape.Box, foot + new Vector3(0, shaft + 0.15f, 0), new Vector3(side + 0.4f, 0.3f, side + 0.4f), SnowProps.Stone);
        foreach (var (dx, dz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            scenery.Piece("Belfry Pillar", PrimitiveShape.Box, foot + new Vector3(dx * (side / 2 - 0.3f), shaft + 1.7f, dz * (side / 2 - 0.3f)), new Vector3(0.6f, 3.1f, 0.6f), SnowProps.Stone);
        scenery.Piece("Belfry Cap", PrimitiveShape.Box, foot + new Vector3(0, shaft + 3.4f, 0), new Vector3(side + 0.4f, 0.4f, side + 0.4f), SnowProps.Stone);
        scenery.Piece("Bell", PrimitiveShape.Cone, foot + new Vector3(0, shaft + 1.6f, 0), new Vector3(1.4f, 1.5f, 1.4f), SnowProps.Brass);
        scenery.Piece("Bell Lip", PrimitiveShape.Cylinder, foot + new Vector3(0, shaft + 0.9f, 0), new Vector3(1.5f, 0.15f, 1.5f), SnowProps.Brass * 0.85f);
        scenery.Piece("Spire", PrimitiveShape.Cone, foot + new Vector3(0, shaft + 6.6f, 0), new Vector3(side + 0.6f, 6f, side + 0.6f), SnowProps.Slate);
        scenery.Piece("Cap Snow", PrimitiveShape.Box, foot + new Vector3(0, shaft + 3.65f, 0), new Vector3(side + 0.5f, 0.12f, side + 0.5f), SnowProps.Snow);
        scenery.Piece("Cross", PrimitiveShape.Box, foot + new Vector3(0, shaft + 10.2f, 0), new Vector3(0.12f, 1.2f, 0.12f), SnowProps.Brass);
        scenery.Piece("Cross Arm", PrimitiveShape.Box, foot + new Vector3(0, shaft + 10.4f, 0), new Vector3(0.6f, 0.12f, 0.12f), SnowProps.Brass);
    }
}
