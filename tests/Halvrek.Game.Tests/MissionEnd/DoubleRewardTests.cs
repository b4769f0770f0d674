/*
 * Checks the offer to double a level's reward by watching a video. Completed brings a mission to
 * its result screen, the test taps the offer, and the scripted video service then ends the show in
 * a chosen state. The coins tell whether the reward was paid again.
 */
using Halvrek.Engine.UI;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.MissionEnd;

public class DoubleRewardTests
{
    private const string Rewarded = AdIdentifiers.RewardedPlacement;

    /// <summary>A completed level worth 80 coins, with a rewarded video loaded when <paramref name="videoReady"/>.</summary>
    private static MissionRun Completed(bool videoReady)
    {
        var run = MissionRun.Start(withServices: true);
        // The video is loaded before the level is completed, because the result screen offers the
        // doubling only with one available.
        if (videoReady) run.Services.Video.FillLoad(Rewarded);
        run.Tally(kills: 7, headShots: 2);
        run.CompleteAndSettle();
        return run;
    }

    [Theory]
    [InlineData(VideoShowCompletionState.Completed, 160)]
    [InlineData(VideoShowCompletionState.Skipped, 80)]
    [InlineData(VideoShowCompletionState.Unknown, 80)]
    public void Only_a_video_watched_to_the_end_pays_the_completion_reward_again(VideoShowCompletionState end, int earned)
    {
        using var run = Completed(videoReady: true);
        // The 80 coins are already paid here, so subtracting them gives the balance before the
        // level: 160 means paid twice, 80 once.
        var before = run.Coins - 80;
        var offer = run.End.btn_DoubleReward;
        Assert.True(UiTestDriver.IsVisible(offer));

        run.Tap(offer);
        Assert.False(offer.activeSelf);
        run.Services.Video.FinishShow(Rewarded, end);

        Assert.Equal(before + earned, run.Coins);
    }

    [Fact]
    public void The_doubling_pays_once_even_when_the_ad_service_runs_its_kept_action_again()
    {
        using var run = Completed(videoReady: true);
        run.Tap(run.End.btn_DoubleReward);
        run.Services.Video.FinishShow(Rewarded, VideoShowCompletionState.Completed);
        var doubled = run.Coins;

        run.Services.Video.FillLoad(Rewarded);
        // The second video is shown through the manager without another tap on the offer, so a
        // payment could come only from the action kept from the first.
        ScriptedServices.Manager.ShowVideoRewardedAd();
        run.Services.Video.FinishShow(Rewarded, VideoShowCompletionState.Completed);

        Assert.Equal(doubled, run.Coins);
    }

    [Fact]
    public void Without_a_loaded_video_no_double_reward_is_offered()
    {
        using var run = Completed(videoReady: false);

        Assert.False(run.End.btn_DoubleReward.activeSelf);
    }
}
