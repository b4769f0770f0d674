using Raylib_cs;

namespace Halvrek.Desktop.Input;

/// <summary>A named game button and the device controls that press it (any of them will).</summary>
public readonly record struct ButtonBinding(
    string Name,
    KeyboardKey Key = KeyboardKey.Null,
    MouseButton? Mouse = null,
    GamepadButton Pad = GamepadButton.Unknown,
    GamepadAxis? Trigger = null,
    int WheelDirection = 0);

/// <summary>The game's named buttons on keyboard, mouse and gamepad.</summary>
public static class ButtonBindings
{
    public static readonly ButtonBinding[] All =
    [
        new("Fire", Mouse: MouseButton.Left, Trigger: GamepadAxis.RightTrigger),
        new("Aim", Mouse: MouseButton.Right, Trigger: GamepadAxis.LeftTrigger),
        new("Jump", Key: KeyboardKey.Space, Pad: GamepadButton.RightFaceDown),
        new("Reload", Key: KeyboardKey.R, Pad: GamepadButton.RightFaceLeft),
        new("Pause", Key: KeyboardKey.Escape, Pad: GamepadButton.MiddleRight),
        new("NextWeapon", Key: KeyboardKey.Q, Pad: GamepadButton.RightTrigger1, WheelDirection: 1),
        new("PreviousWeapon", Key: KeyboardKey.E, Pad: GamepadButton.LeftTrigger1, WheelDirection: -1),
        new("Grenade", Key: KeyboardKey.G, Pad: GamepadButton.RightFaceUp),
        new("Crouch", Key: KeyboardKey.C, Pad: GamepadButton.RightFaceRight),
        new("Sprint", Key: KeyboardKey.LeftShift, Pad: GamepadButton.LeftThumb),
        new("MedKit", Key: KeyboardKey.H, Pad: GamepadButton.LeftFaceUp),
    ];
}
