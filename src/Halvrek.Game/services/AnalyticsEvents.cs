namespace Halvrek.Game.Services;

/// <summary>
/// The analytics event names the shared match steps and the rooms send by, read from the modes' rows, which hold
/// the names; level numbers are plain decimal.
/// </summary>
public static class AnalyticsEvents
{
    public static string SquadModeStarted => Of(GameModes.TDM).Started;
    public static string MonsterModeStarted => Of(GameModes.Horror).Started;
    public static string BattleRoyaleModeStarted => Of(GameModes.BattleRoyale).Started;
    public static string SquadModeComplete => Of(GameModes.TDM).Completed;

    public static string LevelStarted(int level) => Of(GameModes.Assault).StartedAt(level);
    public static string LevelCompleted(int level) => Of(GameModes.Assault).CompletedAt(level);
    public static string LevelFailed(int level) => Of(GameModes.Assault).FailedAt(level);

    private static readonly ModeEvents None = new("");

    /// <summary>The events of <paramref name="mode"/>'s row; none (logged) when the mode table has no such row.</summary>
    private static ModeEvents Of(GameModes mode)
    {
        if (ModeTable.Current.ByMode(mode) is { } row) return row.Events;
        Log.Error($"The mode table has no {mode} row; its analytics event is sent without a name.");
        return None;
    }
}
