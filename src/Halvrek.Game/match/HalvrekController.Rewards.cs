using Halvrek.Engine;
using Halvrek.Game.Core;

namespace Halvrek.Game.Match;

// The campaign's two one-time weapon gifts, granted when particular levels are completed. Their flags are
// never reset, so each gift comes once per installation.
public sealed partial class HalvrekController
{
    private static readonly WeaponGift[] WeaponGifts =
    [
        new(1, "wepaonGive", "Carbine ", 2, controller => controller.rewardWeaponPanel),
        new(6, "wepaonGiveMachine", "Gatling ", 9, controller => controller.rewardWeaponMachinePanel),
    ];

    /// <summary>The one-time weapon gifts due for completing level <paramref name="completedLevel"/>, checked in order.</summary>
    public void GiveLevelWeaponGifts(int completedLevel)
    {
        foreach (var gift in WeaponGifts)
        {
            if (gift.level != completedLevel || GameConfiguration.GetGameIntegerGameValue(gift.givenKey) != 0) continue;
            GameConfiguration.SetintegerGameValue(gift.weaponKey, 1);
            GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedWeapon, gift.weaponIndex);
            gift.notice(this)?.SetActive(true);
            GameConfiguration.SetintegerGameValue(gift.givenKey, 1);
        }
    }

    private sealed record WeaponGift(int level, string givenKey, string weaponKey, int weaponIndex, Func<HalvrekController, SceneObject?> notice);
}
