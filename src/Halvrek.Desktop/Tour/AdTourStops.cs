using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// The last stops of the tour: the game with its local ad and consent services, as a first run sees them —
/// the consent form, an interstitial with its countdown, and a rewarded video. They come last because the
/// services stay for the rest of the run.
/// </summary>
public static class AdTourStops
{
    /// <summary>Frames until the interstitial's close button appears (it waits five seconds).</summary>
    private const int InterstitialCloseFrames = 5 * 60 + 20;

    public static IEnumerable<TourStop> All()
    {
        yield return new TourStop("ads-consent-form", _ => RestartMenuWithServices(), WaitFrames: 150);
        // Consent given, the networks start and load; then the ad is asked for.
        yield return new TourStop("ads-interstitial", _ => TourButtons.Press("Accept"), WaitFrames: 120,
            Act: _ => IntegrationManager.Instance?.ShowInterstitial());
        yield return TourStop.Stay("ads-interstitial-closable", waitFrames: InterstitialCloseFrames);
        yield return new TourStop("ads-rewarded-video", _ => TourButtons.Press("Close"), WaitFrames: 60,
            Act: _ => IntegrationManager.Instance?.ShowRewardedVideo(() => Log.Info("The tour watched a rewarded video.")));
    }

    /// <summary>Replaces the service-less integration holder by one with local services and reloads the menu.</summary>
    private static void RestartMenuWithServices()
    {
        var directory = Path.Combine(Path.GetTempPath(), "halvrek-tour-" + Environment.ProcessId);
        Directory.CreateDirectory(directory);
        GameServices.Use(LocalServices.Create(directory, new LocalAdSettings { LoadLatencySeconds = 0.2f, FillRate = 1f, ErrorRate = 0f }));
        // The old holder goes at the end of the first load's frame; the second load brings the new one.
        SceneObject.Destroy(Engine.Engine.Current.FindComponent<IntegrationManager>()?.sceneObject);
        Scenes.LoadAsync(GameScenes.MenuScene);
        Scenes.LoadAsync(GameScenes.MenuScene);
    }
}
