namespace Halvrek.Game.Core;

// Values are fixed by stored data: the menu writes them under "gameMode" and match start reads them back.

/// <summary>
/// The numbers the four modes of the first release are stored under (each mode's row takes its number from
/// here; a later mode's row carries its own), and the one mapping from a stored number to <see cref="GameModes"/>.
/// </summary>
public static class ModeNumbers
{
    public const int Campaign = 1;
    public const int Team = 2;
    public const int Horror = 6;
    public const int BattleRoyale = 7;

    /// <summary>A number no menu stores; under it the match hears no deaths the kit reports outside team matches.</summary>
    public const int Unreported = 5;

    /// <summary>The mode a stored number starts; <see cref="GameModes.none"/> for a number no row of the mode table has.</summary>
    public static GameModes ModeOf(int stored) => ModeTable.Current.ByNumber(stored)?.GameMode ?? GameModes.none;
}
