namespace Halvrek.Game.Services;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// The game's one gateway to the ad networks, the consent service and the analytics logger. It lives on the
/// menu scene's holder object beside its <see cref="AdIdsManager"/>, survives scene loads, and a copy that a
/// later menu load brings destroys itself. Its services come from <see cref="GameServices"/> at creation.
/// </summary>
public sealed partial class IntegrationManager : Singleton<IntegrationManager>
{
    /// <summary>The identifiers, from the same object.</summary>
    public AdIdsManager config = null!;

    private ServiceSet? services;

    // Only reached from paths that began with a check that the host set up services.
    private ServiceSet Services => services!;

    protected override void OnCreate()
    {
        services = GameServices.Current;
        if (services == null)
            Log.Info("No ad, consent or analytics services were set up by the host; ads, consent and analytics are off.");
        StartConsentFlow();
        config = GetComponent<AdIdsManager>() ?? AddMissingConfig();
        base.OnCreate();
    }

    protected override void OnStart()
    {
        // A duplicate is only destroyed at the end of its first frame; it must not start the networks again.
        if (services == null || Instance != this) return;
        InitBannerNetworkAds();
        InitVideoNetworkAds();
        InitAnalytics();
    }

    protected override void OnQuit()
    {
        services?.Analytics.Flush();
        base.OnQuit();
    }

    /// <summary>Shows one interstitial: the banner network's if it has one ready, else the video network's, else none.</summary>
    public void ShowInterstitial()
    {
        Log.Info("********************calling ad*********************");
        if (networkInterstitialAD != null && networkInterstitialAD.CanShow())
        {
            ShowBannerNetworkInterstitialAD();
            return;
        }
        if (isVideoIntersitialAvailable) ShowVideoInterstitial();
    }

    /// <summary>Shows a rewarded video; <paramref name="successCallBack"/> runs if it is watched to the end.</summary>
    public void ShowRewardedVideo(Action successCallBack)
    {
        rewardedADCallBack = successCallBack;
        ShowVideoRewardedAd();
    }

    public bool HasRewardedVideo() => isVideoRewardedAdAvailable;

    /// <summary>The main menu's app-open placement; the game shows no app-open ad there.</summary>
    public void ShowAppOpenAD() { }

    private AdIdsManager AddMissingConfig()
    {
        Log.Error($"{this} has no {nameof(AdIdsManager)} on its object; the ad networks get empty identifiers.");
        return AddComponent<AdIdsManager>();
    }
}
