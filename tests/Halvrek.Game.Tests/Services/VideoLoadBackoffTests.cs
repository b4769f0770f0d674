/*
 * Checks the waits between failed video loads and their retries, with the scripted video network
 * giving the answers and the headless host running the time. One test fails every load for an
 * hour; the other answers each load by hand to see the waits restart after a success.
 */
using Halvrek.Engine;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Services;

public class VideoLoadBackoffTests
{
    [Fact]
    public void Loads_failing_for_an_hour_are_retried_with_waits_doubling_to_a_minute()
    {
        using var services = new ScriptedServices();
        using var host = services.Boot();
        var requestTimes = new Dictionary<string, List<double>>();
        // This switch and the observer below are set before initialization completes, so the loads
        // that follow it are failed and timed from the first one.
        services.Video.FailEveryLoadAtOnce = true;
        services.Video.LoadRequested = placement =>
            (requestTimes.TryGetValue(placement, out var times) ? times : requestTimes[placement] = []).Add(Time.realtimeSinceStartup);

        services.Video.CompleteInitialization();
        host.RunSeconds(3600f);

        foreach (var placement in new[] { AdIdentifiers.InterstitialPlacement, AdIdentifiers.RewardedPlacement })
        {
            var times = requestTimes[placement];
            // Pairs each request time with the next one. Rounding absorbs small frame delays:
            // requests at 0, 1.02 and 3.04 s give waits of 1 and 2.
            var waits = times.Zip(times.Skip(1), (a, b) => Math.Round(b - a)).Take(8);
            Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], waits);
            // 1 + 6 doubling waits to reach the cap (63 s), then one request a minute: 60 + log2(60) ≈ 66.
            Assert.InRange(times.Count, 60, 66);
        }
    }

    [Fact]
    public void A_successful_load_starts_the_waits_from_one_second_again()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        var rewarded = AdIdentifiers.RewardedPlacement;
        // Two failures in a row bring the waits to 1 s and then 2 s. Each run lasts 0.05 s longer
        // than the wait, so the retry is pending when the next answer takes it.
        services.Video.FailLoad(rewarded);
        host.RunSeconds(1.05f);
        services.Video.FailLoad(rewarded);
        host.RunSeconds(2.05f);
        services.Video.FillLoad(rewarded);
        ScriptedServices.Manager.ShowVideoRewardedAd();
        services.Video.FinishShow(rewarded, VideoShowCompletionState.Completed);
        // Takes the load requested since the fill. Had the waits not restarted, the next would be
        // 4 s and the count would not rise within 1.05 s.
        services.Video.FailLoad(rewarded);
        var before = services.Video.LoadRequests.Count;

        host.RunSeconds(1.05f);

        Assert.Equal(before + 1, services.Video.LoadRequests.Count);
    }
}
