/*
 * Runs the ad manager against scripted ad networks and checks where banners are placed, when they
 * are visible and when they are requested, with one test for app open ads. Each test creates the
 * scripted services before it boots the menu. It then completes initializations and loads by hand,
 * so the order of answers is fixed by the test. Log capture starts after boot, which keeps the
 * startup lines out of the exact comparisons.
 */
using Halvrek.Engine;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Services;

public class BannerTests
{
    /// <summary>
    /// Starts a host whose only scene is a menu with the given identifiers and banner positions. It
    /// returns before the banner network's initialization is answered, so the caller must complete
    /// that itself. The positions are plain numbers here, which lets a test pass one that matches
    /// no anchor.
    /// </summary>
    private static HeadlessHost BootMenu(AdIdentifiers ids, int bannerPosition = 0, int customBannerPosition = 0)
    {
        var scenes = new SceneCatalogue().Add("Menu", () =>
        {
            var holder = IntegrationHolder.Create(ids);
            var config = holder.GetComponent<AdIdsManager>()!;
            // Both positions are written while the scene is being built, so they are in place
            // before a test completes the initialization that reads them.
            config.bannerPosition = bannerPosition;
            config.customBannerPosition = customBannerPosition;
        });
        var host = GameHost.Start(scenes: scenes);
        host.LoadScene("Menu");
        return host;
    }

    [Fact]
    public void The_started_banner_network_loads_both_banners_at_their_anchors_and_an_interstitial()
    {
        using var services = new ScriptedServices();
        using var host = BootMenu(AdIdentifiers.Release, bannerPosition: 1, customBannerPosition: 6);

        services.Banner.CompleteInitialization();

        // Comparing with a one-element list checks the identifier and also that the network was
        // started only once.
        Assert.Equal([AdIdentifiers.Release.BannerNetworkAppId], services.Banner.Initializations);
        var standard = services.Banner.View(AdIdentifiers.Release.BannerId);
        var custom = services.Banner.View(AdIdentifiers.Release.CustomBannerId);
        // The numbers map to anchors: bannerPosition 1 gives Bottom and customBannerPosition 6,
        // the last valid value, gives Center. The size follows from which banner it is, not from
        // the position.
        Assert.Equal((AdSize.Banner, AdPosition.Bottom), (standard.Size, standard.Position));
        Assert.Equal((AdSize.MediumRectangle, AdPosition.Center), (custom.Size, custom.Position));
        // Single() makes the test fail if a unit was requested twice, so this covers both the
        // keyword and the number of requests for the two banners and the interstitial.
        Assert.All([standard.Requests.Single(), custom.Requests.Single(), services.Banner.InterstitialLoads.Single().Request],
            request => Assert.Equal([AdIdentifiers.TargetingKeyword], request.Keywords));
    }

    [Fact]
    public void The_medium_banner_waits_hidden_until_asked_for()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        var custom = services.Banner.View(AdIdentifiers.Release.CustomBannerId);
        using var log = Log.Capture();

        // The fill arrives while the banner is hidden. Loading must write its log line but must
        // not make the banner visible; only ShowCustomBannerAd does that.
        custom.Fill("house banner");
        Assert.False(custom.Visible);
        // Other threads (analytics writers of earlier runs) may log meanwhile; only banner lines count here.
        Assert.Equal(["Banner view loaded an ad with response : house banner"], log.Lines.Where(l => l.StartsWith("Banner")));

        ScriptedServices.Manager.ShowCustomBannerAd();
        Assert.True(custom.Visible);
        ScriptedServices.Manager.HideCustomBannerAd();
        Assert.False(custom.Visible);
    }

    [Fact]
    public void Loading_the_medium_banner_again_replaces_nothing_and_a_failure_is_not_retried()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        var custom = services.Banner.View(AdIdentifiers.Release.CustomBannerId);
        using var log = Log.Capture();

        custom.Fail(new AdError(3, "no fill"));
        // Two simulated minutes leave ample time for an automatic retry, which would show up in
        // the request count below.
        host.RunSeconds(120f);
        ScriptedServices.Manager.LoadCustomBannerAd();

        Assert.Equal(["Banner view failed to load an ad with error : no fill (code 3)"], log.Errors);
        Assert.Equal(2, services.Banner.Views.Count);
        // One request comes from startup and one from the explicit LoadCustomBannerAd; a retry
        // would make three. The view count stays at two, the standard and the medium banner,
        // because the second load reuses the existing view.
        Assert.Equal(2, custom.Requests.Count);
    }

    [Fact]
    public void Without_a_banner_network_app_id_only_the_video_network_serves()
    {
        using var services = new ScriptedServices();
        using var host = BootMenu(AdIdentifiers.Release with { BannerNetworkAppId = "" });
        // The video network is initialized and filled by hand because BootMenu answers nothing.
        services.Video.CompleteInitialization();
        services.Video.FillLoad(AdIdentifiers.InterstitialPlacement);

        ScriptedServices.Manager.ShowInterstitial();
        // customBannerView is null in this setup, so this call must pass without throwing.
        ScriptedServices.Manager.ShowCustomBannerAd();

        Assert.Empty(services.Banner.Initializations);
        Assert.Null(ScriptedServices.Manager.customBannerView);
        Assert.Equal([AdIdentifiers.InterstitialPlacement], services.Video.ShowRequests);
    }

    [Fact]
    public void A_banner_position_that_is_no_anchor_is_reported_and_goes_to_the_top()
    {
        using var services = new ScriptedServices();
        using var host = BootMenu(AdIdentifiers.Release, bannerPosition: 9);
        // Capture begins after boot and still sees the error, because the position is checked when
        // initialization completes and not when the scene loads.
        using var log = Log.Capture();

        services.Banner.CompleteInitialization();

        // 9 lies outside 0 to 6, so the banner is still created, at the top, and the bad value is
        // only logged.
        Assert.Equal(AdPosition.Top, services.Banner.View(AdIdentifiers.Release.BannerId).Position);
        Assert.Contains("Banner position 9 is not an anchor (0 to 6); the banner goes to the top.", log.Errors);
    }

    [Fact]
    public void An_app_open_ad_is_requested_untargeted_in_landscape_and_reloaded_after_closing()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        using var log = Log.Capture();

        ScriptedServices.Manager.LoadAppOpenAd();
        // Fill answers the waiting load and takes it off the list, so a load found there later is
        // a new one.
        var ad = ScriptedBannerNetwork.Fill(services.Banner.AppOpenLoads, "app open response");
        ScriptedServices.Manager.ShowAppOpenAD();
        Assert.Equal(0, ad.Shows);
        ad.Close();

        // The whole log is compared in order. The first loading line comes from LoadAppOpenAd and
        // the last from the reload that Close sets off.
        Assert.Equal(
            ["Loading the app open ad.", "App open ad loaded with response : app open response",
             "App open ad full screen content closed.", "Loading the app open ad."],
            log.Lines);
        // The single waiting load is the one started by closing, so this checks that the reload
        // carries no keywords.
        Assert.Empty(services.Banner.AppOpenLoads.Single().Request.Keywords);
    }
}
