/*
 * Builds a small object tree under the map's root, in the pose of the layout's reward target, and
 * hands back its root switched off for the caller to show. Offsets are written in the target's own
 * frame, so the whole group moves and turns with that point. Build lays out pallet, crates, poles,
 * tarp and flag, most of them through Piece, then gives a GuardPost on the root the keeper's
 * prefab, stats and spawn transform.
 */
using Halvrek.Engine.Physics;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Maps;
using Halvrek.Game.Scenes.Props;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Modes.Campaign;

/// <summary>
/// The reward levels' own scenery at the map's reward target: a supply cache under a tarp with a signal flag,
/// watched by one keeper who stands in front of it. Hidden until a reward level shows it; the keeper's death
/// completes the level.
/// </summary>
internal static class RewardScenery
{
    /// <summary>
    /// Half as much again as a campaign wave hunter, which has 100 hit points and deals 2 damage.
    /// </summary>
    public const float KeeperHitPoints = 150f;
    public const float KeeperDamage = 3f;

    private static readonly Color Tarp = Color.FromHex("#5B6B3A");
    private static readonly Color Pole = Color.FromHex("#3B3530");
    private static readonly Color Pallet = Color.FromHex("#8A6A42");
    private static readonly Color Flag = Color.FromHex("#D8452F");

    public static SceneObject Build(MapLayout layout)
    {
        var target = layout.RewardTargetPoint;
        var scenery = new SceneObject("Reward Level Scenery", layout.Root);
        // The pose must be set before the crates are placed, because TransformPoint below reads
        // it.
        scenery.transform.position = target.position;
        scenery.transform.rotation = target.rotation;
        var frame = scenery.transform;
        Piece(frame, "Pallet", PrimitiveShape.Box, new Vector3(0f, 0.08f, 0f), new Vector3(2.6f, 0.16f, 1.8f), Pallet, solid: true);
        // Crates take converted points, not local offsets as Piece does. The lower two start at
        // 0.16, the pallet's top (0.08 plus half of 0.16); the third sits 0.8 higher, between
        // them.
        RewardProps.Crate(frame, frame.TransformPoint(new Vector3(-0.6f, 0.16f, 0f)), frame.rotation);
        RewardProps.Crate(frame, frame.TransformPoint(new Vector3(0.6f, 0.16f, 0.1f)), frame.rotation);
        RewardProps.Crate(frame, frame.TransformPoint(new Vector3(0f, 0.96f, 0.05f)), frame.rotation);
        foreach (var (x, z) in new[] { (-1.6f, -1.3f), (1.6f, -1.3f), (-1.6f, 1.3f), (1.6f, 1.3f) })
            Piece(frame, "Tarp Pole", PrimitiveShape.Cylinder, new Vector3(x, 1.3f, z), new Vector3(0.1f, 2.6f, 0.1f), Pole, solid: true);
        Piece(frame, "Tarp", PrimitiveShape.Box, new Vector3(0f, 2.62f, 0f), new Vector3(3.6f, 0.06f, 3f), Tarp, euler: new Vector3(4f, 0f, 0f));
        Piece(frame, "Flag Pole", PrimitiveShape.Cylinder, new Vector3(2.4f, 2.5f, 0.8f), new Vector3(0.08f, 5f, 0.08f), Pole, solid: true);
        // Centred at 2.85 and 0.9 wide, the flag begins at 2.4, the pole's own axis.
        Piece(frame, "Flag", PrimitiveShape.Box, new Vector3(2.85f, 4.6f, 0.8f), new Vector3(0.9f, 0.55f, 0.03f), Flag);
        var post = new SceneObject("Keeper Post", frame);
        // Beyond the tarp poles at -1.3, on the same side.
        post.transform.localPosition = new Vector3(0f, 0f, -2.6f);
        var guardPost = scenery.AddComponent<GuardPost>();
        guardPost.keeper = CharacterPrefabs.EnemyAlternate;
        guardPost.guard = new EnemyAttributes
        {
            type = EnemyType.Simple, behaviour = EnemyBehaviour.StandWatch, spawnPoint = post.transform,
            hitPoints = KeeperHitPoints, damage = KeeperDamage,
        };
        scenery.SetActive(false);
        return scenery;
    }

    /// <summary>
    /// Solid pieces get a box collider even when drawn as cylinders; the tarp and flag get none.
    /// </summary>
    private static void Piece(Transform frame, string name, PrimitiveShape shape, Vector3 local, Vector3 size, Color color, Vector3 euler = default, bool solid = false)
    {
        var obj = new SceneObject(name, frame);
        obj.transform.localPosition = local;
        obj.transform.localEulerAngles = euler;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color, renderer.isStatic) = (shape, color, true);
        if (solid) obj.AddComponent<BoxCollider>();
    }
}
