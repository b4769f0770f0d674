using Halvrek.Engine;

namespace Halvrek.Desktop.Input;

/// <summary>
/// The game's named buttons, whose key, mouse control and pad button are the player's (the host settings hold
/// them under the same name), and the four move actions whose keys drive the move axes.
/// </summary>
public static class ButtonBindings
{
    public const string MoveForward = "MoveForward";
    public const string MoveBack = "MoveBack";
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";

    public static readonly string[] Buttons =
        ["Fire", "Aim", "Jump", "Reload", "Pause", "NextWeapon", "PreviousWeapon", "Grenade", "Crouch", "Sprint", "MedKit"];

    /// <summary>
    /// The gamepad's answers to screens that wait (Enter and Escape are fixed keys, read as keys): the south button
    /// presses, the east one goes back, the pad's up and down move the focus, its left and right move a slider. They share pad buttons with play,
    /// which never runs while such a screen is up.
    /// </summary>
    public static readonly (string Name, PadButton Pad)[] ScreenAnswers =
    [
        ("Submit", PadButton.South),
        ("Cancel", PadButton.East),
        ("FocusNext", PadButton.DpadDown),
        ("FocusPrevious", PadButton.DpadUp),
        ("Decrease", PadButton.DpadLeft),
        ("Increase", PadButton.DpadRight),
    ];
}
