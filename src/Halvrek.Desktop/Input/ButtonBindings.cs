using Raylib_cs;

namespace Halvrek.Desktop.Input;

/// <summary>
/// A named game button and the mouse and gamepad controls that press it (any of them will). Its keyboard key,
/// if any, is the player's: the host settings hold it under the same name.
/// </summary>
public readonly record struct ButtonBinding(
    string Name,
    MouseButton? Mouse = null,
    GamepadButton Pad = GamepadButton.Unknown,
    GamepadAxis? Trigger = null,
    int WheelDirection = 0);

/// <summary>The game's named buttons on mouse and gamepad, and the four move actions whose keys drive the move axes.</summary>
public static class ButtonBindings
{
    public const string MoveForward = "MoveForward";
    public const string MoveBack = "MoveBack";
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";

    public static readonly ButtonBinding[] All =
    [
        new("Fire", Mouse: MouseButton.Left, Trigger: GamepadAxis.RightTrigger),
        new("Aim", Mouse: MouseButton.Right, Trigger: GamepadAxis.LeftTrigger),
        new("Jump", Pad: GamepadButton.RightFaceDown),
        new("Reload", Pad: GamepadButton.RightFaceLeft),
        new("Pause", Pad: GamepadButton.MiddleRight),
        new("NextWeapon", Pad: GamepadButton.RightTrigger1, WheelDirection: 1),
        new("PreviousWeapon", Pad: GamepadButton.LeftTrigger1, WheelDirection: -1),
        new("Grenade", Pad: GamepadButton.RightFaceUp),
        new("Crouch", Pad: GamepadButton.RightFaceRight),
        new("Sprint", Pad: GamepadButton.LeftThumb),
        new("MedKit", Pad: GamepadButton.LeftFaceUp),
    ];

    /// <summary>
    /// The gamepad's answers to screens that wait (Enter and Escape are fixed keys, read as keys): A presses, B goes
    /// back, the pad's up and down move the focus. They share pad buttons with play, which never runs while such a
    /// screen is up.
    /// </summary>
    public static readonly ButtonBinding[] ScreenAnswers =
    [
        new("Submit", Pad: GamepadButton.RightFaceDown),
        new("Cancel", Pad: GamepadButton.RightFaceRight),
        new("FocusNext", Pad: GamepadButton.LeftFaceDown),
        new("FocusPrevious", Pad: GamepadButton.LeftFaceUp),
    ];
}
