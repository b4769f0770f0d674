namespace Halvrek.Game.UI.Daily;

/// <summary>The daily bonus panels' pictures: claimable panels glow amber, the others stay slate.</summary>
public static class DailyBonusLook
{
    /// <summary>
    /// The slate face is inset by 0.025 across but 0.0125 down, so on a panel twice as tall as wide
    /// the amber rim is equally thick on each side.
    /// </summary>
    public static readonly Sprite AvailablePanel = Sprite.FromShapes("DailyAvailablePanel",
    [
        SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.1f, MenuLook.Amber),
        SpriteShape.RoundedRect(new Vector2(0.025f, 0.0125f), new Vector2(0.975f, 0.9875f), 0.09f, MenuLook.SlateLight),
    ], aspect: 0.5f);

    public static readonly Sprite LockedPanel = Sprite.FromShapes("DailyPanel",
        [SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.1f, MenuLook.Slate)], aspect: 0.5f);

    public static readonly Sprite AvailableButton = Sprites.RoundedPanel(MenuLook.Amber, 0.5f);
    /// <summary>An outline on the panel's slate rather than a filled pill: nothing to press today.</summary>
    public static readonly Sprite LockedButton = Sprite.FromShapes("DailyLockedButton",
    [
        SpriteShape.RoundedRect(Vector2.Zero, Vector2.One, 0.5f, Color.FromHex("#3A4759")),
        SpriteShape.RoundedRect(new Vector2(0.025f, 0.07f), new Vector2(0.975f, 0.93f), 0.46f, MenuLook.Slate),
    ], aspect: 126f / 46f);
    public static readonly Sprite Coin = Sprites.Coin(MenuLook.Amber);
    public static readonly Sprite ClaimedMark = Sprite.FromShapes("DailyClaimed",
    [
        SpriteShape.Circle(new Vector2(0.5f, 0.5f), 0.5f, Color.FromHex("#3FA66A")),
        SpriteShape.Line(new Vector2(0.27f, 0.52f), new Vector2(0.44f, 0.68f), 0.1f, MenuLook.Ink),
        SpriteShape.Line(new Vector2(0.42f, 0.68f), new Vector2(0.74f, 0.34f), 0.1f, MenuLook.Ink),
    ]);

    /// <summary>Twelve soft rays about the middle, turned slowly behind the coin of the claimable day.</summary>
    public static readonly Sprite Rays = Sprite.FromShapes("DailyRays", Enumerable.Range(0, 12).Select(Ray).ToArray());

    private static SpriteShape Ray(int i)
    {
        // Rays stand 30 degrees apart and reach 6 degrees to either side, so ray 1 spans 24 to 36
        // degrees and 18 degrees stay clear before the next. The 0.5 reach keeps the tips inside
        // the sprite.
        var middle = new Vector2(0.5f, 0.5f);
        var a = i * MathF.PI / 6f;
        var half = MathF.PI / 30f;
        Vector2 At(float angle) => middle + 0.5f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return SpriteShape.Triangle(middle, At(a - half), At(a + half), MenuLook.Amber.WithAlpha(0.35f));
    }
}
