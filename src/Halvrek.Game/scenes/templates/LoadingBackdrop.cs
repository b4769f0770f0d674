namespace Halvrek.Game.Scenes.Templates;

/// <summary>
/// The loading screens' backdrop, one opaque picture over the whole screen: the outpost at dusk, a sky darkening
/// upwards with a few stars, the sun half sunk behind hazy mesas, dunes on the sand, the watchtower and a palm in
/// silhouette. The title pill, logo, bar and percentage stand in the clear night sky, well above the skyline.
/// </summary>
public static class LoadingBackdrop
{
    private const float Aspect = Canvas.ReferenceWidth / Canvas.ReferenceHeight;
    private const float HorizonY = 0.78f;

    private static readonly (float X, float Y)[] Stars =
    [
        (0.06f, 0.19f), (0.14f, 0.3f), (0.23f, 0.17f), (0.31f, 0.36f), (0.08f, 0.44f), (0.72f, 0.18f),
        (0.81f, 0.29f), (0.9f, 0.16f), (0.95f, 0.38f), (0.66f, 0.41f), (0.38f, 0.47f), (0.6f, 0.52f),
    ];

    public static readonly Sprite Sprite = Sprite.FromShapes("LoadingBackdrop", Shapes(), Aspect);

    private static List<SpriteShape> Shapes()
    {
        var shapes = new List<SpriteShape>();
        DuskShapes.Gradient(shapes, 0f, 1f, 0f, 0.5f, DuskShapes.NightSky, DuskShapes.HighSky, 24);
        DuskShapes.Gradient(shapes, 0f, 1f, 0.5f, 0.7f, DuskShapes.HighSky, DuskShapes.LowSky, 40);
        DuskShapes.Gradient(shapes, 0f, 1f, 0.7f, HorizonY, DuskShapes.LowSky, DuskShapes.Horizon, 30);
        foreach (var (x, y) in Stars) shapes.Add(SpriteShape.Circle(new Vector2(x, y), 0.0022f, MenuLook.Ink.WithAlpha(0.4f)));
        DuskShapes.SettingSun(shapes, new Vector2(0.68f, 0.765f), 0.066f);
        Skyline(shapes);
        Ground(shapes);
        DuskShapes.Watchtower(shapes, 0.17f, 0.9f, 0.36f, Aspect);
        Sandbags(shapes, 0.235f, 0.9f);
        DuskShapes.Palm(shapes, 0.86f, 0.94f, 0.34f, Aspect);
        return shapes;
    }

    /// <summary>Two ranges of mesas, the far one hazed into the sky so the horizon has depth.</summary>
    private static void Skyline(List<SpriteShape> shapes)
    {
        DuskShapes.Mesa(shapes, 0.03f, 0.36f, 0.69f, 0.79f, 0.035f, DuskShapes.FarMesa);
        DuskShapes.Mesa(shapes, 0.43f, 0.58f, 0.725f, 0.79f, 0.025f, DuskShapes.FarMesa);
        DuskShapes.Mesa(shapes, 0.79f, 1.03f, 0.675f, 0.79f, 0.04f, DuskShapes.FarMesa);
        DuskShapes.Gradient(shapes, 0f, 1f, 0.68f, HorizonY, DuskShapes.Horizon.WithAlpha(0f), DuskShapes.Horizon.WithAlpha(0.4f), 24);
        DuskShapes.Mesa(shapes, -0.06f, 0.22f, 0.74f, 0.79f, 0.05f, DuskShapes.MidMesa);
        DuskShapes.Mesa(shapes, 0.3f, 0.46f, 0.755f, 0.79f, 0.04f, DuskShapes.MidMesa);
        DuskShapes.Mesa(shapes, 0.87f, 1.08f, 0.735f, 0.79f, 0.04f, DuskShapes.MidMesa);
    }

    /// <summary>Sand lit at the horizon and darkening towards the viewer, with dunes and a vehicle's track.</summary>
    private static void Ground(List<SpriteShape> shapes)
    {
        DuskShapes.Gradient(shapes, 0f, 1f, HorizonY, 1f, DuskShapes.LitSand, DuskShapes.DarkSand, 48);
        var track = DuskShapes.LitSand.WithAlpha(0.5f);
        shapes.Add(SpriteShape.Line(new Vector2(0.4f, 1f), new Vector2(0.6f, HorizonY + 0.01f), 0.005f, track));
        shapes.Add(SpriteShape.Line(new Vector2(0.5f, 1f), new Vector2(0.615f, HorizonY + 0.01f), 0.005f, track));
        var body = Color.Lerp(DuskShapes.LitSand, DuskShapes.DarkSand, 0.6f);
        var rim = Color.FromHex("#9A6B4C");
        DuskShapes.Dune(shapes, -0.25f, 0.55f, new Vector2(0.14f, 0.86f), 1.02f, body, rim);
        DuskShapes.Dune(shapes, 0.6f, 1.35f, new Vector2(0.95f, 0.87f), 1.02f, body, rim);
        DuskShapes.Dune(shapes, 0.15f, 1.05f, new Vector2(0.6f, 0.925f), 1.02f, Color.Lerp(body, DuskShapes.DarkSand, 0.5f), rim.WithAlpha(0.6f));
    }

    /// <summary>A low wall of sandbags beside the tower: two rows.</summary>
    private static void Sandbags(List<SpriteShape> shapes, float left, float groundY)
    {
        const float width = 0.028f;
        const float height = 0.026f;
        for (var i = 0; i < 3; i++)
            shapes.Add(SpriteShape.RoundedRect(new Vector2(left + i * width, groundY - height), new Vector2(left + (i + 1) * width, groundY), 0.01f,
                DuskShapes.Silhouette));
        for (var i = 0; i < 2; i++)
            shapes.Add(SpriteShape.RoundedRect(new Vector2(left + (i + 0.5f) * width, groundY - 2f * height), new Vector2(left + (i + 1.5f) * width, groundY - height),
                0.01f, DuskShapes.Silhouette));
    }
}
