using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Content;

/// <summary>
/// The weapon store's entries. Each points at the kit's player weapon slot it stands for
/// (<see cref="Weapon.weaponIndex"/>); the names are the ownership keys, so those built from the key carry
/// their trailing blank. The pistol is free; the MP-5 is owned from the first run by its stored key and comes
/// first, because the store selects its first weapon whenever the menu loads and the first run selects the
/// MP-5's slot. The weapons to buy follow, cheapest first.
/// </summary>
public static class WeaponCatalogue
{
    /// <summary>A store entry: the kit's slot it sells (which gives its weapon key and type), its price and its bars.</summary>
    private sealed record Entry(int Slot, string Name, int Price, float Damage, float Clip, float Range, float Accuracy, string Description);

    private static readonly Entry[] Entries =
    [
        new(Slot: 1, Name: "MP-5", Price: 250, Damage: 0.3f, Clip: 0.35f, Range: 0.2f, Accuracy: 0.45f,
            Description: "A compact submachine gun.\nA fast stream of fire for close quarters."),
        new(Slot: 0, Name: "Pistol", Price: 0, Damage: 0.25f, Clip: 0.15f, Range: 0.2f, Accuracy: 0.55f,
            Description: "A trusted sidearm.\nLight, quick to draw and steady at short range."),
        new(Slot: 2, Name: "", Price: 600, Damage: 0.42f, Clip: 0.35f, Range: 0.35f, Accuracy: 0.65f,
            Description: "A short rifle firing three-round bursts.\nAccurate and easy to control."),
        new(Slot: 3, Name: "", Price: 900, Damage: 0.5f, Clip: 0.35f, Range: 0.38f, Accuracy: 0.5f,
            Description: "A rugged assault rifle.\nHits hard, kicks harder."),
        new(Slot: 4, Name: "", Price: 1200, Damage: 0.48f, Clip: 0.4f, Range: 0.42f, Accuracy: 0.6f,
            Description: "A modern assault rifle.\nBalanced in every way, at home at any range."),
        new(Slot: 5, Name: "", Price: 1500, Damage: 0.8f, Clip: 0.12f, Range: 0.12f, Accuracy: 0.2f,
            Description: "A pump-action shotgun.\nOne shell clears a doorway."),
        new(Slot: 6, Name: "", Price: 2200, Damage: 0.72f, Clip: 0.2f, Range: 0.1f, Accuracy: 0.18f,
            Description: "A drum-fed automatic shotgun.\nTwelve shells as fast as you can pull."),
        new(Slot: 7, Name: "", Price: 2800, Damage: 0.85f, Clip: 0.1f, Range: 0.85f, Accuracy: 0.95f,
            Description: "A straight-pull hunting rifle with a scope.\nOne careful shot, one kill."),
        new(Slot: 8, Name: "", Price: 3800, Damage: 1f, Clip: 0.15f, Range: 1f, Accuracy: 0.9f,
            Description: "A heavy anti-materiel rifle.\nReaches across any map and through any helmet."),
        new(Slot: 10, Name: "", Price: 4500, Damage: 0.55f, Clip: 0.75f, Range: 0.45f, Accuracy: 0.35f,
            Description: "A belt-fed light machine gun.\nKeeps a whole squad's heads down."),
        new(Slot: 9, Name: "Gatling ", Price: 6000, Damage: 0.6f, Clip: 1f, Range: 0.4f, Accuracy: 0.3f,
            Description: "A six-barrelled rotary gun.\nSpins up, then nothing stands in front of it."),
    ];

    public static int Count => Entries.Length;

    /// <summary>Fresh entries, in store order; the store gives each its scene's model.</summary>
    public static Weapon[] Create() => Entries.Select(ToWeapon).ToArray();

    private static Weapon ToWeapon(Entry entry)
    {
        var slot = KitWeaponTable.Slots[entry.Slot];
        return new Weapon
        {
            weaponName = entry.Name,
            type = slot.type,
            weaponKey = slot.key,
            weaponDamage = entry.Damage,
            weaponClipSize = entry.Clip,
            weaponRange = entry.Range,
            weaponAccuracy = entry.Accuracy,
            weaponIndex = entry.Slot,
            isWeaponPurchaseable = entry.Price > 0,
            purchasingAttributes = new WeaponPurchaseable { purchaseType = "coins", weaponPrice = entry.Price },
            weaponDis = entry.Description,
        };
    }
}
