/*
 * Checks how the integration manager comes to life and that one instance survives scene changes.
 * It covers a repeated menu load, a host that supplies no services, a manager created by reading
 * Instance in an empty scene, and a menu configured for test mode. What is set up before the scene
 * loads decides the outcome, so each test arranges its services and scenes first and inspects the
 * manager or the scripted networks afterwards.
 */
using Halvrek.Engine;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Services;

public class IntegrationSingletonTests
{
    [Fact]
    public void A_second_menu_load_keeps_the_first_integration_component_and_starts_nothing_twice()
    {
        using var services = new ScriptedServices();
        using var host = services.BootWithNetworks();
        var first = ScriptedServices.Manager;

        host.LoadScene(GameScenes.MenuScene);
        // The frames let anything the second load starts or removes take effect before the counts
        // are taken.
        host.RunFrames(2);

        Assert.Same(first, IntegrationManager.Instance);
        Assert.Single(Engine.Engine.Current.FindComponents<IntegrationManager>());
        Assert.Single(Engine.Engine.Current.FindComponents<AdIdsManager>());
        Assert.Single(services.Banner.Initializations);
        Assert.Single(services.Video.Initializations);
        // Consent is the exception to starting only once: each menu load sends a new request, so
        // two loads give two, while both ad networks are initialized a single time.
        Assert.Equal(2, services.Consent.Requests.Count);
    }

    [Fact]
    public void Without_services_from_the_host_the_game_runs_with_ads_consent_and_analytics_off()
    {
        // Must come before the boot, so that the game starts with no services registered.
        GameServices.Clear();
        using var log = Log.Capture();
        using var host = GameHost.Boot();
        var manager = IntegrationManager.Instance!;
        var paid = false;

        // None of these calls may throw or log an error without services, and the reward action
        // must not run, since no video was watched.
        manager.ShowInterstitial();
        manager.ShowRewardedVideo(() => paid = true);
        manager.ShowCustomBannerAd();
        manager.LoadCustomBannerAd();
        manager.SetEvent(AnalyticsEvents.LevelStarted(1));
        // Shut down explicitly so that errors logged on the way out are also caught; disposal at
        // the end of the method would come after the assertions.
        host.Engine.Shutdown();

        Assert.False(paid);
        Assert.Contains("No ad, consent or analytics services were set up by the host; ads, consent and analytics are off.", log.Lines);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void An_integration_component_made_on_demand_reports_its_missing_identifiers()
    {
        using var services = new ScriptedServices();
        // The scene builds no objects, so no manager exists until Instance is read.
        using var host = GameHost.Start(scenes: new SceneCatalogue().Add("Empty", () => { }));
        host.LoadScene("Empty");
        using var log = Log.Capture();

        // Reading Instance creates the component here, and the frame that follows lets it start
        // up.
        var manager = IntegrationManager.Instance!;
        host.RunFrames(1);

        // Both checks hold together: the missing AdIdsManager is reported as an error, yet the
        // object has one afterwards, so startup can go on.
        Assert.NotNull(manager.GetComponent<AdIdsManager>());
        Assert.Contains(log.Errors, e => e.Contains("has no AdIdsManager"));
        Assert.Equal([("", false)], services.Video.Initializations);
    }

    [Fact]
    public void Test_mode_swaps_in_the_test_identifiers_and_tells_the_video_network()
    {
        using var services = new ScriptedServices();
        using var host = GameHost.Start(scenes: new SceneCatalogue().Add("Menu", () =>
        {
            // The holder is put together by hand with the configuration finished before
            // IntegrationManager is added, so the manager starts with TestMode already on. Release
            // identifiers go in on purpose: finding the test ones later proves the swap.
            var holder = new SceneObject(nameof(IntegrationManager));
            var config = holder.AddComponent<AdIdsManager>();
            config.Use(AdIdentifiers.Release);
            config.TestMode = true;
            holder.AddComponent<IntegrationManager>();
        }));

        host.LoadScene("Menu");
        services.Banner.CompleteInitialization();

        Assert.Equal([AdIdentifiers.Test.BannerNetworkAppId], services.Banner.Initializations);
        Assert.Equal([(AdIdentifiers.Test.VideoNetworkGameId, true)], services.Video.Initializations);
        // In test mode the standard and the medium banner share one ad unit, so two views carry
        // the same identifier.
        Assert.Equal(2, services.Banner.Views.Count(v => v.AdUnitId == AdIdentifiers.Test.BannerId));
        Assert.Equal(7, AdIdentifiers.Test.VideoNetworkGameId.Length);
    }
}
