namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// The walled compound in the middle of the desert map: a crenellated wall with a gate to the south, a breach
/// to the east and a postern to the north; houses round a market square with a well; a watchtower in the
/// north-east corner; a truck by the gate; sandbag posts.
/// </summary>
internal static class DesertCompound
{
    /// <summary>
    /// These are the lines the walls are drawn along, 48 units west to east and 46 north to south;
    /// the outer faces lie half a wall thickness, 0.4, beyond them.
    /// </summary>
    public const float West = -24f, East = 24f, North = -26f, South = 20f;
    private const float WallHeight = 4f;
    private const float WallThickness = 0.8f;

    public static void Build(Scenery scenery)
    {
        BuildWall(scenery);
        // AdobeHouse puts the window of a north or south face on the side away from its door: the
        // south offset of 2 here gives a window at x = -2.5, while the next house's -1.5 gives one
        // at +2.
        new AdobeHouse(new Frame(new Vector3(-14f, 0, -17f)), 10f, 8f, 3.6f, DesertProps.Adobe,
            South: new Doorway(1.6f, 2.4f, 2f), East: new Doorway(1.6f, 2.4f)).Build(scenery);
        new AdobeHouse(new Frame(new Vector3(11f, 0, -18f)), 8f, 7f, 3.4f, DesertProps.AdobeLight,
            West: new Doorway(1.6f, 2.4f), South: new Doorway(1.6f, 2.4f, -1.5f)).Build(scenery);
        new AdobeHouse(new Frame(new Vector3(14f, 0, 6f)), 9f, 6f, 3.4f, DesertProps.AdobeLight,
            North: new Doorway(1.6f, 2.4f, -2f), West: new Doorway(1.6f, 2.4f)).Build(scenery);
        BuildTallHouse(scenery, new Vector3(-15f, 0, 7f));
        BuildTower(scenery, new Vector3(19f, 0, -21f));
        BuildSquare(scenery);
    }

    private static void BuildWall(Scenery scenery)
    {
        var stone = DesertProps.Adobe * 0.92f;
        new CompoundWall(new(West, 0, South), new(East, 0, South), WallHeight, WallThickness, new Doorway(7f, WallHeight)).Build(scenery, stone);
        new CompoundWall(new(West, 0, North), new(East, 0, North), WallHeight, WallThickness, new Doorway(1.6f, 2.4f, -8f)).Build(scenery, stone);
        new CompoundWall(new(East, 0, North), new(East, 0, South), WallHeight, WallThickness, new Doorway(4f, WallHeight, 4f)).Build(scenery, stone);
        new CompoundWall(new(West, 0, North), new(West, 0, South), WallHeight, WallThickness, Doorway.None).Build(scenery, stone);
        // A darker plinth along the foot of the outer faces, where the wind piles dust against the wall.
        foreach (var z in new[] { North - 0.45f, South + 0.45f })
            scenery.Piece("Plinth", PrimitiveShape.Box, new Vector3(0, 0.3f, z), new Vector3(East - West + 1.2f, 0.6f, 0.12f), DesertProps.AdobeDark);
        foreach (var x in new[] { West - 0.45f, East + 0.45f })
            scenery.Piece("Plinth", PrimitiveShape.Box, new Vector3(x, 0.3f, (North + South) / 2), new Vector3(0.12f, 0.6f, South - North + 1.2f), DesertProps.AdobeDark);
        // Buttresses break up the long outer faces and give a body something to hide behind.
        foreach (var x in new[] { -20f, -13f, 13f, 20f })
            Buttress(scenery, new Frame(new Vector3(x, 0, South + 0.9f), 0f), new Vector3(1.2f, 2.8f, 1f), stone);
        foreach (var z in new[] { -18f, -8f, 8f })
            Buttress(scenery, new Frame(new Vector3(West - 0.9f, 0, z), -90f), new Vector3(1f, 2.8f, 1.2f), stone);
        // A raised cap on each corner, where two runs of ledge and merlons meet.
        foreach (var x in new[] { West, East })
            foreach (var z in new[] { North, South })
                scenery.Piece("Corner Cap", PrimitiveShape.Box, new Vector3(x, WallHeight + 0.3f, z), new Vector3(WallThickness + 0.24f, 0.8f, WallThickness + 0.24f), DesertProps.AdobeDark);
        foreach (var x in new[] { -4.6f, 4.6f })
        {
            scenery.Block("Gate Tower", new Vector3(x, 2.9f, South), new Vector3(2.2f, 5.8f, 2.2f), DesertProps.AdobeDark);
            scenery.Piece("Gate Cap", PrimitiveShape.Box, new Vector3(x, 6f, South), new Vector3(2.6f, 0.4f, 2.6f), DesertProps.Adobe);
        }
        // Gate leaves swung wide open outwards, of sun-bleached boards so their shaded side is not a black slab.
        GateLeaf(scenery, new Frame(new Vector3(-4.6f, 0, South + 2.4f), 12f));
        GateLeaf(scenery, new Frame(new Vector3(4.6f, 0, South + 2.4f), -12f));
        foreach (var (x, z, size) in new[] { (25.5f, 2.5f, 1.4f), (26f, 5.5f, 1f), (22.6f, 4f, 1.1f), (23f, 6.6f, 0.8f) })
            FacetedRock.Place(scenery, "Rubble", new Vector3(x, size * 0.3f, z), new Vector3(size * 1.4f, size * 0.8f, size), 0f, DesertProps.AdobeDark, solid: true);
    }

