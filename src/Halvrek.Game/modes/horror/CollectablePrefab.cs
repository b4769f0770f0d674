using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The collectable a dead monster drops: a walk-in trigger holding the five kinds' models, all hidden until
/// <see cref="CollectableController.InitItem"/> shows one. The order of the kinds is the controller's: the
/// ordinary ones first, then the briefcase, then the full heal. Whatever the kind, it floats and turns over a soft
/// shadow ringed with a pale glow, rimmed and lit from above, so it reads as something to take even in the dark;
/// the rewards' light is stronger and coloured, so they are seen from afar.
/// </summary>
public static class CollectablePrefab
{
    public const float ReachRadius = 0.9f;

    public static readonly Prefab Template = new("Collectable", Build);

    private static readonly Color Highlight = Color.FromHex("#FFE9A8");
    private static readonly Color PlainGlow = Color.FromHex("#FFE2A0");

    private static void Build(SceneObject root)
    {
        var zone = root.AddComponent<SphereCollider>();
        (zone.isTrigger, zone.radius, zone.center) = (true, ReachRadius, new Vector3(0f, 0.5f, 0f));
        GroundDiscs.Fade(root.transform, "Glow", new Vector3(0f, 0.03f, 0f), unlit: true, Highlight.WithAlpha(0.011f), 1.9f, 0.5f, 16);
        GroundDiscs.Fade(root.transform, "Shadow", new Vector3(0f, 0.06f, 0f), unlit: false, Color.Black.WithAlpha(0.035f), 0.85f, 0.2f, 12);
        var floating = new SceneObject("Floating", root.transform).transform;
        var sounds = HorrorSounds.Shared;
        var controller = root.AddComponent<CollectableController>();
        controller.collectableItems =
        [
            Kind(floating, "Ammunition", CollectableType.AmmoBox, CollectableModels.AmmoBox, sounds.AmmoPickup, PlainGlow, 0.9f),
            Kind(floating, "Health", CollectableType.HealthBox, CollectableModels.HealthBox, sounds.HealthPickup, PlainGlow, 0.9f),
            Kind(floating, "Cash", CollectableType.MoneyBox, CollectableModels.MoneyBox, sounds.CashPickup, PlainGlow, 0.9f),
            Kind(floating, "Briefcase", CollectableType.Reward_MoneyBag, CollectableModels.BriefCase, sounds.RewardPickup, Color.FromHex("#FFC640"), 1.4f),
            Kind(floating, "Full Heal", CollectableType.Reward_HealthKit, CollectableModels.HealthKit, sounds.RewardPickup, Color.FromHex("#FF5A50"), 1.4f),
        ];
        root.AddComponent<CollectableSpin>().floating = floating;
    }

    private static CollectableItem Kind(Transform floating, string name, CollectableType type, Model model, AudioClip sound, Color glow, float brightness)
    {
        var obj = new SceneObject(name, floating);
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.model, renderer.outline) = (model, Highlight);
        var light = new SceneObject("Glow", obj.transform).AddComponent<Light>();
        light.transform.localPosition = new Vector3(0f, 0.9f, 0f);
        (light.type, light.color, light.intensity, light.range) = (LightType.Point, glow, brightness, 4f);
        obj.SetActive(false);
        return new CollectableItem { item_Name = name, item_Type = type, item_Model = obj, sfx_Pickup = sound };
    }
}
