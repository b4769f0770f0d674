using Halvrek.Engine.UI;
using Halvrek.Game.Match;

namespace Halvrek.Game.Modes.Royale;

// Presses the drop button on show from the keyboard (Space or F), the gamepad (its jump button) or a click of the
// held mouse (the fire button): the two are never shown together, so the same keys serve both. Not while a screen
// waits for an answer (the pause menu, an ad) or the game stands still: the key that answers it is not a jump.
public sealed class DropControls : Component
{
    public HalvrekController.BattleRoyale? royale;
    private UiSystem ui = null!;

    protected override void OnCreate() => ui = Halvrek.Engine.Engine.Current.GetSystem<UiSystem>();

    protected override void OnUpdate()
    {
        if (royale == null || ui.isWaitingForInput || ui.modalAnsweredThisFrame || Time.timeScale <= 0f || !Pressed()) return;
        if (Shown(royale.btn_Jump) is { } jump) jump.onClick.Invoke();
        else if (Shown(royale.btn_OpenParchute) is { } open) open.onClick.Invoke();
    }

    private static bool Pressed() =>
        Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.F) || Input.GetButtonDown("Jump") || Input.GetButtonDown("Fire");

    private static Button? Shown(Button? button) => button is { sceneObject.activeInHierarchy: true, interactable: true } ? button : null;
}
