using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Match;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The match's own keys while the player is in play: "Pause" (Escape, the gamepad's Start) opens the pause menu,
/// which answers the next Escape itself, and "MedKit" (H) uses a medical kit as the HUD's kit button does. Nothing
/// happens while a screen waits for an answer, the game stands still, or the match has not begun or has ended.
/// </summary>
public sealed class KeyboardPlay : Component
{
    public const string PauseButton = "Pause";
    public const string MedKitButton = "MedKit";

    public HalvrekController controller = null!;
    private UiSystem ui = null!;

    protected override void OnCreate() => ui = Engine.Current.GetSystem<UiSystem>();

    protected override void OnUpdate()
    {
        if (ui.isWaitingForInput || ui.modalAnsweredThisFrame || Time.timeScale <= 0f || !InPlay()) return;
        if (Input.GetButtonDown(PauseButton)) controller.OnPause();
        else if (Input.GetButtonDown(MedKitButton)) controller.OnMedicalKit();
    }

    /// <summary>The player is alive in a running match and no cut scene holds the view (its keys skip it instead).</summary>
    private bool InPlay()
    {
        if (controller.isMissionEnded || controller.fps is not { isDead: false }) return false;
        foreach (var scene in controller.cutScene)
            if (scene.cutscene is { activeInHierarchy: true }) return false;
        return true;
    }
}
