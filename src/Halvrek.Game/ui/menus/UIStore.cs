namespace Halvrek.Game.UI.Menus;

/// <summary>The store screen's free gifts: 100 coins for a watched video, from either of its two buttons.</summary>
public sealed class UIStore : Component
{
    public const int GiftReward = 100;

    /// <summary>The gold button (<paramref name="val"/> true) or the cash button (false); both pay the one coin balance.</summary>
    public void FreeGift(bool val)
    {
        GameConfiguration.PlayButtonSound();
        RewardedOffer.Offer(val ? CallBackFreeGold : CallBackFreeCash, OnOK);
    }

    public void OnOK()
    {
        GameConfiguration.PlayButtonSound();
        UIManager.Instance?.DismissPopup();
    }

    public void CallBackFreeGold() => Pay(GameConfiguration.gameGoldKey);

    public void CallBackFreeCash() => Pay(GameConfiguration.gameCashKey);

    private static void Pay(string key)
    {
        GameConfiguration.SetVariableIntegerGameValue(key, GiftReward);
        UIMain.RefreshCash();
    }
}
