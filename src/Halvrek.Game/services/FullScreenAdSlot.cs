namespace Halvrek.Game.Services;

/// <summary>
/// The one interstitial or app-open ad the integration component holds. A closed or failed showing loads the
/// next; a failed load is logged and ends the cycle.
/// </summary>
internal sealed class FullScreenAdSlot(string subject, Action reload)
{
    public IFullScreenAd? Ad { get; private set; }

    public void Release()
    {
        Ad?.Destroy();
        Ad = null;
    }

    public void OnLoaded(IFullScreenAd? ad, AdError? error)
    {
        if (ad == null || error != null)
        {
            Log.Error(subject.ToLowerInvariant() + " failed to load an ad with error : " + error);
            return;
        }
        Log.Info(subject + " loaded with response : " + ad.ResponseInfo);
        Ad = ad;
        RegisterEventHandlers(ad);
    }

    private void RegisterEventHandlers(IFullScreenAd ad)
    {
        AdEventLog.Attach(ad, subject);
        ad.FullScreenClosed += reload;
        ad.FullScreenFailed += error =>
        {
            Log.Error(subject + " failed to open full screen content with error : " + error);
            reload();
        };
    }
}
