namespace Halvrek.Game.UI.Settings;

/// <summary>
/// The settings screen's mouse controls (see <see cref="UIControlBindings{T}"/>): while a row waits the mouse
/// presses no widget, and a button counts only once every button held when the row began waiting was let go,
/// so the click that chose the row is not taken for its new control. A turn of the wheel counts too.
/// </summary>
public sealed class UIMouseBindings : UIControlBindings<MouseControl>
{
    public const string Waiting = "Press a mouse button…";

    private bool released;

    protected override ControlTable<MouseControl> Table => PlayerSettings.Mouse;
    protected override string WaitingLine => Waiting;
    protected override string Hint => "Press an action's button, then the new mouse button or turn the wheel. Esc cancels.";
    protected override string NameOf(MouseControl control) => ControlNames.Of(control);

    protected override void BeginWaiting()
    {
        released = !AnyButtonHeld();
        Ui.pointerTaker = this;
    }

    protected override void EndWaiting()
    {
        if (Ui.pointerTaker == this) Ui.pointerTaker = null;
    }

    protected override MouseControl? Pressed()
    {
        if (!released)
        {
            released = !AnyButtonHeld();
            return null;
        }
        for (var i = 0; i < MouseControls.ButtonCount; i++)
            if (Input.GetMouseButtonDown(i)) return MouseControls.OfButton(i);
        if (Input.mouseScrollDelta > 0f) return MouseControl.WheelUp;
        if (Input.mouseScrollDelta < 0f) return MouseControl.WheelDown;
        return null;
    }

    private static bool AnyButtonHeld()
    {
        for (var i = 0; i < MouseControls.ButtonCount; i++)
            if (Input.GetMouseButton(i)) return true;
        return false;
    }
}
