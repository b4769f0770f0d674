namespace Halvrek.Game.Core;

// Values are fixed by stored data: the menu writes them under "gameMode" and match start reads them back.

/// <summary>
/// The mode numbers stored under "gameMode", and the one mapping from them to <see cref="GameModes"/>:
/// 1 campaign (<see cref="GameModes.Assault"/>), 2 team deathmatch (<see cref="GameModes.TDM"/>),
/// 6 horror (<see cref="GameModes.Horror"/>), 7 battle royale (<see cref="GameModes.BattleRoyale"/>).
/// </summary>
public static class ModeNumbers
{
    public const int Campaign = 1;
    public const int Team = 2;
    public const int Horror = 6;
    public const int BattleRoyale = 7;

    /// <summary>A number no menu stores; under it the match hears no deaths the kit reports outside team matches.</summary>
    public const int Unreported = 5;

    /// <summary>The mode a stored number starts; <see cref="GameModes.none"/> for a number without a match.</summary>
    public static GameModes ModeOf(int stored) => stored switch
    {
        Campaign => GameModes.Assault,
        Team => GameModes.TDM,
        Horror => GameModes.Horror,
        BattleRoyale => GameModes.BattleRoyale,
        _ => GameModes.none,
    };
}
