namespace Halvrek.Game.UI.Settings;

/// <summary>The profile's avatars, drawn from shapes: a head and shoulders on a coloured disc, each with its own headgear.</summary>
public static class AvatarSprites
{
    private static readonly Color Skin = Color.FromHex("#D9A37E");
    private static readonly Color DarkSkin = Color.FromHex("#8A5A3C");
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.25f);
    /// <summary>Pie angles start at the top and run clockwise: from the left, half a turn covers the upper half.</summary>
    private const float UpperHalf = 270f;

    /// <summary>Helmet, beret, cap, visor, headset, balaclava; the avatar number is the index.</summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        Avatar("Helmet", "#3E5C3A", Skin, "#4B5F3E",
            Dome(0.5f, 0.39f, 0.225f, "#56704A"), SpriteShape.Rect(new(0.27f, 0.37f), new(0.73f, 0.42f), Color.FromHex("#3C4E33"))),
        Avatar("Beret", "#6B2E35", DarkSkin, "#2F3B2C",
            Dome(0.46f, 0.33f, 0.2f, "#A3303A"), SpriteShape.Circle(new(0.63f, 0.27f), 0.045f, Color.FromHex("#F2B630"))),
        Avatar("Cap", "#24476B", Skin, "#1E2B3A",
            Dome(0.5f, 0.36f, 0.2f, "#2F6DB0"), SpriteShape.RoundedRect(new(0.5f, 0.32f), new(0.8f, 0.38f), 0.3f, Color.FromHex("#285C94"))),
        Avatar("Visor", "#2D3440", DarkSkin, "#3A3F47",
            Dome(0.5f, 0.39f, 0.205f, "#1B1F25"), SpriteShape.RoundedRect(new(0.32f, 0.37f), new(0.68f, 0.46f), 0.4f, Color.FromHex("#5FD0E8"))),
        Avatar("Headset", "#5A4A22", Skin, "#3D3526",
            Dome(0.5f, 0.4f, 0.225f, "#20252C"), Dome(0.5f, 0.39f, 0.195f, "#3A2A1C"),
            SpriteShape.Circle(new(0.31f, 0.44f), 0.065f, Color.FromHex("#20252C")), SpriteShape.Circle(new(0.69f, 0.44f), 0.065f, Color.FromHex("#20252C")),
            SpriteShape.Line(new(0.33f, 0.48f), new(0.44f, 0.56f), 0.025f, Color.FromHex("#20252C"))),
        Avatar("Balaclava", "#3B2B4F", Color.FromHex("#23262B"), "#26292E",
            SpriteShape.RoundedRect(new(0.36f, 0.37f), new(0.64f, 0.44f), 0.5f, Skin),
            SpriteShape.Circle(new(0.44f, 0.405f), 0.022f, Color.FromHex("#1A1C20")), SpriteShape.Circle(new(0.56f, 0.405f), 0.022f, Color.FromHex("#1A1C20"))),
    ];

    private static Sprite Avatar(string name, string background, Color skin, string body, params SpriteShape[] headgear)
    {
        var middle = new Vector2(0.5f, 0.5f);
        SpriteShape[] figure =
        [
            SpriteShape.Circle(middle, 0.5f, Color.FromHex(background)),
            SpriteShape.Ring(middle, 0.5f, 0.03f, Shadow),
            SpriteShape.Pie(new Vector2(0.5f, 0.86f), 0.3f, UpperHalf, 180f, Color.FromHex(body)),
            SpriteShape.Rect(new Vector2(0.45f, 0.52f), new Vector2(0.55f, 0.62f), skin * 0.85f),
            SpriteShape.Circle(new Vector2(0.5f, 0.42f), 0.19f, skin),
        ];
        return Sprite.FromShapes("Avatar" + name, [.. figure, .. headgear]);
    }

    /// <summary>The upper half of a disc: a helmet, a beret or a cap's crown.</summary>
    private static SpriteShape Dome(float x, float y, float radius, string color) =>
        SpriteShape.Pie(new Vector2(x, y), radius, UpperHalf, 180f, Color.FromHex(color));
}
