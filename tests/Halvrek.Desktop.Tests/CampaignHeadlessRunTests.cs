/*
 * Plays a whole campaign level through GameSession.Run without a window, then checks the progress
 * and coins that the run left in the preference store on disk.
 */
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.Storage;

namespace Halvrek.Desktop.Tests;

public class CampaignHeadlessRunTests
{
    [Fact]
    public void A_headless_autoplay_run_of_game1_with_the_campaign_stored_plays_level_1_to_its_result_and_keeps_what_it_earned()
    {
        using var dir = new TempDirectory();
        // Disposed before the run starts, so the session opens the directory with the mode already
        // stored and no second store on it.
        using (var store = new FilePreferenceStore(dir.Path)) store.SetInt("gameMode", 1);
        Log.ConsoleEnabled = false;

        var code = GameSession.Run(["--headless", "--scene", "Game1", "--autoplay", "--frames", "6000", "--seed", "3", "--data-dir", dir.Path],
            TextWriter.Null, TextWriter.Null, _ => null);

        Assert.Equal(0, code);
        using var saved = new FilePreferenceStore(dir.Path);
        Assert.Equal(1, saved.GetInt("selectedLevel"));
        Assert.Equal(1, saved.GetInt("1_completedLevels"));
        Assert.Equal(1, saved.GetInt("wepaonGive"));
        Assert.True(saved.GetInt("coin") > 500, $"the level paid nothing: {saved.GetInt("coin")} coins");
    }
}
