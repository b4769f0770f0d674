using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Scenes.Templates;
using static Halvrek.Engine.UI.Anchors;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The horror mode's look for the HUD's message panel, which the save point types its refusals into: a dark
/// plate with a red rim and a warning sign, set high, above where the save panel stands, so a panel opened
/// again stays readable under it.
/// </summary>
internal static class HorrorWarning
{
    private static readonly Vector2 Where = new(0f, -222f), Size = new(620f, 72f);
    private const float IconSide = 38f, TextLeft = 66f, TextRight = 20f;

    private const float Corner = 0.25f;

    /// <summary>A red warning triangle with a dark exclamation mark.</summary>
    private static readonly Sprite Sign = Sprite.FromShapes("WarningSign",
    [
        SpriteShape.Triangle(new Vector2(0.5f, 0.08f), new Vector2(0.92f, 0.9f), new Vector2(0.08f, 0.9f), HudLook.Danger),
        SpriteShape.Line(new Vector2(0.5f, 0.36f), new Vector2(0.5f, 0.66f), 0.11f, MenuLook.Night),
        SpriteShape.Circle(new Vector2(0.5f, 0.8f), 0.065f, MenuLook.Night),
    ]);

    /// <summary>Dresses <paramref name="panel"/> (the message panel) and its <paramref name="text"/>.</summary>
    public static void Dress(SceneObject panel, Text text)
    {
        // The HUD's own red plate and sign would show round and behind this one.
        foreach (var stock in new[] { "MessagePlate", "MessageSign" }) panel.transform.Find(stock)?.sceneObject.SetActive(false);
        var plate = panel.GetComponent<Image>()!;
        (plate.sprite, plate.color) = (Sprites.RoundedPanel(Color.White, Corner), HorrorPlate.Fill);
        plate.rectTransform.Place(Centre, Where, Size);
        HorrorPlate.Rim(plate, HudLook.Danger, Corner);
        var sign = Widgets.Picture(panel.transform, "WarningSign", LeftMiddle, new Vector2(20f, 0f), new Vector2(IconSide, IconSide * 0.9f), Sign, Color.White);
        sign.raycastTarget = false;
        text.rectTransform.Fill(TextLeft, 4f, TextRight, 4f);
        (text.fontSize, text.color) = (24f, MenuLook.Ink);
    }
}
