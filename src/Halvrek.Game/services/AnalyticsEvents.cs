/*
 * Builds the event names for level outcomes and holds fixed ones for mode starts and completions,
 * so callers pass finished strings to the analytics logger.
 */
using System.Globalization;

namespace Halvrek.Game.Services;

/// <summary>The analytics event names the game sends; level numbers are plain decimal.</summary>
public static class AnalyticsEvents
{
    public const string SquadModeStarted = "Squad_mode_Started.";
    public const string MonsterModeStarted = "Game_Monster_Mode_Started.";
    public const string BattleRoyaleModeStarted = "Game_BattleRoyale_Mode_Started.";
    public const string SquadModeComplete = "Squad_mode_Complete.";

    public static string LevelStarted(int level) => Level(level, "Started");
    public static string LevelCompleted(int level) => Level(level, "Completed");
    public static string LevelFailed(int level) => Level(level, "Failed");

    /// <summary>
    /// Formats with the invariant culture so the player's locale cannot alter a name: level 12 with
    /// "Failed" gives "Game_Level_12_Failed.".
    /// </summary>
    private static string Level(int level, string outcome) =>
        "Game_Level_" + level.ToString(CultureInfo.InvariantCulture) + "_" + outcome + ".";
}