    /// <summary>
    /// A buttress of <paramref name="size"/> (in the world's axes) against the wall's outer face (the frame's +Z), its
    /// top sloping off the wall under a lighter cap, so it reads as masonry and not a door.
    /// </summary>
    private static void Buttress(Scenery scenery, Frame frame, Vector3 size, Color stone)
    {
        scenery.Block("Buttress", frame.Origin + new Vector3(0, 1.4f, 0), size, stone * 0.97f);
        scenery.Piece("Buttress Slope", PrimitiveShape.Box, frame.Point(0, 2.85f, -0.05f), new Vector3(1.24f, 0.5f, 1.1f), DesertProps.AdobeLight * 0.94f, frame.Angles(pitch: 24f));
        scenery.Piece("Buttress Foot", PrimitiveShape.Box, frame.Point(0, 0.2f, 0.04f), new Vector3(1.32f, 0.4f, 1.1f), DesertProps.AdobeDark, frame.Angles());
    }

    /// <summary>
    /// An open gate leaf 3.4 m long (local Z) of upright boards, framed top and bottom by rails, braced on the
    /// diagonal and bound with iron straps on both faces; only the leaf itself is solid.
    /// </summary>
    private static void GateLeaf(Scenery scenery, Frame frame)
    {
        // Placed straight from the frame's origin: a turned point may differ in its last bit, and the leaf is solid.
        scenery.Block("Gate Leaf", frame.Origin + new Vector3(0, 1.6f, 0), new Vector3(0.25f, 3.2f, 3.4f), DesertProps.BleachedTimber, frame.Yaw);
        foreach (var side in new[] { -1f, 1f })
        {
            var face = side * 0.14f;
            for (var z = -1.275f; z < 1.3f; z += 0.425f)
                scenery.Piece("Board Seam", PrimitiveShape.Box, frame.Point(face, 1.6f, z), new Vector3(0.02f, 3.1f, 0.04f), DesertProps.Timber, frame.Angles());
            foreach (var y in new[] { 0.35f, 1.6f, 2.85f })
                scenery.Piece("Gate Rail", PrimitiveShape.Box, frame.Point(face + side * 0.03f, y, 0), new Vector3(0.06f, 0.26f, 3.3f), DesertProps.Timber * 1.15f, frame.Angles());
            foreach (var y in new[] { 0.98f, 2.23f })
                scenery.Piece("Gate Brace", PrimitiveShape.Box, frame.Point(face + side * 0.03f, y, 0), new Vector3(0.05f, 0.2f, 3.4f), DesertProps.Timber * 1.15f, frame.Angles(pitch: 20f));
            foreach (var y in new[] { 0.35f, 2.85f })
                scenery.Piece("Gate Strap", PrimitiveShape.Box, frame.Point(face + side * 0.07f, y, 1.3f), new Vector3(0.02f, 0.12f, 0.7f), DesertProps.Iron, frame.Angles());
        }
    }

