namespace Halvrek.Game.Services.Local;

/// <summary>
/// The house ad's picture, drawn from the game's dusk pieces: a parachutist dropping over the desert outpost as
/// the sun sinks behind the mesas, with the game's sight in the corner.
/// </summary>
internal static class AdArt
{
    private const float HorizonY = 0.64f;

    public static readonly Sprite Drop = Sprite.FromShapes("HouseAdDrop", Shapes());

    private static List<SpriteShape> Shapes()
    {
        var shapes = new List<SpriteShape>();
        DuskShapes.Gradient(shapes, 0f, 1f, 0f, 0.36f, DuskShapes.NightSky, DuskShapes.HighSky, 20);
        DuskShapes.Gradient(shapes, 0f, 1f, 0.36f, 0.56f, DuskShapes.HighSky, DuskShapes.LowSky, 28);
        DuskShapes.Gradient(shapes, 0f, 1f, 0.56f, HorizonY, DuskShapes.LowSky, DuskShapes.Horizon, 18);
        DuskShapes.SettingSun(shapes, new Vector2(0.64f, 0.63f), 0.085f);
        DuskShapes.Mesa(shapes, 0f, 0.4f, 0.545f, 0.65f, 0.06f, DuskShapes.FarMesa);
        DuskShapes.Mesa(shapes, 0.84f, 1f, 0.575f, 0.65f, 0.04f, DuskShapes.FarMesa);
        DuskShapes.Gradient(shapes, 0f, 1f, 0.52f, HorizonY, DuskShapes.Horizon.WithAlpha(0f), DuskShapes.Horizon.WithAlpha(0.4f), 16);
        DuskShapes.Mesa(shapes, 0.26f, 0.5f, 0.6f, 0.65f, 0.04f, DuskShapes.MidMesa);
        DuskShapes.Gradient(shapes, 0f, 1f, HorizonY, 1f, DuskShapes.LitSand, DuskShapes.DarkSand, 32);
        var body = Color.Lerp(DuskShapes.LitSand, DuskShapes.DarkSand, 0.6f);
        DuskShapes.Dune(shapes, 0f, 0.7f, new Vector2(0.3f, 0.8f), 1f, body, Color.FromHex("#9A6B4C"));
        DuskShapes.Watchtower(shapes, 0.78f, 0.86f, 0.46f, 1f);
        Parachutist(shapes, new Vector2(0.34f, 0.24f));
        Sight(shapes, new Vector2(0.17f, 0.84f));
        RoundCorners(shapes, 0.045f, AdLook.Card);
        return shapes;
    }

    /// <summary>
    /// An amber canopy with a darker middle panel and the jumper hanging under it: arms up on the risers, the lines
    /// running to his hands, a pack on his back showing past his shoulders, a chest strap and legs bent at the knee.
    /// </summary>
    private static void Parachutist(List<SpriteShape> shapes, Vector2 canopy)
    {
        shapes.Add(SpriteShape.Pie(canopy, 0.15f, -90f, 180f, MenuLook.Amber));
        shapes.Add(SpriteShape.Triangle(canopy, canopy + new Vector2(-0.05f, -0.142f), canopy + new Vector2(0.05f, -0.142f), Color.FromHex("#C98A1E")));
        var jumper = canopy + new Vector2(0f, 0.17f);
        var line = MenuLook.Ink.WithAlpha(0.8f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var hand = jumper + new Vector2(side * 0.03f, -0.06f);
            shapes.Add(SpriteShape.Line(canopy + new Vector2(side * 0.15f, 0f), hand, 0.004f, line));
            shapes.Add(SpriteShape.Line(canopy + new Vector2(side * 0.05f, 0f), hand, 0.004f, line));
            shapes.Add(SpriteShape.Line(jumper + new Vector2(side * 0.017f, -0.004f), hand, 0.011f, DuskShapes.Silhouette));
            var knee = jumper + new Vector2(side * 0.02f, 0.085f);
            shapes.Add(SpriteShape.Line(jumper + new Vector2(side * 0.009f, 0.045f), knee, 0.014f, DuskShapes.Silhouette));
            shapes.Add(SpriteShape.Line(knee, knee + new Vector2(-side * 0.004f, 0.038f), 0.012f, DuskShapes.Silhouette));
        }
        shapes.Add(SpriteShape.RoundedRect(jumper + new Vector2(-0.027f, -0.008f), jumper + new Vector2(0.027f, 0.036f), 0.01f, Color.FromHex("#2B2330")));
        shapes.Add(SpriteShape.RoundedRect(jumper + new Vector2(-0.019f, -0.012f), jumper + new Vector2(0.019f, 0.055f), 0.012f, DuskShapes.Silhouette));
        shapes.Add(SpriteShape.Line(jumper + new Vector2(-0.019f, 0.012f), jumper + new Vector2(0.019f, 0.012f), 0.005f, Color.FromHex("#8A6420")));
        shapes.Add(SpriteShape.Circle(jumper + new Vector2(0f, -0.029f), 0.016f, DuskShapes.Silhouette));
    }

    private static void Sight(List<SpriteShape> shapes, Vector2 centre)
    {
        shapes.Add(SpriteShape.Ring(centre, 0.09f, 0.018f, MenuLook.Amber));
        shapes.Add(SpriteShape.Line(centre - new Vector2(0f, 0.12f), centre + new Vector2(0f, 0.12f), 0.012f, MenuLook.Amber));
        shapes.Add(SpriteShape.Line(centre - new Vector2(0.12f, 0f), centre + new Vector2(0.12f, 0f), 0.012f, MenuLook.Amber));
    }

    /// <summary>
    /// Covers the picture's square corners with the card's colour outside a quarter circle of <paramref name="radius"/>,
    /// so the picture's corners follow the card's: each cap is a fan from the corner to points along the arc.
    /// </summary>
    private static void RoundCorners(List<SpriteShape> shapes, float radius, Color card)
    {
        const int steps = 6;
        foreach (var (corner, inward) in (ReadOnlySpan<(Vector2, Vector2)>)
                 [(new(0f, 0f), new(1f, 1f)), (new(1f, 0f), new(-1f, 1f)), (new(0f, 1f), new(1f, -1f)), (new(1f, 1f), new(-1f, -1f))])
        {
            var centre = corner + inward * radius;
            Vector2 Arc(int step)
            {
                var angle = step * MathF.PI / 2f / steps;
                return centre - new Vector2(inward.X * MathF.Cos(angle), inward.Y * MathF.Sin(angle)) * radius;
            }
            for (var step = 0; step < steps; step++) shapes.Add(SpriteShape.Triangle(corner, Arc(step), Arc(step + 1), card));
        }
    }
}
