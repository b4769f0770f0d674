namespace Halvrek.Engine;

/// <summary>
/// The mouse's buttons and the two turns of its wheel, as an action's control. A button's number in
/// <see cref="Input.GetMouseButton"/> is its place here less one (Left is 0).
/// </summary>
public enum MouseControl
{
    None,
    Left, Right, Middle, Side, Extra, Forward, Back,
    WheelUp, WheelDown,
}

public static class MouseControls
{
    /// <summary>How many mouse buttons the input carries (Left to Back).</summary>
    public const int ButtonCount = 7;

    /// <summary>The control of mouse button <paramref name="button"/> (0 is Left).</summary>
    public static MouseControl OfButton(int button) => MouseControl.Left + button;

    /// <summary>The button number of <paramref name="control"/>, or −1 for the wheel and None.</summary>
    public static int ButtonOf(MouseControl control) =>
        control is >= MouseControl.Left and <= MouseControl.Back ? control - MouseControl.Left : -1;
}
