namespace Halvrek.Game.Services.Local;

/// <summary>
/// The local banner network: banners, interstitials and app-open ads from the local ad server, drawn as house
/// ads. Interstitials and app-open ads can be closed once the interstitial wait has passed.
/// </summary>
public sealed class LocalBannerNetwork(LocalAdSettings settings) : IBannerNetwork
{
    private readonly LocalAdServer server = new(settings);

    public void Initialize(string applicationId, Action onComplete) => server.Later(onComplete);

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) =>
        new LocalBannerView(server, adUnitId, size, position);

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> onLoaded) =>
        LoadFullScreen("Advertisement", adUnitId, onLoaded);

    public void LoadAppOpenAd(string adUnitId, AdOrientation orientation, AdRequest request, Action<IFullScreenAd?, AdError?> onLoaded) =>
        LoadFullScreen("Welcome back", adUnitId, onLoaded);

    private void LoadFullScreen(string caption, string adUnitId, Action<IFullScreenAd?, AdError?> onLoaded)
    {
        if (adUnitId.Length == 0)
        {
            server.Later(() => onLoaded(null, LocalAdErrors.InvalidUnit));
            return;
        }
        server.Request(outcome =>
        {
            if (outcome == LocalLoadOutcome.Filled)
            {
                var play = new FullScreenAdPlay(caption, server.Settings.InterstitialCloseAfterSeconds, null, TestAd: false);
                onLoaded(new LocalFullScreenAd(play, LocalResponse.For(adUnitId)), null);
            }
            else onLoaded(null, LocalAdErrors.For(outcome));
        });
    }
}
