using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

// What makes a plain block of stone read as built of stones: a coping along a wall's top, dressed corner stones
// up its ends, and on a tower its corners, a slit window and a broken top. Every piece stands a few
// centimetres proud of the face it dresses, so no face lies in the wall's own, and none is solid.
internal static class Masonry
{
    private const float Proud = 0.05f;
    private const float Course = 0.45f;
    private static readonly Color Slit = Color.FromHex("#2B2A27");

    /// <summary>Coping and corner stones for a stone wall built by <see cref="Walls.Straight"/> between the same two points.</summary>
    public static void Wall(Scenery scenery, Vector3 from, Vector3 to, float height, float thickness, Color stone)
    {
        var along = to - from;
        var length = along.Length();
        var direction = along / length;
        var yaw = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
        var euler = new Vector3(0, yaw, 0);
        scenery.Piece("Coping", PrimitiveShape.Box, (from + to) / 2 + new Vector3(0, height + 0.05f, 0),
            new Vector3(thickness + 0.14f, 0.12f, length + 0.12f), stone * 1.1f, euler);
        foreach (var (end, inward) in new[] { (from, direction), (to, -direction) })
            for (var k = 0; k * Course < height - 0.1f; k++)
            {
                var reach = k % 2 == 0 ? 0.55f : 0.32f;
                var top = MathF.Min(height, (k + 1) * Course);
                var middle = end + inward * (reach / 2 - Proud) + new Vector3(0, (k * Course + top) / 2, 0);
                scenery.Piece("Quoin", PrimitiveShape.Box, middle, new Vector3(thickness + 2 * Proud, top - k * Course - 0.04f, reach),
                    stone * (k % 2 == 0 ? 1.08f : 0.94f), euler);
            }
    }

    /// <summary>Dressing for a square tower stump <paramref name="size"/> across and <paramref name="height"/> high on the frame's origin.</summary>
    public static void Tower(Scenery scenery, Frame frame, float size, float height, Color stone)
    {
        var half = size / 2;
        foreach (var x in new[] { -1f, 1f })
            foreach (var z in new[] { -1f, 1f })
                for (var k = 0; k * Course < height - 0.1f; k++)
                {
                    var (dx, dz) = k % 2 == 0 ? (0.6f, 0.35f) : (0.35f, 0.6f);
                    scenery.Piece("Quoin", PrimitiveShape.Box, frame.Point(x * (half - dx / 2 + Proud), k * Course + Course / 2, z * (half - dz / 2 + Proud)),
                        new Vector3(dx, Course - 0.04f, dz), stone * (k % 2 == 0 ? 1.08f : 0.94f), frame.Angles());
                }
        foreach (var (x, z, turn) in new[] { (0f, half, 0f), (half, 0f, 90f), (0f, -half, 0f), (-half, 0f, 90f) })
            scenery.Piece("Slit Window", PrimitiveShape.Box, frame.Point(x * (1f + 0.02f / half), height * 0.6f, z * (1f + 0.02f / half)),
                new Vector3(0.22f, 0.9f, 0.06f), Slit, frame.Angles() + new Vector3(0, turn, 0));
        // A broken top: two courses left standing on two sides only.
        scenery.Piece("Broken Course", PrimitiveShape.Box, frame.Point(-half * 0.35f, height + 0.3f, 0), new Vector3(size * 0.3f, 0.6f, size), stone * 0.96f, frame.Angles());
        scenery.Piece("Broken Course", PrimitiveShape.Box, frame.Point(half * 0.2f, height + 0.22f, -half * 0.7f), new Vector3(size * 0.5f, 0.44f, size * 0.3f), stone, frame.Angles());
    }
}
