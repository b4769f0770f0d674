/*
 * Checks what follows a won level: the sound, the victory panel, the victory scene, the result
 * screen, and then the gifts, the interstitial and the analytics event. A test starts a
 * MissionRun, sets the tally, level or stored progress it needs, triggers the ending and lets the
 * headless host run for a measured stretch. It then reads the controller, the result screen, the
 * preference store or the captured log. Coins are compared with the balance read before the
 * ending, because the store already holds the boot's values.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Core;
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.MissionEnd;

public class MissionCompleteTests
{
    /// <summary>
    /// The line logged when an interstitial is requested. Counting it is how the test sees the
    /// request, so it has to match the game's text, asterisks included.
    /// </summary>
    private const string AdRequested = "********************calling ad*********************";

    [Fact]
    public void The_completion_sequence_runs_on_real_time_so_a_pause_does_not_hold_it_up()
    {
        using var run = MissionRun.Start();
        var controller = run.Controller;
        run.Tally(kills: 7, headShots: 2);
        // Pausing first sets the time scale to 0, so whatever still advances below must be running
        // on real time.
        controller.OnPause();
        var gameTime = Time.time;

        run.Complete();
        // 1.95 s and then 0.1 s more put the two checks at 1.95 s and 2.05 s, on either side of
        // the panel's two-second delay. The sound has already played by the first check.
        run.Host.RunSeconds(1.95f);
        Assert.False(controller.scrnVictory!.activeSelf);
        Assert.Equal(1, run.Host.Audio.CountOf(SoundBank.Shared.LevelComplete.name));

        run.Host.RunSeconds(0.1f);
        Assert.True(controller.scrnVictory.activeSelf);
        Assert.False(controller.isGameStarted);
        Assert.All(controller.zoomScrnObjects, o => Assert.False(o.activeSelf));
        Assert.False(run.ModeObject.activeSelf);

        // At about 7.05 s the panel has given way to the victory scene, which then stays for the
        // two seconds that MissionRun gave it as its stayTime.
        run.Host.RunSeconds(5f);
        Assert.False(controller.scrnVictory.activeSelf);
        Assert.True(run.VictoryScene.activeSelf);
        Assert.False(run.End.sceneObject.activeSelf);

        run.Host.RunSeconds(MissionRun.VictoryStay);
        Assert.False(run.VictoryScene.activeSelf);
        Assert.True(UiTestDriver.IsVisible(run.End.sceneObject));
        Assert.Equal("Level Complete", run.End.txt_Heading.text);
        Assert.Equal(0f, Time.timeScale);
        // Game time has not moved since the pause, which proves that the whole sequence used none
        // of it.
        Assert.Equal(gameTime, Time.time);
    }

    [Fact]
    public void The_result_screen_shows_the_coins_it_pays_and_the_clock()
    {
        using var run = MissionRun.Start();
        run.Tally(kills: 7, headShots: 2);
        // The result screen takes its time from the text of the controller's clock, so the test
        // supplies a clock with a known reading.
        run.Controller.txt_GameTime = RectTransform.CreateObject("Clock").AddComponent<Text>();
        run.Controller.txt_GameTime.text = "02:41";
        var coins = run.Coins;

        run.CompleteAndSettle();

        // 7 kills at 10 coins and 2 head shots at 5 give 70 + 10 = 80, and the store must rise by
        // the same sum that the screen shows.
        Assert.Equal(coins + 80, run.Coins);
        Assert.Equal(80, run.End.totalReward);
        Assert.Equal(("70", "10", "80", "02:41"), (run.End.txt_Kills.text, run.End.txt_Headshot.text, run.End.txt_Reward.text, run.End.txt_Time.text));
        Assert.True(run.End.btn_Next.activeSelf);
        Assert.True(run.End.pnl_Stars.activeSelf);
        Assert.False(run.End.btn_DoubleReward.activeSelf);
    }

    /// <summary>
    /// The stored progress ends as the higher of the two numbers: 2 done and level 3 completed
    /// gives 3, while 3 done and level 1 replayed stays at 3.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3)]
    [InlineData(3, 1, 3)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 3, 3)]
    [InlineData(5, 5, 5)]
    public void Completing_a_level_raises_the_progress_of_the_stored_mode_only_while_it_is_below_the_level(int done, int level, int after)
    {
        // The leading 1 in the key is the mode number. The value is written after the boot scene
        // is loaded and before the mission scene, so the mission starts with it in place.
        using var run = MissionRun.Start(beforeLoad: store => store.SetInt("1_completedLevels", done));
        run.Controller.currentLevelIndex = level;

        run.CompleteAndSettle();

        Assert.Equal(after, run.Store.GetInt("1_completedLevels"));
        // Mode 2 has its own key, which a campaign win must leave at zero.
        Assert.Equal(0, run.Store.GetInt("2_completedLevels"));
    }

    [Theory]
    [InlineData(LevelType.Shooting, 1)]
    [InlineData(LevelType.Boss, 1)]
    [InlineData(LevelType.Reward, 0)]
    public void The_level_complete_sound_plays_except_on_reward_levels(LevelType type, int plays)
    {
        using var run = MissionRun.Start();
        run.Controller.currentLevel!.type = type;

        // Calls the sound step directly, so the level type is the one thing that varies between
        // the cases.
        run.Controller.PlaySoundLevelComplete();
        run.Host.RunFrames(1);

        Assert.Equal(plays, run.Host.Audio.CountOf(SoundBank.Shared.LevelComplete.name));
    }

    [Fact]
    public void A_second_start_of_the_sequence_and_a_death_during_it_pay_nothing_more()
    {
        using var run = MissionRun.Start(beforeLoad: store => store.SetInt("1_completedLevels", MissionRun.Level - 1));
        run.Tally(kills: 7, headShots: 2);
        var coins = run.Coins;

        run.Complete();
        run.Complete();
        // Three seconds in, the victory panel is up but the result screen is not, so the failure
        // arrives in the middle of the sequence.
        run.Host.RunSeconds(3f);
        run.Controller.OnGameFail();
        run.Host.RunUntil(() => run.End.sceneObject.activeSelf, 20f, "the result screen");
        // Runs on past the 1.5 s delay of the late steps, so that a second payment or a changed
        // heading would have had time to appear.
        run.Host.RunSeconds(3f);

        Assert.Equal(coins + 80, run.Coins);
        Assert.Equal("Level Complete", run.End.txt_Heading.text);
        Assert.Equal(MissionRun.Level, run.Store.GetInt("1_completedLevels"));
    }

    [Fact]
    public void The_gifts_the_interstitial_and_the_completion_event_come_a_moment_after_the_result_screen()
    {
        using var run = MissionRun.Start(withServices: true);
        // Level 1 is the level that gives the carbine; the run's own level is 3.
        run.Controller.currentLevelIndex = 1;
        using var log = Log.Capture();

        run.Complete();
        run.Host.RunUntil(() => run.End.sceneObject.activeSelf, 20f, "the result screen");
        // The wait above stops as soon as the result screen is active, so 1.45 s and then 0.1 s
        // more bracket a delay of 1.5 s.
        run.Host.RunSeconds(1.45f);
        Assert.False(run.Controller.rewardWeaponPanel!.activeSelf);
        Assert.DoesNotContain(AnalyticsEvents.LevelCompleted(1), run.Services.MemoryAnalytics.Events);

        run.Host.RunSeconds(0.1f);
        Assert.True(UiTestDriver.IsVisible(run.Controller.rewardWeaponPanel));
        // The trailing space is part of the stored key; without it the lookup would read a
        // different entry.
        Assert.Equal(1, run.Store.GetInt("Carbine "));
        Assert.Equal(1, log.Count(AdRequested));
        Assert.Equal(AnalyticsEvents.LevelCompleted(1), run.Services.MemoryAnalytics.Events[^1]);
        // Pins the literal text as well, because the check above would still pass if the
        // AnalyticsEvents helper changed its format.
        Assert.Equal("Game_Level_1_Completed.", run.Services.MemoryAnalytics.Events[^1]);
    }

    [Fact]
    public void Without_the_integration_component_the_completion_logs_it_and_ends_all_the_same()
    {
        using var run = MissionRun.Start();
        using var log = Log.Capture();

        run.CompleteAndSettle();

        // Without services the scene opens in place of the menu, so no integration component
        // exists and the request ends in this message.
        Assert.Equal(1, log.Count("Integration Manager instance is not present in scene."));
        Assert.True(run.End.sceneObject.activeSelf);
    }
}
