using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// A horror panel that waits for an answer in the middle of play: while it shows, its keys press its buttons
/// and the cursor is left free after the look has captured it, so the buttons can be clicked too.
/// </summary>
public sealed class PanelKeys : Component
{
    public (Key key, Button button)[] bindings = [];

    protected override void OnUpdate()
    {
        foreach (var (key, button) in bindings)
            if (Input.GetKeyDown(key) && button.IsInteractable())
            {
                button.onClick.Invoke();
                return;
            }
    }

    protected override void OnLateUpdate()
    {
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
    }
}
