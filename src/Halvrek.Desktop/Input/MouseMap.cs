using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Input;

/// <summary>Each engine mouse control and what drives it: a mouse button, or the wheel turned up or down this frame.</summary>
public static class MouseMap
{
    /// <summary>The device's buttons in the order of <see cref="MouseControl"/> (Left to Back).</summary>
    public static readonly MouseButton[] Buttons =
        [MouseButton.Left, MouseButton.Right, MouseButton.Middle, MouseButton.Side, MouseButton.Extra, MouseButton.Forward, MouseButton.Back];

    /// <param name="wheel">The wheel's turn this frame, up positive.</param>
    /// <param name="buttonsCount">False while a click only brings the window back: the wheel still counts, the buttons do not.</param>
    public static bool IsDown(MouseControl control, float wheel, bool buttonsCount) => control switch
    {
        MouseControl.WheelUp => wheel > 0f,
        MouseControl.WheelDown => wheel < 0f,
        MouseControl.None => false,
        _ => buttonsCount && Raylib.IsMouseButtonDown(Buttons[MouseControls.ButtonOf(control)]),
    };
}
