/*
 * Converts each shape of a sprite from unit-box fractions into a draw command and hands it to the
 * painter. Emit picks the command by kind, while ShapeSpace supplies the mapping: points go
 * through the widget's full matrix, but radii and thicknesses scale with the box's shorter pixel
 * side, so circles stay round in a stretched box. Both rectangle kinds go through Box, which keeps
 * the turn as a separate angle.
 */
using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>Turns sprite shapes into draw commands in window pixels.</summary>
internal static class ShapeEmitter
{
    public static void Emit(UiPainter painter, in SpriteShape shape, in ShapeSpace space, Color color)
    {
        // A kind without a case here draws nothing and raises no error.
        switch (shape.kind)
        {
            case SpriteShapeKind.Rect:
                painter.Add(Box(UiDrawKind.Rect, shape.a, shape.b, space, color));
                break;
            case SpriteShapeKind.RoundedRect:
                var rounded = Box(UiDrawKind.RoundedRect, shape.a, shape.b, space, color);
                // The cap is half this rectangle's own shorter side, not the box's: radius 0.2 in
                // a 100×40 pixel box gives 8, but a 50×10 rectangle there gets 5.
                rounded.Radius = Math.Min(space.Pixels(shape.radius), Math.Min(rounded.Width, rounded.Height) * 0.5f);
                painter.Add(rounded);
                break;
            case SpriteShapeKind.Circle:
                painter.Add(new UiDrawCommand { Kind = UiDrawKind.Circle, A = space.Pixel(shape.a), Radius = space.Pixels(shape.radius), Color = color });
                break;
            case SpriteShapeKind.Ring:
                painter.Add(new UiDrawCommand
                {
                    Kind = UiDrawKind.Ring, A = space.Pixel(shape.a), Radius = space.Pixels(shape.radius),
                    Thickness = space.Pixels(shape.thickness), Color = color,
                });
                break;
            case SpriteShapeKind.Triangle:
                // Mapped corners already carry the turn, so no rotation is passed.
                painter.Triangle(space.Pixel(shape.a), space.Pixel(shape.b), space.Pixel(shape.c), color);
                break;
            case SpriteShapeKind.Line:
                painter.Add(new UiDrawCommand
                {
                    Kind = UiDrawKind.Line, A = space.Pixel(shape.a), B = space.Pixel(shape.b), Thickness = space.Pixels(shape.thickness), Color = color,
                });
                break;
            case SpriteShapeKind.Pie:
                // A negative sweep becomes the same sector with a positive one: start 90, sweep
                // -30 turns into start 60, sweep 30.
                var start = shape.sweep < 0f ? shape.startAngle + shape.sweep : shape.startAngle;
                painter.Add(new UiDrawCommand
                {
                    Kind = UiDrawKind.Pie, A = space.Pixel(shape.a), Radius = space.Pixels(shape.radius),
                    StartAngle = start + space.rotation, Sweep = Math.Abs(shape.sweep), Color = color,
                });
                break;
        }
    }

    /// <summary>A rectangle-shaped command for the unit-box corners <paramref name="a"/> and <paramref name="b"/>, turned with the widget.</summary>
    public static UiDrawCommand Box(UiDrawKind kind, Vector2 a, Vector2 b, in ShapeSpace space, Color color)
    {
        // Only the centre goes through the matrix; X and Y below are the corner of the unturned
        // rectangle around it.
        var centre = space.Pixel((a + b) * 0.5f);
        // The absolute difference lets the corners come in any order.
        var width = MathF.Abs(b.X - a.X) * space.box.width * space.axisX;
        var height = MathF.Abs(b.Y - a.Y) * space.box.height * space.axisY;
        return new UiDrawCommand
        {
            Kind = kind, X = centre.X - width * 0.5f, Y = centre.Y - height * 0.5f, Width = width, Height = height,
            Rotation = space.rotation, Color = color,
        };
    }
}
