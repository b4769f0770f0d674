using System.Numerics;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// A triangle list uploaded to the GPU once, with the sphere around it for culling. Corners that share position,
/// normal and colour are stored once and indexed, so the software renderer, which shades vertices on a single
/// thread, shades a smooth sphere's corners once rather than six times. Indices are 16-bit, so a large list is
/// uploaded as several parts.
/// </summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private const int MaxPartVertices = ushort.MaxValue + 1;

    private readonly Mesh[] parts;
    private bool disposed;

    private GpuMesh(Mesh[] parts, int vertexCount, Vector3 centre, float radius)
    {
        this.parts = parts;
        VertexCount = vertexCount;
        Centre = centre;
        Radius = radius;
    }

    public ReadOnlySpan<Mesh> Parts => parts;
    /// <summary>Bounding sphere in the mesh's own space.</summary>
    public Vector3 Centre { get; }
    public float Radius { get; }
    /// <summary>Corners of the triangle list, before sharing.</summary>
    public int VertexCount { get; }

    /// <summary>Copies the geometry into buffers owned by the native library and uploads them.</summary>
    public static GpuMesh Upload(GeometryBuffer geometry)
    {
        var positions = geometry.Positions;
        var normals = geometry.Normals;
        var colors = geometry.Colors;
        var parts = new List<Mesh>();
        var shared = new Dictionary<(Vector3, Vector3, uint), int>();
        var corners = new List<int>();
        var indices = new List<ushort>();
        for (var t = 0; t + 2 < positions.Length; t += 3)
        {
            if (corners.Count + 3 > MaxPartVertices)
            {
                parts.Add(UploadPart(geometry, corners, indices));
                shared.Clear();
                corners.Clear();
                indices.Clear();
            }
            for (var i = t; i < t + 3; i++)
            {
                if (!shared.TryGetValue((positions[i], normals[i], colors[i]), out var index))
                {
                    index = corners.Count;
                    shared[(positions[i], normals[i], colors[i])] = index;
                    corners.Add(i);
                }
                indices.Add((ushort)index);
            }
        }
        if (corners.Count > 0) parts.Add(UploadPart(geometry, corners, indices));
        var (centre, radius) = geometry.Bounds();
        return new GpuMesh(parts.ToArray(), geometry.VertexCount, centre, radius);
    }

    /// <summary>The corners (vertex numbers in <paramref name="geometry"/>) and the triangles that index them.</summary>
    private static Mesh UploadPart(GeometryBuffer geometry, List<int> corners, List<ushort> indices)
    {
        var count = corners.Count;
        var mesh = new Mesh
        {
            VertexCount = count,
            TriangleCount = indices.Count / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(count * 4)),
            Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Count * sizeof(ushort))),
        };
        var positions = new Span<Vector3>(mesh.Vertices, count);
        var normals = new Span<Vector3>(mesh.Normals, count);
        var colors = new Span<uint>(mesh.Colors, count);
        for (var i = 0; i < count; i++)
        {
            positions[i] = geometry.Positions[corners[i]];
            normals[i] = geometry.Normals[corners[i]];
            colors[i] = geometry.Colors[corners[i]];
        }
        new Span<float>(mesh.TexCoords, count * 2).Clear();
        for (var i = 0; i < indices.Count; i++) mesh.Indices[i] = indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var part in parts) Raylib.UnloadMesh(part);
    }
}
