/*
 * Builds a barrel whose collider and ExplosiveObject sit on the root and whose mesh sits on a
 * child; null sounds are resolved when the build callback runs, not when Barrel is called.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Kit.Damage;

/// <summary>Props of the kit built from primitives.</summary>
public static class PropPrefabs
{
    /// <summary>A red fuel barrel, 1.2 m tall, that blows up when shot enough.</summary>
    public static Prefab Barrel(KitSounds? sounds = null) => new("Barrel", root => BuildBarrel(root, sounds ?? KitSoundSet.Current));

    private static void BuildBarrel(SceneObject root, KitSounds sounds)
    {
        // ExplosiveObject disables the colliders found on its own object, so this stays on the
        // root; centre 0.6 is half of 1.2, putting the base at the origin.
        var collider = root.AddComponent<CapsuleCollider>();
        (collider.radius, collider.height, collider.center) = (0.4f, 1.2f, new Vector3(0f, 0.6f, 0f));
        // A child, so hiding it at detonation leaves the root active.
        var model = new SceneObject("Model", root.transform);
        model.AddComponent<MeshRenderer>().model = BarrelModel;
        var explosive = root.AddComponent<ExplosiveObject>();
        (explosive.intactModel, explosive.explosionSound) = (model, sounds.explosion);
    }

    /// <summary>
    /// The 0.82 bands stand 0.01 proud of the 0.8 body.
    /// </summary>
    private static readonly Model BarrelModel = new("Barrel",
    [
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 0.6f, 0f), new Vector3(0.8f, 1.2f, 0.8f), new Color(0.7f, 0.12f, 0.08f)),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 0.35f, 0f), new Vector3(0.82f, 0.05f, 0.82f), new Color(0.3f, 0.06f, 0.04f)),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 0.85f, 0f), new Vector3(0.82f, 0.05f, 0.82f), new Color(0.3f, 0.06f, 0.04f)),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0.2f, 1.21f, 0.1f), new Vector3(0.12f, 0.04f, 0.12f), new Color(0.2f, 0.2f, 0.2f)),
    ]);
}
