namespace Halvrek.Game.Services;

/// <summary>Designer settings of the ad networks, read by the <see cref="IntegrationManager"/> on the same object.</summary>
public sealed class AdIdsManager : Component
{
    public bool TestMode;
    /// <summary>Anchor of the standard banner (<see cref="AdPosition"/> numbers).</summary>
    public int bannerPosition;
    /// <summary>Anchor of the medium-rectangle banner.</summary>
    public int customBannerPosition;
    /// <summary>Designer fields of the banner size; the networks choose their own sizes, so nothing reads them.</summary>
    public int width, height;
    /// <summary>Empty switches the banner network off.</summary>
    public string bannerNetworkAppID = "";
    public string bannerID = "";
    public string customBannerID = "";
    public string interstitialID = "";
    public string appOpenID = "";
    public string videoNetworkGameID = "";
    public string videoRewardedID = AdIdentifiers.RewardedPlacement;
    public string videoInterstitialID = AdIdentifiers.InterstitialPlacement;

    /// <summary>Fills every network id from <paramref name="ids"/>; placements stay as they are.</summary>
    public void Use(AdIdentifiers ids)
    {
        bannerNetworkAppID = ids.BannerNetworkAppId;
        bannerID = ids.BannerId;
        customBannerID = ids.CustomBannerId;
        interstitialID = ids.InterstitialId;
        appOpenID = ids.AppOpenId;
        videoNetworkGameID = ids.VideoNetworkGameId;
    }

    protected override void OnCreate()
    {
        if (TestMode) Use(AdIdentifiers.Test);
    }
}
