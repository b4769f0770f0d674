using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Horror;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Match;

// The horror room's monsters and what they drop: spawning, the spawn sound, the collectables and their two
// reward panels, and the guide arrow. Owns rewardBriefCase, rewardHealthKit and the spawn sound's count;
// touches besides only the shared player, fps, curr_Weapon and audioSource, and the room's arrow and monsterMode.
public sealed partial class HalvrekController
{
    private const int AmmoBoxRounds = 50, HealthBoxHeal = 20, MoneyBoxCash = 5, BriefCaseCash = 300;
    /// <summary>Collectables since the last briefcase after which the next one may be a briefcase.</summary>
    private const int BriefCaseEvery = 14;

    public CollectableController? rewardBriefCase;
    public CollectableController? rewardHealthKit;

    /// <summary>Whether the ad service has a rewarded video ready; without one there is none.</summary>
    public bool IsRewardedVideoAvailable => Integration.Live is { isVideoRewardedAdAvailable: true };

    /// <summary>A dead monster leaves a collectable where it fell; what it becomes is chosen at once.</summary>
    public void SpawnCollectable(float x, float y, float z)
    {
        if (monsterMode.collectableItem is not { } template)
        {
            Log.Error($"{this}: a monster died but the scene has no collectable template; nothing is dropped.");
            return;
        }
        var copy = template.Instantiate(new Vector3(x, y, z), Quaternion.Identity);
        offsetForBriefCase++;
        if (copy.GetComponent<CollectableController>() is { } collectable) collectable.InitItem();
        else Log.Error($"{this}: the collectable template '{template.name}' has no CollectableController; it gives nothing.");
    }

    public void SpawnParictle(float x, float y, float z)
    {
        if (monsterMode.spawnParticle is { } effect) effect.Instantiate(new Vector3(x, y, z), Quaternion.Identity).SetActive(true);
        else Log.Error($"{this}: the scene has no spawn effect; the monster comes unannounced.");
    }

    /// <summary>A monster at the point: the kit's monster set-up, then it hunts the player.</summary>
    public void SpawnMonster(float x, float y, float z)
    {
        if (monsterMode.monster is not { } template)
        {
            Log.Error($"{this}: the scene has no monster template; no monster comes.");
            return;
        }
        var monster = template.Instantiate(new Vector3(x, y, z), Quaternion.Identity);
        var agent = monster.GetComponent<AI>();
        agent?.SetMonster();
        monster.SetActive(true);
        if (player != null) agent?.AssignTarget(player.transform);
    }

    /// <summary>Spawners whose sound is on; the one sound of the scene stops when the last of them is done.</summary>
    private int spawnersSounding;

    /// <summary>Starts (true) or stops (false) the spawn sound; spawners running at once share it, so it plays until the last one stops it.</summary>
    public void InitMonsterSFX(bool val)
    {
        spawnersSounding = Math.Max(0, spawnersSounding + (val ? 1 : -1));
        if (monsterMode.monsterSpawnSFX is not { } sound) return;
        if (val && !sound.isPlaying) sound.Play();
        else if (!val && spawnersSounding == 0) sound.Stop();
    }

    public bool IsCashBriefCaseTurn() => offsetForBriefCase > BriefCaseEvery;

    /// <summary>The player touched <paramref name="cc"/>: an instant kind is given and goes; a reward kind opens its panel and stays.</summary>
    public void GiveCollectableItemToplayer(CollectableController cc)
    {
        if (cc.item is not { } item) return;
        switch (item.item_Type)
        {
            case CollectableType.AmmoBox:
                if (curr_Weapon != null) curr_Weapon.ammo += AmmoBoxRounds;
                monsterMode.ammoPickup?.Show($"+{AmmoBoxRounds} ammo");
                break;
            case CollectableType.HealthBox:
                fps?.HealPlayer(HealthBoxHeal);
                break;
            case CollectableType.MoneyBox:
                GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, MoneyBoxCash);
                monsterMode.cashPickup?.Show($"+{MoneyBoxCash} cash");
                break;
            case CollectableType.Reward_MoneyBag:
                monsterMode.pnl_MoneyBrifCase?.SetActive(true);
                rewardBriefCase = cc;
                return;
            case CollectableType.Reward_HealthKit:
                monsterMode.pnl_FullHealth?.SetActive(true);
                rewardHealthKit = cc;
                return;
            default:
                return;
        }
        cc.sceneObject.SetActive(false);
        PlayPickup(item);
    }

    /// <summary>The player walked away from a reward: both offers are withdrawn.</summary>
    public void UnRegisterCollectableItem()
    {
        rewardBriefCase = null;
        rewardHealthKit = null;
        monsterMode.pnl_FullHealth?.SetActive(false);
        monsterMode.pnl_MoneyBrifCase?.SetActive(false);
    }

    public void GetFreeBriefCase()
    {
        WatchRewardedAd(rewardBriefCase?.item);
        GameConfiguration.PlayButtonSound();
    }

    public void GetFreeHealthKit()
    {
        WatchRewardedAd(rewardHealthKit?.item);
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Asks for a rewarded video; the prize of <paramref name="item"/> is paid only when it completes.</summary>
    public void WatchRewardedAd(CollectableItem? item)
    {
        if (item == null) Log.Error($"{this}: a reward was claimed with no reward collectable at hand; nothing is asked for.");
        else if (Integration.Live is { } integration) integration.ShowRewardedVideo(() => PayReward(item));
        else Log.Info(Integration.MissingLine);
    }

    /// <summary>A completed video's prize; when the player has walked away meanwhile it is still paid, only nothing is left to remove.</summary>
    private void PayReward(CollectableItem item)
    {
        if (item.item_Type == CollectableType.Reward_HealthKit)
        {
            monsterMode.pnl_FullHealth?.SetActive(false);
            if (fps != null) fps.HealPlayer(fps.maximumHitPoints);
            rewardHealthKit?.sceneObject.SetActive(false);
            rewardHealthKit = null;
        }
        else if (item.item_Type == CollectableType.Reward_MoneyBag)
        {
            monsterMode.pnl_MoneyBrifCase?.SetActive(false);
            GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameCashKey, BriefCaseCash);
            rewardBriefCase?.sceneObject.SetActive(false);
            rewardBriefCase = null;
        }
        PlayPickup(item);
    }

    private void PlayPickup(CollectableItem item)
    {
        if (item.sfx_Pickup != null) audioSource?.PlayOneShot(item.sfx_Pickup);
    }

    /// <summary>Points the guide arrow at <paramref name="tar"/>.</summary>
    public void TargetPointHandlerTriggerred(Transform tar)
    {
        if (arrow != null) arrow.target = tar;
    }
}
