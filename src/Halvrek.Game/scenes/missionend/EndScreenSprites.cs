namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>The pictures of the pause menu, the victory banner, and the result screen, drawn from shapes.</summary>
internal static class EndScreenSprites
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static readonly Sprite Coin = Sprites.Coin(MenuLook.Amber);

    /// <summary>A clock face with two hands, for the result's time row beside the coins.</summary>
    public static readonly Sprite Clock = Sprite.FromShapes("Clock",
    [
        SpriteShape.Circle(Middle, 0.46f, MenuLook.Ink),
        SpriteShape.Circle(Middle, 0.36f, MenuLook.SlateLight),
        SpriteShape.Line(Middle, new Vector2(0.5f, 0.24f), 0.09f, MenuLook.Ink),
        SpriteShape.Line(Middle, new Vector2(0.7f, 0.5f), 0.09f, MenuLook.Ink),
        SpriteShape.Circle(Middle, 0.07f, MenuLook.Amber),
    ]);

    /// <summary>Two upright bars on a dark disc, for the HUD's pause button.</summary>
    public static readonly Sprite Pause = Sprite.FromShapes("Pause",
    [
        SpriteShape.Circle(Middle, 0.5f, MenuLook.Slate.WithAlpha(0.8f)),
        SpriteShape.Ring(Middle, 0.5f, 0.05f, MenuLook.Ink.WithAlpha(0.7f)),
        SpriteShape.RoundedRect(new Vector2(0.34f, 0.3f), new Vector2(0.45f, 0.7f), 0.03f, MenuLook.Ink),
        SpriteShape.RoundedRect(new Vector2(0.55f, 0.3f), new Vector2(0.66f, 0.7f), 0.03f, MenuLook.Ink),
    ]);

    /// <summary>A play triangle in a ring: the rewarded video's mark.</summary>
    public static readonly Sprite Video = Sprite.FromShapes("Video",
    [
        SpriteShape.Ring(Middle, 0.48f, 0.08f, MenuLook.InkOnAmber),
        SpriteShape.Triangle(new Vector2(0.4f, 0.3f), new Vector2(0.72f, 0.5f), new Vector2(0.4f, 0.7f), MenuLook.InkOnAmber),
    ]);

    /// <summary>A thin amber rule with fading ends, to set the banner's band apart.</summary>
    public static readonly Sprite Rule = Sprite.FromShapes("Rule",
    [
        SpriteShape.Rect(new Vector2(0.15f, 0f), new Vector2(0.85f, 1f), MenuLook.Amber),
        SpriteShape.Rect(new Vector2(0.05f, 0f), new Vector2(0.15f, 1f), MenuLook.Amber.WithAlpha(0.5f)),
        SpriteShape.Rect(new Vector2(0.85f, 0f), new Vector2(0.95f, 1f), MenuLook.Amber.WithAlpha(0.5f)),
    ], aspect: 40f);
}
