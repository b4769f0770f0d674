namespace Halvrek.Game.Core;

public sealed partial class GameConfiguration
{
    // Process-wide values that carry a match set-up from the menu scene to the gameplay scene; never persisted.

    /// <summary>The menu button click; set by the holder's creation step.</summary>
    public static AudioSource? audio_PlayButton;

    /// <summary>True while a team deathmatch is being prepared or played.</summary>
    public static bool isTDM;

    /// <summary>The two team rosters handed from the menu to the team match.</summary>
    public static List<TDMMemberStats> squadAData = [];
    public static List<TDMMemberStats> squadBData = [];

    /// <summary>The weapon catalogue, published by the weapon store and read by the match's weapon set-up.</summary>
    public static Weapon[]? gameWeapons;

    /// <summary>Starts the hand-over values as a fresh program does (tests run many games in one process).</summary>
    public static void ResetHandOverValues()
    {
        audio_PlayButton = null;
        isTDM = false;
        squadAData = [];
        squadBData = [];
        gameWeapons = null;
    }
}
