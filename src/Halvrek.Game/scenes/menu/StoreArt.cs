/*
 * Draws the two pictures for the store's gift cards out of flat shapes, with no image file.
 * Positions and sizes are fractions of the picture, x to the right and y downwards, so 0.9 is near
 * the bottom. The shapes are listed from back to front, and moving one in the list changes what it
 * covers. Coin supplies the loose coins, spread into both lists, and each sprite is built once and
 * kept in a static field that StoreScreen reads.
 */
namespace Halvrek.Game.Scenes.Menu;

/// <summary>The store cards' own pictures: a tied sack of coins and a wrapped gift with coins flying out.</summary>
internal static class StoreArt
{
    /// <summary>
    /// These colours must stay above the sprites: static initialisers run in the order they are
    /// written, so a sprite placed first would be drawn with unset colours.
    /// </summary>
    private static readonly Color Sack = Color.FromHex("#B98A50");
    /// <summary>
    /// The sack's shade lies underneath, larger and shifted right, so it shows mainly as a strip
    /// down the right: its circle reaches 0.81, the sack's 0.76.
    /// </summary>
    private static readonly Color SackShade = Color.FromHex("#8C6334");
    private static readonly Color Cord = Color.FromHex("#6B4424");
    /// <summary>
    /// Rims and stamps the coins, and also colours the right loop of the gift's bow as its shaded
    /// side.
    /// </summary>
    private static readonly Color CoinEdge = Color.FromHex("#B7801C");
    private static readonly Color Wrap = Color.FromHex("#C8432F");
    /// <summary>
    /// Unlike the sack's, this shade is painted over the wrap, on the right part of box and lid.
    /// </summary>
    private static readonly Color WrapShade = Color.FromHex("#9E3122");

    /// <summary>A round sack, gathered and tied at the neck, a coin stamped on it and three coins spilt before it.</summary>
    public static readonly Sprite CoinBag = Sprite.FromShapes("CoinBag",
    [
        SpriteShape.Circle(new Vector2(0.48f, 0.62f), 0.33f, SackShade),
        SpriteShape.RoundedRect(new Vector2(0.17f, 0.62f), new Vector2(0.8f, 0.95f), 0.14f, SackShade),
        SpriteShape.Circle(new Vector2(0.45f, 0.6f), 0.31f, Sack),
        SpriteShape.RoundedRect(new Vector2(0.15f, 0.6f), new Vector2(0.74f, 0.92f), 0.13f, Sack),
        SpriteShape.Triangle(new Vector2(0.36f, 0.3f), new Vector2(0.56f, 0.3f), new Vector2(0.46f, 0.2f), Sack),
        SpriteShape.Triangle(new Vector2(0.38f, 0.26f), new Vector2(0.54f, 0.26f), new Vector2(0.66f, 0.1f), SackShade),
        SpriteShape.Triangle(new Vector2(0.38f, 0.26f), new Vector2(0.66f, 0.1f), new Vector2(0.26f, 0.1f), Sack),
        SpriteShape.Circle(new Vector2(0.3f, 0.1f), 0.06f, Sack),
        SpriteShape.Circle(new Vector2(0.46f, 0.08f), 0.065f, Sack),
        SpriteShape.Circle(new Vector2(0.62f, 0.1f), 0.06f, SackShade),
        SpriteShape.RoundedRect(new Vector2(0.33f, 0.24f), new Vector2(0.59f, 0.31f), 0.035f, Cord),
        SpriteShape.Line(new Vector2(0.56f, 0.28f), new Vector2(0.68f, 0.38f), 0.03f, Cord),
        SpriteShape.Circle(new Vector2(0.45f, 0.64f), 0.15f, CoinEdge),
        SpriteShape.Circle(new Vector2(0.45f, 0.64f), 0.12f, MenuLook.Amber),
        SpriteShape.Rect(new Vector2(0.43f, 0.57f), new Vector2(0.47f, 0.71f), CoinEdge),
        .. Coin(new Vector2(0.8f, 0.87f), 0.12f),
        .. Coin(new Vector2(0.9f, 0.68f), 0.085f),
        .. Coin(new Vector2(0.1f, 0.9f), 0.08f),
    ]);

    /// <summary>A wrapped box under a gold ribbon and bow, coins rising over it.</summary>
    public static readonly Sprite CoinGift = Sprite.FromShapes("CoinGift",
    [
        .. Coin(new Vector2(0.3f, 0.16f), 0.08f),
        .. Coin(new Vector2(0.56f, 0.09f), 0.09f),
        .. Coin(new Vector2(0.76f, 0.22f), 0.07f),
        SpriteShape.Rect(new Vector2(0.16f, 0.52f), new Vector2(0.84f, 0.96f), Wrap),
        SpriteShape.Rect(new Vector2(0.62f, 0.52f), new Vector2(0.84f, 0.96f), WrapShade),
        SpriteShape.Rect(new Vector2(0.44f, 0.52f), new Vector2(0.56f, 0.96f), MenuLook.Amber),
        SpriteShape.Rect(new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.54f), Wrap),
        SpriteShape.Rect(new Vector2(0.64f, 0.4f), new Vector2(0.9f, 0.54f), WrapShade),
        SpriteShape.Rect(new Vector2(0.44f, 0.4f), new Vector2(0.56f, 0.54f), MenuLook.Amber),
        SpriteShape.Triangle(new Vector2(0.5f, 0.39f), new Vector2(0.22f, 0.24f), new Vector2(0.24f, 0.42f), MenuLook.Amber),
        SpriteShape.Triangle(new Vector2(0.5f, 0.39f), new Vector2(0.78f, 0.24f), new Vector2(0.76f, 0.42f), CoinEdge),
        SpriteShape.Circle(new Vector2(0.5f, 0.39f), 0.06f, MenuLook.Amber),
    ]);

    /// <summary>
    /// A rim disc, a smaller amber face and an upright bar, all scaled from the radius. For 0.12
    /// the face is 0.0936, leaving a rim of 0.0264, and the bar is 0.0288 wide and 0.108 high. Keep
    /// the centre at least a radius from the picture's edges, as the present coins do. The coin
    /// stamped on the sack has its own shapes, so changes here don't reach it.
    /// </summary>
    private static SpriteShape[] Coin(Vector2 at, float radius) =>
    [
        SpriteShape.Circle(at, radius, CoinEdge),
        SpriteShape.Circle(at, radius * 0.78f, MenuLook.Amber),
        SpriteShape.Rect(at - new Vector2(radius * 0.12f, radius * 0.45f), at + new Vector2(radius * 0.12f, radius * 0.45f), CoinEdge),
    ];
}