    private static void BuildTallHouse(Scenery scenery, Vector3 foot)
    {
        // One filled box, so the door and windows below are thin panels set 0.01 off its south
        // face at z = 3, not openings.
        scenery.Block("Tall House", foot + new Vector3(0, 3f, 0), new Vector3(7f, 6f, 6f), DesertProps.AdobeDark * 1.1f);
        scenery.Piece("Upper Room", PrimitiveShape.Box, foot + new Vector3(-1.5f, 7f, -0.5f), new Vector3(3.4f, 2f, 3.5f), DesertProps.Adobe);
        // Centred on the upper room's top at y = 8, so only the upper half shows as a dome.
        scenery.Piece("Dome", PrimitiveShape.Sphere, foot + new Vector3(-1.5f, 8f, -0.5f), new Vector3(2.8f, 2f, 2.8f), DesertProps.AdobeLight);
        foreach (var x in new[] { -2f, 0.5f, 2.5f })
            scenery.Piece("Window", PrimitiveShape.Box, foot + new Vector3(x, 4.2f, 3.01f), new Vector3(0.7f, 0.9f, 0.06f), DesertProps.Shadow);
        scenery.Piece("Door", PrimitiveShape.Box, foot + new Vector3(1.5f, 1.1f, 3.01f), new Vector3(1.2f, 2.2f, 0.06f), DesertProps.Timber);
        scenery.Piece("Awning", PrimitiveShape.Box, foot + new Vector3(1.5f, 2.5f, 3.5f), new Vector3(2.4f, 0.08f, 1.2f), DesertProps.ClothBlue, new Vector3(-15, 0, 0));
    }

    /// <summary>A timber watchtower: legs you can hide behind, a railed platform and a shade roof.</summary>
    private static void BuildTower(Scenery scenery, Vector3 foot)
    {
        // The legs end at this height, and the posts, rails, roof and lantern are measured up from
        // it, so changing it moves the upper part as a whole.
        const float deck = 6f;
        foreach (var (dx, dz) in new[] { (-1.6f, -1.6f), (1.6f, -1.6f), (-1.6f, 1.6f), (1.6f, 1.6f) })
        {
            scenery.Block("Tower Leg", foot + new Vector3(dx, deck / 2, dz), new Vector3(0.4f, deck, 0.4f), DesertProps.Timber);
            scenery.Piece("Roof Post", PrimitiveShape.Box, foot + new Vector3(dx, deck + 1.2f, dz), new Vector3(0.2f, 2.4f, 0.2f), DesertProps.Timber);
        }
        foreach (var side in new[] { -1f, 1f })
        {
            // At 45° a 4.6-long brace spans about 3.25 across, matching the 3.2 between the legs.
            scenery.Piece("Tower Brace", PrimitiveShape.Box, foot + new Vector3(0, deck / 2, side * 1.6f), new Vector3(0.15f, 4.6f, 0.15f), DesertProps.Timber, new Vector3(0, 0, 45));
            scenery.Piece("Tower Rail", PrimitiveShape.Box, foot + new Vector3(0, deck + 0.5f, side * 1.9f), new Vector3(4.2f, 1f, 0.12f), DesertProps.AdobeDark);
            scenery.Piece("Tower Rail", PrimitiveShape.Box, foot + new Vector3(side * 1.9f, deck + 0.5f, 0), new Vector3(0.12f, 1f, 4.2f), DesertProps.AdobeDark);
        }
        scenery.Piece("Tower Deck", PrimitiveShape.Box, foot + new Vector3(0, deck, 0), new Vector3(4.2f, 0.25f, 4.2f), DesertProps.Timber * 1.2f);
        scenery.Piece("Tower Roof", PrimitiveShape.Box, foot + new Vector3(0, deck + 2.5f, 0), new Vector3(4.8f, 0.2f, 4.8f), DesertProps.Cloth * 0.8f, new Vector3(0, 0, 8));
        scenery.PointLight("Tower Lantern", foot + new Vector3(0, deck + 1.8f, 0), DesertProps.Lantern, 1.2f, 9f);
    }

