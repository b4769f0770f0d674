/*
 * Assembles the match scenes' free-standing props in code: each method creates a scene object,
 * lifts it so that its model stands on the given floor point, and adds a collider and a renderer.
 * The barrel also gets an ExplosiveObject, which is returned to the caller, while the crate is
 * plain cover and returns nothing. The two models are static and shared by all props of their
 * kind.
 */
using Halvrek.Engine.Physics;
using Halvrek.Game.Content.Sounds;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Scenes.Props;

/// <summary>Loose props of the match scenes: explosive barrels and supply crates used as cover.</summary>
internal static class MatchProps
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours must stay above the models
    /// that read them.
    /// </summary>
    private static readonly Color BarrelRed = Color.FromHex("#B5332A");
    private static readonly Color Iron = Color.FromHex("#3A3D42");
    private static readonly Color Wood = Color.FromHex("#9A6A3A");
    private static readonly Color WoodDark = Color.FromHex("#6B4524");

    private static readonly Model BarrelModel = new("Barrel", [
        MeshPart.Of(PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.8f, 1.1f, 0.8f), BarrelRed),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.84f, 0.07f, 0.84f), Iron),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0f, -0.3f, 0f), new Vector3(0.84f, 0.07f, 0.84f), Iron),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.12f, -0.41f), new Vector3(0.3f, 0.3f, 0.02f), Color.FromHex("#F2C230"), new Vector3(0f, 0f, 45f)),
    ]);

    private static readonly Model CrateModel = new("Crate", [
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(1.2f), Wood),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, 0.55f, 0f), new Vector3(1.26f, 0.12f, 1.26f), WoodDark),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0f, -0.55f, 0f), new Vector3(1.26f, 0.12f, 1.26f), WoodDark),
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(1.26f, 0.12f, 0.14f), WoodDark, new Vector3(0f, 0f, 45f)),
    ]);

    /// <summary>A red barrel standing on the floor at <paramref name="foot"/> that blows up when shot.</summary>
    public static ExplosiveObject Barrel(Vector3 foot)
    {
        var barrel = new SceneObject("Barrel");
        // The model is centred on its origin, so half its height of 1.1 brings its base to the
        // floor.
        barrel.transform.position = foot + new Vector3(0f, 0.55f, 0f);
        var collider = barrel.AddComponent<CapsuleCollider>();
        (collider.radius, collider.height) = (0.4f, 1.1f);
        // The drum is drawn by a child, so ExplosiveObject can be given the visible model apart
        // from the object that carries the collider.
        var model = new SceneObject("Model", barrel.transform);
        model.AddComponent<MeshRenderer>().model = BarrelModel;
        var explosive = barrel.AddComponent<ExplosiveObject>();
        explosive.intactModel = model;
        explosive.explosionSound = SoundBank.Shared.BarrelExplosion;
        return explosive;
    }

    /// <summary>A wooden supply crate: cover that stops shots.</summary>
    public static void Crate(Vector3 foot, float yaw)
    {
        var crate = new SceneObject("Crate");
        crate.transform.position = foot + new Vector3(0f, 0.6f, 0f);
        // Yaw comes in degrees and the quaternion takes radians, so 90 becomes about 1.571.
        crate.transform.rotation = Quaternion.CreateFromAxisAngle(Axes.Up, yaw * (MathF.PI / 180f));
        crate.AddComponent<BoxCollider>().size = new Vector3(1.26f);
        var renderer = crate.AddComponent<MeshRenderer>();
        renderer.model = CrateModel;
        renderer.isStatic = true;
    }
}
