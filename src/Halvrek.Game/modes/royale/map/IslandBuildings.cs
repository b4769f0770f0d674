/*
 * Builds the island's compounds from walls, roofs, fences, props and flat painted patches, all
 * added to the Scenery passed in. Most methods take a compound's middle in world space and place
 * parts as offsets from it, through a Frame where a building is turned; Jetty instead measures
 * outward from the world's origin. A full building goes up in steps that share one set of
 * dimensions: the shell, a roof on a frame raised by the wall height, then any trim. Farm and
 * Hamlet get their dwellings from House, Ruins its walls from RuinWall. No state is kept between
 * calls.
 */
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

// The island's compounds, each a few walk-in buildings with open ground between them: a farm, a radio
// station, a fishing hamlet with its jetty and boats, and a ruined chapel at the crossroads.
internal static class IslandBuildings
{
    /// <summary>
    /// Wall thickness in metres for the houses and the barn; the bunker, hangar, yard and ruins
    /// pass their own.
    /// </summary>
    private const float Wall = 0.35f;

    /// <summary>A walk-in house with a door in its local south (+Z) wall and a pitched roof.</summary>
    public static void House(Scenery scenery, Frame frame, float width, float depth, Color walls, Color roof, float height = 3f)
    {
        // The door's 1.4 by 2.3 is repeated in the DoorFrame call below; the two must stay equal
        // or the frame misses its opening. The low back opening is shifted by width / 4, while
        // HouseWindows puts the back window at -width / 4 to stay clear of it.
        Walls.Shell(scenery, "House Wall", frame, width, depth, height, Wall, walls, south: new Doorway(1.4f, 2.3f), north: new Doorway(1.2f, 1f, width / 4));
        // The roof needs a frame lifted to the wall tops, whereas Ridge takes the ground frame and
        // adds the height itself: walls 3 m high and 7 m wide put the cap at 3 + 3.5 + 0.3 = 6.8
        // m.
        Roofs.Pitched(scenery, frame with { Origin = frame.Origin + new Vector3(0, height, 0) }, width, depth, Wall, roof, walls);
        BuildingTrim.Corners(scenery, frame, width, depth, height, IslandProps.Paint);
        BuildingTrim.Ridge(scenery, frame, width, depth, height, roof * 0.7f);
        BuildingTrim.DoorFrame(scenery, frame, depth, 1.4f, 2.3f, IslandProps.Timber);
        BuildingTrim.HouseWindows(scenery, frame, width, depth);
    }

    public static void Farm(Scenery scenery, Vector3 middle)
    {
        // Turned 90°, the barn's 14 m depth lies along world X and its 10 m width along Z. Its
        // size is written out again in each call below, so change them all together.
        var barn = new Frame(middle + new Vector3(-6f, 0, -4f), 90f);
        Walls.Shell(scenery, "Barn Wall", barn, 10f, 14f, 4.5f, Wall, IslandProps.Barn, south: new Doorway(4f, 3.4f), north: new Doorway(4f, 3.4f));
        Roofs.Pitched(scenery, barn with { Origin = barn.Origin + new Vector3(0, 4.5f, 0) }, 10f, 14f, Wall, IslandProps.Slate, IslandProps.Barn);
        BuildingTrim.Corners(scenery, barn, 10f, 14f, 4.5f, IslandProps.Paint);
        BuildingTrim.Ridge(scenery, barn, 10f, 14f, 4.5f, IslandProps.Slate * 0.7f);
        BuildingTrim.DoorFrame(scenery, barn, 14f, 4f, 3.4f, IslandProps.Paint);
        House(scenery, new Frame(middle + new Vector3(10f, 0, 6f), 180f), 7f, 6f, IslandProps.Plaster, IslandProps.Brick);
        // Two runs from this corner fence only the +Z and -X sides; the farm stays open on the
        // other two.
        var corner = middle + new Vector3(-16f, 0, 10f);
        Fences.Run(scenery, corner, corner + new Vector3(14f, 0, 0), IslandProps.Timber);
        Fences.Run(scenery, corner, corner + new Vector3(0, 0, -22f), IslandProps.Timber);
        foreach (var (x, z) in new[] { (4f, -10f), (6f, -8f), (-1f, 12f) })
            scenery.Prop("Hay Bale", IslandProps.HayBale, middle + new Vector3(x, 0, z), x * 20f, new Vector3(1.5f, 1.5f, 1.5f));
    }

