/*
 * Run builds the full list of requests, plays them in parallel, and prints the table once the last
 * one is done. Format works from the outcomes alone, grouping them by mode and difficulty, so it
 * needs no running game. Plays that failed to run are left out of the won/ran counts and listed
 * below the table instead.
 */
using System.Globalization;
using System.Text;

namespace Halvrek.ScreenPlayer.Running;

/// <summary>
/// The balance table: for each seed, one play of up to three campaign levels at each difficulty (it answers both
/// "level 1 won" and "levels 1-3 won in a row"), and one team match and one battle royale at Recruit; each play
/// on its own display and data folder, K side by side.
/// </summary>
internal static class TableRun
{
    /// <summary>
    /// Serves both as the levels asked of each campaign play and as the streak the second count
    /// needs; the column heading spells the number out separately.
    /// </summary>
    private const int CampaignLevels = 3;

    public static int Run(Options options, TextWriter output)
    {
        // Each seed adds one request per difficulty plus two, so 4 seeds and 3 difficulties would
        // make 4 * (3 + 2) = 20 plays.
        var requests = new List<PlayRequest>();
        for (var seed = 1; seed <= options.Seeds; seed++)
        {
            foreach (var difficulty in Options.Difficulties)
                requests.Add(options.Request with { Seed = seed, Difficulty = difficulty, Levels = CampaignLevels, Mode = GameMode.Campaign });
            requests.Add(options.Request with { Seed = seed, Difficulty = "Recruit", Levels = 1, Mode = GameMode.Team });
            requests.Add(options.Request with { Seed = seed, Difficulty = "Recruit", Levels = 1, Mode = GameMode.Royale });
        }
        output.WriteLine($"{requests.Count} plays, {options.Parallel} side by side");
        // Each iteration writes only its own slot, so the array needs no lock and keeps request
        // order however the plays finish.
        var outcomes = new PlayOutcome[requests.Count];
        Parallel.For(0, requests.Count, new ParallelOptions { MaxDegreeOfParallelism = options.Parallel }, i =>
        {
            // Each play gets its own shots subfolder, because every timeline numbers its pictures
            // from 0000.
            var request = requests[i] with { Shots = options.Shots is null ? null : Path.Combine(options.Shots, Name(requests[i])) };
            outcomes[i] = new Play(request, output, $"[{Name(request)}] ", options.LevelLimitSeconds).Run();
            var o = outcomes[i];
            output.WriteLine($"[{Name(request)}] done: {(o.Ran ? $"{o.WonInARow} won in a row; {string.Join("; ", o.Levels.Select(l => $"level {l.Level} {l.How} ({l.Seconds:0} s, kills {l.Kills})"))}" : $"failed to run: {o.Failure}")}");
        });
        output.Write(Format(outcomes));
        // Lost plays still give 0; only a play that could not run gives 2.
        return outcomes.All(o => o.Ran) ? 0 : 2;
    }

    /// <summary>
    /// Seed, mode and difficulty together tell the plays of one table apart; the name also serves
    /// as a folder name.
    /// </summary>
    private static string Name(PlayRequest r) =>
        string.Create(CultureInfo.InvariantCulture, $"seed{r.Seed}-{r.Mode.Name}-{r.Difficulty}");

    public static string Format(IReadOnlyList<PlayOutcome> outcomes)
    {
        var text = new StringBuilder();
        text.AppendLine("difficulty | level 1 won | levels 1-3 won in a row | team won | royale won | median time to win level 1");
        foreach (var difficulty in Options.Difficulties)
        {
            var campaign = outcomes.Where(o => o.Request.Mode == GameMode.Campaign && o.Request.Difficulty == difficulty).ToList();
            // A streak of at least one guarantees that Levels[0] exists and was won. The times are
            // sorted so the middle one can be picked below; with an even count it is the upper
            // middle, so 10, 20, 30, 40 gives 30.
            var wins = campaign.Where(o => o.WonInARow >= 1).Select(o => o.Levels[0].Seconds).Order().ToList();
            text.AppendLine(string.Join(" | ",
                difficulty,
                Count(campaign, o => o.WonInARow >= 1),
                Count(campaign, o => o.WonInARow >= CampaignLevels),
                Count(Of(outcomes, GameMode.Team, difficulty), o => o.Won),
                Count(Of(outcomes, GameMode.Royale, difficulty), o => o.Won),
                wins.Count == 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"{wins[wins.Count / 2]:0} s")));
        }
        var failed = outcomes.Where(o => !o.Ran).ToList();
        if (failed.Count > 0) text.AppendLine($"{failed.Count} play(s) could not be played and count in no column: {string.Join("; ", failed.Select(o => $"{Name(o.Request)}: {o.Failure}"))}");
        return text.ToString();
    }

    private static List<PlayOutcome> Of(IReadOnlyList<PlayOutcome> outcomes, GameMode mode, string difficulty) =>
        [.. outcomes.Where(o => o.Request.Mode == mode && o.Request.Difficulty == difficulty)];

    /// <summary>
    /// The denominator is the plays that ran: of 5 plays with 1 failed and 2 won, this gives "2/4".
    /// With none it gives "-", as team and royale show at difficulties they were not played at.
    /// </summary>
    private static string Count(List<PlayOutcome> plays, Func<PlayOutcome, bool> won)
    {
        var ran = plays.Where(o => o.Ran).ToList();
        return ran.Count == 0 ? "-" : $"{ran.Count(won)}/{ran.Count}";
    }
}
