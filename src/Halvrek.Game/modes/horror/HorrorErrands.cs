using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Match;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Where the autoplaying player walks in the horror walk when no monster keeps him busy: to a collectable
/// lying near (a reward one only until he has stood at it and its offer was answered), to a save point near that he has not yet opened,
/// else where the guide arrow points; past the last destination, to a spawner still asleep. The panels he
/// opens are answered by <see cref="HorrorPanelPilot"/>.
/// </summary>
public sealed class HorrorErrands
{
    private const float PickupReach = 30f, SaveReach = 35f, ArrivedDistance = 2.5f, RescanSeconds = 0.5f;

    private readonly HalvrekController controller;
    private readonly Transform player;
    private readonly HorrorMapLayout layout;
    private readonly HashSet<CollectableController> rewardsVisited = [];
    private readonly HashSet<SavePointHandler> savesOpened = [];
    private List<CollectableController> lying = [];
    private float rescanAt;

    public HorrorErrands(HalvrekController controller, HorrorMapLayout layout)
    {
        this.controller = controller;
        this.layout = layout;
        player = controller.player!.transform;
    }

    public void GiveTo(PlayerAutopilot autopilot)
    {
        autopilot.nextErrand = Next;
        autopilot.sceneObject.AddComponent<HorrorPanelPilot>().controller = controller;
    }

    public Vector3? Next()
    {
        Remember();
        // Stepping off a reward withdraws its offer: he stays on it until the panel is answered.
        if ((controller.rewardBriefCase ?? controller.rewardHealthKit) is { } offered) return offered.transform.position;
        var here = player.position;
        if (Nearest(lying, c => c.item != null && !rewardsVisited.Contains(c), here, PickupReach) is { } pickup) return pickup.transform.position;
        if (Nearest(layout.SavePoints, s => !savesOpened.Contains(s), here, SaveReach) is { } save) return save.transform.position;
        if (controller.arrow?.target is { } target && (Vector3.Distance(target.position, here) > ArrivedDistance || target != layout.TargetPoints[^1]))
            return target.position;
        return Nearest(layout.Spawners, s => !s.isInit, here, float.MaxValue)?.transform.position;
    }

    /// <summary>Notes the panels he has opened, and now and then looks again for what lies on the ground.</summary>
    private void Remember()
    {
        if (controller.currentSavePoint is { } save) savesOpened.Add(save);
        if (controller.rewardBriefCase is { } briefCase) rewardsVisited.Add(briefCase);
        if (controller.rewardHealthKit is { } healthKit) rewardsVisited.Add(healthKit);
        if (Time.time < rescanAt) return;
        rescanAt = Time.time + RescanSeconds;
        lying = Engine.Current.FindComponents<CollectableController>();
    }

    private static T? Nearest<T>(IReadOnlyList<T> candidates, Func<T, bool> wanted, Vector3 here, float reach) where T : Component
    {
        T? best = null;
        var bestDistance = reach;
        foreach (var candidate in candidates)
        {
            if (!candidate.IsAlive || !candidate.sceneObject.activeInHierarchy || !wanted(candidate)) continue;
            var distance = Vector3.Distance(candidate.transform.position, here);
            if (distance >= bestDistance) continue;
            (best, bestDistance) = (candidate, distance);
        }
        return best;
    }
}
