using Halvrek.Game.Match;
using Halvrek.Game.Match.Rewards;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Campaign;

/// <summary>
/// A level's pickups as errands for the autopilot: the nearest loot box still shut, to walk into, and, on
/// reward levels, the nearest reward crate still standing, to shoot. Crates wait for levels without waves: on
/// the others a round spent on a crate is one short in the fight until the next wave's resupply. Props hidden
/// with their level's scenery do not count.
/// </summary>
public sealed class PickupErrands
{
    private readonly HalvrekController controller;
    private readonly Transform player;
    private readonly List<LootBox> boxes;
    private readonly List<LevelRewardItem> crates;

    /// <summary>The pickups anywhere under <paramref name="level"/>, shown or not, seen from the controller's player.</summary>
    public PickupErrands(HalvrekController controller, SceneObject level)
    {
        this.controller = controller;
        player = controller.player!.transform;
        boxes = level.GetComponentsInChildren<LootBox>(includeInactive: true);
        crates = level.GetComponentsInChildren<LevelRewardItem>(includeInactive: true);
    }

    public Vector3? NearestShutLootBox() => Nearest(boxes, b => !b.istrigger)?.transform.position;

    public Transform? NearestStandingCrate() =>
        controller.currentLevel?.type == LevelType.Reward ? Nearest(crates, c => c.health > 0f)?.transform : null;

    public void GiveTo(PlayerAutopilot autopilot)
    {
        autopilot.nextErrand = NearestShutLootBox;
        autopilot.nextShootable = NearestStandingCrate;
    }

    private T? Nearest<T>(List<T> props, Func<T, bool> open) where T : Component
    {
        var here = player.position;
        var best = default(T);
        var bestDistance = float.MaxValue;
        foreach (var prop in props)
        {
            if (!prop.sceneObject.IsAlive || !prop.sceneObject.activeInHierarchy || !open(prop)) continue;
            var d = Vector3.DistanceSquared(prop.transform.position, here);
            if (d < bestDistance) (best, bestDistance) = (prop, d);
        }
        return best;
    }
}
