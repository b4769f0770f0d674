namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// A flat-roofed mud-brick house that can be walked into: thick walls with doorways, dark window holes, roof
/// beams poking out under the parapet.
/// </summary>
internal readonly record struct AdobeHouse(Frame Frame, float Width, float Depth, float Height, Color Wall,
    Doorway North = default, Doorway East = default, Doorway South = default, Doorway West = default)
{
    private const float Thickness = 0.6f;

    public void Build(Scenery scenery)
    {
        Walls.Shell(scenery, "Adobe Wall", Frame, Width, Depth, Height, Thickness, Wall, North, East, South, West);
        Roofs.Flat(scenery, Frame with { Origin = Frame.Origin + new Vector3(0, Height, 0) }, Width, Depth, Wall * 0.95f);
        for (var x = -Width / 2 + 1f; x < Width / 2 - 0.5f; x += 1.4f)
            foreach (var z in new[] { -1f, 1f })
                scenery.Piece("Roof Beam", PrimitiveShape.Cylinder, Frame.Point(x, Height - 0.25f, z * (Depth / 2 + 0.25f)), new Vector3(0.18f, 0.5f, 0.18f),
                    DesertProps.Timber, Frame.Angles(pitch: 90f));
        foreach (var z in new[] { -1f, 1f })
        {
            var door = z < 0 ? North : South;
            // A window on each long face, set away from the doorway.
            var x = door.IsOpen && door.Offset <= 0f ? Width / 4 : -Width / 4;
            scenery.Piece("Window", PrimitiveShape.Box, Frame.Point(x, Height * 0.6f, z * (Depth / 2 + 0.01f)), new Vector3(0.9f, 0.8f, 0.06f), DesertProps.Shadow, Frame.Angles());
        }
    }
}
