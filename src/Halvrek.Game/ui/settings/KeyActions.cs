namespace Halvrek.Game.UI.Settings;

/// <summary>One keyboard action the player may put on another key: the input name the host drives, its caption and its default key.</summary>
public sealed record KeyAction(string name, string caption, Key defaultKey);

/// <summary>
/// The keyboard actions, in the order the settings screen lists them. The names are the host's: the four moves
/// drive the "Horizontal" and "Vertical" axes, the others the buttons of the same name.
/// </summary>
public static class KeyActions
{
    public static readonly IReadOnlyList<KeyAction> All =
    [
        new("MoveForward", "Move forward", Key.W),
        new("MoveBack", "Move back", Key.S),
        new("MoveLeft", "Move left", Key.A),
        new("MoveRight", "Move right", Key.D),
        new("Jump", "Jump", Key.Space),
        new("Crouch", "Crouch", Key.C),
        new("Sprint", "Sprint", Key.LeftShift),
        new("Reload", "Reload", Key.R),
        new("NextWeapon", "Next weapon", Key.Q),
        new("PreviousWeapon", "Previous weapon", Key.E),
        new("Grenade", "Grenade", Key.G),
        new("MedKit", "Medical kit", Key.H),
        new("Pause", "Pause", Key.Escape),
    ];

    /// <summary>The action called <paramref name="name"/>, or null.</summary>
    public static KeyAction? Find(string name)
    {
        foreach (var action in All)
            if (action.name == name) return action;
        return null;
    }
}
