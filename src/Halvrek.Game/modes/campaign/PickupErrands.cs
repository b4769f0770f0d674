using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Match.Rewards;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Campaign;

/// <summary>
/// A level's pickups as errands for the autopilot: the nearest loot box still shut, to walk into, and, on
/// reward levels, the nearest reward crate still standing, to shoot. A level finds no ammunition, and its waves
/// (a boss above all) need every round the player brought, so crates wait for levels without waves. Props
/// hidden with their level's scenery do not count.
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
