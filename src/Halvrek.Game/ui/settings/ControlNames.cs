/*
 * Maps mouse and pad enum values to display text through two stateless switches; ControlTable
 * stores the enum names instead, so rewording here leaves saved bindings readable.
 */
namespace Halvrek.Game.UI.Settings;

/// <summary>How the settings screen writes a mouse control or a pad button: "Side button", "Wheel up", "South button", "Left trigger".</summary>
public static class ControlNames
{
    public const string NoControl = "—";

    /// <summary>
    /// The last arm builds on the enum name, Left giving "Left button", so a new member that is no
    /// button needs its own arm.
    /// </summary>
    public static string Of(MouseControl control) => control switch
    {
        MouseControl.None => NoControl,
        MouseControl.WheelUp => "Wheel up",
        MouseControl.WheelDown => "Wheel down",
        _ => control + " button",
    };

    /// <summary>
    /// Unlisted members show their bare enum name: Start reads "Start", but a two-word name would
    /// appear run together.
    /// </summary>
    public static string Of(PadButton button) => button switch
    {
        PadButton.None => NoControl,
        PadButton.DpadUp => "D-pad up",
        PadButton.DpadRight => "D-pad right",
        PadButton.DpadDown => "D-pad down",
        PadButton.DpadLeft => "D-pad left",
        PadButton.North or PadButton.East or PadButton.South or PadButton.West => button + " button",
        PadButton.LeftStick => "Left stick press",
        PadButton.RightStick => "Right stick press",
        PadButton.LeftBumper => "Left bumper",
        PadButton.RightBumper => "Right bumper",
        PadButton.LeftTrigger => "Left trigger",
        PadButton.RightTrigger => "Right trigger",
        _ => button.ToString(),
    };
}
