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
    /// <summary>What the player cannot afford yet.</summary>
    public static readonly Color Warning = Color.FromHex("#F0634A");
    public static readonly Color Dim = new(0f, 0f, 0f, 0.78f);

    public static readonly Sprite Card = Sprites.RoundedPanel(Color.White, 0.08f);
    public static readonly Sprite Pill = Sprites.RoundedPanel(Color.White, 0.5f);
    public static readonly Sprite StarLit = Sprites.Star(Amber);
    /// <summary>Light enough to stand out from the slate cards: an unlit star must still read as a star.</summary>
    public static readonly Sprite StarUnlit = Sprites.Star(Color.FromHex("#6A7282"));
    /// <summary>A white star for a <see cref="UI.Access.PaletteTint"/> to colour.</summary>
    public static readonly Sprite StarShape = Sprites.Star(Color.White);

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
