using Halvrek.Engine.Physics;
using Halvrek.Kit.Effects;
using Halvrek.Game.Match.Rewards;

namespace Halvrek.Game.Scenes.Props;

/// <summary>The campaign's pickups: shootable reward crates and walk-in loot boxes that smoke until opened.</summary>
internal static class RewardProps
{
    /// <summary>A crate of 150 health: one sniper shot or eight of any other gun.</summary>
    public const float CrateHealth = 150f;

    private static readonly Color Olive = Color.FromHex("#4F5B34");
    private static readonly Color OliveDark = Color.FromHex("#343D22");
    private static readonly Color Stripe = Color.FromHex("#F2C230");
    private static readonly Color Chest = Color.FromHex("#2F4B6B");
    private static readonly Color Brass = Color.FromHex("#C9A23A");
    private static readonly Color SmokeGrey = Color.FromHex("#B9BCC2");

    private static readonly Model CrateModel = new("RewardCrate", [
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(1.1f, 0.8f, 0.8f), Olive),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.42f, 0f), new Vector3(1.14f, 0.06f, 0.84f), OliveDark),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.05f, -0.41f), new Vector3(0.9f, 0.14f, 0.02f), Stripe),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.58f, 0f, 0f), new Vector3(0.06f, 0.3f, 0.3f), OliveDark),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.58f, 0f, 0f), new Vector3(0.06f, 0.3f, 0.3f), OliveDark),
    ]);

    private static readonly Model ChestModel = new("LootChest", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.25f, 0f), new Vector3(0.9f, 0.5f, 0.6f), Chest),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(0.9f, 0.3f, 0.6f), Chest * 0.85f, new Vector3(0f, 0f, 90f)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.42f, -0.31f), new Vector3(0.14f, 0.16f, 0.03f), Brass),
    ]);

    /// <summary>A reward crate on the floor at <paramref name="foot"/>; its reward would appear on its lid.</summary>
    public static LevelRewardItem Crate(Transform parent, Vector3 foot, Quaternion facing)
    {
        var crate = new SceneObject("Reward Crate", parent);
        crate.transform.position = foot + new Vector3(0f, 0.4f, 0f);
        crate.transform.rotation = facing;
        crate.AddComponent<BoxCollider>().size = new Vector3(1.14f, 0.86f, 0.84f);
        var box = new SceneObject("Box", crate.transform);
        var renderer = box.AddComponent<MeshRenderer>();
        renderer.model = CrateModel;
        renderer.isStatic = true;
        var lid = new SceneObject("Reward Point", crate.transform);
        lid.transform.localPosition = new Vector3(0f, 0.6f, 0f);
        var item = crate.AddComponent<LevelRewardItem>();
        (item.box, item.spawnPoint, item.health) = (box, lid.transform, CrateHealth);
        return item;
    }

    /// <summary>A chest with a column of smoke over it; stepping within a metre of it opens it.</summary>
    public static LootBox LootBox(Transform parent, Vector3 foot, Quaternion facing)
    {
        var root = new SceneObject("Loot Box", parent);
        root.transform.position = foot;
        root.transform.rotation = facing;
        var zone = root.AddComponent<BoxCollider>();
        (zone.isTrigger, zone.size, zone.center) = (true, new Vector3(2.4f, 2f, 2.2f), new Vector3(0f, 1f, 0f));
        var chest = new SceneObject("Chest", root.transform);
        var renderer = chest.AddComponent<MeshRenderer>();
        renderer.model = ChestModel;
        renderer.isStatic = true;
        var body = chest.AddComponent<BoxCollider>();
        (body.size, body.center) = (new Vector3(0.9f, 0.65f, 0.6f), new Vector3(0f, 0.33f, 0f));
        var smoke = SmokeColumn.Build(root.transform, new Vector3(0f, 0.7f, 0f), SmokeGrey).sceneObject;
        var box = root.AddComponent<LootBox>();
        box.smoke = smoke;
        return box;
    }
}
