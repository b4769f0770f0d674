namespace Halvrek.Game.Match;

/// <summary>
/// A weapon the campaign gives once per installation for completing a level: it is marked owned, selected for
/// the next match, announced on a panel, and the flag under <see cref="GivenKey"/> keeps it from coming again.
/// </summary>
public sealed record WeaponGift(int Level, string GivenKey, string OwnershipKey, int SelectedWeapon, Func<HalvrekController, SceneObject?> Panel)
{
    /// <summary>The carbine for level 1, then the machine gun for level 6 (ownership keys end in a blank, as the store's names do).</summary>
    public static readonly IReadOnlyList<WeaponGift> Campaign =
    [
        new(1, "wepaonGive", "Carbine ", 2, c => c.rewardWeaponPanel),
        new(6, "wepaonGiveMachine", "Gatling ", 9, c => c.rewardWeaponMachinePanel),
    ];
}
