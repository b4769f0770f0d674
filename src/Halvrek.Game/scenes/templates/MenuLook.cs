namespace Halvrek.Game.Scenes.Templates;

/// <summary>The menus' colours and shape sprites: dark slate panels, an amber accent, white ink.</summary>
public static class MenuLook
{
    public static readonly Color Night = Color.FromHex("#0D1219");
    public static readonly Color Slate = Color.FromHex("#18212D");
    public static readonly Color SlateLight = Color.FromHex("#253141");
    public static readonly Color Amber = Color.FromHex("#F2B630");
    public static readonly Color Ink = Color.FromHex("#F4F6F8");
    public static readonly Color InkOnAmber = Color.FromHex("#151A21");
    public static readonly Color Muted = Color.FromHex("#8D99A9");
    public static readonly Color Dim = new(0f, 0f, 0f, 0.68f);

    public static readonly Sprite Card = Sprites.RoundedPanel(Color.White, 0.08f);
    public static readonly Sprite Pill = Sprites.RoundedPanel(Color.White, 0.5f);
    public static readonly Sprite StarLit = Sprites.Star(Amber);
    /// <summary>Light enough to stand out from the slate cards: an unlit star must still read as a star.</summary>
    public static readonly Sprite StarUnlit = Sprites.Star(Color.FromHex("#6A7282"));
    /// <summary>A white star for a <see cref="UI.Access.PaletteTint"/> to colour.</summary>
    public static readonly Sprite StarShape = Sprites.Star(Color.White);

    private static readonly Color Horizon = Color.FromHex("#3A2A38");
    private static readonly Color Ridge = Color.FromHex("#1F2633");
    private static readonly Color Shade = Color.FromHex("#06090E");

    /// <summary>
    /// The loading screens' backdrop: the outpost at dusk in silhouette (a low sun, mesas, the watchtower and a
    /// palm) under a night sky, with faint rings centred behind the wordmark.
    /// </summary>
    public static readonly Sprite Backdrop = Sprite.FromShapes("MenuBackdrop",
    [
        SpriteShape.Rect(Vector2.Zero, Vector2.One, Night),
        SpriteShape.Rect(new Vector2(0f, 0.62f), new Vector2(1f, 0.8f), Horizon.WithAlpha(0.85f)),
        SpriteShape.Circle(new Vector2(0.68f, 0.78f), 0.07f, Amber.WithAlpha(0.35f)),
        SpriteShape.Ring(new Vector2(0.5f, 0.42f), 0.34f, 0.004f, Amber.WithAlpha(0.1f)),
        SpriteShape.Ring(new Vector2(0.5f, 0.42f), 0.24f, 0.003f, Ink.WithAlpha(0.05f)),
        SpriteShape.Triangle(new Vector2(0.02f, 0.8f), new Vector2(0.14f, 0.7f), new Vector2(0.3f, 0.8f), Ridge),
        SpriteShape.Rect(new Vector2(0.12f, 0.7f), new Vector2(0.2f, 0.8f), Ridge),
        SpriteShape.Triangle(new Vector2(0.7f, 0.8f), new Vector2(0.84f, 0.73f), new Vector2(1f, 0.8f), Ridge),
        SpriteShape.Rect(new Vector2(0.8f, 0.73f), new Vector2(0.9f, 0.8f), Ridge),
        SpriteShape.Rect(new Vector2(0f, 0.8f), new Vector2(1f, 1f), Shade),
        SpriteShape.Rect(new Vector2(0.2f, 0.65f), new Vector2(0.205f, 0.8f), Shade),
        SpriteShape.Rect(new Vector2(0.24f, 0.65f), new Vector2(0.245f, 0.8f), Shade),
        SpriteShape.Rect(new Vector2(0.19f, 0.62f), new Vector2(0.255f, 0.66f), Shade),
        SpriteShape.Line(new Vector2(0.2f, 0.72f), new Vector2(0.245f, 0.78f), 0.004f, Shade),
        SpriteShape.Line(new Vector2(0.83f, 0.8f), new Vector2(0.815f, 0.6f), 0.006f, Shade),
        SpriteShape.Line(new Vector2(0.815f, 0.6f), new Vector2(0.77f, 0.63f), 0.008f, Shade),
        SpriteShape.Line(new Vector2(0.815f, 0.6f), new Vector2(0.86f, 0.62f), 0.008f, Shade),
        SpriteShape.Line(new Vector2(0.815f, 0.6f), new Vector2(0.8f, 0.66f), 0.007f, Shade),
        SpriteShape.Line(new Vector2(0.815f, 0.6f), new Vector2(0.84f, 0.66f), 0.007f, Shade),
    ], aspect: Canvas.ReferenceWidth / Canvas.ReferenceHeight);

    /// <summary>A sight: two rings, four ticks and a dot, for the main menu's emblem.</summary>
    public static readonly Sprite Sight = Sprite.FromShapes("Sight",
    [
        SpriteShape.Ring(new Vector2(0.5f, 0.5f), 0.48f, 0.03f, Amber),
        SpriteShape.Ring(new Vector2(0.5f, 0.5f), 0.3f, 0.012f, Ink.WithAlpha(0.5f)),
        SpriteShape.Line(new Vector2(0.5f, 0.02f), new Vector2(0.5f, 0.28f), 0.02f, Ink),
        SpriteShape.Line(new Vector2(0.5f, 0.72f), new Vector2(0.5f, 0.98f), 0.02f, Ink),
        SpriteShape.Line(new Vector2(0.02f, 0.5f), new Vector2(0.28f, 0.5f), 0.02f, Ink),
        SpriteShape.Line(new Vector2(0.72f, 0.5f), new Vector2(0.98f, 0.5f), 0.02f, Ink),
        SpriteShape.Circle(new Vector2(0.5f, 0.5f), 0.035f, Amber),
    ]);
}
