using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>One corner of a triangle being cut up: where it is, the way it faces and its packed colour.</summary>
public readonly record struct SurfaceCorner(Vector3 Position, Vector3 Normal, uint Color)
{
    public static SurfaceCorner At(GeometryBuffer geometry, int vertex) =>
        new(geometry.Positions[vertex], geometry.Normals[vertex], geometry.Colors[vertex]);

    public void AddTo(GeometryBuffer output) => output.Add(Position, Normal, Color);

    public static SurfaceCorner Between(in SurfaceCorner a, in SurfaceCorner b)
    {
        var normal = a.Normal + b.Normal;
        return new SurfaceCorner((a.Position + b.Position) * 0.5f, normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : a.Normal,
            Average(a.Color, b.Color));
    }

    /// <summary>The point <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static SurfaceCorner Lerp(in SurfaceCorner a, in SurfaceCorner b, float t)
    {
        var normal = Vector3.Lerp(a.Normal, b.Normal, t);
        return new SurfaceCorner(Vector3.Lerp(a.Position, b.Position, t), normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : a.Normal,
            Lerp(a.Color, b.Color, t));
    }

    /// <summary>Each byte of the packed colour averaged.</summary>
    private static uint Average(uint x, uint y) => ((x >> 1) & 0x7F7F7F7F) + ((y >> 1) & 0x7F7F7F7F) + (x & y & 0x01010101);

    private static uint Lerp(uint x, uint y, float t)
    {
        if (x == y) return x;
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var from = (x >> shift) & 0xFF;
            var to = (y >> shift) & 0xFF;
            result |= (uint)MathF.Round(from + (to - (float)from) * t) << shift;
        }
        return result;
    }
}
