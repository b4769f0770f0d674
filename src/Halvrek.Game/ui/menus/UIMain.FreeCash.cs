namespace Halvrek.Game.UI.Menus;

public sealed partial class UIMain
{
    /// <summary>Coins paid for a watched free-cash video.</summary>
    public const int FreeCashReward = 500;

    /// <summary>Coins for a watched video, or the "Sorry" popup when none is ready.</summary>
    public void OnFreeCash()
    {
        GameConfiguration.PlayButtonSound();
        RewardedOffer.Offer(CallBackFreeGift, OnNo);
    }

    /// <summary>Runs only when the video was watched to the end.</summary>
    public void CallBackFreeGift()
    {
        GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, FreeCashReward);
        RefreshCash();
    }
}
