namespace Halvrek.Game.UI.Settings;

/// <summary>One action the player may put on a mouse control and a pad button: the host's button name, its caption and its defaults.</summary>
public sealed record ButtonAction(string name, string caption, MouseControl defaultMouse, PadButton defaultPad);

/// <summary>The actions of the mouse and the gamepad, in the order the settings screen lists them; the pad's left stick moves and its right stick looks.</summary>
public static class ButtonActions
{
    public static readonly IReadOnlyList<ButtonAction> All =
    [
        new("Fire", "Fire", MouseControl.Left, PadButton.RightTrigger),
        new("Aim", "Aim", MouseControl.Right, PadButton.LeftTrigger),
        new("Jump", "Jump", MouseControl.None, PadButton.South),
        new("Crouch", "Crouch", MouseControl.None, PadButton.East),
        new("Sprint", "Sprint", MouseControl.None, PadButton.LeftStick),
        new("Reload", "Reload", MouseControl.None, PadButton.West),
        new("NextWeapon", "Next weapon", MouseControl.WheelUp, PadButton.RightBumper),
        new("PreviousWeapon", "Previous weapon", MouseControl.WheelDown, PadButton.LeftBumper),
        new("Grenade", "Grenade", MouseControl.None, PadButton.North),
        new("MedKit", "Medical kit", MouseControl.None, PadButton.DpadUp),
        new("Pause", "Pause", MouseControl.None, PadButton.Start),
    ];
}
