using Halvrek.Game.Match;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>The match scene's black fader: the level fades in from it and through it between the intro and the fight.</summary>
public static class MatchFader
{
    /// <summary>Above the cut scenes' title cards and the fade of death, below the mission-end screens.</summary>
    public const int FaderOrder = 45;

    /// <summary>A black screen that starts opaque (the match fades in from it) and never takes the pointer.</summary>
    public static Fader Build(HalvrekController controller)
    {
        var canvas = new SceneObject("Fade").AddComponent<Canvas>();
        canvas.sortOrder = FaderOrder;
        var screen = RectTransform.CreateObject("Fader", canvas.transform);
        screen.Fill();
        var black = screen.AddComponent<Image>();
        (black.color, black.raycastTarget) = (Color.Black, false);
        var group = screen.AddComponent<CanvasGroup>();
        (group.alpha, group.blocksRaycasts) = (1f, false);
        controller.fader = screen.AddComponent<Fader>();
        return controller.fader;
    }
}
