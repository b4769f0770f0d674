/*
 * Runs the video network's interstitial and rewarded placements, with the component itself as the
 * listener for start-up, loading and showing. When initialization completes, both placements are
 * loaded; a successful load raises the placement's availability flag, which ShowInterstitial and
 * HasRewardedVideo read. The end of a showing, good or bad, lowers the flag and loads again, and a
 * failed load is repeated after a delay. Callbacks carry only a placement id, so each one compares
 * it with the ids in config to find the placement concerned.
 */
using System.Collections;

namespace Halvrek.Game.Services;

public sealed partial class IntegrationManager : IVideoInitializationListener, IVideoLoadListener, IVideoShowListener
{
    /// <summary>The video network has an interstitial ready.</summary>
    public bool isVideoIntersitialAvailable;

    /// <summary>The video network has a rewarded video ready; callers test it before offering a reward.</summary>
    public bool isVideoRewardedAdAvailable;

    /// <summary>What the next completed rewarded video runs; set by the requester.</summary>
    public Action? rewardedADCallBack;

    /// <summary>
    /// Each placement has its own load state, so a pending load or retry delay of one does not hold
    /// back the other.
    /// </summary>
    private readonly VideoPlacementLoad interstitialLoad = new();
    private readonly VideoPlacementLoad rewardedLoad = new();

    /// <summary>Asks the video network to show the rewarded video; the network answers if none is ready.</summary>
    public void ShowVideoRewardedAd()
    {
        if (services == null) return;
        Services.VideoNetwork.Show(config.videoRewardedID, this);
    }

    public void OnInitializationComplete()
    {
        Log.Info("Video network initialization complete.");
        LoadVideoInterstitial();
        LoadVideoRewardedAd();
    }

    public void OnInitializationFailed(string error, string message) =>
        Log.Error($"Video network initialization failed: {error} {message}");

    public void OnVideoAdLoaded(string placementId)
    {
        if (placementId == config.videoInterstitialID)
        {
            interstitialLoad.Loaded();
            Log.Info($"Video interstitial placement '{placementId}' loaded.");
            isVideoIntersitialAvailable = true;
        }
        if (placementId == config.videoRewardedID)
        {
            rewardedLoad.Loaded();
            Log.Info($"Video rewarded placement '{placementId}' loaded.");
            isVideoRewardedAdAvailable = true;
        }
    }

    public void OnVideoAdFailedToLoad(string placementId, string error, string message)
    {
        if (placementId == config.videoInterstitialID) RetryLater(interstitialLoad, placementId, error, message, LoadVideoInterstitial);
        if (placementId == config.videoRewardedID)
        {
            isVideoRewardedAdAvailable = false;
            RetryLater(rewardedLoad, placementId, error, message, LoadVideoRewardedAd);
        }
    }

    public void OnVideoAdShowComplete(string placementId, VideoShowCompletionState state)
    {
        // The reward callback is the requester's code and may throw; the finally block still marks
        // the placement as used and loads the next video. A Skipped or Unknown ending runs no
        // callback but uses up the placement all the same.
        try
        {
            if (placementId == config.videoRewardedID && state == VideoShowCompletionState.Completed) rewardedADCallBack?.Invoke();
        }
        finally
        {
            PlacementUsed(placementId);
        }
    }

    /// <summary>
    /// Lowering the flag here keeps a placement that could not be shown from being offered again
    /// before a new load succeeds.
    /// </summary>
    public void OnVideoAdShowFailure(string placementId, string error, string message)
    {
        Log.Error($"Video placement '{placementId}' failed to show: {error} {message}");
        PlacementUsed(placementId);
    }

    private void InitVideoNetworkAds() => Services.VideoNetwork.Initialize(config.videoNetworkGameID, config.TestMode, this);

    private void LoadVideoInterstitial() => LoadVideo(interstitialLoad, config.videoInterstitialID, "interstitial");

    private void LoadVideoRewardedAd() => LoadVideo(rewardedLoad, config.videoRewardedID, "rewarded");

    private void ShowVideoInterstitial() => Services.VideoNetwork.Show(config.videoInterstitialID, this);

    private void LoadVideo(VideoPlacementLoad load, string placementId, string kind)
    {
        if (load.Busy) return;
        // Set before the request goes out, so an answer that arrives from inside Load already
        // finds it set. While it is set, further load calls for this placement return without
        // asking the network.
        load.Busy = true;
        Log.Info($"Loading video {kind} placement '{placementId}'.");
        Services.VideoNetwork.Load(placementId, this);
    }

    // A shown placement is spent whatever its end; the next caller must find a fresh one or none.
    private void PlacementUsed(string placementId)
    {
        if (placementId == config.videoInterstitialID)
        {
            isVideoIntersitialAvailable = false;
            LoadVideoInterstitial();
        }
        if (placementId == config.videoRewardedID)
        {
            isVideoRewardedAdAvailable = false;
            LoadVideoRewardedAd();
        }
    }

    /// <summary>
    /// Busy stays set during the delay, so a load asked for meanwhile, for instance by
    /// PlacementUsed, is dropped and the scheduled retry remains the only one. The log rounds the
    /// delay to whole seconds; the wait uses the exact value.
    /// </summary>
    private void RetryLater(VideoPlacementLoad load, string placementId, string error, string message, Action reload)
    {
        var delay = load.Backoff.NextDelay();
        Log.Error($"Video placement '{placementId}' failed to load: {error} {message}; retrying in {delay:0} s.");
        StartRoutine(RetryAfter(delay, load, reload));
    }

    private static IEnumerator RetryAfter(float seconds, VideoPlacementLoad load, Action reload)
    {
        yield return Wait.RealSeconds(seconds);
        // Must come before the reload, which would otherwise return at once in LoadVideo and end
        // the retries.
        load.Busy = false;
        reload();
    }
}
