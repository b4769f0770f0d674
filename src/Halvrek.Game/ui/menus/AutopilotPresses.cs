using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.UI.Menus;

/// <summary>
/// How the autopilots press buttons: only a live, shown, usable one, as a player's click would reach it. The
/// local services' overlays (the consent form, full-screen ads) are reached by their objects' names, as a
/// player reads them.
/// </summary>
public static class AutopilotPresses
{
    private static readonly string[] Overlays = ["Consent form", "Full-screen ad"];
    private static readonly string[] OverlayAnswers = ["Accept", "Close"];

    public static bool Press(Button? button)
    {
        if (button is not { IsAlive: true } || !button.sceneObject.activeInHierarchy || !button.IsInteractable()) return false;
        button.onClick.Invoke();
        return true;
    }

    public static bool Press(SceneObject? buttonObject) => Press(buttonObject?.GetComponent<Button>());

    /// <summary>A consent form or a full-screen ad is on screen over the game.</summary>
    public static bool OverlayShown => Array.Exists(Overlays, name => SceneObject.Find(name) != null);

    /// <summary>Accepts a consent form or closes an ad that has finished; false when there is none to answer.</summary>
    public static bool AnswerOverlay() => Array.Exists(OverlayAnswers, name => Press(SceneObject.Find(name)));
}
