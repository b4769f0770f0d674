using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// A growing, unindexed triangle list with a normal and an 8-bit colour per vertex: the CPU side of every mesh
/// the host uploads (single primitives, composite models, merged static scenery).
/// </summary>
public sealed class GeometryBuffer
{
    private Vector3[] positions = new Vector3[64];
    private Vector3[] normals = new Vector3[64];
    private uint[] colors = new uint[64];

    public int VertexCount { get; private set; }
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, VertexCount);
    public ReadOnlySpan<Vector3> Normals => normals.AsSpan(0, VertexCount);
    /// <summary>RGBA bytes packed little-endian (R in the lowest byte), as the GPU reads them.</summary>
    public ReadOnlySpan<uint> Colors => colors.AsSpan(0, VertexCount);
    /// <summary>The same colours, for shading baked in after the geometry is built.</summary>
    public Span<uint> WritableColors => colors.AsSpan(0, VertexCount);

    public void Clear() => VertexCount = 0;

    public void Add(Vector3 position, Vector3 normal, uint color)
    {
        if (VertexCount == positions.Length)
        {
            var size = positions.Length * 2;
            Array.Resize(ref positions, size);
            Array.Resize(ref normals, size);
            Array.Resize(ref colors, size);
        }
        positions[VertexCount] = position;
        normals[VertexCount] = normal;
        colors[VertexCount] = color;
        VertexCount++;
    }

    /// <summary>Copies the triangle whose corners start at vertex <paramref name="first"/> of <paramref name="source"/>.</summary>
    public void AddTriangle(GeometryBuffer source, int first)
    {
        for (var i = first; i < first + 3; i++) Add(source.positions[i], source.normals[i], source.colors[i]);
    }

    /// <summary>Appends <paramref name="source"/> moved by <paramref name="transform"/> (row-vector) and tinted.</summary>
    public void Append(GeometryBuffer source, in Matrix4x4 transform, Color tint)
    {
        var normalTransform = NormalMatrix(transform);
        var src = source.Positions;
        var srcNormals = source.Normals;
        var srcColors = source.Colors;
        for (var i = 0; i < src.Length; i++)
        {
            var n = Vector3.TransformNormal(srcNormals[i], normalTransform);
            var length = n.Length();
            Add(Vector3.Transform(src[i], transform), length > 1e-12f ? n / length : Axes.Up, Tint(srcColors[i], tint));
        }
    }

    /// <summary>Inverse transpose of the linear part, so normals stay perpendicular under non-uniform scale.</summary>
    public static Matrix4x4 NormalMatrix(in Matrix4x4 transform)
    {
        var linear = transform with { M41 = 0, M42 = 0, M43 = 0 };
        return Matrix4x4.Invert(linear, out var inverse) ? Matrix4x4.Transpose(inverse) : linear;
    }

    public static uint Pack(Color c) =>
        ColorBytes.Channel(c.r) | (uint)ColorBytes.Channel(c.g) << 8 | (uint)ColorBytes.Channel(c.b) << 16 | (uint)ColorBytes.Channel(c.a) << 24;

    private static uint Tint(uint packed, Color tint) => Pack(new Color(
        (packed & 0xFF) / 255f * tint.r, ((packed >> 8) & 0xFF) / 255f * tint.g,
        ((packed >> 16) & 0xFF) / 255f * tint.b, (packed >> 24) / 255f * tint.a));

    /// <summary>Centre and radius of a sphere around every vertex (the box's centre; good enough for culling).</summary>
    public (Vector3 Centre, float Radius) Bounds()
    {
        if (VertexCount == 0) return (Vector3.Zero, 0f);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var centre = (min + max) * 0.5f;
        var radius = 0f;
        foreach (var p in Positions) radius = MathF.Max(radius, Vector3.Distance(p, centre));
        return (centre, radius);
    }
}
