using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Modes.Team;

// The team room's death fade template: a black full-screen image the player's death fades into and his respawn
// fades out of, above the HUD and below the mission-end screens.

public static class DeathFade
{
    public const int SortOrder = 30;

    public static readonly Prefab Template = new("DeathFade", root =>
    {
        root.AddComponent<Canvas>().sortOrder = SortOrder;
        var rect = root.AddComponent<RectTransform>();
        rect.Fill();
        var screen = RectTransform.CreateObject("Black", root.transform);
        screen.Fill();
        var black = screen.AddComponent<Image>();
        (black.color, black.raycastTarget) = (Color.Black.WithAlpha(0f), false);
        var fade = root.AddComponent<LevelLoadFade>();
        (fade.LevelLoadFadeobj, fade.fadeImage) = (screen.sceneObject, black);
        screen.sceneObject.SetActive(false);
    });
}
