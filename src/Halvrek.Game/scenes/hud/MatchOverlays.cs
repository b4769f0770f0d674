using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Match;
using Halvrek.Game.UI;

namespace Halvrek.Game.SceneBuilders.Hud;

/// <summary>The full-screen layers of a match scene above its HUD: the black fader and the loading screen.</summary>
public static class MatchOverlays
{
    public const int FaderOrder = 50;
    public const int LoadingOrder = 200;
    /// <summary>Progress per second of the match's loading bar: it fills in about two seconds.</summary>
    public const float LoadingSpeed = 0.5f;

    /// <summary>A black screen that starts opaque (the match fades in from it) and never takes the pointer.</summary>
    public static Fader Fader(HalvrekController controller)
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

    /// <summary>The loading screen the ways out of the match show; hidden until then.</summary>
    public static UILoading Loading()
    {
        var canvas = new SceneObject("Loading").AddComponent<Canvas>();
        canvas.sortOrder = LoadingOrder;
        var screen = RectTransform.CreateObject("LoadingScreen", canvas.transform);
        screen.Fill();
        var loading = LoadingTemplate.Create(screen, LoadingSpeed);
        canvas.sceneObject.SetActive(false);
        return loading;
    }
}
