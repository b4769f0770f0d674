namespace Halvrek.Game.Services.Local;

/// <summary>The house-ad look of the local services' overlays: its colours, its button, where banners sit.</summary>
internal static class AdLook
{
    public static readonly Color Backdrop = new(0.05f, 0.06f, 0.08f);
    public static readonly Color Card = new(0.13f, 0.15f, 0.19f);
    public static readonly Color Accent = new(0.93f, 0.55f, 0.13f);
    public static readonly Color Ink = new(0.95f, 0.95f, 0.95f);

    public static readonly Vector2 ButtonSize = new(180f, 56f);

    /// <summary>A rounded accent button with a centred caption.</summary>
    public static readonly ButtonLook Button = new(Sprites.RoundedPanel(Accent), Color.White, Ink, FontSize: 26f);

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
