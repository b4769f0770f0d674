/*
 * Holds the menu's shared artwork as static sprites, composed when the class is initialised from
 * lists of simple shapes. Shapes sit in a unit square whose Y grows downward, and a later shape in
 * a list covers an earlier one; borders, cut-outs and ribbons depend on that order. Static fields
 * initialise from top to bottom, so Glass and Middle must stay above the sprites that read them.
 * ModeSelectionScreen, for one, takes its card faces, page dots, arrows and padlock from here.
 */
namespace Halvrek.Game.Scenes.Menu;

/// <summary>The menu scene's icons and card faces, drawn from shapes once and shared.</summary>
internal static class MenuArt
{
    /// <summary>Panels over the 3D backdrop: the outpost only tints them, so it never competes with their text.</summary>
    public static readonly Color Glass = MenuLook.Slate.WithAlpha(0.96f);

    /// <summary>
    /// Centre of the unit square. Moved below a sprite that uses it, it would still be (0, 0) when
    /// that sprite is built, and the shape would land round the top left corner.
    /// </summary>
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static readonly Sprite Coin = Sprites.Coin(MenuLook.Amber);
    public static readonly Sprite Lock = Sprites.Lock(MenuLook.Ink);
    public static readonly Sprite Back = Sprites.Arrow(ArrowDirection.Left, MenuLook.Ink);
    public static readonly Sprite Next = Sprites.Arrow(ArrowDirection.Right, MenuLook.Ink);
    /// <summary>
    /// The two dots are the same circle in different colours, so swapping one for the other marks
    /// the current page without shifting the row.
    /// </summary>
    public static readonly Sprite DotOn = Sprites.Circle(MenuLook.Amber);
    public static readonly Sprite DotOff = Sprites.Circle(MenuLook.Muted.WithAlpha(0.6f));

