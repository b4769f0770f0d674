namespace Halvrek.Game.Scenes.Templates;

/// <summary>
/// The pieces the game's drawn dusk scenes are made of (the loading backdrop, the house ad): a sky graded in fine bands,
/// mesas, dunes and the outpost's silhouettes. Points are in the sprite's unit box; sizes of the silhouettes
/// are fractions of its height, so the same tower stands right in a wide box and in a square one.
/// </summary>
public static class DuskShapes
{
    public static readonly Color NightSky = Color.FromHex("#0B1018");
    public static readonly Color HighSky = Color.FromHex("#171B2B");
    public static readonly Color LowSky = Color.FromHex("#3A2838");
    public static readonly Color Horizon = Color.FromHex("#83503F");
    public static readonly Color Sun = Color.FromHex("#F0A04B");
    public static readonly Color FarMesa = Color.FromHex("#553444");
    public static readonly Color MidMesa = Color.FromHex("#35233A");
    public static readonly Color NearRidge = Color.FromHex("#221A2A");
    public static readonly Color LitSand = Color.FromHex("#6E4A3A");
    public static readonly Color DarkSand = Color.FromHex("#20171B");
    public static readonly Color Silhouette = Color.FromHex("#0D0A10");

    /// <summary>Horizontal bands from <paramref name="top"/> to <paramref name="bottom"/>, fine enough to read as one gradient.</summary>
    public static void Gradient(List<SpriteShape> shapes, float left, float right, float top, float bottom, Color from, Color to, int bands)
    {
        for (var i = 0; i < bands; i++)
        {
            var y0 = top + (bottom - top) * i / bands;
            var y1 = top + (bottom - top) * (i + 1) / bands;
            shapes.Add(SpriteShape.Rect(new Vector2(left, y0), new Vector2(right, y1), Color.Lerp(from, to, (i + 0.5f) / bands)));
        }
    }

    /// <summary>A sun half sunk into the horizon, with a soft glow of widening faint discs.</summary>
    public static void SettingSun(List<SpriteShape> shapes, Vector2 centre, float radius)
    {
        // Many very faint discs close together: each edge is a step of about one shade, so the glow shows no rings.
        const int discs = 28;
        for (var disc = discs; disc >= 1; disc--)
            shapes.Add(SpriteShape.Circle(centre, radius * (1f + disc * 2f / discs), Sun.WithAlpha(0.0065f)));
        shapes.Add(SpriteShape.Circle(centre, radius, Sun));
    }

    /// <summary>A flat-topped mesa: a slab with sloped flanks, standing on <paramref name="bottom"/>.</summary>
    public static void Mesa(List<SpriteShape> shapes, float left, float right, float top, float bottom, float flank, Color color)
    {
        shapes.Add(SpriteShape.Rect(new Vector2(left + flank, top), new Vector2(right - flank, bottom), color));
        shapes.Add(SpriteShape.Triangle(new Vector2(left, bottom), new Vector2(left + flank, top), new Vector2(left + flank, bottom), color));
        shapes.Add(SpriteShape.Triangle(new Vector2(right - flank, top), new Vector2(right, bottom), new Vector2(right - flank, bottom), color));
    }

    /// <summary>A low dune against the light: a dark body under a thin lit rim along its crest.</summary>
    public static void Dune(List<SpriteShape> shapes, float left, float right, Vector2 crest, float bottom, Color body, Color rim)
    {
        shapes.Add(SpriteShape.Triangle(new Vector2(left, bottom), crest, new Vector2(right, bottom), rim));
        var sunk = new Vector2(0f, 0.007f);
        shapes.Add(SpriteShape.Triangle(new Vector2(left, bottom) + sunk, crest + sunk, new Vector2(right, bottom) + sunk, body));
    }

