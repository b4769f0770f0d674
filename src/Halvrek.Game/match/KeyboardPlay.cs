using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Match;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The match's own keys while the player is in play: "Pause" (Escape, the gamepad's Start) opens the pause menu,
/// which answers the next Escape itself, and "MedKit" (H) uses a medical kit as the HUD's kit button does. Nothing
/// happens while a screen waits for an answer, the game stands still, or the player is not at play (a cut scene,
/// whose keys skip it instead, the fade-in, his death, the match's end).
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
        if (ui.isWaitingForInput || ui.modalAnsweredThisFrame || Time.timeScale <= 0f || !PlayState.IsInPlay(controller)) return;
        if (Input.GetButtonDown(PauseButton)) controller.OnPause();
        else if (Input.GetButtonDown(MedKitButton)) controller.OnMedicalKit();
    }

}
