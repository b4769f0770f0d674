namespace Halvrek.Game.Modes.Team;

// The team room's name tables: the player's companions and the bots the opponents are named from.

/// <summary>Names for squad members; each pool holds more names than the roster has rows, so draws never run dry.</summary>
public static class SquadNames
{
    /// <summary>Companions of the player; four are drawn for a five-member squad.</summary>
    public static TeamAttributes Companions() => new()
    {
        name = "PlayerTeam",
        members = ["Hawk", "Bishop", "Orca", "Talon", "Wren", "Atlas", "Juno", "Falk", "Rook", "Ember", "Sparrow", "Dane"],
    };

    /// <summary>The menu's bot names, the opponents' pool draws from them (repeats allowed).</summary>
    public static readonly string[] Bots =
        ["Raven", "Vex", "Mara", "Kite", "Brute", "Nox", "Sable", "Jinx", "Grim", "Viper", "Onyx", "Scorch", "Dagger", "Hex", "Fang", "Cinder"];
}
