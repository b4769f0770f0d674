namespace Halvrek.Game.UI.Menus;

public sealed partial class WeaponStore
{
    /// <summary>The buy button.</summary>
    public void OnSelectWeapon()
    {
        GameConfiguration.PlayButtonSound();
        PurchaseByGold();
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Buys the weapon on show when the balance covers its price (exactly the price is enough).</summary>
    public void PurchaseByGold()
    {
        if (currentWeaponItem is not { } w) return;
        var balance = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey);
        var price = w.purchasingAttributes.weaponPrice;
        if (balance < price)
        {
            ShowPopup("Cash");
            return;
        }
        GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, -price);
        MarkOwned(w);
        InitWeapon(w);
        UIMain.RefreshCash();
        ShowCongratsPopup("You have successfully purchased " + w.WeaponName + " .");
    }

    public void ShowPopup(string str) => StorePopup("Sorry!", "You don't have enough " + str + " to purchase this weapon.", "Cancel");

    public void ShowCongratsPopup(string str) => StorePopup("Congratulatins!", str, "OK");

    /// <summary>
    /// The popup lies over the store, which stays as it is behind the popup's dimmed backdrop: the showroom and the
    /// weapon just bought or out of reach stay in view.
    /// </summary>
    private static void StorePopup(string title, string text, string button) =>
        UIManager.Instance?.ShowPopup(UIPopupType.OneButtonPopup, title, text, false, (button, () =>
        {
            GameConfiguration.PlayButtonSound();
            UIManager.Instance?.DismissPopup();
        }));
}
