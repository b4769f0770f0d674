namespace Halvrek.Game.Services.Local;

/// <summary>
/// The house ad's picture, drawn from shapes: a parachutist dropping over the desert outpost at dusk, with the
/// game's sight in the corner.
/// </summary>
internal static class AdArt
{
    private static readonly Color Sky = Color.FromHex("#1B2233");
    private static readonly Color Haze = Color.FromHex("#5A3E4A");
    private static readonly Color Glow = Color.FromHex("#C9763A");
    private static readonly Color Mesa = Color.FromHex("#2A2030");
    private static readonly Color Sand = Color.FromHex("#A9774A");
    private static readonly Color Shadow = Color.FromHex("#0B0E14");

    public static readonly Sprite Drop = Sprite.FromShapes("HouseAdDrop",
    [
        SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.06f, Sky),
        SpriteShape.Rect(new Vector2(0f, 0.5f), new Vector2(1f, 0.68f), Haze),
        SpriteShape.Circle(new Vector2(0.7f, 0.64f), 0.11f, Glow),
        SpriteShape.Triangle(new Vector2(0f, 0.7f), new Vector2(0.18f, 0.56f), new Vector2(0.46f, 0.7f), Mesa),
        SpriteShape.Rect(new Vector2(0.14f, 0.56f), new Vector2(0.28f, 0.7f), Mesa),
        SpriteShape.Triangle(new Vector2(0.5f, 0.7f), new Vector2(0.86f, 0.6f), new Vector2(1f, 0.7f), Mesa),
        SpriteShape.RoundedRect(new Vector2(0f, 0.8f), Vector2.One, 0.06f, Sand),
        SpriteShape.Rect(new Vector2(0f, 0.68f), new Vector2(1f, 0.9f), Sand),
        SpriteShape.Rect(new Vector2(0.74f, 0.46f), new Vector2(0.76f, 0.82f), Shadow),
        SpriteShape.Rect(new Vector2(0.84f, 0.46f), new Vector2(0.86f, 0.82f), Shadow),
        SpriteShape.Rect(new Vector2(0.71f, 0.42f), new Vector2(0.89f, 0.48f), Shadow),
        SpriteShape.Triangle(new Vector2(0.7f, 0.42f), new Vector2(0.8f, 0.35f), new Vector2(0.9f, 0.42f), Shadow),
        SpriteShape.Line(new Vector2(0.75f, 0.6f), new Vector2(0.85f, 0.74f), 0.012f, Shadow),
        SpriteShape.Circle(new Vector2(0.36f, 0.26f), 0.16f, MenuLook.Amber),
        SpriteShape.Rect(new Vector2(0.18f, 0.26f), new Vector2(0.54f, 0.44f), Sky),
        SpriteShape.Line(new Vector2(0.21f, 0.26f), new Vector2(0.36f, 0.42f), 0.008f, MenuLook.Ink),
        SpriteShape.Line(new Vector2(0.51f, 0.26f), new Vector2(0.36f, 0.42f), 0.008f, MenuLook.Ink),
        SpriteShape.Rect(new Vector2(0.335f, 0.41f), new Vector2(0.385f, 0.49f), Shadow),
        SpriteShape.Circle(new Vector2(0.36f, 0.4f), 0.025f, Shadow),
        SpriteShape.Ring(new Vector2(0.16f, 0.84f), 0.09f, 0.018f, MenuLook.Amber),
        SpriteShape.Line(new Vector2(0.16f, 0.72f), new Vector2(0.16f, 0.96f), 0.012f, MenuLook.Amber),
        SpriteShape.Line(new Vector2(0.04f, 0.84f), new Vector2(0.28f, 0.84f), 0.012f, MenuLook.Amber),
    ]);
}
