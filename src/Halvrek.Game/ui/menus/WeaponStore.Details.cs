using System.Globalization;
using Halvrek.Game.UI.Effects;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.UI.Menus;

public sealed partial class WeaponStore
{
    // What the store shows beyond name, bars and price; each may be left out of a scene.
    [Separator("Details")]
    public Text? txt_WeaponType;
    public Text? txt_WeaponDescription;
    /// <summary>"3 / 11": where the weapon on show stands in the list.</summary>
    public Text? txt_Page;
    /// <summary>Shown on an owned weapon.</summary>
    public SceneObject? obj_Owned;
    /// <summary>Shown on a weapon still to buy.</summary>
    public SceneObject? obj_Locked;
    /// <summary>Laid over the buy button while the price is above the balance; the button still answers.</summary>
    public SceneObject? obj_ShortOfCoins;

    private void ShowDetails(Weapon w, bool owned)
    {
        if (txt_WeaponType != null) txt_WeaponType.text = TypeName(w.type);
        if (txt_WeaponDescription != null) txt_WeaponDescription.text = w.weaponDis;
        if (txt_Page != null)
            txt_Page.text = (weapons.IndexOf(w) + 1).ToString(CultureInfo.InvariantCulture) + " / " + weapons.Count.ToString(CultureInfo.InvariantCulture);
        obj_Owned?.SetActive(owned);
        obj_Locked?.SetActive(!owned);
    }

    /// <summary>Checked every frame, so coins earned while the store is up lift the warning at once.</summary>
    private void ShowShortOfCoins(Weapon w)
    {
        if (obj_ShortOfCoins == null) return;
        var price = w.purchasingAttributes.weaponPrice;
        var shown = price > 0 && !IsOwned(w) && GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameCashKey) < price;
        obj_ShortOfCoins.SetActive(shown);
    }

    private static string TypeName(WeaponType type) => type switch
    {
        WeaponType.pistol => "PISTOL",
        WeaponType.assault => "ASSAULT",
        WeaponType.sniper => "SNIPER",
        WeaponType.heavy => "HEAVY",
        _ => "",
    };
}
