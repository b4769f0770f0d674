/*
 * Checks which interstitial ShowInterstitial picks and what happens to it afterwards. A loaded
 * banner network ad goes first, a loaded video ad is the fallback, and with neither the call only
 * writes its log line. The tests fill, fail, close or finish ads by hand after both networks have
 * been initialized. Because answering a load removes it from the waiting list, the length of that
 * list shows whether a replacement was requested.
 */
using Halvrek.Engine;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Services;

public class InterstitialTests
{
    private const string VideoInterstitial = AdIdentifiers.InterstitialPlacement;

    /// <summary>
    /// The situations in which the banner network has no ad to show: its load is unanswered, its
    /// load failed, or its ad was used and the next is still loading.
    /// </summary>
    public enum BannerInterstitial { NotYetLoaded, FailedToLoad, ReloadingAfterShowing }

    [Theory]
    [InlineData(BannerInterstitial.NotYetLoaded)]
    [InlineData(BannerInterstitial.FailedToLoad)]
    [InlineData(BannerInterstitial.ReloadingAfterShowing)]
    public void Without_a_banner_network_interstitial_the_video_interstitial_is_shown(BannerInterstitial state)
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        // The fallback is filled in each case, so the state of the banner network alone decides
        // the outcome.
        services.Video.FillLoad(VideoInterstitial);
        var loads = services.Banner.InterstitialLoads;
        if (state == BannerInterstitial.FailedToLoad) ScriptedBannerNetwork.Fail(loads, new AdError(3, "no fill"));
        if (state == BannerInterstitial.ReloadingAfterShowing)
        {
            // Fill, show and close use up the first ad, and closing requests another that stays
            // unanswered. This first show goes to the banner network, so the single video request
            // asserted below can only come from the second call.
            var shown = ScriptedBannerNetwork.Fill(loads);
            ScriptedServices.Manager.ShowInterstitial();
            shown.Close();
        }

        ScriptedServices.Manager.ShowInterstitial();

        Assert.Equal([VideoInterstitial], services.Video.ShowRequests);
    }

    [Fact]
    public void A_ready_banner_network_interstitial_is_shown_before_the_video_one()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        services.Video.FillLoad(VideoInterstitial);
        var ad = ScriptedBannerNetwork.Fill(services.Banner.InterstitialLoads);
        using var log = Log.Capture();

        ScriptedServices.Manager.ShowInterstitial();

        Assert.Equal(1, ad.Shows);
        Assert.Empty(services.Video.ShowRequests);
        // Capture started after the fill, so these are just the lines of the show itself, in
        // order.
        Assert.Equal(["********************calling ad*********************", "Showing interstitial ad.", "Interstitial ad full screen content opened."], log.Lines);
    }

    [Fact]
    public void With_nothing_loaded_nothing_is_shown_or_reported()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        using var log = Log.Capture();

        ScriptedServices.Manager.ShowInterstitial();

        Assert.Empty(services.Video.ShowRequests);
        // The one line is written before an ad is looked for; finding none adds no error.
        Assert.Equal(["********************calling ad*********************"], log.Lines);
    }

    [Fact]
    public void A_shown_video_interstitial_is_not_offered_again_until_a_new_one_loaded()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        services.Video.FillLoad(VideoInterstitial);
        ScriptedServices.Manager.ShowInterstitial();
        // Even a skipped interstitial counts as used: its availability is cleared and the next
        // load is requested.
        services.Video.FinishShow(VideoInterstitial, VideoShowCompletionState.Skipped);

        // This call falls between the finished show and the next fill, so it must not reach the
        // network.
        ScriptedServices.Manager.ShowInterstitial();
        Assert.False(ScriptedServices.Manager.isVideoIntersitialAvailable);
        Assert.Single(services.Video.ShowRequests);
        // One waiting load is the reload from the finished show; a second would mean that the
        // refused call had started its own.
        Assert.Equal(1, services.Video.PendingLoads(VideoInterstitial));

        services.Video.FillLoad(VideoInterstitial);
        ScriptedServices.Manager.ShowInterstitial();
        Assert.Equal(2, services.Video.ShowRequests.Count);
    }

    [Theory]
    [InlineData(false, "Interstitial ad full screen content closed.")]
    [InlineData(true, "Interstitial ad failed to open full screen content with error : display refused (code 1)")]
    public void A_closed_or_failed_banner_network_interstitial_loads_the_next(bool failToOpen, string line)
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        var ad = ScriptedBannerNetwork.Fill(services.Banner.InterstitialLoads);
        using var log = Log.Capture();

        // The events are raised directly, without showing the ad first. Both must end the same
        // way: the old ad is destroyed, the manager's reference is cleared and one new load is
        // requested.
        if (failToOpen) ad.FailToOpen(new AdError(1, "display refused"));
        else ad.Close();

        Assert.Contains(line, log.Lines);
        // Fill removed the startup load, so the single entry is the replacement.
        Assert.Single(services.Banner.InterstitialLoads);
        Assert.True(ad.Destroyed);
        // The reference stays null until the replacement arrives, which is what sends
        // ShowInterstitial to the video network meanwhile.
        Assert.Null(ScriptedServices.Manager.networkInterstitialAD);
    }

    [Fact]
    public void A_failed_banner_network_interstitial_load_is_logged_and_not_retried()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        using var log = Log.Capture();

        ScriptedBannerNetwork.Fail(services.Banner.InterstitialLoads, new AdError(3, "no fill"));
        // Two simulated minutes show that the failure starts no retry: one error is logged and no
        // load is waiting.
        host.RunSeconds(120f);

        Assert.Equal(["interstitial ad failed to load an ad with error : no fill (code 3)"], log.Errors);
        Assert.Empty(services.Banner.InterstitialLoads);
    }

    [Fact]
    public void Interstitial_events_write_their_lines()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        using var log = Log.Capture();
        // Filled after capture began, so the loaded line comes first in the expected log.
        var ad = ScriptedBannerNetwork.Fill(services.Banner.InterstitialLoads, "house response");

        ad.Pay(1200, "USD");
        ad.RecordImpression();
        ad.Click();

        Assert.Equal(
            ["Interstitial ad loaded with response : house response", "Interstitial ad paid 1200 USD.",
             "Interstitial ad recorded an impression.", "Interstitial ad was clicked."],
            log.Lines);
    }
}
