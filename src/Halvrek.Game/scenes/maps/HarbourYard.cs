namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// The container yard and the warehouse. Rows of stacks run east–west with lanes between them; gaps in every
/// row let fights cross north–south, and stacks of one to three give low cover, high cover and blind corners.
/// </summary>
internal static class HarbourYard
{
    /// <summary>One stack: its middle, long (40 ft) or short, how many high, and which paint to start from.</summary>
    private readonly record struct Stack(float X, float Z, bool Long, int Tiers, int Paint, float Yaw = 0f);

    public static readonly float[] RowZ = [-17f, -9.5f, -2f, 5.5f, 13f];

    private static readonly Stack[] Stacks =
    [
        new(-29f, -17f, true, 2, 0), new(-16.5f, -17f, false, 3, 1), new(-7.5f, -17f, true, 1, 2),
        new(-33f, -9.5f, false, 1, 3), new(-22f, -9.5f, true, 3, 4), new(-6f, -9.5f, false, 2, 5), new(0.5f, -9.5f, false, 1, 6),
        new(-28f, -2f, true, 1, 7), new(-14f, -2f, true, 2, 0), new(-2.5f, -2f, false, 3, 1),
        new(-32.5f, 5.5f, false, 2, 2), new(-21f, 5.5f, true, 1, 3), new(-8.5f, 5.5f, false, 2, 4), new(0f, 5.5f, false, 1, 5),
        new(-27f, 13f, true, 2, 6), new(-13f, 13f, false, 1, 7), new(-4f, 13f, true, 3, 0),
        // Loose boxes in the truck park to the south, set askew so the open ground still has shelter.
        new(-18f, 24f, false, 1, 2, 18f), new(4f, 27f, true, 1, 5, -12f), new(24f, -14f, false, 2, 1, 8f), new(34f, -3f, false, 1, 3, 90f),
    ];

    public static void Build(Scenery scenery)
    {
        foreach (var stack in Stacks) Place(scenery, stack);
        BuildWarehouse(scenery);
    }

    private static void Place(Scenery scenery, Stack stack)
    {
        var model = stack.Long ? HarbourProps.Long : HarbourProps.Short;
        var length = stack.Long ? HarbourProps.LongContainer : HarbourProps.ShortContainer;
        var footprint = new Vector3(length, HarbourProps.ContainerHeight, HarbourProps.ContainerWidth);
        for (var tier = 0; tier < stack.Tiers; tier++)
        {
            // Upper boxes sit a little off true, as stacked by a hurried crane.
            var yaw = stack.Yaw + (tier % 2 == 1 ? 1.5f : 0f);
            var paint = HarbourProps.ContainerPaints[(stack.Paint + tier * 3) % HarbourProps.ContainerPaints.Length];
            scenery.Prop("Container", model, new Vector3(stack.X, tier * HarbourProps.ContainerHeight, stack.Z), yaw, footprint, paint);
        }
    }

    private static void BuildWarehouse(Scenery scenery)
    {
        const float width = 22f;
        const float depth = 26f;
        const float height = 8f;
        var frame = new Frame(new Vector3(25f, 0, 17f));
        Walls.Shell(scenery, "Warehouse Wall", frame, width, depth, height, 0.4f, HarbourProps.Shed,
            north: new Doorway(2.4f, 2.8f, -5f), west: new Doorway(6f, 5f, -4f), south: new Doorway(2.4f, 2.8f, 6f));
        Roofs.Flat(scenery, frame with { Origin = frame.Origin + new Vector3(0, height, 0) }, width, depth, HarbourProps.ShedRoof, parapet: 0f);
        for (var i = 0; i < 12; i++)
            scenery.Piece("Roof Rib", PrimitiveShape.Box, new Vector3(14.5f + i * 1.9f, height + 0.34f, 17f), new Vector3(0.2f, 0.12f, depth), HarbourProps.Shed * 0.9f);
        foreach (var z in new[] { 9f, 17f, 25f })
            scenery.Piece("Skylight", PrimitiveShape.Box, new Vector3(25f, height + 0.36f, z), new Vector3(18f, 0.1f, 1.6f), HarbourProps.LampGlow * 0.8f);
        scenery.Piece("Roof Vent", PrimitiveShape.Box, new Vector3(31f, height + 0.9f, 28f), new Vector3(2.4f, 1.2f, 1.8f), HarbourProps.Steel);
        // The roller shutter of the big door, rolled up under the lintel.
        scenery.Piece("Shutter", PrimitiveShape.Cylinder, new Vector3(13.7f, 5.4f, 13f), new Vector3(0.7f, 6.4f, 0.7f), HarbourProps.Steel, new Vector3(90, 0, 0));
        scenery.Piece("Door Stripe", PrimitiveShape.Box, new Vector3(13.75f, 5.05f, 13f), new Vector3(0.1f, 0.2f, 6f), HarbourProps.SafetyYellow);
        scenery.Piece("Sign", PrimitiveShape.Box, new Vector3(13.75f, 6.6f, 22f), new Vector3(0.1f, 1.2f, 7f), HarbourProps.CraneRed);
        for (var i = 0; i < 6; i++)
            scenery.Piece("Wall Rib", PrimitiveShape.Box, new Vector3(14f + i * 4f, height / 2, 30.05f), new Vector3(0.25f, height, 0.12f), HarbourProps.ShedRoof);
        foreach (var x in new[] { 20f, 30f })
        {
            scenery.Block("Rack", new Vector3(x, 1.6f, 19f), new Vector3(1.4f, 3.2f, 12f), HarbourProps.CraneRed * 0.8f);
            for (var shelf = 0; shelf < 3; shelf++)
                scenery.Piece("Rack Goods", PrimitiveShape.Box, new Vector3(x, 0.55f + shelf * 1.05f, 19f), new Vector3(1.5f, 0.7f, 11f), HarbourProps.ContainerPaints[4 + shelf]);
        }
        foreach (var (x, z) in new[] { (22.5f, 11f), (27.5f, 11f), (25f, 25.5f), (17f, 8f) })
            scenery.Prop("Pallets", HarbourProps.PalletStack, new Vector3(x, 0, z), 0f, new Vector3(1.2f, 1.3f, 1.2f));
        scenery.PointLight("Warehouse Lamp", new Vector3(25f, 6.5f, 13f), HarbourProps.LampGlow, 1.2f, 14f);
        scenery.PointLight("Warehouse Lamp", new Vector3(25f, 6.5f, 24f), HarbourProps.LampGlow, 1.0f, 12f);
    }
}
