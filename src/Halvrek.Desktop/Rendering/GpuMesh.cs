using System.Numerics;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>A triangle list uploaded to the GPU once, with the sphere around it for culling.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private Mesh mesh;
    private bool disposed;

    private GpuMesh(Mesh mesh, Vector3 centre, float radius)
    {
        this.mesh = mesh;
        Centre = centre;
        Radius = radius;
    }

    public Mesh Mesh => mesh;
    /// <summary>Bounding sphere in the mesh's own space.</summary>
    public Vector3 Centre { get; }
    public float Radius { get; }
    public int VertexCount => mesh.VertexCount;

    /// <summary>Copies the geometry into buffers owned by the native library and uploads them.</summary>
    public static GpuMesh Upload(GeometryBuffer geometry)
    {
        var count = geometry.VertexCount;
        var mesh = new Mesh
        {
            VertexCount = count,
            TriangleCount = count / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(count * 4)),
        };
        geometry.Positions.CopyTo(new Span<Vector3>(mesh.Vertices, count));
        geometry.Normals.CopyTo(new Span<Vector3>(mesh.Normals, count));
        geometry.Colors.CopyTo(new Span<uint>(mesh.Colors, count));
        new Span<float>(mesh.TexCoords, count * 2).Clear();
        Raylib.UploadMesh(ref mesh, false);
        var (centre, radius) = geometry.Bounds();
        return new GpuMesh(mesh, centre, radius);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Raylib.UnloadMesh(mesh);
    }
}
