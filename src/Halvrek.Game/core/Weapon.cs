using System.Text;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Core;

/// <summary>Price data of a catalogue entry; a price of 0 or less means free.</summary>
public sealed class WeaponPurchaseable
{
    /// <summary>Designer label; no code consults it.</summary>
    public string purchaseType = "";
    public int weaponPrice;
}

/// <summary>One entry of the weapon catalogue shown in the store and read by the match's weapon set-up.</summary>
// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
public sealed class Weapon
{
    public string weaponName = "";
    public WeaponType type;
    public GameWeapons weaponKey;
    public SceneObject? weaponObj;
    public float weaponDamage, weaponClipSize, weaponRange, weaponAccuracy;
    /// <summary>Slot of this weapon in the player's weapon list; the value stored as the selected weapon.</summary>
    public int weaponIndex;
    public bool isWeaponPurchaseable;
    public WeaponPurchaseable purchasingAttributes = new();
    public string weaponDis = "";

    /// <summary>
    /// Display name and ownership key. Without a designer name it is built from the key: the pieces after the
    /// first "_", each followed by one blank ("AK47 ", "Barrett M82 "); the trailing blank is part of the key.
    /// </summary>
    public string WeaponName => string.IsNullOrEmpty(weaponName) ? NameFromKey(weaponKey) : weaponName;

    public static string NameFromKey(GameWeapons key)
    {
        var pieces = key.ToString().Split('_');
        var name = new StringBuilder();
        for (var i = 1; i < pieces.Length; i++) name.Append(pieces[i]).Append(' ');
        return name.ToString();
    }
}
