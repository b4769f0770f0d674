/*
 * Checks when a rewarded video pays and when the next one is loaded. The manager stores an action,
 * asks the video network to show, and runs the action only if the network reports the video as
 * completed. Tests play the network's part with FillLoad, FinishShow and FailShow after the
 * networks have been started. Waiting loads and total load requests are counted separately, which
 * tells a reload from a duplicate.
 */
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Services;

public class RewardedVideoTests
{
    private const string Rewarded = AdIdentifiers.RewardedPlacement;

    [Theory]
    [InlineData(VideoShowCompletionState.Completed, 1)]
    [InlineData(VideoShowCompletionState.Skipped, 0)]
    [InlineData(VideoShowCompletionState.Unknown, 0)]
    public void Only_a_completed_video_pays_and_every_shown_one_is_reloaded(VideoShowCompletionState end, int payments)
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        services.Video.FillLoad(Rewarded);
        var paid = 0;

        ScriptedServices.Manager.ShowRewardedVideo(() => paid++);
        services.Video.FinishShow(Rewarded, end);

        Assert.Equal(payments, paid);
        Assert.False(ScriptedServices.Manager.isVideoRewardedAdAvailable);
        // FillLoad answered the startup load, so the one now waiting was requested when the show
        // finished, whatever its end state.
        Assert.Equal(1, services.Video.PendingLoads(Rewarded));
    }

    [Fact]
    public void Each_completed_video_runs_the_action_stored_last_once()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        var runs = new List<string>();

        services.Video.FillLoad(Rewarded);
        ScriptedServices.Manager.ShowRewardedVideo(() => runs.Add("cash"));
        services.Video.FinishShow(Rewarded, VideoShowCompletionState.Completed);
        // Answers the reload that the first finished show requested; without it there would be no
        // second video to show.
        services.Video.FillLoad(Rewarded);
        // Stores the action directly and then shows without passing one, the other route beside
        // ShowRewardedVideo. It replaces the first action, so "cash" must not run again.
        ScriptedServices.Manager.rewardedADCallBack = () => runs.Add("double reward");
        ScriptedServices.Manager.ShowVideoRewardedAd();
        services.Video.FinishShow(Rewarded, VideoShowCompletionState.Completed);

        Assert.Equal(["cash", "double reward"], runs);
    }

    [Fact]
    public void A_failed_load_clears_availability_at_once_and_retries_after_a_wait()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        services.Video.FillLoad(Rewarded);
        Assert.True(ScriptedServices.Manager.HasRewardedVideo());
        var requests = services.Video.LoadRequests.Count;

        // The failure is passed straight to the manager's handler while a video is available, as
        // when a loaded ad expires.
        ScriptedServices.Manager.OnVideoAdFailedToLoad(Rewarded, "EXPIRED", "the ad expired");

        Assert.False(ScriptedServices.Manager.isVideoRewardedAdAvailable);
        // The request count is unchanged at this moment, so the retry is delayed; within 1.05
        // simulated seconds exactly one more request follows.
        Assert.Equal(requests, services.Video.LoadRequests.Count);
        host.RunSeconds(1.05f);
        Assert.Equal(requests + 1, services.Video.LoadRequests.Count);
    }

    [Fact]
    public void Asking_for_a_video_that_is_not_there_pays_nothing_and_starts_no_second_load()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        var paid = 0;

        ScriptedServices.Manager.ShowRewardedVideo(() => paid++);
        // Nothing was filled, so the show ends in a failure, which must not run the stored action.
        services.Video.FailShow(Rewarded);

        Assert.Equal(0, paid);
        // The waiting load is still the one from startup, so the failed show added none.
        Assert.Equal(1, services.Video.PendingLoads(Rewarded));
    }
}
