namespace Halvrek.Game.Services;

/// <summary>A loaded interstitial or app-open ad of the banner network; it can be shown once.</summary>
public interface IFullScreenAd : IAdEvents
{
    /// <summary>Raised instead of <see cref="IAdEvents.FullScreenOpened"/> when the ad cannot be opened.</summary>
    event Action<AdError>? FullScreenFailed;

    string ResponseInfo { get; }

    bool CanShow();
    void Show();
    void Destroy();
}
