using System.Numerics;

namespace Halvrek.Engine.Physics;

/// <summary>How an object's scale stretches a primitive; a zero scale still leaves Jitter2 a tiny valid shape.</summary>
internal static class ShapeScale
{
    public const float SmallestExtent = 1e-4f;

    public static float Extent(float value) => MathF.Max(MathF.Abs(value), SmallestExtent);

    public static Vector3 Extents(Vector3 size, Vector3 scale) =>
        new(Extent(size.X * scale.X), Extent(size.Y * scale.Y), Extent(size.Z * scale.Z));

    /// <summary>A sphere stays round: it takes the largest axis scale.</summary>
    public static float Radius(float radius, Vector3 scale) =>
        Extent(radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z))));

    /// <summary>A Y-axis capsule: the radius takes the larger horizontal scale, the height the vertical one.</summary>
    public static (float Radius, float CylinderLength) Capsule(float radius, float height, Vector3 scale)
    {
        var r = Extent(radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)));
        var total = MathF.Abs(height * scale.Y);
        return (r, MathF.Max(0f, total - 2f * r));
    }
}
