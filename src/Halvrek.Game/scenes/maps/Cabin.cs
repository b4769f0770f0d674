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
        scenery.Piece("Door Frame", PrimitiveShape.Box, Frame.Point(DoorOffset, 2.3f, Depth / 2 + 0.03f), new Vector3(1.6f, 0.2f, 0.08f), SnowProps.LogDark, Frame.Angles());
        scenery.Block("Chimney", Frame.Point(Width / 4, Height + 1.4f, -Depth / 4), new Vector3(0.8f, 2.4f, 0.8f), SnowProps.StoneDark, Frame.Yaw);
        scenery.Piece("Chimney Snow", PrimitiveShape.Box, Frame.Point(Width / 4, Height + 2.65f, -Depth / 4), new Vector3(0.9f, 0.12f, 0.9f), SnowProps.Snow, Frame.Angles());
        scenery.PointLight("Cabin Glow", Frame.Point(0, 2f, 0), SnowProps.WindowGlow, 1f, 4.5f);
        scenery.Piece("Doorstep Drift", PrimitiveShape.Sphere, Frame.Point(-Width / 2 + 0.3f, 0, Depth / 2 + 0.4f), new Vector3(1.6f, 0.5f, 0.9f), SnowProps.Snow, Frame.Angles());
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
