namespace Halvrek.Engine;

/// <summary>Gamepad buttons by where they sit, so no maker's labels are implied; the triggers count as buttons once pulled.</summary>
public enum PadButton
{
    None,
    DpadUp, DpadRight, DpadDown, DpadLeft,
    North, East, South, West,
    LeftBumper, LeftTrigger, RightBumper, RightTrigger,
    Back, Start,
    LeftStick, RightStick,
}
