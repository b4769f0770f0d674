namespace Halvrek.Game.Scenes.Maps;

/// <summary>Roofs overhead. They block nothing: nobody walks up there, and shots over the walls should fly on.</summary>
internal static class Roofs
{
    private const float SlabThickness = 0.25f;
    private static readonly float Root2 = MathF.Sqrt(2f);
    private const float GableInset = 0.02f;

    /// <summary>
    /// A 45° gable roof on walls <paramref name="span"/> wide (local X) and <paramref name="length"/> long (local Z)
    /// whose tops are at the frame's height: two slabs, gable triangles in the wall colour, and a snow layer when given.
    /// </summary>
    public static void Pitched(Scenery scenery, Frame frame, float span, float length, float gableThickness, Color roof, Color gable,
        Color? snow = null, float overhang = 0.5f)
    {
        var side = span / 2 * Root2;
        // The gable's lower half lies inside the wall under it: a hair thinner than the wall, so its faces do not
        // flicker through the wall's own.
        foreach (var end in new[] { -1f, 1f })
            scenery.Piece("Gable", PrimitiveShape.Box, frame.Point(0, 0, end * (length / 2 - gableThickness / 2)),
                new Vector3(side, side, gableThickness - 2 * GableInset), gable, frame.Angles(roll: 45f));
        foreach (var slope in new[] { -1f, 1f })
        {
            // A slab lies on the gable line from ridge to eave, lifted by half its thickness along its normal and run out past the eave.
            var normal = new Vector2(slope, 1f) / Root2;
            var downhill = new Vector2(slope, -1f) / Root2;
            var middle = new Vector2(slope * span / 4, span / 4) + downhill * (overhang / 2);
            Slab(scenery, "Roof", frame, middle + normal * (SlabThickness / 2), side + overhang, length + overhang * 2, SlabThickness, slope, roof);
            if (snow is { } white)
                Slab(scenery, "Roof Snow", frame, middle + normal * (SlabThickness + 0.08f), side + overhang, length + overhang * 2, 0.16f, slope, white);
        }
    }

    /// <summary>A flat roof slab with a low parapet round it, as on adobe and warehouse buildings.</summary>
    public static void Flat(Scenery scenery, Frame frame, float width, float depth, Color color, float parapet = 0.5f)
    {
        scenery.Piece("Roof", PrimitiveShape.Box, frame.Point(0, 0.15f, 0), new Vector3(width + 0.2f, 0.3f, depth + 0.2f), color, frame.Angles());
        if (parapet <= 0f) return;
        foreach (var end in new[] { -1f, 1f })
        {
            scenery.Piece("Parapet", PrimitiveShape.Box, frame.Point(0, 0.3f + parapet / 2, end * (depth / 2)), new Vector3(width + 0.2f, parapet, 0.3f), color, frame.Angles());
            scenery.Piece("Parapet", PrimitiveShape.Box, frame.Point(end * (width / 2), 0.3f + parapet / 2, 0), new Vector3(0.3f, parapet, depth), color, frame.Angles());
        }
    }

    private static void Slab(Scenery scenery, string name, Frame frame, Vector2 middle, float width, float length, float thickness, float slope, Color color) =>
        scenery.Piece(name, PrimitiveShape.Box, frame.Point(middle.X, middle.Y, 0), new Vector3(width, thickness, length), color, frame.Angles(roll: -45f * slope));
}
