/*
 * Checks what follows when HalvrekController is told that the level has failed: the field is
 * cleared, the result screen comes up, and the player is paid. A test starts a MissionRun, reports
 * the failure or kills the player, and then runs the host, because the sequence only advances with
 * game time. The field is cleared after about one second and the result appears after about two,
 * so waits of 2.05 seconds end just past the last step.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Services;
using Halvrek.Game.UI.MissionEnd;

namespace Halvrek.Game.Tests.MissionEnd;

public class MissionFailedTests
{
    [Fact]
    public void The_failure_sequence_waits_on_game_time_and_a_pause_holds_it()
    {
        using var run = MissionRun.Start();
        var controller = run.Controller;
        controller.OnPause();

        controller.OnGameFail();
        // Longer than the whole two-second sequence, so any step that ignored the pause would show
        // up here.
        run.Host.RunSeconds(3f);
        Assert.All(run.Enemies, a => Assert.True(a.sceneObject.activeSelf));
        Assert.False(run.End.sceneObject.activeSelf);

        controller.OnResume();
        // Lands between the two steps: the field is cleared at one second, but the result screen
        // must still be hidden.
        run.Host.RunSeconds(1.05f);
        Assert.All(run.Enemies, a => Assert.False(a.sceneObject.activeSelf));
        Assert.All(controller.zoomScrnObjects, o => Assert.False(o.activeSelf));
        Assert.False(run.ModeObject.activeSelf);
        Assert.False(controller.scrnScope!.activeSelf);
        Assert.False(run.End.sceneObject.activeSelf);

        run.Host.RunSeconds(1f);
        Assert.True(UiTestDriver.IsVisible(run.End.sceneObject));
        Assert.Equal("Level Failed", run.End.txt_Heading.text);
        Assert.False(run.End.pnl_Stars.activeSelf);
        Assert.False(run.End.btn_Next.activeSelf);
        Assert.True(run.End.btn_Restart.activeSelf && run.End.btn_MainMenu.activeSelf);
        Assert.False(run.End.btn_DoubleReward.activeSelf);

        // The hidden offer's room is folded away, so no empty band sits above the buttons; it comes back with the offer.
        var fold = run.End.GetComponent<CardFold>()!;
        // Measured while the offer is hidden; once it is shown, the card must grow by exactly the
        // room that was folded away.
        var folded = fold.card.sizeDelta.Y;
        run.End.btn_DoubleReward.SetActive(true);
        run.Host.RunFrames(1);
        Assert.Equal(folded + fold.room, fold.card.sizeDelta.Y);
    }

    /// <summary>
    /// The minimum is added to the earnings and is not a floor under them: 7 × 10 + 2 × 5 + 150 =
    /// 230, and 0 × 10 + 3 × 5 + 40 = 55.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 0, 80)]
    [InlineData(7, 2, 150, 230)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 3, 40, 55)]
    public void A_failure_pays_kills_head_shots_and_the_stored_minimum_reward(int kills, int headShots, int minimum, int paid)
    {
        using var run = MissionRun.Start(beforeLoad: store =>
        {
            // Stored before the scene loads; a minimum of 0 leaves the key unset, which covers a
            // player with no stored reward.
            if (minimum > 0) store.SetInt(GameConfiguration.gameLevelMinimumReward, minimum);
        });
        run.Tally(kills, headShots);
        var coins = run.Coins;

        run.Controller.OnGameFail();
        run.Host.RunSeconds(2.05f);

        Assert.Equal(coins + paid, run.Coins);
        Assert.Equal(paid.ToString(), run.End.txt_Reward.text);
        Assert.Equal((kills * 10).ToString(), run.End.txt_Kills.text);
        Assert.Equal((headShots * 5).ToString(), run.End.txt_Headshot.text);
    }

    [Fact]
    public void A_failure_asks_for_an_interstitial_and_sends_the_level_failed_event_once_however_often_it_is_reported()
    {
        using var run = MissionRun.Start(withServices: true);
        run.Tally(kills: 7, headShots: 2);
        var coins = run.Coins;
        using var log = Log.Capture();

        run.Controller.OnGameFail();
        // The second report comes before any frame has run, so the first must already block it;
        // otherwise the 80 coins, the ad or the event would come twice.
        run.Controller.OnGameFail();
        run.Host.RunSeconds(3f);

        Assert.Equal(coins + 80, run.Coins);
        Assert.Equal(1, log.Count("********************calling ad*********************"));
        Assert.Equal([AnalyticsEvents.LevelFailed(MissionRun.Level)], run.Services.MemoryAnalytics.Events.Where(e => e.EndsWith("_Failed.")));
    }

    [Fact]
    public void Without_the_integration_component_a_failure_ends_silently()
    {
        // Without services the scene opens in place of the menu, so the integration component
        // never comes into being, and the failure has to finish without it or a log line about it.
        using var run = MissionRun.Start();
        using var log = Log.Capture();

        run.Controller.OnGameFail();
        run.Host.RunSeconds(3f);

        Assert.True(run.End.sceneObject.activeSelf);
        Assert.DoesNotContain("Integration Manager instance is not present in scene.", log.Lines);
    }

    [Fact]
    public void The_player_dying_of_his_wounds_fails_the_level()
    {
        using var run = MissionRun.Start();
        var player = run.Controller.fps!;
        // MissionRun.Start makes the player invulnerable, so this must be undone before the damage
        // can kill him.
        player.invulnerable = false;

        player.ApplyDamage(player.hitPoints + 1f, null);
        run.Host.RunSeconds(2.05f);

        Assert.Equal("Level Failed", run.End.txt_Heading.text);
        Assert.True(run.End.sceneObject.activeSelf);
        Assert.Equal(run.End.failedEdge, run.End.img_Edge!.color);
        // Keeps the colour check above meaningful: if both edges had one colour, it would pass for
        // either result.
        Assert.NotEqual(run.End.doneEdge, run.End.failedEdge);
    }
}
