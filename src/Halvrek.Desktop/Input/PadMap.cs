using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Input;

/// <summary>Each engine pad button and what drives it: a gamepad button, or for the two triggers their axis pulled past a threshold.</summary>
public static class PadMap
{
    public const float TriggerThreshold = 0.3f;

    public static readonly (PadButton Button, GamepadButton Device)[] Pairs =
    [
        (PadButton.DpadUp, GamepadButton.LeftFaceUp), (PadButton.DpadRight, GamepadButton.LeftFaceRight),
        (PadButton.DpadDown, GamepadButton.LeftFaceDown), (PadButton.DpadLeft, GamepadButton.LeftFaceLeft),
        (PadButton.North, GamepadButton.RightFaceUp), (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.South, GamepadButton.RightFaceDown), (PadButton.West, GamepadButton.RightFaceLeft),
        (PadButton.LeftBumper, GamepadButton.LeftTrigger1), (PadButton.RightBumper, GamepadButton.RightTrigger1),
        (PadButton.Back, GamepadButton.MiddleLeft), (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.LeftStick, GamepadButton.LeftThumb), (PadButton.RightStick, GamepadButton.RightThumb),
    ];

    /// <summary>Every pad button, made once so reading the pad each frame allocates nothing.</summary>
    public static readonly PadButton[] All = Enum.GetValues<PadButton>().Where(b => b != PadButton.None).ToArray();

    private static readonly GamepadButton[] Devices = ByButton();

    /// <summary>Whether <paramref name="button"/> is held on pad <paramref name="pad"/> (−1: no pad).</summary>
    public static bool IsDown(int pad, PadButton button)
    {
        if (pad < 0 || button == PadButton.None) return false;
        // Triggers rest at −1 and reach 1 when pulled fully.
        if (button == PadButton.LeftTrigger) return Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftTrigger) > TriggerThreshold;
        if (button == PadButton.RightTrigger) return Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger) > TriggerThreshold;
        return Raylib.IsGamepadButtonDown(pad, Devices[(int)button]);
    }

    private static GamepadButton[] ByButton()
    {
        var devices = new GamepadButton[Enum.GetValues<PadButton>().Length];
        foreach (var (button, device) in Pairs) devices[(int)button] = device;
        return devices;
    }
}