    public static void RadioStation(Scenery scenery, Vector3 middle)
    {
        var bunker = new Frame(middle, 0f);
        Walls.Shell(scenery, "Bunker Wall", bunker, 9f, 7f, 3f, 0.5f, IslandProps.Concrete, south: new Doorway(1.6f, 2.3f), east: new Doorway(1.6f, 2.3f));
        Roofs.Flat(scenery, bunker with { Origin = middle + new Vector3(0, 3f, 0) }, 9f, 7f, IslandProps.Concrete * 0.9f);
        BuildingTrim.DoorFrame(scenery, bunker, 7f, 1.6f, 2.3f, IslandProps.Steel);
        // Windows go on the two walls without doors. Each must lie on its wall's outer plane: -3.5
        // is half the 7 m depth, and -4.5 below is half the 9 m width.
        BuildingTrim.Window(scenery, bunker, new Vector3(-2.8f, 1.8f, -3.5f), 0f);
        BuildingTrim.Window(scenery, bunker, new Vector3(-4.5f, 1.8f, -1.5f), 90f);
        var mast = middle + new Vector3(-9f, 0, -6f);
        scenery.Solid("Mast", PrimitiveShape.Cylinder, mast + new Vector3(0, 14f, 0), new Vector3(0.6f, 28f, 0.6f), IslandProps.Steel);
        // Bands land at 6, 13, 20 and 27 m, the last just under the mast's 28 m top.
        for (var y = 6f; y < 28f; y += 7f)
            scenery.Piece("Mast Band", PrimitiveShape.Cylinder, mast + new Vector3(0, y, 0), new Vector3(0.75f, 1f, 0.75f), IslandProps.Signal);
        // A 0.8 m ball centred at 28.4 m rests its underside exactly on the mast's top.
        scenery.Piece("Mast Light", PrimitiveShape.Sphere, mast + new Vector3(0, 28.4f, 0), new Vector3(0.8f, 0.8f, 0.8f), IslandProps.Signal);
        // A low wall round the yard, broken by two gaps, as cover for whoever holds the station.
        Walls.Straight(scenery, "Yard Wall", middle + new Vector3(-14f, 0, 9f), middle + new Vector3(-3f, 0, 9f), 1.2f, 0.4f, IslandProps.Concrete);
        // Starts 6 m beyond the end of the first run, which leaves the way in opposite the
        // bunker's south door.
        Walls.Straight(scenery, "Yard Wall", middle + new Vector3(3f, 0, 9f), middle + new Vector3(12f, 0, 9f), 1.2f, 0.4f, IslandProps.Concrete);
        Walls.Straight(scenery, "Yard Wall", middle + new Vector3(12f, 0, 9f), middle + new Vector3(12f, 0, -10f), 1.2f, 0.4f, IslandProps.Concrete);
    }

    public static void Hamlet(Scenery scenery, Vector3 middle)
    {
        foreach (var (x, z, yaw) in new[] { (-8f, -8f, 90f), (-9f, 6f, 90f), (6f, -10f, 0f), (8f, 7f, 200f) })
            House(scenery, new Frame(middle + new Vector3(x, 0, z), yaw), 5f, 6f, x < 0 ? IslandProps.Paint : IslandProps.Plaster, IslandProps.Slate, 2.8f);
        IslandMap.Paint(scenery, "Green", middle + new Vector3(0, 0.02f, 0), new Vector2(8f, 8f), IslandProps.Grass * 1.1f);
        scenery.Solid("Well", PrimitiveShape.Cylinder, middle + new Vector3(0, 0.5f, 0), new Vector3(1.6f, 1f, 1.6f), IslandProps.Stone);
    }

