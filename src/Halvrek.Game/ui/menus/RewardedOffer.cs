using Halvrek.Game.Services;

namespace Halvrek.Game.UI.Menus;

/// <summary>
/// The menus' offer of coins for a rewarded video: the video when one is ready, otherwise the "Sorry" popup
/// with one "OK". The reward runs only for a video watched to the end.
/// </summary>
public static class RewardedOffer
{
    public const string SorryTitle = "Sorry";
    public const string SorryText = "Right Now there is no video ad is available. Please try later.";

    public static void Offer(Action watched, Action ok)
    {
        var integration = IntegrationManager.HasInstance ? IntegrationManager.Instance : null;
        if (integration is { isVideoRewardedAdAvailable: true }) integration.ShowRewardedVideo(watched);
        else UIManager.Instance?.ShowPopup(UIPopupType.OneButtonPopup, SorryTitle, SorryText, false, ("OK", ok));
    }
}
