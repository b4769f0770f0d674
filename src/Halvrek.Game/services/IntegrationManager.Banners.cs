/*
 * Runs the banner network's side of the integration component: two banners held in banner slots,
 * and an interstitial and an app-open ad held in full-screen slots. OnStart calls
 * InitBannerNetworkAds, and the first banners and interstitial are requested only when the network
 * reports that it has started. The full-screen slots get load methods from here as their reload
 * action, so a closed or failed showing leads back into this code. OnCreate must have set the
 * services and config before then.
 */
namespace Halvrek.Game.Services;

public sealed partial class IntegrationManager
{
    private static readonly AdRequest TargetedRequest = new([AdIdentifiers.TargetingKeyword]);
    private readonly BannerSlot standardBanner = new();
    private readonly BannerSlot customBanner = new();
    private readonly FullScreenAdSlot interstitialSlot;
    private readonly FullScreenAdSlot appOpenSlot;

    /// <summary>
    /// The slots are built here because a field initializer cannot refer to instance methods, and
    /// each slot needs its load method as the reload action.
    /// </summary>
    public IntegrationManager()
    {
        interstitialSlot = new FullScreenAdSlot("Interstitial ad", LoadBannerNetworkInterstitial);
        appOpenSlot = new FullScreenAdSlot("App open ad", LoadAppOpenAd);
    }

    /// <summary>The standard banner, once the banner network has started.</summary>
    public IBannerView? standardBannerView => standardBanner.View;

    /// <summary>The medium-rectangle banner; it waits hidden until <see cref="ShowCustomBannerAd"/>.</summary>
    public IBannerView? customBannerView => customBanner.View;

    public IFullScreenAd? networkInterstitialAD => interstitialSlot.Ad;
    public IFullScreenAd? appOpenAD => appOpenSlot.Ad;

    public void ShowCustomBannerAd() => customBanner.View?.Show();
    public void HideCustomBannerAd() => customBanner.View?.Hide();

    /// <summary>Creates the medium-rectangle banner if there is none and loads it.</summary>
    public void LoadCustomBannerAd()
    {
        if (services == null) return;
        // An existing view is reused, so its handlers are attached once and a repeated load does
        // not log or hide twice.
        if (customBanner.View == null) CreateCustomBannerView();
        customBanner.Load(TargetedRequest);
    }

    /// <summary>Loads an app-open ad in place of the one held; the game shows none, so nothing calls this at start-up.</summary>
    public void LoadAppOpenAd()
    {
        if (services == null) return;
        appOpenSlot.Release();
        Log.Info("Loading the app open ad.");
        Services.BannerNetwork.LoadAppOpenAd(config.appOpenID, AdOrientation.LandscapeLeft, AdRequest.Untargeted, appOpenSlot.OnLoaded);
    }

    private void InitBannerNetworkAds()
    {
        if (string.IsNullOrEmpty(config.bannerNetworkAppID)) return;
        Services.BannerNetwork.Initialize(config.bannerNetworkAppID, () =>
        {
            LoadBannerAd();
            // Without this first load the loading screen's medium banner would never exist.
            LoadCustomBannerAd();
            LoadBannerNetworkInterstitial();
        });
    }

    private void LoadBannerAd()
    {
        if (standardBanner.View == null)
            standardBanner.Create(Services.BannerNetwork, config.bannerID, AdSize.Banner, Anchor(config.bannerPosition));
        standardBanner.Load(TargetedRequest);
    }

    private void CreateCustomBannerView()
    {
        var view = customBanner.Create(Services.BannerNetwork, config.customBannerID, AdSize.MediumRectangle, Anchor(config.customBannerPosition));
        ListenToAdEvents(view);
    }

    /// <summary>
    /// A banner becomes visible by itself when it loads, so the Loaded handler hides it again. This
    /// happens on each load, also when the banner was showing at that moment; ShowCustomBannerAd
    /// has to be called after it.
    /// </summary>
    private static void ListenToAdEvents(IBannerView view)
    {
        view.Loaded += () =>
        {
            Log.Info("Banner view loaded an ad with response : " + view.ResponseInfo);
            view.Hide();
        };
        view.LoadFailed += error => Log.Error("Banner view failed to load an ad with error : " + error);
        AdEventLog.Attach(view, "Banner view");
    }

    /// <summary>
    /// Also runs as the slot's reload action after a showing closes or fails. Releasing first
    /// leaves networkInterstitialAD null until the new ad arrives, and in that gap ShowInterstitial
    /// turns to the video network.
    /// </summary>
    private void LoadBannerNetworkInterstitial()
    {
        interstitialSlot.Release();
        Services.BannerNetwork.LoadInterstitial(config.interstitialID, TargetedRequest, interstitialSlot.OnLoaded);
    }

    private void ShowBannerNetworkInterstitialAD()
    {
        if (networkInterstitialAD == null || !networkInterstitialAD.CanShow())
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }
        Log.Info("Showing interstitial ad.");
        networkInterstitialAD.Show();
    }

    /// <summary>
    /// Checks the designer's number before it reaches the network: 4 gives BottomLeft, while 7 or
    /// -1 is logged and gives Top.
    /// </summary>
    private static AdPosition Anchor(int position)
    {
        if (Enum.IsDefined((AdPosition)position)) return (AdPosition)position;
        Log.Error($"Banner position {position} is not an anchor (0 to 6); the banner goes to the top.");
        return AdPosition.Top;
    }
}
