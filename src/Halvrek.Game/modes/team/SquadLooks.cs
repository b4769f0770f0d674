using System.Numerics;
using Halvrek.Engine;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Modes.Team;

// The team room's character templates: companions that look like the player's side and opponents that look like
// the other, told apart by colour and, for colour-blind eyes, by shape: companions wear a crested helmet and white
// armbands, opponents a flat cap and a black cross over the chest.

/// <summary>The templates a team match spawns its bots from. Companions hit as hard as the opponents' 5 a hit, so the squads
/// are even and the player's own fighting tips the match.</summary>
public static class SquadLooks
{
    // Looks are made when a bot is, so they wear the squad colours of the palette chosen then.
    public static CharacterLook CompanionLook =>
        new("SquadCompanion", new Color(0.74f, 0.56f, 0.43f), SquadColours.Companion, new Color(0.3f, 0.33f, 0.4f), SquadColours.CompanionDark)
        {
            companion = true, readyAtStart = true, damage = 5f, helmet = true,
        };

    public static CharacterLook OpponentLook =>
        new("SquadOpponent", new Color(0.6f, 0.44f, 0.33f), SquadColours.Opponent, new Color(0.22f, 0.2f, 0.18f), SquadColours.OpponentDark)
        {
            gun = Kit.Weapons.GameWeapons.assault_MP5,
        };

    public static readonly Prefab Companion = new("SquadCompanion", root =>
    {
        CharacterPrefabs.Build(root, CompanionLook, Kit.KitSoundSet.Current);
        CompanionMarkings(Model(root));
    });

    public static readonly Prefab Opponent = new("SquadOpponent", root =>
    {
        CharacterPrefabs.Build(root, OpponentLook, Kit.KitSoundSet.Current);
        OpponentMarkings(Model(root));
    });

    private static Transform Model(SceneObject root) => root.transform.Find("Model")!;

    /// <summary>A light crest along the helmet and a light band round each upper arm.</summary>
    private static void CompanionMarkings(Transform model)
    {
        Marking(model, "Crest", new Vector3(0f, 1.84f, 0f), new Vector3(0.06f, 0.09f, 0.3f), 0f, SquadColours.CompanionMarking);
        foreach (var arm in new[] { "ArmL", "ArmR" })
            Marking(model.Find(arm)!, "Armband", new Vector3(0f, -0.13f, 0f), new Vector3(0.15f, 0.08f, 0.15f), 0f, SquadColours.CompanionMarking);
    }

    /// <summary>A dark cross over the chest and a flat peaked cap.</summary>
    private static void OpponentMarkings(Transform model)
    {
        Marking(model, "CrossA", new Vector3(0f, 1.24f, -0.14f), new Vector3(0.07f, 0.58f, 0.02f), 38f, SquadColours.OpponentMarking);
        Marking(model, "CrossB", new Vector3(0f, 1.24f, -0.14f), new Vector3(0.07f, 0.58f, 0.02f), -38f, SquadColours.OpponentMarking);
        Marking(model, "CapPeak", new Vector3(0f, 1.73f, -0.15f), new Vector3(0.26f, 0.03f, 0.14f), 0f, SquadColours.OpponentDark);
    }

    /// <summary>A plain box that is only seen: no collider, so shots pass on to the hit zones beneath.</summary>
    private static void Marking(Transform parent, string name, Vector3 at, Vector3 size, float rollDegrees, Color color)
    {
        var obj = new SceneObject(name, parent);
        obj.transform.localPosition = at;
        obj.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rollDegrees * MathF.PI / 180f);
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color) = (PrimitiveShape.Box, color);
    }
}
