namespace Halvrek.Game.Scenes.Templates;

/// <summary>
/// The pieces the game's drawn dusk scenes are made of (the loading backdrop, the house ad): a banded sky,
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
        // Many faint discs, so no single edge of the glow shows.
        for (var ring = 8; ring >= 1; ring--)
            shapes.Add(SpriteShape.Circle(centre, radius * (1f + ring * 0.25f), Sun.WithAlpha(0.022f)));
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
        shapes.Add(SpriteShape.Line(new Vector2(centreX - half * 0.8f, cabinBottom + height * 0.1f), new Vector2(centreX + half * 0.8f, groundY - height * 0.08f),
            height * 0.018f, Silhouette));
        shapes.Add(SpriteShape.Line(new Vector2(centreX + half * 0.8f, cabinBottom + height * 0.1f), new Vector2(centreX - half * 0.8f, groundY - height * 0.08f),
            height * 0.018f, Silhouette));
        shapes.Add(SpriteShape.Rect(new Vector2(centreX - half, cabinTop), new Vector2(centreX + half, cabinBottom), Silhouette));
        shapes.Add(SpriteShape.Triangle(new Vector2(centreX - half * 1.2f, cabinTop), new Vector2(centreX, groundY - height),
            new Vector2(centreX + half * 1.2f, cabinTop), Silhouette));
    }

    /// <summary>A palm leaning right, its foot on <paramref name="groundY"/>, with arched, drooping fronds.</summary>
    public static void Palm(List<SpriteShape> shapes, float footX, float groundY, float height, float aspect)
    {
        var crown = new Vector2(footX + height * 0.12f / aspect, groundY - height);
        shapes.Add(SpriteShape.Line(new Vector2(footX, groundY), crown, height * 0.03f, Silhouette));
        ReadOnlySpan<(float X, float Y)> tips = [(-0.4f, 0.1f), (-0.3f, 0.16f), (-0.18f, -0.1f), (0.16f, -0.12f), (0.3f, 0.15f), (0.42f, 0.08f)];
        var leaf = new Vector2(0f, height * 0.032f);
        foreach (var (x, y) in tips)
        {
            // A leaf rises from the crown, then droops: two thin wedges meeting at its arch.
            var arch = crown + new Vector2(x * 0.55f * height / aspect, Math.Min(y, 0f) * 0.6f * height - height * 0.06f);
            var tip = crown + new Vector2(x * height / aspect, y * height);
            shapes.Add(SpriteShape.Triangle(crown, arch - leaf, arch + leaf, Silhouette));
            shapes.Add(SpriteShape.Triangle(arch - leaf, tip, arch + leaf, Silhouette));
        }
        shapes.Add(SpriteShape.Circle(crown, height * 0.04f, Silhouette));
    }
}
