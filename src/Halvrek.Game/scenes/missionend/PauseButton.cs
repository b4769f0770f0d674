using Halvrek.Game.Match;

namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>
/// The HUD's pause button, in the top-right corner in every mode and for every input (Escape pauses from the
/// keyboard too); the weapon bars keep <see cref="Hud.CombatHud.CornerRoom"/> free for it.
/// </summary>
internal static class PauseButton
{
    public static Button Build(Transform hud, HalvrekController controller)
    {
        var rect = RectTransform.CreateObject("PauseButton", hud);
        rect.Place(new Vector2(1f, 0f), new Vector2(-24f, 20f), new Vector2(48f, 48f));
        var image = rect.AddComponent<Image>();
        image.sprite = EndScreenSprites.Pause;
        var rest = rect.AddComponent<PauseButtonRest>();
        (rest.controller, rest.image) = (controller, image);
        var button = rect.AddComponent<Button>();
        button.onClick.AddListener(controller.OnPause);
        return button;
    }
}
