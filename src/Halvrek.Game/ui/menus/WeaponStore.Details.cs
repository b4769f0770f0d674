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
    /// <summary>Shown under the price, which turns red, while the price is above the balance; the buy button still answers.</summary>
    public SceneObject? obj_ShortOfCoins;

    private void ShowDetails(Weapon w, bool owned)
    {
        if (txt_WeaponType != null) txt_WeaponType.text = ClassName(w.weaponKey);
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
        txt_WeaponPrice.color = shown ? MenuLook.Warning : MenuLook.Amber;
    }

    /// <summary>What kind of gun it is, from the kit's slot of its key: the type alone calls a submachine gun an assault weapon.</summary>
    private static string ClassName(GameWeapons key) =>
        KitWeaponTable.Slots.FirstOrDefault(s => s.key == key)?.weaponClass switch
        {
            WeaponClass.Pistol => "PISTOL",
            WeaponClass.SubmachineGun => "SUBMACHINE GUN",
            WeaponClass.Rifle => "ASSAULT RIFLE",
            WeaponClass.PumpShotgun => "PUMP SHOTGUN",
            WeaponClass.AutoShotgun => "AUTO SHOTGUN",
            WeaponClass.SniperRifle => "SNIPER RIFLE",
            WeaponClass.MachineGun => "MACHINE GUN",
            WeaponClass.RotaryGun => "ROTARY GUN",
            _ => "",
        };
}
