using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The collectable a dead monster drops: a walk-in trigger holding the five kinds' models, all hidden until
/// <see cref="CollectableController.InitItem"/> shows one. The order of the kinds is the controller's: the
/// ordinary ones first, then the briefcase, then the full heal. The rewards glow so they are seen from afar.
/// </summary>
public static class CollectablePrefab
{
    public const float ReachRadius = 0.9f;

    public static readonly Prefab Template = new("Collectable", Build);

    private static void Build(SceneObject root)
    {
        var zone = root.AddComponent<SphereCollider>();
        (zone.isTrigger, zone.radius, zone.center) = (true, ReachRadius, new Vector3(0f, 0.5f, 0f));
        var sounds = HorrorSounds.Shared;
        var controller = root.AddComponent<CollectableController>();
        controller.collectableItems =
        [
            Kind(root, "Ammunition", CollectableType.AmmoBox, CollectableModels.AmmoBox, sounds.AmmoPickup, null),
            Kind(root, "Health", CollectableType.HealthBox, CollectableModels.HealthBox, sounds.HealthPickup, null),
            Kind(root, "Cash", CollectableType.MoneyBox, CollectableModels.MoneyBox, sounds.CashPickup, null),
            Kind(root, "Briefcase", CollectableType.Reward_MoneyBag, CollectableModels.BriefCase, sounds.RewardPickup, Color.FromHex("#FFC640")),
            Kind(root, "Full Heal", CollectableType.Reward_HealthKit, CollectableModels.HealthKit, sounds.RewardPickup, Color.FromHex("#FF5A50")),
        ];
        root.AddComponent<CollectableSpin>();
    }

    private static CollectableItem Kind(SceneObject root, string name, CollectableType type, Model model, AudioClip sound, Color? glow)
    {
        var obj = new SceneObject(name, root.transform);
        obj.AddComponent<MeshRenderer>().model = model;
        if (glow is { } color)
        {
            var light = new SceneObject("Glow", obj.transform).AddComponent<Light>();
            light.transform.localPosition = new Vector3(0f, 0.9f, 0f);
            (light.type, light.color, light.intensity, light.range) = (LightType.Point, color, 1.4f, 4f);
        }
        obj.SetActive(false);
        return new CollectableItem { item_Name = name, item_Type = type, item_Model = obj, sfx_Pickup = sound };
    }
}
