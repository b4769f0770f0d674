using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The 3D backdrop of the menus: a desert outpost at dusk (helipad, watchtower, tents, containers, a truck,
/// sandbags, palms and lamps) with dunes far off in the haze. It never moves, so the host merges it into a
/// few meshes; the menu camera circles it slowly.
/// </summary>
internal static class MenuDiorama
{
    /// <summary>
    /// Has to stay above Dusk, which copies it during static initialisation; below it, Dusk would
    /// get a default colour.
    /// </summary>
    public static readonly Color Sky = Color.FromHex("#6F6A8E");

    private static readonly Atmosphere Dusk = new(
        Sky: Sky, Sun: Color.FromHex("#FFB071"), SunIntensity: 0.95f, SunAngles: new Vector3(-24f, 215f, 0f),
        Ambient: Color.FromHex("#8A88B0"), AmbientIntensity: 0.6f, FogStart: 40f, FogEnd: 170f);

    /// <summary>
    /// Base paints for the pieces. Helpers multiply them for lighter or darker parts, such as Dust
    /// * 0.92 for the desert, so a change here carries over to those shades.
    /// </summary>
    private static readonly Color Dust = Color.FromHex("#B8956E");
    private static readonly Color Asphalt = Color.FromHex("#3A3B40");
    private static readonly Color Paint = Color.FromHex("#E8E4DA");
    private static readonly Color Amber = Color.FromHex("#F2B630");
    private static readonly Color Canvas = Color.FromHex("#6F7548");
    private static readonly Color Timber = Color.FromHex("#6E4B2E");
    private static readonly Color Steel = Color.FromHex("#5B6068");
    private static readonly Color Rock = Color.FromHex("#9A7452");
    private static readonly Color BarrelRed = Color.FromHex("#9E2F22");
    private static readonly Color Lamp = Color.FromHex("#FFD08A");

    public static void Build()
    {
        var scenery = new Scenery("Outpost");
        Dusk.Create(scenery.Root);
        // One ground out to the haze: a yard of its own colour drew its edge as a line across every menu.
        scenery.Piece("Desert", PrimitiveShape.Plane, new Vector3(0f, -0.02f, 0f), new Vector3(500f, 1f, 500f), Dust);
        // The ground the renderer lays the sun's shadows on.
        scenery.Barrier("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(500f, 1f, 500f));
        Helipad(scenery, new Vector3(-6f, 0.05f, 4f));
        Watchtower(scenery, new Vector3(9f, 0f, -8f));
        Tent(scenery, new Vector3(-12f, 0f, -2f), 10f);
        Tent(scenery, new Vector3(-4f, 0f, -6f), -6f);
        scenery.Prop("Container A", HarbourProps.Short, new Vector3(11f, 0f, 6f), 90f, tint: HarbourProps.ContainerPaints[2]);
        scenery.Prop("Container B", HarbourProps.Short, new Vector3(13.6f, 0f, 6.4f), 92f, tint: HarbourProps.ContainerPaints[3]);
        scenery.Prop("Container C", HarbourProps.Short, new Vector3(12.3f, HarbourProps.ContainerHeight, 6.2f), 88f, tint: HarbourProps.ContainerPaints[1]);
        scenery.Prop("Truck", DesertProps.Truck, new Vector3(4f, 0f, 11f), 20f);
        foreach (var (x, z, yaw) in new[] { (-15f, 2f, 90f), (-15f, -4f, 90f), (10f, -15f, 0f), (6f, -14f, 0f), (16f, -2f, 0f), (-8f, 13f, 10f) })
            scenery.Prop("Sandbags", DesertProps.Sandbags, new Vector3(x, 0f, z), yaw);
        // Inside the camera's circle by a wide margin, so no frond ever comes between the camera and the outpost.
        foreach (var (x, z) in new[] { (-18f, -12f), (14f, 16f), (-15f, 10f), (10f, 19f), (3f, 16f) })
            scenery.Prop("Palm", DesertProps.Palm, new Vector3(x, 0f, z), x * 7f);
        Barrels(scenery, new Vector3(6f, 0f, -9f));
        // Off the helipad and clear of the palms, so no pole crosses the pad or doubles a trunk.
        LampPost(scenery, new Vector3(-17f, 0f, 3f), 330f);
        LampPost(scenery, new Vector3(14f, 0f, -15f), 150f);
        Flag(scenery, new Vector3(3f, 0f, -4f));
        Rocks(scenery);
        Dunes(scenery);
    }

    /// <summary>
    /// The heights are layered on purpose. With the centre at 0.05, the asphalt's top is at 0.09
    /// and the wider amber disc's at 0.075, so only a rim of 0.3 shows. The painted bars span 0.09
    /// to 0.11 and so rest on the asphalt.
    /// </summary>
    private static void Helipad(Scenery s, Vector3 at)
    {
        s.Piece("Helipad", PrimitiveShape.Cylinder, at, new Vector3(9f, 0.08f, 9f), Asphalt);
        s.Piece("Helipad Ring", PrimitiveShape.Cylinder, at - new Vector3(0f, 0.01f, 0f), new Vector3(9.6f, 0.07f, 9.6f), Amber);
        s.Piece("H Left", PrimitiveShape.Box, at + new Vector3(-1.3f, 0.05f, 0f), new Vector3(0.6f, 0.02f, 4f), Paint);
        s.Piece("H Right", PrimitiveShape.Box, at + new Vector3(1.3f, 0.05f, 0f), new Vector3(0.6f, 0.02f, 4f), Paint);
        s.Piece("H Bar", PrimitiveShape.Box, at + new Vector3(0f, 0.05f, 0f), new Vector3(2.2f, 0.02f, 0.6f), Paint);
    }

    /// <summary>
    /// Stacks from the ground up, each part meeting the next: legs reach 6, the floor spans about
    /// 5.98 to 6.23, posts run from 6.2 to 9, and the roof starts at 8.9. A new leg height means
    /// shifting all that stands above.
    /// </summary>
    private static void Watchtower(Scenery s, Vector3 foot)
    {
        foreach (var (x, z) in new[] { (-1.4f, -1.4f), (1.4f, -1.4f), (-1.4f, 1.4f), (1.4f, 1.4f) })
            s.Piece("Tower Leg", PrimitiveShape.Box, foot + new Vector3(x, 3f, z), new Vector3(0.28f, 6f, 0.28f), Timber);
        // Tilted by 38 degrees, a length of 3.4 spans about 2.7 across, enough to meet the legs,
        // whose centres are 2.8 apart.
        s.Piece("Tower Brace", PrimitiveShape.Box, foot + new Vector3(0f, 2.6f, -1.4f), new Vector3(3.4f, 0.2f, 0.2f), Timber, new Vector3(0f, 0f, 38f));
        s.Piece("Tower Brace", PrimitiveShape.Box, foot + new Vector3(1.4f, 2.6f, 0f), new Vector3(0.2f, 0.2f, 3.4f), Timber, new Vector3(-38f, 0f, 0f));
        s.Piece("Tower Floor", PrimitiveShape.Box, foot + new Vector3(0f, 6.1f, 0f), new Vector3(3.8f, 0.25f, 3.8f), Timber * 1.15f);
        foreach (var (x, z, w, d) in new[] { (0f, -1.8f, 3.8f, 0.12f), (0f, 1.8f, 3.8f, 0.12f), (-1.8f, 0f, 0.12f, 3.8f), (1.8f, 0f, 0.12f, 3.8f) })
            s.Piece("Tower Rail", PrimitiveShape.Box, foot + new Vector3(x, 6.8f, z), new Vector3(w, 1f, d), Canvas);
        foreach (var (x, z) in new[] { (-1.7f, -1.7f), (1.7f, -1.7f), (-1.7f, 1.7f), (1.7f, 1.7f) })
            s.Piece("Tower Post", PrimitiveShape.Box, foot + new Vector3(x, 7.6f, z), new Vector3(0.14f, 2.8f, 0.14f), Timber);
        s.Piece("Tower Roof", PrimitiveShape.Cone, foot + new Vector3(0f, 9.6f, 0f), new Vector3(5.4f, 1.4f, 5.4f), Canvas * 0.85f);
        s.Piece("Searchlight", PrimitiveShape.Cylinder, foot + new Vector3(1.2f, 7.5f, 1.2f), new Vector3(0.5f, 0.5f, 0.5f), Lamp, new Vector3(70f, 45f, 0f));
    }

    /// <summary>A ridge tent: two canvas slopes over a dark floor, long along the local X after the turn.</summary>
    private static void Tent(Scenery s, Vector3 foot, float yaw)
    {
        var turn = Quaternion.CreateFromAxisAngle(Axes.Up, yaw * MathF.PI / 180f);
        // Turns a local offset by the tent's yaw. The rotation given to a piece only spins it
        // about its own centre, so without this the slopes would drift apart on a turned tent.
        Vector3 At(float x, float y, float z) => foot + Vector3.Transform(new Vector3(x, y, z), turn);
        s.Piece("Tent Floor", PrimitiveShape.Box, At(0f, 0.03f, 0f), new Vector3(5.2f, 0.05f, 4.2f), Asphalt, new Vector3(0f, yaw, 0f));
        // A slope 2.9 deep at 48 degrees rises about 1.08 either side of its centre at 1.15, so it
        // runs from near the ground to a ridge at about 2.2, where both slopes meet above the
        // middle.
        s.Piece("Tent Slope", PrimitiveShape.Box, At(0f, 1.15f, -1f), new Vector3(5f, 0.08f, 2.9f), Canvas, new Vector3(-48f, yaw, 0f));
        s.Piece("Tent Slope", PrimitiveShape.Box, At(0f, 1.15f, 1f), new Vector3(5f, 0.08f, 2.9f), Canvas * 0.82f, new Vector3(48f, yaw, 0f));
    }

    private static void Barrels(Scenery s, Vector3 at)
    {
        foreach (var (x, z) in new[] { (0f, 0f), (0.9f, 0.2f), (0.4f, 0.9f), (-0.7f, 0.6f), (1.6f, 1.1f) })
        {
            s.Piece("Barrel", PrimitiveShape.Cylinder, at + new Vector3(x, 0.6f, z), new Vector3(0.8f, 1.2f, 0.8f), BarrelRed);
            // Slightly wider than the barrel, 0.83 against 0.8, or it would vanish inside.
            s.Piece("Barrel Hoop", PrimitiveShape.Cylinder, at + new Vector3(x, 0.85f, z), new Vector3(0.83f, 0.06f, 0.83f), BarrelRed * 0.5f);
        }
    }

    private static void LampPost(Scenery s, Vector3 foot, float yaw)
    {
        s.Prop("Lamp Post", HarbourProps.LampPost, foot, yaw);
        var turn = Quaternion.CreateFromAxisAngle(Axes.Up, yaw * MathF.PI / 180f);
        // The light's offset is turned by the same yaw as the post, so both swing together. At 40
        // degrees the 1.2 sideways reach becomes about 0.92 in X and 0.77 in Z.
        s.PointLight("Lamp Light", foot + Vector3.Transform(new Vector3(1.2f, 6.4f, 0f), turn), Lamp, 1.6f, 14f);
    }

    private static void Flag(Scenery s, Vector3 foot)
    {
        s.Piece("Flag Pole", PrimitiveShape.Cylinder, foot + new Vector3(0f, 4.5f, 0f), new Vector3(0.14f, 9f, 0.14f), Steel);
        // The cloth is centred at 1.1 and 2.1 wide, so its near edge is at 0.05, inside the pole's
        // radius of 0.07, and looks attached.
        s.Piece("Flag", PrimitiveShape.Box, foot + new Vector3(1.1f, 8.3f, 0f), new Vector3(2.1f, 1.2f, 0.04f), Amber, new Vector3(0f, 0f, -4f));
    }

    /// <summary>
    /// Low boulders half sunk in the sand about the yard, each two lumps so none reads as an egg; all far
    /// inside the camera's circle, so none looms at the frame's edges.
    /// </summary>
    private static void Rocks(Scenery s)
    {
        foreach (var (x, z, size) in new[] { (-12f, 6f, 1.2f), (-11f, 9f, 0.8f), (13f, -3f, 1f), (9f, 12f, 0.9f), (-5f, 12f, 1.1f), (10f, -12f, 1.2f), (-14f, -6f, 0.9f) })
        {
            var turn = new Vector3(0f, x * 11f, 0f);
            s.Piece("Rock", PrimitiveShape.Sphere, new Vector3(x, size * 0.08f, z), new Vector3(size * 1.5f, size * 0.55f, size * 1.1f), Rock, turn);
            s.Piece("Rock Lump", PrimitiveShape.Sphere, new Vector3(x + size * 0.5f, size * 0.05f, z + size * 0.3f), new Vector3(size * 0.9f, size * 0.4f, size * 0.8f),
                Rock * 0.85f, turn);
        }
    }

    /// <summary>
    /// Dunes far out in the haze, all round the outpost: each two low domes, so the skyline rolls; a box here read as
    /// a slab hung in the sky.
    /// </summary>
    private static void Dunes(Scenery s)
    {
        for (var i = 0; i < 9; i++)
        {
            var angle = i * MathF.Tau / 9f + 0.3f;
            var distance = 95f + (i % 3) * 22f;
            var width = 40f + (i % 4) * 12f;
            var height = 10f + (i % 3) * 5f;
            var at = new Vector3(MathF.Sin(angle) * distance, 0f, MathF.Cos(angle) * distance);
            var turn = new Vector3(0f, angle * 57f, 0f);
            s.Piece("Dune", PrimitiveShape.Sphere, at, new Vector3(width, height * 2f, width * 0.5f), Rock * 0.9f, turn);
            var along = new Vector3(MathF.Cos(angle), 0f, -MathF.Sin(angle)) * width * 0.4f;
            s.Piece("Dune", PrimitiveShape.Sphere, at + along, new Vector3(width * 0.7f, height * 1.3f, width * 0.4f), Rock, turn);
        }
    }
}