    /// <summary>A card with an amber edge: the chosen mode.</summary>
    public static readonly Sprite CardChosen = Sprite.FromShapes("CardChosen",
    [
        SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.08f, MenuLook.Amber),
        SpriteShape.RoundedRect(new Vector2(0.014f, 0.011f), new Vector2(0.986f, 0.989f), 0.07f, MenuLook.Slate.WithAlpha(0.94f)),
    ]);

    /// <summary>
    /// Fills the same square with the same 0.08 corner as CardChosen, so swapping the two faces
    /// leaves a card's outline unchanged and only the edge and fill differ.
    /// </summary>
    public static readonly Sprite CardPlain = Sprite.FromShapes("CardPlain",
        [SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.08f, Glass)]);

    /// <summary>The ring round the level to play next.</summary>
    public static readonly Sprite Highlight = Sprite.FromShapes("Highlight",
    [
        SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.14f, MenuLook.Amber),
        SpriteShape.RoundedRect(new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.97f), 0.12f, MenuLook.SlateLight),
    ]);

    /// <summary>
    /// The gap at the top of the ring is not transparent: a SlateLight rectangle is painted over
    /// it, then the upright stroke goes on top. The sprite therefore suits a SlateLight background,
    /// and the rectangle must stay between the ring and the line.
    /// </summary>
    public static readonly Sprite Power = Sprite.FromShapes("Power",
    [
        SpriteShape.Ring(Middle, 0.38f, 0.09f, MenuLook.Ink),
        SpriteShape.Rect(new Vector2(0.4f, 0f), new Vector2(0.6f, 0.3f), MenuLook.SlateLight),
        SpriteShape.Line(new Vector2(0.5f, 0.08f), new Vector2(0.5f, 0.48f), 0.1f, MenuLook.Ink),
    ]);

    /// <summary>
    /// Its teeth are computed in a loop, so a method makes it; that method reads Middle during
    /// static initialisation, which has to be set by then.
    /// </summary>
    public static readonly Sprite Gear = BuildGear();

    /// <summary>
    /// Box, lid, ribbon, bow, from back to front. The lid ends at 0.44 and the box starts at 0.42,
    /// so the overlap leaves no seam, and the brighter amber keeps the lid distinct. The ribbon
    /// runs from the lid's top at 0.28 to the box's bottom at 0.95.
    /// </summary>
    public static readonly Sprite Gift = Sprite.FromShapes("Gift",
    [
        SpriteShape.Rect(new Vector2(0.1f, 0.42f), new Vector2(0.9f, 0.95f), MenuLook.Amber),
        SpriteShape.Rect(new Vector2(0.04f, 0.28f), new Vector2(0.96f, 0.44f), MenuLook.Amber * 1.1f),
        SpriteShape.Rect(new Vector2(0.44f, 0.28f), new Vector2(0.56f, 0.95f), Color.FromHex("#C8432F")),
        SpriteShape.Ring(new Vector2(0.36f, 0.2f), 0.13f, 0.05f, Color.FromHex("#C8432F")),
        SpriteShape.Ring(new Vector2(0.64f, 0.2f), 0.13f, 0.05f, Color.FromHex("#C8432F")),
    ]);

    /// <summary>
    /// The red header has square corners and so covers the page's rounded top ones. The two tabs
    /// span 0.06 to 0.26, half above and half below the header's top edge at 0.16, and so must be
    /// drawn after it.
    /// </summary>
    public static readonly Sprite Calendar = Sprite.FromShapes("Calendar",
    [
        SpriteShape.RoundedRect(new Vector2(0.1f, 0.16f), new Vector2(0.9f, 0.94f), 0.1f, MenuLook.Ink),
        SpriteShape.Rect(new Vector2(0.1f, 0.16f), new Vector2(0.9f, 0.36f), Color.FromHex("#C8432F")),
        SpriteShape.Rect(new Vector2(0.26f, 0.06f), new Vector2(0.34f, 0.26f), MenuLook.Muted),
        SpriteShape.Rect(new Vector2(0.66f, 0.06f), new Vector2(0.74f, 0.26f), MenuLook.Muted),
        SpriteShape.Circle(new Vector2(0.5f, 0.64f), 0.14f, MenuLook.Amber),
    ]);

    /// <summary>
    /// Two triangles share the diagonal from (0.2, 0.3) to (0.8, 0.66) and together make the
    /// basket, 0.74 wide at the top and 0.5 at the bottom. Moving either end of that diagonal means
    /// changing both triangles, or a gap opens.
    /// </summary>
    public static readonly Sprite Cart = Sprite.FromShapes("Cart",
    [
        SpriteShape.Line(new Vector2(0.04f, 0.18f), new Vector2(0.2f, 0.18f), 0.08f, MenuLook.Ink),
        SpriteShape.Triangle(new Vector2(0.2f, 0.3f), new Vector2(0.94f, 0.3f), new Vector2(0.8f, 0.66f), MenuLook.Ink),
        SpriteShape.Triangle(new Vector2(0.2f, 0.3f), new Vector2(0.8f, 0.66f), new Vector2(0.3f, 0.66f), MenuLook.Ink),
        SpriteShape.Circle(new Vector2(0.34f, 0.84f), 0.09f, MenuLook.Ink),
        SpriteShape.Circle(new Vector2(0.76f, 0.84f), 0.09f, MenuLook.Ink),
    ]);

    /// <summary>
    /// The rectangle reaches 0.52 and the point starts at 0.5, hiding the joint. The cross is
    /// painted in SlateLight, and its upright ends at 0.7, where the point is still about 0.38
    /// wide, so it stays inside the shield.
    /// </summary>
    public static readonly Sprite Shield = Sprite.FromShapes("Shield",
    [
        SpriteShape.Rect(new Vector2(0.16f, 0.1f), new Vector2(0.84f, 0.52f), MenuLook.Ink),
        SpriteShape.Triangle(new Vector2(0.16f, 0.5f), new Vector2(0.84f, 0.5f), new Vector2(0.5f, 0.95f), MenuLook.Ink),
        SpriteShape.Rect(new Vector2(0.46f, 0.22f), new Vector2(0.54f, 0.7f), MenuLook.SlateLight),
        SpriteShape.Rect(new Vector2(0.3f, 0.38f), new Vector2(0.7f, 0.46f), MenuLook.SlateLight),
    ]);

    /// <summary>
    /// Margins and gaps are all 0.08 and the tiles 0.38 wide: 0.08 + 0.38 + 0.08 + 0.38 + 0.08 = 1.
    /// </summary>
    public static readonly Sprite Tiles = Sprite.FromShapes("Tiles",
    [
        SpriteShape.RoundedRect(new Vector2(0.08f, 0.08f), new Vector2(0.46f, 0.46f), 0.2f, MenuLook.Ink),
        SpriteShape.RoundedRect(new Vector2(0.54f, 0.08f), new Vector2(0.92f, 0.46f), 0.2f, MenuLook.Amber),
        SpriteShape.RoundedRect(new Vector2(0.08f, 0.54f), new Vector2(0.46f, 0.92f), 0.2f, MenuLook.Amber),
        SpriteShape.RoundedRect(new Vector2(0.54f, 0.54f), new Vector2(0.92f, 0.92f), 0.2f, MenuLook.Ink),
    ]);

    /// <summary>A head and shoulders, the profile badge's picture until the player picks one.</summary>
    public static readonly Sprite Avatar = Sprite.FromShapes("Avatar",
    [
        SpriteShape.Circle(Middle, 0.5f, MenuLook.SlateLight),
        SpriteShape.Circle(new Vector2(0.5f, 0.4f), 0.18f, MenuLook.Ink),
        SpriteShape.Pie(new Vector2(0.5f, 0.92f), 0.34f, 270f, 180f, MenuLook.Ink),
    ]);

    /// <summary>A parachute over a crate: the battle royale's drop.</summary>
    public static readonly Sprite Drop = Sprite.FromShapes("Drop",
    [
        SpriteShape.Pie(new Vector2(0.5f, 0.42f), 0.42f, 270f, 180f, MenuLook.Amber),
        SpriteShape.Line(new Vector2(0.1f, 0.42f), new Vector2(0.42f, 0.74f), 0.02f, MenuLook.Ink),
        SpriteShape.Line(new Vector2(0.9f, 0.42f), new Vector2(0.58f, 0.74f), 0.02f, MenuLook.Ink),
        SpriteShape.Line(new Vector2(0.5f, 0.42f), new Vector2(0.5f, 0.74f), 0.02f, MenuLook.Ink),
        SpriteShape.Rect(new Vector2(0.38f, 0.74f), new Vector2(0.62f, 0.96f), MenuLook.Ink),
    ]);

    /// <summary>Two crossed rifles' worth of lines and a star: the squads.</summary>
    public static readonly Sprite Squads = Sprite.FromShapes("Squads",
    [
        SpriteShape.Circle(new Vector2(0.3f, 0.3f), 0.13f, MenuLook.Ink),
        SpriteShape.Pie(new Vector2(0.3f, 0.75f), 0.24f, 270f, 180f, MenuLook.Ink),
        SpriteShape.Circle(new Vector2(0.7f, 0.3f), 0.13f, MenuLook.Amber),
        SpriteShape.Pie(new Vector2(0.7f, 0.75f), 0.24f, 270f, 180f, MenuLook.Amber),
        SpriteShape.Line(new Vector2(0.1f, 0.95f), new Vector2(0.9f, 0.95f), 0.04f, MenuLook.Muted),
    ]);

    /// <summary>
    /// The four strokes start at the square's edges and stop 0.18 short of the centre, crossing
    /// both rings but leaving 0.12 clear round the dot of radius 0.06.
    /// </summary>
    public static readonly Sprite Campaign = Sprite.FromShapes("Campaign",
    [
        SpriteShape.Ring(Middle, 0.46f, 0.06f, MenuLook.Amber),
        SpriteShape.Ring(Middle, 0.28f, 0.04f, MenuLook.Ink),
        SpriteShape.Line(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.32f), 0.05f, MenuLook.Ink),
        SpriteShape.Line(new Vector2(0.5f, 0.68f), new Vector2(0.5f, 1f), 0.05f, MenuLook.Ink),
        SpriteShape.Line(new Vector2(0f, 0.5f), new Vector2(0.32f, 0.5f), 0.05f, MenuLook.Ink),
        SpriteShape.Line(new Vector2(0.68f, 0.5f), new Vector2(1f, 0.5f), 0.05f, MenuLook.Ink),
        SpriteShape.Circle(Middle, 0.06f, MenuLook.Amber),
    ]);

    public static readonly Sprite Horror = Sprites.Skull(MenuLook.Ink);

    private static Sprite BuildGear()
    {
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < 8; i++)
        {
            // Eight teeth, 45 degrees apart. The sine and negated cosine start at the top and go
            // clockwise as Y grows downward: i = 0 gives (0, -1), and i = 2 gives (1, 0), to the
            // right.
            var a = i * MathF.PI / 4f;
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            // For i = 0 the tooth runs from (0.5, 0.22) to (0.5, 0.04).
            shapes.Add(SpriteShape.Line(Middle + dir * 0.28f, Middle + dir * 0.46f, 0.16f, MenuLook.Ink));
        }
        // Drawn after the teeth, the 0.32 disc hides their inner ends at 0.28 and leaves 0.14 of
        // each showing. The SlateLight circle must come last, as it paints the hub's hole.
        shapes.Add(SpriteShape.Circle(Middle, 0.32f, MenuLook.Ink));
        shapes.Add(SpriteShape.Circle(Middle, 0.13f, MenuLook.SlateLight));
        return Sprite.FromShapes("Gear", shapes);
    }
}
