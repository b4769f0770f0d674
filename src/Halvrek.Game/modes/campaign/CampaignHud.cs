using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Hud;
using static Halvrek.Game.Scenes.Hud.HudLook;

namespace Halvrek.Game.Modes.Campaign;

/// <summary>
/// The campaign's part of the HUD, added to the combat HUD's canvas: the kill counter with its icon, the match
/// clock and the level label at the top, and the shared message panel for announcements.
/// </summary>
public static class CampaignHud
{
    /// <summary>The status strip sits left of centre, clear of the health bar and of the weapon buttons on the right.</summary>
    private const float StripOffset = -130f;

    /// <summary>Fills the controller's campaign HUD fields; gives the group of pieces that show only while the level is played.</summary>
    public static SceneObject Build(Transform hud, HalvrekController controller)
    {
        var inPlay = Stretch(hud, "Campaign");
        var strip = Image(inPlay.transform, "Status", TopCentre, new Vector2(StripOffset, 16f), new Vector2(300f, 50f), Sprites.RoundedPanel(PanelTint, 0.3f), Color.White);
        strip.raycastTarget = false;
        controller.img_EnemiesIcon = Image(strip.transform, "EnemiesIcon", LeftMiddle, new Vector2(12f, 0f), new Vector2(34f, 34f), null, Color.White);
        controller.img_EnemiesIcon.raycastTarget = false;
        controller.spr_Skull = Sprites.Skull(Color.White);
        controller.txt_TotalEnemies = Label(Rect(strip.transform, "CounterBox", LeftMiddle, new Vector2(52f, 0f), new Vector2(100f, 40f)).transform, "TotalEnemies",
            "0/0", 26f, TextAnchor.MiddleLeft, Color.White);
        controller.txt_GameTime = Label(Rect(strip.transform, "ClockBox", RightMiddle, new Vector2(-14f, 0f), new Vector2(110f, 40f)).transform, "GameTime",
            "00:00", 26f, TextAnchor.MiddleRight, Accent);
        // A darker plate than the strip's: the label is small and often sits on a pale sky.
        var plate = Image(inPlay.transform, "LevelBox", TopCentre, new Vector2(StripOffset, 72f), new Vector2(140f, 30f),
            Sprites.RoundedPanel(PanelTint.WithAlpha(0.85f), 0.5f), Color.White);
        plate.raycastTarget = false;
        controller.txt_levelIndex = Label(plate.transform, "LevelIndex", "", 20f, TextAnchor.MiddleCenter, Color.White);
        HudClearance.Keep(hud, strip.rectTransform, plate.rectTransform);
        MessagePanel.Build(hud, controller);
        return inPlay.sceneObject;
    }
}
