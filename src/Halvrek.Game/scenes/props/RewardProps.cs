/*
 * Assembles two kinds of pickup as small trees of scene objects. Each factory method places a root
 * at the given foot point and facing, hangs the visible model on a child, adds colliders, then
 * attaches the gameplay component and hands it the pieces it works with. The models are static and
 * shared, so every crate draws the same model, and so does every loot box.
 */
using Halvrek.Engine.Physics;
using Halvrek.Kit.Effects;
using Halvrek.Game.Match.Rewards;

namespace Halvrek.Game.Scenes.Props;

/// <summary>The campaign's pickups: shootable reward crates and walk-in loot boxes that smoke until opened.</summary>
internal static class RewardProps
{
    /// <summary>A crate of 150 health: one sniper shot or eight of any other gun.</summary>
    public const float CrateHealth = 150f;

    /// <summary>
    /// Static fields initialise in the order they are written, so these colours must stay above the
    /// models; moved below, the models would be built from unset colours.
    /// </summary>
    private static readonly Color Olive = Color.FromHex("#4F5B34");
    private static readonly Color OliveDark = Color.FromHex("#343D22");
    private static readonly Color Stripe = Color.FromHex("#F2C230");
    private static readonly Color Plank = Color.FromHex("#B48C58");
    private static readonly Color Batten = Color.FromHex("#6B4F2E");
    private static readonly Color Stencil = Color.FromHex("#E8E2D0");
    private static readonly Color SmokeGrey = Color.FromHex("#B9BCC2");

    /// <summary>
    /// The origin is the middle of the body, which spans 0.4 either way in height, so whoever
    /// places the model must raise it by that much. The yellow stripe is on the local -Z side
    /// alone, so the crate's rotation decides where it shows.
    /// </summary>
    private static readonly Model CrateModel = new("RewardCrate", [
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(1.1f, 0.8f, 0.8f), Olive),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.42f, 0f), new Vector3(1.14f, 0.06f, 0.84f), OliveDark),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.05f, -0.41f), new Vector3(0.9f, 0.14f, 0.02f), Stripe),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.58f, 0f, 0f), new Vector3(0.06f, 0.3f, 0.3f), OliveDark),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.58f, 0f, 0f), new Vector3(0.06f, 0.3f, 0.3f), OliveDark),
    ]);

    /// <summary>A wooden supply crate: plank body, dark battens at its ends and top, a brace and a stencilled cross.</summary>
    private static readonly Model ChestModel = new("LootChest", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.3f, 0f), new Vector3(0.86f, 0.6f, 0.58f), Plank),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.62f, 0f), new Vector3(0.9f, 0.05f, 0.62f), Batten),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.42f, 0.3f, 0f), new Vector3(0.06f, 0.62f, 0.62f), Batten),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.42f, 0.3f, 0f), new Vector3(0.06f, 0.62f, 0.62f), Batten),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.3f, -0.295f), new Vector3(0.86f, 0.06f, 0.02f), Batten, new Vector3(0f, 0f, 33f)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.3f, 0.295f), new Vector3(0.86f, 0.06f, 0.02f), Batten, new Vector3(0f, 0f, -33f)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.22f, 0.47f, -0.3f), new Vector3(0.16f, 0.05f, 0.01f), Stencil),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.22f, 0.47f, -0.3f), new Vector3(0.05f, 0.16f, 0.01f), Stencil),
    ]);

    /// <summary>A reward crate on the floor at <paramref name="foot"/>; its reward would appear on its lid.</summary>
    public static LevelRewardItem Crate(Transform parent, Vector3 foot, Quaternion facing)
    {
        var crate = new SceneObject("Reward Crate", parent);
        // Half the body's 0.8 height, which puts its underside level with the foot point.
        crate.transform.position = foot + new Vector3(0f, 0.4f, 0f);
        crate.transform.rotation = facing;
        // Matches the lid's 1.14 by 0.84 footprint, so the end pieces, reaching 0.61 from the
        // middle, stick out past the collider's 0.57.
        crate.AddComponent<BoxCollider>().size = new Vector3(1.14f, 0.86f, 0.84f);
        var box = new SceneObject("Box", crate.transform);
        var renderer = box.AddComponent<MeshRenderer>();
        renderer.model = CrateModel;
        renderer.isStatic = true;
        var lid = new SceneObject("Reward Point", crate.transform);
        // The lid's top is at 0.45, so the point hovers 0.15 above it, one unit over the foot.
        lid.transform.localPosition = new Vector3(0f, 0.6f, 0f);
        var item = crate.AddComponent<LevelRewardItem>();
        (item.box, item.spawnPoint, item.health) = (box, lid.transform, CrateHealth);
        return item;
    }

    /// <summary>A supply crate with a wisp of smoke rising from it; stepping within a metre of it opens it.</summary>
    public static LootBox LootBox(Transform parent, Vector3 foot, Quaternion facing)
    {
        var root = new SceneObject("Loot Box", parent);
        // No lift here, unlike the reward crate: the chest model's body already starts at height 0
        // and rises to 0.6.
        root.transform.position = foot;
        root.transform.rotation = facing;
        // The trigger stands from the floor to a height of 2 and reaches 1.2 to each side and 1.1
        // to front and back of the middle. It shares the root with the LootBox component, while
        // the solid collider goes on the chest child.
        var zone = root.AddComponent<BoxCollider>();
        (zone.isTrigger, zone.size, zone.center) = (true, new Vector3(2.4f, 2f, 2.2f), new Vector3(0f, 1f, 0f));
        var chest = new SceneObject("Chest", root.transform);
        var renderer = chest.AddComponent<MeshRenderer>();
        renderer.model = ChestModel;
        renderer.isStatic = true;
        var body = chest.AddComponent<BoxCollider>();
        (body.size, body.center) = (new Vector3(0.9f, 0.65f, 0.6f), new Vector3(0f, 0.33f, 0f));
        // Starts at 0.7, just clear of the top batten at 0.645, and hangs on the root rather than
        // the chest, so the box holds it as an object of its own.
        var smoke = SmokeColumn.Build(root.transform, new Vector3(0f, 0.7f, 0f), SmokeGrey).sceneObject;
        var box = root.AddComponent<LootBox>();
        box.smoke = smoke;
        return box;
    }
}