    /// <summary>
    /// A fishing jetty running out to sea from the beach at <paramref name="angle"/> radians round from +X, a boat
    /// moored at its end and two drawn up on the sand, solid, as cover on the open beach.
    /// </summary>
    public static void Jetty(Scenery scenery, float angle)
    {
        var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        var across = new Vector3(-outward.Z, 0, outward.X);
        // The yaw that points local -Z out to sea, so boxes long in Z lie along the jetty. At
        // angle 0, outward is +X and the yaw is -90°.
        var yaw = MathF.Atan2(-outward.X, -outward.Z) * 180f / MathF.PI;
        var water = IslandShore.WaterRadius(angle);
        const float length = 22f;
        // The deck starts 3 m inland of the waterline, so it spans from water - 3 to water + 19
        // and is centred at water + 8.
        var middle = outward * (water - 3f + length / 2);
        scenery.Piece("Jetty", PrimitiveShape.Box, middle + new Vector3(0, 0.2f, 0), new Vector3(2.4f, 0.16f, length), IslandProps.Timber, new Vector3(0, yaw, 0));
        for (var along = 0f; along <= length; along += 5.5f)
            foreach (var side in new[] { -1.1f, 1.1f })
                scenery.Piece("Jetty Post", PrimitiveShape.Cylinder, outward * (water - 3f + along) + across * side + new Vector3(0, -0.1f, 0),
                    new Vector3(0.25f, 1.2f, 0.25f), IslandProps.Timber * 0.8f);
        // Moored 3 m short of the jetty's end; 2.6 m sideways clears the deck, which is 1.2 m to
        // either side.
        scenery.Prop("Moored Boat", IslandProps.Boat, outward * (water + length - 6f) + across * 2.6f + new Vector3(0, -0.55f, 0), yaw + 180f);
        var beach = IslandShore.GrassRadius(angle) + IslandShore.BeachWidth(angle) * 0.45f;
        scenery.Prop("Beached Boat", IslandProps.Boat, outward * beach + across * 6f, yaw + 150f, new Vector3(1.5f, 0.9f, 4.6f));
        scenery.Prop("Beached Boat", IslandProps.Boat, outward * beach - across * 7f, yaw + 200f, new Vector3(1.5f, 0.9f, 4.6f), Color.FromHex("#E9E4D2"));
    }

    /// <summary>A roofless chapel at the crossroads: broken walls and a stump of tower.</summary>
    public static void Ruins(Scenery scenery, Vector3 middle)
    {
        var frame = new Frame(middle, 20f);
        // The walls drop from 3.5 to 2.2 to 1.4 m and the local +Z side has none. The side walls
        // start at -6.5, just clear of this wall's inner face at -6.7.
        RuinWall(scenery, frame.Point(-5f, 0, -7f), frame.Point(5f, 0, -7f), 3.5f, new Doorway(2f, 2.6f));
        RuinWall(scenery, frame.Point(-5f, 0, -6.5f), frame.Point(-5f, 0, 3f), 2.2f, new Doorway(1.5f, 1.8f, 1f));
        RuinWall(scenery, frame.Point(5f, 0, -6.5f), frame.Point(5f, 0, 0f), 1.4f, Doorway.None);
        // Only the origin moves, so the tower keeps the chapel's 20° turn. The block and the
        // masonry below must share its size.
        var tower = frame with { Origin = frame.Point(0, 0, -9.5f) };
        scenery.Block("Tower Stump", tower.Origin + new Vector3(0, 2.5f, 0), new Vector3(3.5f, 5f, 3.5f), IslandProps.Stone * 0.9f, frame.Yaw);
        Masonry.Tower(scenery, tower, 3.5f, 5f, IslandProps.Stone * 0.9f);
        foreach (var (x, z) in new[] { (2f, 4f), (-2.5f, 6f), (6f, 5f) })
            scenery.Solid("Rubble", PrimitiveShape.Box, frame.Point(x, 0.3f, z), new Vector3(1.2f, 0.6f, 0.9f), IslandProps.Stone * 0.8f, frame.Angles(0f, 8f));
    }

    private static void RuinWall(Scenery scenery, Vector3 from, Vector3 to, float height, Doorway door)
    {
        Walls.Straight(scenery, "Ruin Wall", from, to, height, 0.6f, IslandProps.Stone, door);
        Masonry.Wall(scenery, from, to, height, 0.6f, IslandProps.Stone);
    }

