namespace Halvrek.ScreenPlayer.Running;

/// <summary>
/// Prepares a first-run profile's store before the game starts, as for a player who has played before: the team
/// match opens after five campaign levels, so its plays start with those counted. The store is the documented
/// prefs.json: {"version":1,"entries":{"key":{"int":n}}}.
/// </summary>
internal static class ProfileSetup
{
    private const int LevelsThatOpenTeamMatch = 5;

    public static void Prepare(string dataDir, GameMode mode)
    {
        if (mode != GameMode.Team) return;
        File.WriteAllText(Path.Combine(dataDir, "prefs.json"),
            $"{{\"version\":1,\"entries\":{{\"1_completedLevels\":{{\"int\":{LevelsThatOpenTeamMatch}}}}}}}");
    }
}
