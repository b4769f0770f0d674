namespace Halvrek.Game.UI.Menus;

/// <summary>
/// How the autopilots answer the local services' overlays (the consent form, full-screen ads): reached by
/// their objects' names, as a player reads them, and pressed as every button is (<see cref="ButtonPress"/>).
/// </summary>
public static class AutopilotPresses
{
    private static readonly string[] Overlays = ["Consent form", "Full-screen ad"];
    private static readonly string[] OverlayAnswers = ["Accept", "Close"];

    /// <summary>A consent form or a full-screen ad is on screen over the game.</summary>
    public static bool OverlayShown => Array.Exists(Overlays, name => SceneObject.Find(name) != null);

    /// <summary>Accepts a consent form or closes an ad that has finished; false when there is none to answer.</summary>
    public static bool AnswerOverlay() => Array.Exists(OverlayAnswers, ButtonPress.Press);
}
