using Halvrek.Engine.UI;

namespace Halvrek.Kit.Player;

/// <summary>
/// An on-screen fire button: holds the player's fire while a finger (or the mouse) is down on it. The finger
/// belongs to the button until it lifts, so another finger can look around meanwhile.
/// </summary>
public sealed class FireButton : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    public InputControl? input;
    private bool held;

    protected override void OnCreate()
    {
        base.OnCreate();
        input ??= Halvrek.Engine.Engine.Current.FindComponent<InputControl>();
    }

    public void OnPointerDown(PointerEvent e) => Hold(true);

    public void OnPointerUp(PointerEvent e) => Hold(false);

    protected override void OnDisable() => Hold(false);

    private void Hold(bool value)
    {
        if (held == value || input == null) return;
        held = value;
        input.touchFireHolds += value ? 1 : -1;
    }
}
