using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>The kind of one shape of a <see cref="Sprite"/>.</summary>
public enum SpriteShapeKind : byte { Rect, RoundedRect, Circle, Ring, Triangle, Line, Pie }

/// <summary>
/// One coloured shape of a sprite, in the sprite's unit box: (0, 0) top-left, (1, 1) bottom-right. Points
/// stretch with the box; radii and thicknesses are fractions of the box's shorter side, so round things stay round.
/// Angles are degrees clockwise from straight up.
/// </summary>
public readonly record struct SpriteShape(
    SpriteShapeKind kind, Vector2 a, Vector2 b, Vector2 c, float radius, float thickness, float startAngle, float sweep, Color color)
{
    /// <summary>A filled rectangle between two corners.</summary>
    public static SpriteShape Rect(Vector2 min, Vector2 max, Color color) =>
        new(SpriteShapeKind.Rect, min, max, default, 0f, 0f, 0f, 0f, color);

    /// <summary>A filled rectangle with round corners.</summary>
    public static SpriteShape RoundedRect(Vector2 min, Vector2 max, float radius, Color color) =>
        new(SpriteShapeKind.RoundedRect, min, max, default, radius, 0f, 0f, 0f, color);

    public static SpriteShape Circle(Vector2 centre, float radius, Color color) =>
        new(SpriteShapeKind.Circle, centre, default, default, radius, 0f, 0f, 0f, color);

    /// <summary>A circle outline; <paramref name="radius"/> is that of the outer edge.</summary>
    public static SpriteShape Ring(Vector2 centre, float radius, float thickness, Color color) =>
        new(SpriteShapeKind.Ring, centre, default, default, radius, thickness, 0f, 0f, color);

    public static SpriteShape Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        new(SpriteShapeKind.Triangle, a, b, c, 0f, 0f, 0f, 0f, color);

    public static SpriteShape Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        new(SpriteShapeKind.Line, from, to, default, 0f, thickness, 0f, 0f, color);

    /// <summary>A filled circle sector from <paramref name="startAngle"/> sweeping <paramref name="sweep"/> degrees clockwise.</summary>
    public static SpriteShape Pie(Vector2 centre, float radius, float startAngle, float sweep, Color color) =>
        new(SpriteShapeKind.Pie, centre, default, default, radius, 0f, startAngle, sweep, color);
}
