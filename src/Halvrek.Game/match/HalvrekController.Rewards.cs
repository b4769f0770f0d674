using Halvrek.Game.Match.Rewards;

namespace Halvrek.Game.Match;

// Shared by every room; touches only the shared part of the controller (match/).
// What the player picks up in a campaign level besides the result screen's coins. The hooks are the entry
// points the kit and the level props call; in this game enemies and crates drop nothing, so they pay nothing.
public sealed partial class HalvrekController
{
    /// <summary>An enemy died at the position; no reward drops.</summary>
    public void SpawnRandomReward(float x, float y, float z) { }

    /// <summary>A reward crate broke at the position; <paramref name="reward"/> (possibly empty) is not paid out.</summary>
    public void SpawnReward(GameReward? reward, float x, float y, float z) { }

    /// <summary>The player opened <paramref name="box"/>; it holds nothing.</summary>
    public void LootBoxTriggered(LootBox box) { }

    /// <summary>The one-time weapon gifts due for completing level <paramref name="completedLevel"/>, checked in order.</summary>
    public void GiveLevelWeaponGifts(int completedLevel)
    {
        foreach (var gift in WeaponGift.Campaign)
        {
            if (gift.Level != completedLevel || GameConfiguration.GetGameIntegerGameValue(gift.GivenKey) != 0) continue;
            GameConfiguration.SetintegerGameValue(gift.OwnershipKey, 1);
            GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedWeapon, gift.SelectedWeapon);
            gift.Panel(this)?.SetActive(true);
            GameConfiguration.SetintegerGameValue(gift.GivenKey, 1);
        }
    }
}
