using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Raylib_cs;
using EngineColor = Halvrek.Engine.Color;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Shadows of the characters on the ground they stand on. Every preset lays a soft dark disc under each standing
/// character's feet; from medium up, each part of a character near enough the eye is also flattened along the sun
/// onto the ground under its feet and drawn in translucent black, so the figure's own shape lies beside it. The
/// flattened faces that turned away from the sky are culled, so a part darkens the ground once. Drawn after the
/// opaque objects (feet and ground are in the depth buffer) and before the transparent ones; allocates nothing
/// once its list has grown.
/// </summary>
public sealed class ContactShadows : IDisposable
{
    private const int DiscSegments = 16;
    private const float DiscDarkness = 0.5f;
    /// <summary>The disc's radius for a character's radius: a little wider than the body.</summary>
    private const float DiscSpread = 1.7f;
    private const float CastDarkness = 0.3f;
    /// <summary>Above the scenery's shadows, which lie at <see cref="SunShadows.Lift"/>.</summary>
    private const float Lift = 0.025f;
    /// <summary>A sun lower than this (its direction's downward part) casts as long a shadow as at this height.</summary>
    private const float LowestSun = 0.45f;
    public const float MediumReach = 25f;
    public const float HighReach = 80f;

    private static readonly EngineColor Darkness = new(0f, 0f, 0f, CastDarkness);

    private readonly GpuMesh disc = GpuMesh.Upload(Disc());
    private Cast[] casts = new Cast[64];
    private int castCount;

    /// <summary>How far from the eye characters cast their shape under <paramref name="preset"/>; 0 on low.</summary>
    public static float CastReach(GraphicsPreset preset) => preset switch
    {
        GraphicsPreset.High => HighReach,
        GraphicsPreset.Medium => MediumReach,
        _ => 0f,
    };

    public void BeginFrame() => castCount = 0;

    /// <summary>
    /// Keeps the renderer's mesh to be cast when it belongs to a character standing on the ground within
    /// <paramref name="reach"/> of the eye.
    /// </summary>
    public void Offer(MeshRenderer renderer, GpuMesh mesh, in Matrix4x4 world, Vector3 centre, Vector3 eye, float reach)
    {
        if (reach <= 0f || Vector3.DistanceSquared(centre, eye) > reach * reach) return;
        if (renderer.sceneObject.GetComponentInParent<CharacterMover>() is not { isActiveAndEnabled: true, isGrounded: true } mover) return;
        if (castCount == casts.Length) Array.Resize(ref casts, castCount * 2);
        casts[castCount++] = new Cast(mesh, world, FeetOf(mover).Y);
    }

    /// <summary>Draws the discs under every standing character in view.</summary>
    public void DrawDiscs(IReadOnlyList<Component> components, in Frustum frustum, MeshDrawer drawer, Shader flat)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not CharacterMover { isActiveAndEnabled: true, isGrounded: true } mover) continue;
            var feet = FeetOf(mover);
            var radius = mover.radius * DiscSpread * MathF.Max(mover.transform.lossyScale.X, mover.transform.lossyScale.Z);
            if (!frustum.Intersects(feet, radius)) continue;
            var world = Matrix4x4.CreateScale(radius, 1f, radius) * Matrix4x4.CreateTranslation(feet + new Vector3(0f, Lift, 0f));
            drawer.Draw(disc, world, EngineColor.White, flat);
        }
    }

    /// <summary>Draws the kept casts, flattened along the sun.</summary>
    public void DrawCasts(Vector3 sunDirection, MeshDrawer drawer, Shader flat)
    {
        for (var i = 0; i < castCount; i++)
        {
            ref readonly var cast = ref casts[i];
            drawer.Draw(cast.Mesh, cast.World * Flatten(sunDirection, cast.Ground + Lift), Darkness, flat);
        }
        Array.Clear(casts, 0, castCount);
    }

    /// <summary>The lowest point of the character's capsule, in the world.</summary>
    public static Vector3 FeetOf(CharacterMover mover)
    {
        var t = mover.transform;
        var scale = t.lossyScale;
        return t.position + Vector3.Transform(mover.center * scale, t.rotation) - new Vector3(0f, mover.height * 0.5f * scale.Y, 0f);
    }

    /// <summary>Moves every point along the sun's direction onto the level plane at <paramref name="height"/> (row-vector).</summary>
    public static Matrix4x4 Flatten(Vector3 sunDirection, float height)
    {
        var down = MathF.Min(sunDirection.Y, -LowestSun);
        var along = new Vector2(sunDirection.X, sunDirection.Z) / down;
        return new Matrix4x4(
            1, 0, 0, 0,
            -along.X, 0, -along.Y, 0,
            0, 0, 1, 0,
            along.X * height, height, along.Y * height, 1);
    }

    /// <summary>A unit disc facing up, dark at the middle and clear at the rim.</summary>
    private static GeometryBuffer Disc()
    {
        var geometry = new GeometryBuffer();
        var middle = GeometryBuffer.Pack(new EngineColor(0f, 0f, 0f, DiscDarkness));
        var rim = GeometryBuffer.Pack(new EngineColor(0f, 0f, 0f, 0f));
        for (var i = 0; i < DiscSegments; i++)
        {
            var a = MathF.Tau * i / DiscSegments;
            var b = MathF.Tau * (i + 1) / DiscSegments;
            geometry.Add(Vector3.Zero, Axes.Up, middle);
            geometry.Add(new Vector3(MathF.Cos(b), 0f, MathF.Sin(b)), Axes.Up, rim);
            geometry.Add(new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)), Axes.Up, rim);
        }
        return geometry;
    }

    public void Dispose() => disc.Dispose();

    private readonly record struct Cast(GpuMesh Mesh, Matrix4x4 World, float Ground);
}
