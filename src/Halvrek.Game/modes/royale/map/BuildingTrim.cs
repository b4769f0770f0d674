using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

// What makes a shell of walls read as a house from afar: painted corner boards, a ridge cap, a frame round the
// door and glazed windows with a sill. Every piece stands a few centimetres proud of the wall, so no face lies
// in a wall's own face, and none is solid: the walls are the cover.
internal static class BuildingTrim
{
    private const float Proud = 0.05f;
    private static readonly Color Glass = Color.FromHex("#3E5266");
    private static readonly Color Painted = Color.FromHex("#ECE7DA");

    /// <summary>A board up each outer corner of a <paramref name="width"/> by <paramref name="depth"/> shell.</summary>
    public static void Corners(Scenery scenery, Frame frame, float width, float depth, float height, Color color)
    {
        foreach (var x in new[] { -1f, 1f })
            foreach (var z in new[] { -1f, 1f })
                scenery.Piece("Corner Board", PrimitiveShape.Box, frame.Point(x * width / 2, height / 2, z * depth / 2),
                    new Vector3(0.2f, height, 0.2f), color, frame.Angles());
    }

    /// <summary>A cap along the ridge of a 45° roof on walls <paramref name="height"/> high.</summary>
    public static void Ridge(Scenery scenery, Frame frame, float width, float depth, float height, Color color) =>
        scenery.Piece("Ridge", PrimitiveShape.Box, frame.Point(0, height + width / 2 + 0.3f, 0), new Vector3(0.3f, 0.22f, depth + 1.1f), color,
            frame.Angles());

    /// <summary>Two posts and a lintel round the doorway in the middle of the local south (+Z) wall.</summary>
    public static void DoorFrame(Scenery scenery, Frame frame, float depth, float doorWidth, float doorHeight, Color color)
    {
        var face = depth / 2 + Proud / 2;
        foreach (var side in new[] { -1f, 1f })
            scenery.Piece("Door Frame", PrimitiveShape.Box, frame.Point(side * (doorWidth / 2 + 0.07f), doorHeight / 2, face),
                new Vector3(0.14f, doorHeight, 0.1f), color, frame.Angles());
        scenery.Piece("Door Frame", PrimitiveShape.Box, frame.Point(0, doorHeight + 0.07f, face), new Vector3(doorWidth + 0.28f, 0.14f, 0.1f), color, frame.Angles());
    }

    /// <summary>Windows either side of the door, one in each end wall and one at the back, clear of its low opening.</summary>
    public static void HouseWindows(Scenery scenery, Frame frame, float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        foreach (var side in new[] { -1f, 1f })
        {
            Window(scenery, frame, new Vector3(side * (x - 0.95f), 1.5f, z), 0f);
            Window(scenery, frame, new Vector3(side * x, 1.5f, side * depth / 5), 90f);
        }
        Window(scenery, frame, new Vector3(-width / 4, 1.5f, -z), 0f);
    }

    /// <summary>
    /// A window on the wall face through <paramref name="face"/> (frame-local), <paramref name="turn"/> 0 for a wall
    /// across local Z and 90 for one across local X: a pale frame, the glass and a sill under it.
    /// </summary>
    public static void Window(Scenery scenery, Frame frame, Vector3 face, float turn)
    {
        var outward = turn == 0f ? new Vector3(0, 0, MathF.Sign(face.Z)) : new Vector3(MathF.Sign(face.X), 0, 0);
        var angles = frame.Angles() + new Vector3(0, turn, 0);
        Piece(scenery, "Window Frame", frame, face + outward * (Proud / 2), new Vector3(1f, 1.1f, Proud + 0.04f), Painted, angles);
        Piece(scenery, "Window Glass", frame, face + outward * (Proud + 0.01f), new Vector3(0.76f, 0.86f, 0.04f), Glass, angles);
        Piece(scenery, "Window Sill", frame, face + outward * 0.08f - new Vector3(0, 0.6f, 0), new Vector3(1.15f, 0.08f, 0.18f), Painted * 0.9f, angles);
    }

    private static void Piece(Scenery scenery, string name, Frame frame, Vector3 local, Vector3 size, Color color, Vector3 angles) =>
        scenery.Piece(name, PrimitiveShape.Box, frame.Point(local.X, local.Y, local.Z), size, color, angles);
}
