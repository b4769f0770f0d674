using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;

namespace Halvrek.Game.Tour;

using Engine = Halvrek.Engine.Engine;
using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// The last stops of the tour: the game with its local ad and consent services, as a first run sees them —
/// the consent form, an interstitial with its countdown, and a rewarded video. They come last because the
/// services, once used, stay for the rest of the run.
/// </summary>
public static class AdTourStops
{
    private const float ConsentFormSeconds = 2.5f;
    /// <summary>Consent given, the networks start and load.</summary>
    private const float NetworksLoadSeconds = 2f;
    /// <summary>The interstitial's close button appears after five seconds.</summary>
    private const float InterstitialClosableSeconds = 5.35f;
    private const float VideoLoadsSeconds = 1f;

    public static IEnumerable<TourStop> All() =>
    [
        WithServices("ads-consent-form"),
        Interstitial("ads-interstitial"),
        Interstitial("ads-interstitial-closable").Wait(InterstitialClosableSeconds),
        Interstitial("ads-rewarded-video").Wait(InterstitialClosableSeconds).Press(VideoLoadsSeconds, "Close")
            .Then(() => IntegrationManager.Instance?.ShowRewardedVideo(() => Log.Info("The tour watched a rewarded video.")), 0f),
    ];

    /// <summary>The consent form answered where it asks (an earlier run or stop may have answered it), then an interstitial.</summary>
    private static TourStop Interstitial(string name) =>
        WithServices(name).Then(() => ButtonPress.Press("Accept"), NetworksLoadSeconds).Then(() => IntegrationManager.Instance?.ShowInterstitial(), 0f);

    /// <summary>A returning player's menu, with fresh local services (so the consent form asks again).</summary>
    private static TourStop WithServices(string name) =>
        TourStop.Named(name).Then(() => RestartMenuWithServices(name), ConsentFormSeconds);

    /// <summary>Replaces the integration holder by one with fresh local services and reloads the menu.</summary>
    private static void RestartMenuWithServices(string stop)
    {
        TourStates.Returning();
        GameServices.Use(TourScratch.Services(stop, new LocalAdSettings { LoadLatencySeconds = 0.2f, FillRate = 1f, ErrorRate = 0f }));
        // The old holder goes at the end of the first load's frame; the second load brings the new one.
        SceneObject.Destroy(Engine.Current.FindComponent<IntegrationManager>()?.sceneObject);
        // So do the overlays a stop before left on screen.
        SceneObject.Destroy(Engine.Current.FindComponent<LocalAdStage>()?.sceneObject);
        Scenes.LoadAsync(GameScenes.MenuScene);
        Scenes.LoadAsync(GameScenes.MenuScene);
    }
}
