using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Match;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// What a dead monster leaves: it becomes one of its kinds when spawned and gives it to the player who walks
/// into it. The last kind is the full heal, the one before it the money briefcase; both are offered only while
/// a rewarded video can be shown. The rest are the ordinary kinds, drawn at random.
/// </summary>
public sealed class CollectableController : Component
{
    private const string PlayerTag = "Player";
    private const int RewardKinds = 2;
    private const float FullHealThreshold = 50f;

    public CollectableItem[] collectableItems = [];
    /// <summary>The kind chosen at spawn; none before.</summary>
    public CollectableItem? item;

    private HalvrekController? controller;

    protected override void OnCreate() => controller = HalvrekController.Instance;

    public bool IsReward => item?.item_Type is CollectableType.Reward_HealthKit or CollectableType.Reward_MoneyBag;

    /// <summary>Chooses the kind, first rule that applies: the full heal for a hurt player, the briefcase when its turn has come, else an ordinary kind.</summary>
    public void InitItem()
    {
        var match = controller ??= HalvrekController.Instance;
        if (match == null) return;
        if (collectableItems.Length <= RewardKinds)
        {
            Log.Error($"{this} needs an ordinary kind before its two rewards but has {collectableItems.Length} kinds; it stays empty.");
            return;
        }
        var video = match.IsRewardedVideoAvailable;
        if (match.fps is { } fps && fps.hitPoints < FullHealThreshold && !match.isHealthKitSpawn && video)
        {
            match.isHealthKitSpawn = true;
            item = collectableItems[^1];
        }
        else if (match.IsCashBriefCaseTurn() && video)
        {
            match.offsetForBriefCase = 0;
            item = collectableItems[^2];
        }
        else item = collectableItems[GameRandom.Range(0, collectableItems.Length - RewardKinds)];
        item.item_Model?.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag == PlayerTag && item != null) controller?.GiveCollectableItemToplayer(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.sceneObject.tag == PlayerTag && IsReward) controller?.UnRegisterCollectableItem();
    }
}
