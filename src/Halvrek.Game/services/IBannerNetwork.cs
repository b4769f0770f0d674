namespace Halvrek.Game.Services;

/// <summary>
/// The banner ad network: standard and medium-rectangle banners, interstitials and app-open ads.
/// Every callback and event arrives on the engine's main thread.
/// </summary>
public interface IBannerNetwork
{
    void Initialize(string applicationId, Action onComplete);

    IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position);

    /// <summary>Answers with the ad, or with no ad and the error.</summary>
    void LoadInterstitial(string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> onLoaded);

    void LoadAppOpenAd(string adUnitId, AdOrientation orientation, AdRequest request, Action<IFullScreenAd?, AdError?> onLoaded);
}