    /// <summary>The market square: a well, two stalls under awnings, crates, a truck by the gate and sandbag posts.</summary>
    private static void BuildSquare(Scenery scenery)
    {
        scenery.Solid("Well", PrimitiveShape.Cylinder, new Vector3(0, 0.5f, -5f), new Vector3(2.6f, 1f, 2.6f), DesertProps.AdobeDark);
        // The well is a filled cylinder with its top at y = 1; the water is a thin disc showing
        // 0.02 above that, so the two tops do not coincide.
        scenery.Piece("Well Water", PrimitiveShape.Cylinder, new Vector3(0, 1f, -5f), new Vector3(2.1f, 0.04f, 2.1f), DesertProps.ClothBlue * 0.8f);
        foreach (var x in new[] { -1.2f, 1.2f })
            scenery.Piece("Well Post", PrimitiveShape.Box, new Vector3(x, 1.7f, -5f), new Vector3(0.15f, 1.6f, 0.15f), DesertProps.Timber);
        scenery.Piece("Well Beam", PrimitiveShape.Cylinder, new Vector3(0, 2.45f, -5f), new Vector3(0.15f, 2.6f, 0.15f), DesertProps.Timber, new Vector3(0, 0, 90));
        // Three stalls share one layout: the poles stand 0.8 north of the counter's middle, and
        // the 12° pitch slopes the awning.
        foreach (var (x, z, cloth) in new[] { (-5f, 4f, DesertProps.Cloth), (4f, 10f, DesertProps.ClothBlue), (-8f, -8f, DesertProps.Cloth * 1.1f) })
        {
            scenery.Block("Stall Counter", new Vector3(x, 0.5f, z), new Vector3(3f, 1f, 1.2f), DesertProps.Timber * 1.2f);
            foreach (var dx in new[] { -1.4f, 1.4f })
                scenery.Piece("Stall Pole", PrimitiveShape.Box, new Vector3(x + dx, 1.3f, z - 0.8f), new Vector3(0.1f, 2.6f, 0.1f), DesertProps.Timber);
            scenery.Piece("Stall Awning", PrimitiveShape.Box, new Vector3(x, 2.5f, z - 0.1f), new Vector3(3.4f, 0.06f, 2.2f), cloth, new Vector3(12, 0, 0));
        }
        scenery.Prop("Truck", DesertProps.Truck, new Vector3(-10f, 0, 14.5f), 0f, new Vector3(6.9f, 2.8f, 2.4f));
        // The first three sets form a shallow arc inside the south gate, the outer two turned 50°
        // opposite ways; the others are scattered as single cover.
        foreach (var (x, z, yaw) in new[] { (0f, 13f, 0f), (-3f, 11.6f, 50f), (3f, 11.6f, -50f), (-9f, 0f, 90f), (8f, -7f, 20f), (10f, -4.2f, -40f), (-19f, -4f, 0f), (18f, 15f, 90f) })
            scenery.Prop("Sandbags", DesertProps.Sandbags, new Vector3(x, 0, z), yaw, new Vector3(3f, 1f, 0.6f));
        // This hangs under the first stall's awning and the next lamp sits inside the north-west
        // house; both repeat those positions as literals, so they must be moved along with them.
        scenery.PointLight("Market Lantern", new Vector3(-5f, 2.3f, 4f), DesertProps.Lantern, 1.1f, 8f);
        scenery.PointLight("House Lamp", new Vector3(-14f, 2.6f, -17f), DesertProps.Lantern, 1.2f, 8f);
    }
}
