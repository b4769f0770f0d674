/*
 * Boots the game on scripted services and checks when it asks the video network again after a
 * failed load. One test records the time of each request over a long run, the other counts
 * requests within a short window. Time moves only as the host runs frames.
 */
using Halvrek.Engine;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Services;

public class VideoLoadBackoffTests
{
    [Fact]
    public void Failing_loads_are_retried_with_waits_doubling_to_a_minute()
    {
        using var services = new ScriptedServices();
        using var host = services.Boot();
        var requestTimes = new Dictionary<string, List<double>>();
        services.Video.FailEveryLoadAtOnce = true;
        // Set before initialization completes, so that the first request is timed too; a
        // placement's list is made on its first request.
        services.Video.LoadRequested = placement =>
            (requestTimes.TryGetValue(placement, out var times) ? times : requestTimes[placement] = []).Add(Time.realtimeSinceStartup);

        services.Video.CompleteInitialization();
        // The schedule itself is RetryBackoff's; this only shows the placements use it: the first request, then
        // retries after 1 … 32 s and one at the minute's cap (124 s in all).
        host.RunSeconds(130f);

        foreach (var placement in new[] { AdIdentifiers.InterstitialPlacement, AdIdentifiers.RewardedPlacement })
        {
            var times = requestTimes[placement];
            // Eight request times give seven gaps, and rounding drops the fraction of a second
            // that frame steps add.
            var waits = times.Zip(times.Skip(1), (a, b) => Math.Round(b - a));
            Assert.Equal([1, 2, 4, 8, 16, 32, 60], waits);
        }
    }

    [Fact]
    public void A_successful_load_starts_the_waits_from_one_second_again()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        var rewarded = AdIdentifiers.RewardedPlacement;
        services.Video.FailLoad(rewarded);
        // This run and the next just outlast the waits of 1 s and 2 s. Without a reset by the
        // filled load the third wait would be 4 s, and the last 1.05 s would see no retry.
        host.RunSeconds(1.05f);
        services.Video.FailLoad(rewarded);
        host.RunSeconds(2.05f);
        services.Video.FillLoad(rewarded);
        ScriptedServices.Manager.ShowVideoRewardedAd();
        services.Video.FinishShow(rewarded, VideoShowCompletionState.Completed);
        services.Video.FailLoad(rewarded);
        var before = services.Video.LoadRequests.Count;

        host.RunSeconds(1.05f);

        Assert.Equal(before + 1, services.Video.LoadRequests.Count);
    }
}
