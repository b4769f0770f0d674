using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Shading baked into static scenery's vertex colours at load, which the per-vertex lighting then carries for
/// free: corners darken where a piece meets what it stands on (the lowest metre of its sides, its undersides),
/// and every surface gets a faint tint that wanders with position, so a wall or a field is not one flat colour.
/// Both depend only on the corner's place and direction, so corners the mesh shares stay shared.
/// </summary>
public static class BakedShade
{
    /// <summary>Light left at the very foot of a side face, and under a face that looks down.</summary>
    public const float FootLight = 0.6f;
    public const float UndersideLight = 0.72f;
    /// <summary>Height over the piece's foot at which the darkening has faded out, in metres.</summary>
    public const float FootReach = 1.2f;
    /// <summary>The tint's greatest change of brightness either way, and the size of its patches in metres.</summary>
    public const float TintDepth = 0.06f;
    private const float TintPatch = 3.5f;

    /// <summary>Darkens and tints the colours of <paramref name="geometry"/>, whose lowest point is <paramref name="foot"/> high.</summary>
    public static void Apply(GeometryBuffer geometry, float foot)
    {
        var positions = geometry.Positions;
        var normals = geometry.Normals;
        var colors = geometry.WritableColors;
        for (var i = 0; i < colors.Length; i++)
            colors[i] = Scale(colors[i], Occlusion(positions[i], normals[i], foot) * Tint(positions[i]));
    }

    /// <summary>The lowest height among the corners of <paramref name="geometry"/>.</summary>
    public static float FootOf(GeometryBuffer geometry)
    {
        var lowest = float.PositiveInfinity;
        foreach (var p in geometry.Positions) lowest = MathF.Min(lowest, p.Y);
        return float.IsFinite(lowest) ? lowest : 0f;
    }

    /// <summary>The light a corner keeps: less near the foot of a side, less on a face that looks down, all on one that looks up.</summary>
    public static float Occlusion(Vector3 position, Vector3 normal, float foot)
    {
        if (normal.Y > 0.7f) return 1f;
        if (normal.Y < -0.7f) return UndersideLight;
        var rise = Math.Clamp((position.Y - foot) / FootReach, 0f, 1f);
        return FootLight + (1f - FootLight) * rise * (2f - rise);
    }

    /// <summary>A brightness factor within 1 ± <see cref="TintDepth"/>, smooth over a few metres.</summary>
    public static float Tint(Vector3 position)
    {
        var p = position / TintPatch;
        var wave = MathF.Sin(p.X * 1.7f + MathF.Sin(p.Z * 1.3f)) * MathF.Sin(p.Z * 1.9f + p.Y * 0.7f + MathF.Sin(p.X * 0.8f));
        return 1f + TintDepth * wave;
    }

    private static uint Scale(uint packed, float factor)
    {
        var r = ColorBytes.Channel((packed & 0xFF) / 255f * factor);
        var g = ColorBytes.Channel(((packed >> 8) & 0xFF) / 255f * factor);
        var b = ColorBytes.Channel(((packed >> 16) & 0xFF) / 255f * factor);
        return r | (uint)g << 8 | (uint)b << 16 | (packed & 0xFF000000);
    }
}
