using Halvrek.Game.Match;

namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>The HUD's pause button for touch players, in the top-right corner below the weapon buttons (Escape pauses from the keyboard).</summary>
internal static class PauseButton
{
    public static Button Build(Transform hud, HalvrekController controller)
    {
        var rect = RectTransform.CreateObject("PauseButton", Hud.CombatHud.TouchLayer(hud));
        rect.Place(new Vector2(1f, 0f), new Vector2(-24f, 78f), new Vector2(64f, 64f));
        rect.AddComponent<Image>().sprite = EndScreenSprites.Pause;
        var button = rect.AddComponent<Button>();
        button.onClick.AddListener(controller.OnPause);
        return button;
    }
}
