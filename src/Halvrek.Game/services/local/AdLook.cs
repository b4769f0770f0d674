namespace Halvrek.Game.Services.Local;

/// <summary>
/// The house-ad look of the local services' overlays, the menus' own: night backdrop, rounded slate cards, amber
/// for what matters and pill buttons; also where banners sit.
/// </summary>
internal static class AdLook
{
    public static readonly Color Backdrop = MenuLook.Night;
    public static readonly Color Card = MenuLook.SlateLight;
    /// <summary>A window that asks something, as the menus' popups: darker than the plates of its buttons.</summary>
    public static readonly Color Dialog = MenuLook.Slate;
    public static readonly Color Accent = MenuLook.Amber;
    public static readonly Color Ink = MenuLook.Ink;
    public static readonly Color InkOnAccent = MenuLook.InkOnAmber;

    public static readonly Vector2 ButtonSize = new(180f, 56f);

    /// <summary>The answer the overlay expects: an amber pill, as the menus' main buttons.</summary>
    public static readonly ButtonLook Button = ButtonLook.MenuPrimary with { FontSize = 26f };
    /// <summary>The other answer: a slate pill, as the menus' other buttons, just as live.</summary>
    public static readonly ButtonLook SecondButton = ButtonLook.MenuPlain with { FontSize = 26f };
    /// <summary>A way out of an ad (skip, close): a light rim round a slate pill, seen at once yet no rival to the ad's own call.</summary>
    public static readonly ButtonLook ExitButton = ButtonLook.MenuPlain with { Tint = MenuLook.Muted, FontSize = 24f };

    /// <summary>Behind a question the player must answer first: the game shows through only faintly.</summary>
    public static readonly Color QuestionDim = new(0f, 0f, 0f, 0.84f);

    /// <summary>How far a banner keeps from the screen edges it is anchored to.</summary>
    public const float BannerMargin = 10f;

    /// <summary>The move from <paramref name="anchor"/> that keeps a banner <see cref="BannerMargin"/> inside each edge it touches.</summary>
    public static Vector2 BannerOffset(Vector2 anchor) => (Vector2.One - 2f * anchor) * BannerMargin;

    /// <summary>The parent fraction of a banner anchor: Y grows downwards.</summary>
    public static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.Top => new Vector2(0.5f, 0f),
        AdPosition.Bottom => new Vector2(0.5f, 1f),
        AdPosition.TopLeft => new Vector2(0f, 0f),
        AdPosition.TopRight => new Vector2(1f, 0f),
        AdPosition.BottomLeft => new Vector2(0f, 1f),
        AdPosition.BottomRight => new Vector2(1f, 1f),
        _ => new Vector2(0.5f, 0.5f),
    };
}
