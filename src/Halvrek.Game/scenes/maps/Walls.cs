namespace Halvrek.Game.Scenes.Maps;

/// <summary>An opening in a wall: <see cref="Width"/> wide, <see cref="Height"/> high, its middle <see cref="Offset"/> metres from the wall's middle.</summary>
internal readonly record struct Doorway(float Width, float Height, float Offset = 0f)
{
    public static readonly Doorway None = new(0f, 0f);
    public bool IsOpen => Width > 0f;
}

/// <summary>Solid straight walls, with or without a doorway, and four-sided shells of them that can be walked into.</summary>
internal static class Walls
{
    /// <summary>A wall standing on the ground from <paramref name="from"/> to <paramref name="to"/>, with an optional doorway topped by a lintel.</summary>
    public static void Straight(Scenery scenery, string name, Vector3 from, Vector3 to, float height, float thickness, Color color, Doorway door = default)
    {
        var along = to - from;
        var length = along.Length();
        var direction = along / length;
        var yaw = MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
        void Segment(float start, float end, float bottom, float top)
        {
            if (end - start < 0.05f || top - bottom < 0.05f) return;
            var middle = from + direction * ((start + end) / 2) + new Vector3(0, (bottom + top) / 2, 0);
            scenery.Block(name, middle, new Vector3(thickness, top - bottom, end - start), color, yaw);
        }
        if (!door.IsOpen)
        {
            Segment(0, length, 0, height);
            return;
        }
        var doorStart = length / 2 + door.Offset - door.Width / 2;
        var doorEnd = doorStart + door.Width;
        Segment(0, doorStart, 0, height);
        Segment(doorEnd, length, 0, height);
        Segment(doorStart, doorEnd, door.Height, height);
    }

    /// <summary>
    /// Four walls round a footprint of <paramref name="width"/> (local X) by <paramref name="depth"/> (local Z),
    /// each with its own doorway: north faces local −Z, then east, south and west.
    /// </summary>
    public static void Shell(Scenery scenery, string name, Frame frame, float width, float depth, float height, float thickness, Color color,
        Doorway north = default, Doorway east = default, Doorway south = default, Doorway west = default)
    {
        var x = width / 2;
        var z = depth / 2;
        var inset = thickness / 2;
        Straight(scenery, name, frame.Point(-x, 0, -z + inset), frame.Point(x, 0, -z + inset), height, thickness, color, north);
        Straight(scenery, name, frame.Point(-x, 0, z - inset), frame.Point(x, 0, z - inset), height, thickness, color, south);
        Straight(scenery, name, frame.Point(x - inset, 0, -z + thickness), frame.Point(x - inset, 0, z - thickness), height, thickness, color, east);
        Straight(scenery, name, frame.Point(-x + inset, 0, -z + thickness), frame.Point(-x + inset, 0, z - thickness), height, thickness, color, west);
    }
}
