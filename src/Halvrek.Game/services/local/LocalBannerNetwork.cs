/*
 * Serves banners and full-screen house ads from one local server, giving each request a channel
 * named after its kind and ad unit. The channels share the server's checked settings and its
 * random draws. Interstitials and app-open ads take the same loading path and differ only in
 * caption and channel name; the callback gets either an ad or an error.
 */
namespace Halvrek.Game.Services.Local;

/// <summary>
/// The local banner network: banners, interstitials and app-open ads from the local ad server, drawn as house
/// ads. Interstitials and app-open ads can be closed once the interstitial wait has passed.
/// </summary>
public sealed class LocalBannerNetwork(LocalAdSettings settings) : IBannerNetwork
{
    private readonly LocalAdServer server = new(settings, "banner start-up");

    public void Initialize(string applicationId, Action onComplete) => server.Later(onComplete);

    public IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position) =>
        new LocalBannerView(server.On($"banner {adUnitId} {size.Width}x{size.Height}"), adUnitId, size, position);

    public void LoadInterstitial(string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> onLoaded) =>
        LoadFullScreen("Advertisement", "interstitial " + adUnitId, adUnitId, onLoaded);

    public void LoadAppOpenAd(string adUnitId, AdOrientation orientation, AdRequest request, Action<IFullScreenAd?, AdError?> onLoaded) =>
        LoadFullScreen("Welcome back", "app open " + adUnitId, adUnitId, onLoaded);

    private void LoadFullScreen(string caption, string channel, string adUnitId, Action<IFullScreenAd?, AdError?> onLoaded)
    {
        var unit = server.On(channel);
        // An empty id is answered after the usual latency but without a roll, so it takes nothing
        // from the shared random draws.
        if (adUnitId.Length == 0)
        {
            unit.Later(() => onLoaded(null, LocalAdErrors.InvalidUnit));
            return;
        }
        unit.Request(outcome =>
        {
            if (outcome == LocalLoadOutcome.Filled)
            {
                // The wait is the ad's whole length and no skip time is set: at the default 5,
                // Close appears after 5 seconds and Skip stays hidden.
                var play = new FullScreenAdPlay(caption, server.Settings.InterstitialCloseAfterSeconds, null, TestAd: false);
                onLoaded(new LocalFullScreenAd(play, channel, LocalResponse.For(adUnitId)), null);
            }
            else onLoaded(null, LocalAdErrors.For(outcome));
        });
    }
}