    /// <summary>The watchtower on stilts, its feet on <paramref name="groundY"/>; <paramref name="height"/> is a fraction of the box's height.</summary>
    public static void Watchtower(List<SpriteShape> shapes, float centreX, float groundY, float height, float aspect)
    {
        var half = height * 0.22f / aspect;
        var cabinTop = groundY - height * 0.8f;
        var cabinBottom = groundY - height * 0.62f;
        var leg = height * 0.035f / aspect;
        shapes.Add(SpriteShape.Rect(new Vector2(centreX - half * 0.8f, cabinBottom), new Vector2(centreX - half * 0.8f + leg, groundY), Silhouette));
        shapes.Add(SpriteShape.Rect(new Vector2(centreX + half * 0.8f - leg, cabinBottom), new Vector2(centreX + half * 0.8f, groundY), Silhouette));
        // The cross bracing runs between the legs' middles, so its ends stay inside the legs.
        var inner = half * 0.8f - leg * 0.5f;
        var (braceTop, braceFoot) = (cabinBottom + height * 0.1f, groundY - height * 0.08f);
        shapes.Add(SpriteShape.Line(new Vector2(centreX - inner, braceTop), new Vector2(centreX + inner, braceFoot), height * 0.016f, Silhouette));
        shapes.Add(SpriteShape.Line(new Vector2(centreX + inner, braceTop), new Vector2(centreX - inner, braceFoot), height * 0.016f, Silhouette));
        shapes.Add(SpriteShape.Rect(new Vector2(centreX - half, cabinTop), new Vector2(centreX + half, cabinBottom), Silhouette));
        shapes.Add(SpriteShape.Triangle(new Vector2(centreX - half * 1.2f, cabinTop), new Vector2(centreX, groundY - height),
            new Vector2(centreX + half * 1.2f, cabinTop), Silhouette));
    }

    /// <summary>A palm leaning right, its foot on <paramref name="groundY"/>, with broad, arched, drooping fronds.</summary>
    public static void Palm(List<SpriteShape> shapes, float footX, float groundY, float height, float aspect)
    {
        var crown = new Vector2(footX + height * 0.12f / aspect, groundY - height);
        var trunkMiddle = new Vector2(footX + height * 0.05f / aspect, groundY - height * 0.5f);
        shapes.Add(SpriteShape.Line(new Vector2(footX, groundY), trunkMiddle, height * 0.036f, Silhouette));
        shapes.Add(SpriteShape.Line(trunkMiddle, crown, height * 0.028f, Silhouette));
        ReadOnlySpan<(float X, float Y)> tips =
            [(-0.46f, 0.1f), (-0.4f, -0.02f), (-0.28f, -0.13f), (-0.1f, -0.19f), (0.1f, -0.19f), (0.28f, -0.12f), (0.4f, -0.01f), (0.47f, 0.11f),
             (-0.3f, 0.2f), (0.32f, 0.21f)];
        foreach (var (x, y) in tips) Frond(shapes, crown, new Vector2(x, y) * 1.2f, height, aspect);
        shapes.Add(SpriteShape.Circle(crown, height * 0.045f, Silhouette));
    }

    /// <summary>
    /// One frond from <paramref name="crown"/> to <paramref name="tip"/> (in units of the palm's height): a curve that
    /// rises out of the crown and bends over to its tip, broadest a third of the way along and tapering to a point.
    /// Widths are taken square to the frond on screen, so upright fronds are as full as level ones.
    /// </summary>
    private static void Frond(List<SpriteShape> shapes, Vector2 crown, Vector2 tip, float height, float aspect)
    {
        const int segments = 5;
        var bend = new Vector2(tip.X * 0.6f, Math.Min(tip.Y, 0f) * 1.1f - 0.1f);
        // Points in units of the height on both axes, so the square to the curve is square on screen.
        Vector2 Along(float t) => 2f * (1f - t) * t * bend + t * t * tip;
        Vector2 OnScreen(Vector2 unit) => crown + new Vector2(unit.X * height / aspect, unit.Y * height);
        Vector2 Side(float t)
        {
            var direction = Vector2.Normalize(Along(Math.Min(t + 0.05f, 1f)) - Along(Math.Max(t - 0.05f, 0f)));
            var width = 0.042f * MathF.Sin(MathF.PI * MathF.Min(1f, t * 0.75f + 0.25f)) * (1f - t * 0.3f);
            return new Vector2(-direction.Y, direction.X) * width;
        }
        for (var i = 0; i < segments; i++)
        {
            var (t0, t1) = ((float)i / segments, (float)(i + 1) / segments);
            var (a, b) = (Along(t0), Along(t1));
            var (sa, sb) = (Side(t0), Side(t1));
            shapes.Add(SpriteShape.Triangle(OnScreen(a - sa), OnScreen(a + sa), OnScreen(b + sb), Silhouette));
            shapes.Add(SpriteShape.Triangle(OnScreen(a - sa), OnScreen(b + sb), OnScreen(b - sb), Silhouette));
        }
    }
}
