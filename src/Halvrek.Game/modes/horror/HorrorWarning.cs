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

    /// <summary>Dresses <paramref name="panel"/> (the message panel) and its <paramref name="text"/>.</summary>
    public static void Dress(SceneObject panel, Text text)
    {
        // The HUD's own red plate would show round and behind this one; its sign turns red and moves in.
        panel.transform.Find("MessagePlate")?.sceneObject.SetActive(false);
        var plate = panel.GetComponent<Image>()!;
        (plate.sprite, plate.color) = (Sprites.RoundedPanel(Color.White, Corner), HorrorPlate.Fill);
        plate.rectTransform.Place(Centre, Where, Size);
        HorrorPlate.Rim(plate, HudLook.Danger, Corner);
        if (panel.transform.Find("MessageSign")?.sceneObject.GetComponent<Image>() is { } sign)
        {
            sign.sprite = HudSprites.Warning(HudLook.Danger);
            sign.rectTransform.Place(LeftMiddle, new Vector2(20f, 0f), new Vector2(IconSide, IconSide * 0.9f));
        }
        text.rectTransform.Fill(TextLeft, 4f, TextRight, 4f);
        (text.fontSize, text.color) = (24f, MenuLook.Ink);
    }
}
