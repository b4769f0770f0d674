/*
 * Places one ruin through the Scenery: a wall shell, two roof slabs, windows and rubble. Positions
 * and angles come from the Frame, so turning or moving it carries the whole house, while window
 * heights and rubble spacing stay fixed whatever the size.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// An abandoned house of the village: plastered walls with a door gap towards local +Z, black empty windows,
/// a roof fallen in on one side, rubble at the foot of the walls.
/// </summary>
internal readonly record struct RuinedHouse(Frame Frame, float Width = 6f, float Depth = 5f, float Height = 3f)
{
    private const float Thickness = 0.3f;

    public void Build(Scenery scenery)
    {
        Walls.Shell(scenery, "Ruin Wall", Frame, Width, Depth, Height, Thickness, HorrorProps.Plaster,
            south: new Doorway(1.4f, 2.2f, -Width / 5), east: new Doorway(1.2f, 1.6f));
        // Lifted to the wall tops, so the roof's 0.6 counts from there: a centre at 3.6 with the
        // default Height.
        var roofFrame = Frame with { Origin = Frame.Origin + new Vector3(0, Height, 0) };
        scenery.Piece("Roof", PrimitiveShape.Box, roofFrame.Point(-Width / 4, 0.6f, 0), new Vector3(Width / 2 + 0.6f, 0.2f, Depth + 0.6f), HorrorProps.Soot,
            Frame.Angles(roll: 25f));
        scenery.Piece("Fallen Roof", PrimitiveShape.Box, Frame.Point(Width / 5, 1.2f, 0.3f), new Vector3(Width / 2, 0.2f, Depth - 1f), HorrorProps.Soot * 0.9f,
            Frame.Angles(pitch: 8f, roll: -28f));
        // Windows are thin black boxes, not holes in the shell; this pair sits a quarter of Depth
        // either side of the middle.
        foreach (var z in (ReadOnlySpan<float>)[-1f, 1f])
            scenery.Piece("Window", PrimitiveShape.Box, Frame.Point(-Width / 2 - 0.01f, 1.6f, z * Depth / 4), new Vector3(0.05f, 0.7f, 0.8f), Color.Black,
                Frame.Angles());
        scenery.Piece("Window", PrimitiveShape.Box, Frame.Point(Width / 4, 1.6f, -Depth / 2 - 0.01f), new Vector3(0.9f, 0.7f, 0.05f), Color.Black, Frame.Angles());
        // At the default Width the pieces lie at x -2.1, -0.8, 0.5 and 1.8, rolled 17 degrees
        // further each time; a Width below about 5 puts the last past the corner.
        for (var i = 0; i < 4; i++)
            scenery.Piece("Rubble", PrimitiveShape.Box, Frame.Point(-Width / 2 + 0.9f + i * 1.3f, 0.12f, -Depth / 2 - 0.55f),
                new Vector3(0.5f, 0.25f, 0.35f), HorrorProps.Plaster * 0.7f, Frame.Angles(roll: i * 17f));
    }
}
