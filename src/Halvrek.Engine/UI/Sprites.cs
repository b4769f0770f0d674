using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>Which way an arrow sprite points.</summary>
public enum ArrowDirection { Right, Down, Left, Up }

/// <summary>Ready sprites drawn from shapes, for icons, badges and panels. Each call builds a new sprite; keep the ones you reuse.</summary>
public static class Sprites
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Color Ink = new(0.08f, 0.08f, 0.1f);

    /// <summary>A panel filling the box, corners rounded by <paramref name="radius"/> of the shorter side.</summary>
    public static Sprite RoundedPanel(Color color, float radius = 0.2f) =>
        Sprite.FromShapes("RoundedPanel", [SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, radius, color)]);

    /// <summary>A disc filling the box.</summary>
    public static Sprite Circle(Color color) => Sprite.FromShapes("Circle", [SpriteShape.Circle(Middle, 0.5f, color)]);

    /// <summary>A five-pointed star with its top point up.</summary>
    public static Sprite Star(Color color)
    {
        var centre = new Vector2(0.5f, 0.53f);
        const float outer = 0.5f, inner = 0.5f * 0.382f;
        var shapes = new SpriteShape[10];
        for (var i = 0; i < 10; i++)
        {
            var from = OnCircle(centre, i % 2 == 0 ? outer : inner, i * 36f);
            var to = OnCircle(centre, i % 2 == 0 ? inner : outer, (i + 1) * 36f);
            shapes[i] = SpriteShape.Triangle(centre, from, to, color);
        }
        return Sprite.FromShapes("Star", shapes);
    }

    /// <summary>A padlock: a shackle over a rounded body with a keyhole.</summary>
    public static Sprite Lock(Color color)
    {
        var dark = color * 0.35f;
        return Sprite.FromShapes("Lock",
        [
            SpriteShape.Ring(new Vector2(0.5f, 0.42f), 0.26f, 0.09f, color * 0.75f),
            SpriteShape.RoundedRect(new Vector2(0.16f, 0.42f), new Vector2(0.84f, 0.96f), 0.12f, color),
            SpriteShape.Circle(new Vector2(0.5f, 0.62f), 0.075f, dark),
            SpriteShape.Triangle(new Vector2(0.5f, 0.62f), new Vector2(0.44f, 0.82f), new Vector2(0.56f, 0.82f), dark),
        ]);
    }

    /// <summary>A skull: cranium, jaw, eye holes, nose and teeth.</summary>
    public static Sprite Skull(Color bone) => Sprite.FromShapes("Skull",
    [
        SpriteShape.Circle(new Vector2(0.5f, 0.42f), 0.38f, bone),
        SpriteShape.RoundedRect(new Vector2(0.3f, 0.6f), new Vector2(0.7f, 0.94f), 0.08f, bone),
        SpriteShape.Circle(new Vector2(0.36f, 0.45f), 0.1f, Ink),
        SpriteShape.Circle(new Vector2(0.64f, 0.45f), 0.1f, Ink),
        SpriteShape.Triangle(new Vector2(0.5f, 0.57f), new Vector2(0.45f, 0.67f), new Vector2(0.55f, 0.67f), Ink),
        SpriteShape.Line(new Vector2(0.42f, 0.78f), new Vector2(0.42f, 0.92f), 0.025f, Ink),
        SpriteShape.Line(new Vector2(0.5f, 0.78f), new Vector2(0.5f, 0.92f), 0.025f, Ink),
        SpriteShape.Line(new Vector2(0.58f, 0.78f), new Vector2(0.58f, 0.92f), 0.025f, Ink),
    ]);

    /// <summary>An arrow: a shaft and a head pointing <paramref name="direction"/>.</summary>
    public static Sprite Arrow(ArrowDirection direction, Color color)
    {
        var turns = (int)direction;
        var shaftA = Turn(new Vector2(0.08f, 0.4f), turns);
        var shaftB = Turn(new Vector2(0.56f, 0.6f), turns);
        return Sprite.FromShapes("Arrow",
        [
            SpriteShape.Rect(Vector2.Min(shaftA, shaftB), Vector2.Max(shaftA, shaftB), color),
            SpriteShape.Triangle(Turn(new Vector2(0.5f, 0.14f), turns), Turn(new Vector2(0.94f, 0.5f), turns), Turn(new Vector2(0.5f, 0.86f), turns), color),
        ]);
    }

    /// <summary>A tick: a short and a long stroke joined at a round knee.</summary>
    public static Sprite CheckMark(Color color)
    {
        var knee = new Vector2(0.4f, 0.78f);
        return Sprite.FromShapes("CheckMark",
        [
            SpriteShape.Line(new Vector2(0.14f, 0.52f), knee, 0.14f, color),
            SpriteShape.Line(knee, new Vector2(0.88f, 0.24f), 0.14f, color),
            SpriteShape.Circle(knee, 0.07f, color),
        ]);
    }

    /// <summary>An X of two crossed strokes, for close buttons.</summary>
    public static Sprite Cross(Color color) => Sprite.FromShapes("Cross",
    [
        SpriteShape.Line(new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), 0.14f, color),
        SpriteShape.Line(new Vector2(0.8f, 0.2f), new Vector2(0.2f, 0.8f), 0.14f, color),
    ]);

    /// <summary>A coin: a darker rim, a face with an inner ring and a bar.</summary>
    public static Sprite Coin(Color gold)
    {
        var rim = gold * 0.75f;
        return Sprite.FromShapes("Coin",
        [
            SpriteShape.Circle(Middle, 0.5f, rim),
            SpriteShape.Circle(Middle, 0.42f, gold),
            SpriteShape.Ring(Middle, 0.34f, 0.04f, rim),
            SpriteShape.Rect(new Vector2(0.45f, 0.3f), new Vector2(0.55f, 0.7f), rim),
        ]);
    }

    /// <summary>The point at <paramref name="degrees"/> clockwise from up on a circle (Y down).</summary>
    internal static Vector2 OnCircle(Vector2 centre, float radius, float degrees)
    {
        var angle = degrees * (MathF.PI / 180f);
        return centre + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radius;
    }

    /// <summary>Turns a point of the unit box a quarter clockwise about the middle, <paramref name="quarters"/> times.</summary>
    private static Vector2 Turn(Vector2 p, int quarters)
    {
        for (var i = 0; i < quarters; i++) p = new Vector2(1f - p.Y, p.X);
        return p;
    }
}
