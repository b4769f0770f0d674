using Halvrek.Game.Match;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// The status strip of a fight in waves (the campaign's levels, the royale after its landing), added to the
/// combat HUD's canvas: the kill counter with its icon, the match clock and a level label at the top, and the
/// shared message panel for announcements. The strip and the label stand on the screen's centre line; when a large
/// HUD size brings the weapon bar over them, <see cref="HudClearance"/> takes them below it.
/// </summary>
public static class StatusStrip
{

    /// <summary>Fills the controller's counter and clock; gives the group of pieces that show only while the fight is played, and the level label.</summary>
    public static (SceneObject InPlay, Text LevelLabel) Build(Transform hud, HalvrekController controller)
    {
        var inPlay = Stretch(hud, "Campaign");
        var strip = Image(inPlay.transform, "Status", TopCentre, new Vector2(0f, 16f), new Vector2(300f, 50f), Sprites.RoundedPanel(PanelTint, 0.3f), Color.White);
        strip.raycastTarget = false;
        controller.img_EnemiesIcon = Image(strip.transform, "EnemiesIcon", LeftMiddle, new Vector2(12f, 0f), new Vector2(34f, 34f), null, Color.White);
        controller.img_EnemiesIcon.raycastTarget = false;
        controller.spr_Skull = Sprites.Skull(Color.White);
        controller.txt_TotalEnemies = Label(Rect(strip.transform, "CounterBox", LeftMiddle, new Vector2(52f, 0f), new Vector2(100f, 40f)).transform, "TotalEnemies",
            "0/0", 26f, TextAnchor.MiddleLeft, Color.White);
        controller.txt_GameTime = Label(Rect(strip.transform, "ClockBox", RightMiddle, new Vector2(-14f, 0f), new Vector2(110f, 40f)).transform, "GameTime",
            "00:00", 26f, TextAnchor.MiddleRight, Accent);
        // A darker plate than the strip's: the label is small and often sits on a pale sky.
        var plate = Image(inPlay.transform, "LevelBox", TopCentre, new Vector2(0f, 72f), new Vector2(140f, 30f),
            Sprites.RoundedPanel(PanelTint.WithAlpha(0.85f), 0.5f), Color.White);
        plate.raycastTarget = false;
        var level = Label(plate.transform, "LevelIndex", "", 20f, TextAnchor.MiddleCenter, Color.White);
        HudClearance.Keep(hud, strip.rectTransform, plate.rectTransform);
        MessagePanel.Build(hud, controller);
        return (inPlay.sceneObject, level);
    }
}