    /// <summary>The side of one poured slab of the waiting pad.</summary>
    private const float PadSlab = 4f;

    /// <summary>The waiting area: a fenced concrete pad before an open hangar, beside the airstrip.</summary>
    public static void WaitingArea(Scenery scenery, Vector3 middle, Vector2 size)
    {
        // Flat layers are told apart by height alone: pad 0.04, ApronDressing's slabs 0.042,
        // joints 0.045, marks 0.05. Two at the same height would flicker through each other.
        IslandMap.Paint(scenery, "Pad", middle + new Vector3(0, 0.04f, 0), size, IslandProps.Concrete);
        // Half the hangar's 12 m depth is added to the pad's half depth, so its doorway wall
        // stands exactly on the pad's edge.
        var hangar = new Frame(middle + new Vector3(0, 0, -size.Y / 2 - 6f), 0f);
        Walls.Shell(scenery, "Hangar Wall", hangar, 16f, 12f, 6f, 0.4f, IslandProps.Steel, south: new Doorway(12f, 5f));
        Roofs.Flat(scenery, hangar with { Origin = hangar.Origin + new Vector3(0, 6f, 0) }, 16f, 12f, IslandProps.Steel * 0.85f, 0f);
        var (hx, hz) = (size.X / 2, size.Y / 2);
        var c = middle;
        Fences.Run(scenery, c + new Vector3(-hx, 0, -hz), c + new Vector3(-hx, 0, hz), IslandProps.Steel);
        Fences.Run(scenery, c + new Vector3(hx, 0, -hz), c + new Vector3(hx, 0, hz), IslandProps.Steel);
        Fences.Run(scenery, c + new Vector3(-hx, 0, hz), c + new Vector3(hx, 0, hz), IslandProps.Steel);
        // This side is fenced in two runs that stop 8.5 m from the centre, leaving room for the 16
        // m wide hangar. The pad must therefore be wider than 17 m.
        Fences.Run(scenery, c + new Vector3(-hx, 0, -hz), c + new Vector3(-8.5f, 0, -hz), IslandProps.Steel);
        Fences.Run(scenery, c + new Vector3(8.5f, 0, -hz), c + new Vector3(hx, 0, -hz), IslandProps.Steel);
        // The pad's slab joints, so the concrete underfoot reads as poured slabs rather than one flat sheet.
        for (var x = -hx + PadSlab; x < hx - 0.5f; x += PadSlab)
            IslandMap.Paint(scenery, "Pad Joint", c + new Vector3(x, 0.045f, 0), new Vector2(0.1f, size.Y), IslandProps.Concrete * 0.78f);
        // On a pad 28 m deep the joints fall at -10, -6 and so on to 10; 14 fails the 13.5 limit,
        // so none lies under the fence. ApronDressing spaces its slabs by its own literal 4, which
        // has to follow PadSlab.
        for (var z = -hz + PadSlab; z < hz - 0.5f; z += PadSlab)
            IslandMap.Paint(scenery, "Pad Joint", c + new Vector3(0, 0.045f, z), new Vector2(size.X, 0.1f), IslandProps.Concrete * 0.78f);
        // Painted marks on the pad and a windsock, so the pad reads as the way out by air.
        for (var x = -hx + 3f; x < hx - 2f; x += 5f)
            IslandMap.Paint(scenery, "Pad Mark", c + new Vector3(x, 0.05f, hz - 2f), new Vector2(2.5f, 0.3f), IslandProps.Paint);
        scenery.Solid("Windsock Pole", PrimitiveShape.Cylinder, c + new Vector3(hx + 3f, 3f, hz - 2f), new Vector3(0.15f, 6f, 0.15f), IslandProps.Steel);
        // Laid on its side, the 1.8 m cone reaches from hx + 3.1 to hx + 4.9, so it starts right
        // beside the pole.
        scenery.Piece("Windsock", PrimitiveShape.Cone, c + new Vector3(hx + 4f, 5.8f, hz - 2f), new Vector3(0.6f, 1.8f, 0.6f), IslandProps.Signal, new Vector3(0, 0, 90f));
    }
}
