namespace Halvrek.Engine.UI;

/// <summary>
/// A layer that waits for the person: a menu screen, a popup, a pause menu, a result card, an ad. While one is
/// up (active, visible and taking the pointer) the cursor belongs to it, not to the camera look. The top one
/// answers the keyboard and gamepad: Enter (or the pad's A) presses the focused button, else the first shown
/// and interactable of <see cref="submitButtons"/>; Escape (the pad's B or Start) presses the first of
/// <see cref="cancelButtons"/>; the pad's direction buttons move the focus among its buttons.
/// </summary>
public sealed class ModalScreen : UiComponent
{
    public Button?[] submitButtons = [];
    public Button?[] cancelButtons = [];
    /// <summary>Real seconds the layer must be up before keys and buttons answer it (ads use this against stray presses).</summary>
    public float answerDelay;

    /// <summary>Real time at which the layer last came up; set by the UI system.</summary>
    internal double shownAt;
    internal bool wasUp;

    /// <summary>Active, not faded out, and taking the pointer.</summary>
    public bool isUp
    {
        get
        {
            if (!isActiveAndEnabled) return false;
            var groups = UiHierarchy.Groups(transform);
            return groups.Alpha > 0.01f && groups.BlocksRaycasts;
        }
    }

    protected override void OnEnable() => sceneObject.Engine.GetSystem<UiSystem>().modals.Register(this);

    protected override void OnDisable() => sceneObject.Engine.GetSystem<UiSystem>().modals.Unregister(this);

    /// <summary>The first shown, interactable button of <paramref name="buttons"/>.</summary>
    internal static Button? FirstLive(Button?[] buttons)
    {
        foreach (var button in buttons)
            if (button is { IsAlive: true } && button.IsInteractable()) return button;
        return null;
    }
}
