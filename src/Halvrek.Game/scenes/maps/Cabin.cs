namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// A log cabin that can be walked into: a door in the local south (+Z) wall, lit windows on the sides, a
/// snow-laden 45° roof and a stone chimney.
/// </summary>
internal readonly record struct Cabin(Frame Frame, float Width = 5f, float Depth = 6f, float Height = 2.8f, float DoorOffset = 0f)
{
    private const float Thickness = 0.35f;
    private static readonly Color Shutter = Color.FromHex("#7D3A2C");

    public void Build(Scenery scenery)
    {
        Walls.Shell(scenery, "Cabin Wall", Frame, Width, Depth, Height, Thickness, SnowProps.Log, south: new Doorway(1.3f, 2.2f, DoorOffset));
        Roofs.Pitched(scenery, Frame with { Origin = Frame.Origin + new Vector3(0, Height, 0) }, Width, Depth, Thickness, SnowProps.Slate, SnowProps.Log, SnowProps.Snow);
        // Dark seams between the logs on the long walls.
        for (var y = 0.7f; y < Height; y += 0.7f)
            foreach (var x in new[] { -1f, 1f })
                scenery.Piece("Log Seam", PrimitiveShape.Box, Frame.Point(x * (Width / 2 + 0.01f), y, 0), new Vector3(0.04f, 0.07f, Depth), SnowProps.LogDark, Frame.Angles());
        foreach (var x in new[] { -1f, 1f }) Window(scenery, x * (Width / 2));
        EndSeams(scenery);
        foreach (var end in new[] { -1f, 1f }) EndWindow(scenery, end, Height + 0.85f, 0.6f, 0.5f);
        EndWindow(scenery, -1f, 1.5f, 1f, 0.8f);
        scenery.Piece("Door Frame", PrimitiveShape.Box, Frame.Point(DoorOffset, 2.3f, Depth / 2 + 0.03f), new Vector3(1.6f, 0.2f, 0.08f), SnowProps.LogDark, Frame.Angles());
        scenery.Block("Chimney", Frame.Point(Width / 4, Height + 1.4f, -Depth / 4), new Vector3(0.8f, 2.4f, 0.8f), SnowProps.StoneDark, Frame.Yaw);
        scenery.Piece("Chimney Snow", PrimitiveShape.Box, Frame.Point(Width / 4, Height + 2.65f, -Depth / 4), new Vector3(0.9f, 0.12f, 0.9f), SnowProps.Snow, Frame.Angles());
        // Short enough to stay inside: a longer reach lights the outside of the walls as a hot spot.
        scenery.PointLight("Cabin Glow", Frame.Point(0, 2f, 0), SnowProps.WindowGlow, 1f, 2.6f);
        scenery.Piece("Doorstep Drift", PrimitiveShape.Sphere, Frame.Point(-Width / 2 + 0.3f, 0, Depth / 2 + 0.4f), new Vector3(1.6f, 0.5f, 0.9f), SnowProps.Snow, Frame.Angles());
    }

    /// <summary>Seams between the logs across the back wall and both gables, which narrow with the roof's 45° slope.</summary>
    private void EndSeams(Scenery scenery)
    {
        for (var y = 0.7f; y < Height + Width / 2 - 0.3f; y += 0.7f)
        {
            var width = y < Height ? Width : Width - 2f * (y - Height);
            foreach (var end in y < Height ? [-1f] : new[] { -1f, 1f })
                scenery.Piece("Log Seam", PrimitiveShape.Box, Frame.Point(0, y, end * (Depth / 2 + 0.01f)), new Vector3(width, 0.07f, 0.04f), SnowProps.LogDark, Frame.Angles());
        }
    }

    /// <summary>A lit window in the end wall at <paramref name="end"/> (-1 the back, 1 the door's side): glass in a dark frame with a cross bar.</summary>
    private void EndWindow(Scenery scenery, float end, float y, float width, float height)
    {
        var z = end * (Depth / 2);
        scenery.Piece("Window Frame", PrimitiveShape.Box, Frame.Point(0, y, z + end * 0.02f), new Vector3(width + 0.16f, height + 0.16f, 0.05f), SnowProps.LogDark, Frame.Angles());
        scenery.Piece("Window", PrimitiveShape.Box, Frame.Point(0, y, z + end * 0.04f), new Vector3(width, height, 0.03f), SnowProps.WindowGlow, Frame.Angles());
        scenery.Piece("Glazing Bar", PrimitiveShape.Box, Frame.Point(0, y, z + end * 0.06f), new Vector3(0.05f, height, 0.02f), SnowProps.LogDark, Frame.Angles());
        scenery.Piece("Glazing Bar", PrimitiveShape.Box, Frame.Point(0, y, z + end * 0.06f), new Vector3(width, 0.05f, 0.02f), SnowProps.LogDark, Frame.Angles());
    }

    /// <summary>A lit window on the side wall at local <paramref name="x"/>: glass crossed by glazing bars, a sill and painted shutters folded back.</summary>
    private void Window(Scenery scenery, float x)
    {
        var side = MathF.Sign(x);
        scenery.Piece("Window", PrimitiveShape.Box, Frame.Point(x + side * 0.02f, 1.5f, -0.5f), new Vector3(0.05f, 0.8f, 1f), SnowProps.WindowGlow, Frame.Angles());
        scenery.Piece("Glazing Bar", PrimitiveShape.Box, Frame.Point(x + side * 0.05f, 1.5f, -0.5f), new Vector3(0.03f, 0.8f, 0.06f), SnowProps.LogDark, Frame.Angles());
        scenery.Piece("Glazing Bar", PrimitiveShape.Box, Frame.Point(x + side * 0.05f, 1.5f, -0.5f), new Vector3(0.03f, 0.06f, 1f), SnowProps.LogDark, Frame.Angles());
        scenery.Piece("Window Sill", PrimitiveShape.Box, Frame.Point(x + side * 0.07f, 1.06f, -0.5f), new Vector3(0.16f, 0.08f, 1.25f), SnowProps.LogDark, Frame.Angles());
        scenery.Piece("Sill Snow", PrimitiveShape.Box, Frame.Point(x + side * 0.07f, 1.12f, -0.5f), new Vector3(0.16f, 0.05f, 1.2f), SnowProps.Snow, Frame.Angles());
        foreach (var z in new[] { -1.22f, 0.22f })
            scenery.Piece("Shutter", PrimitiveShape.Box, Frame.Point(x + side * 0.04f, 1.5f, z), new Vector3(0.05f, 0.9f, 0.42f), Shutter, Frame.Angles());
    }
}
