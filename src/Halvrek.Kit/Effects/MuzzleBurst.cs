using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>
/// A muzzle flash in layers: a white-hot core, tongues of flame round it and one along the barrel, a few sparks
/// thrown ahead, a wisp of smoke and a point light that lights the gun and the ground for the moment of a shot.
/// It keeps a few pixels' size on screen however far the camera is, so a shot from 30 m is seen, and each flash
/// turns a little so that a burst flickers. Every piece is an unlit primitive, cheap on any renderer.
/// </summary>
public sealed class MuzzleBurst : Component
{
    /// <summary>A gunman's flash, in metres when seen close.</summary>
    public const float GunmanWidth = 0.6f;
    /// <summary>Its least width on screen, as a share of the view's height: 72 pixels at 720, so a gunman at 30 m is seen to fire.</summary>
    private const float LeastShareOfView = 72f / 720f;
    private const float TurnPerFlashDegrees = 35f;
    private const int Tongues = 6;
    private const float Rad = MathF.PI / 180f;
    /// <summary>Turns a cone's point (its +Y) along the barrel.</summary>
    public const string SmokeName = "Smoke";
    private static readonly Quaternion Along = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    private static readonly Color Core = new(1f, 0.98f, 0.88f);
    private static readonly Color Flame = new(1f, 0.84f, 0.36f);
    private static readonly Color Ember = new(1f, 0.6f, 0.2f);
    private static readonly Color Spark = new(1f, 0.93f, 0.6f);
    private static readonly Color Smoke = new(0.74f, 0.72f, 0.69f);

    /// <summary>Sparks thrown ahead: where each starts, its tilt off the barrel (degrees about X, then Y) and its length.</summary>
    private static readonly (Vector3 At, float Pitch, float Yaw, float Length)[] Sparks =
        [(new(0.12f, 0.08f, -0.75f), -70f, 25f, 0.34f), (new(-0.14f, 0.02f, -0.9f), -80f, -30f, 0.28f), (new(0.04f, -0.12f, -0.7f), -105f, 10f, 0.3f)];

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
        var body = flash.transform;
        for (var i = 0; i < Tongues; i++)
        {
            // Long and short tongues by turns, leaning forward a little so the flame opens like a flower.
            var length = i % 2 == 0 ? 0.62f : 0.4f;
            var roll = i * 360f / Tongues;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * Rad) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -25f * Rad);
            Glow(body, PrimitiveShape.Cone, Vector3.Transform(new Vector3(0f, length / 2f, 0f), turn), new Vector3(0.2f, length, 0.2f), i % 2 == 0 ? Flame : Ember, turn);
        }
        Glow(body, PrimitiveShape.Cone, new Vector3(0f, 0f, -0.5f), new Vector3(0.34f, 1f, 0.34f), Flame, Along);
        Glow(body, PrimitiveShape.Cone, new Vector3(0f, 0f, -0.32f), new Vector3(0.22f, 0.6f, 0.22f), Core, Along);
        Glow(body, PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.36f, 0.36f, 0.46f), Core, Quaternion.Identity);
        foreach (var (sparkAt, pitch, yaw, length) in Sparks)
            Glow(body, PrimitiveShape.Box, sparkAt, new Vector3(0.025f, length, 0.025f), Spark, EulerAngles.ToQuaternion(new Vector3(pitch, yaw, 0f)));
        var smoke = Glow(body, PrimitiveShape.Sphere, new Vector3(0.04f, 0.2f, -0.72f), new Vector3(0.2f, 0.14f, 0.26f), Smoke, Quaternion.Identity);
        // Smoke is lit like the air around it; everything else of the flash glows.
        smoke.sceneObject.name = SmokeName;
        smoke.sceneObject.GetComponent<MeshRenderer>()!.unlit = false;
        // Just ahead of the muzzle: it lights the gun, the hands and the ground in front.
        var light = new SceneObject("Flash Light", body).AddComponent<Light>();
        light.transform.localPosition = new Vector3(0f, 0f, -2.5f);
        (light.type, light.color, light.intensity, light.range) = (LightType.Point, new Color(1f, 0.74f, 0.38f), 2.2f, 6f);
        flash.AddComponent<MuzzleBurst>().width = width;
        return flash;
    }

    private static Transform Glow(Transform parent, PrimitiveShape shape, Vector3 at, Vector3 size, Color color, Quaternion turn)
    {
        var obj = new SceneObject("Glow", parent);
        obj.transform.localPosition = at;
        obj.transform.localRotation = turn;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        (renderer.shape, renderer.color, renderer.unlit) = (shape, color, true);
        return obj.transform;
    }

    protected override void OnEnable()
    {
        turnDegrees = (turnDegrees + TurnPerFlashDegrees) % 360f;
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turnDegrees * Rad);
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
