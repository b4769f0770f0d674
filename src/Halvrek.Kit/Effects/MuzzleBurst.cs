using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>
/// A muzzle flash: an unlit star of thin blades across the barrel with a spike along it and a point light, shown
/// for the moment of a shot. It keeps a few pixels' size on screen however far the camera is, so a shot from 30 m
/// is seen, and each flash turns the star a little so that a burst flickers.
/// </summary>
public sealed class MuzzleBurst : Component
{
    /// <summary>A gunman's flash, in metres when seen close.</summary>
    public const float GunmanWidth = 0.3f;
    /// <summary>Its least width on screen, as a share of the view's height: 22 pixels at 720.</summary>
    private const float LeastShareOfView = 22f / 720f;
    private const float TurnPerFlashDegrees = 35f;

    private static readonly Color Core = new(1f, 1f, 0.92f);
    private static readonly Color Petal = new(1f, 0.86f, 0.4f);

    /// <summary>Its width in metres when seen close.</summary>
    public float width = GunmanWidth;
    private float turnDegrees;

    /// <summary>
    /// A flash <paramref name="width"/> metres across at <paramref name="at"/> in the gun's space, barrel along −Z,
    /// hidden until the gun fires.
    /// </summary>
    public static SceneObject Build(Transform gun, Vector3 at, float width = GunmanWidth)
    {
        var flash = new SceneObject("MuzzleFlash", gun);
        flash.transform.localPosition = at;
        Glow(flash.transform, PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.4f, 0.4f, 0.6f), Core, 0f);
        Glow(flash.transform, PrimitiveShape.Box, Vector3.Zero, new Vector3(0.16f, 1f, 0.02f), Petal, 0f);
        Glow(flash.transform, PrimitiveShape.Box, Vector3.Zero, new Vector3(0.16f, 1f, 0.02f), Petal, 90f);
        // Shorter blades between the long ones make an eight-pointed star.
        Glow(flash.transform, PrimitiveShape.Box, Vector3.Zero, new Vector3(0.1f, 0.62f, 0.02f), Core, 45f);
        Glow(flash.transform, PrimitiveShape.Box, Vector3.Zero, new Vector3(0.1f, 0.62f, 0.02f), Core, 135f);
        var spike = Glow(flash.transform, PrimitiveShape.Cone, new Vector3(0f, 0f, -0.45f), new Vector3(0.3f, 0.9f, 0.3f), Petal, 0f);
        spike.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        // Ahead of the muzzle, so it lights what is round the gunman more than his own chest.
        var light = new SceneObject("Flash Light", flash.transform).AddComponent<Light>();
        light.transform.localPosition = new Vector3(0f, 0f, -2f);
        (light.type, light.color, light.intensity, light.range) = (LightType.Point, new Color(1f, 0.75f, 0.4f), 1.4f, 6f);
        flash.AddComponent<MuzzleBurst>().width = width;
        return flash;
    }

    private static Transform Glow(Transform parent, PrimitiveShape shape, Vector3 at, Vector3 size, Color color, float rollDegrees)
    {
        var obj = new SceneObject("Glow", parent);
        obj.transform.localPosition = at;
        obj.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rollDegrees * MathF.PI / 180f);
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color, renderer.unlit) = (shape, color, true);
        return obj.transform;
    }

    protected override void OnEnable()
    {
        turnDegrees = (turnDegrees + TurnPerFlashDegrees) % 360f;
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turnDegrees * MathF.PI / 180f);
        Fit();
    }

    protected override void OnLateUpdate() => Fit();

    /// <summary>Sized for the main camera: its own width close up, never less than its least share of the view.</summary>
    private void Fit()
    {
        var across = MathF.Max(width, ScreenPoint.ViewSpanAt(transform.position) * LeastShareOfView);
        var parentScale = transform.parent?.lossyScale.X ?? 1f;
        transform.localScale = new Vector3(across / MathF.Max(parentScale, 1e-3f));
    }
}
