using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// One primitive or model at every <see cref="RoundDetail"/> level, each kept on the CPU (for static merging)
/// and uploaded. Without round parts there is one level, which serves for all.
/// </summary>
public sealed class MeshSet : IDisposable
{
    private readonly GeometryBuffer[] geometry;
    private readonly GpuMesh[] meshes;

    /// <param name="build">Builds the geometry at a level.</param>
    /// <param name="roundRadius">The largest radius of a round part, in the set's own space; 0 when it has none.</param>
    public MeshSet(Func<int, GeometryBuffer> build, float roundRadius)
    {
        RoundRadius = roundRadius;
        var levels = roundRadius > 0f ? RoundDetail.Levels.Length : 1;
        geometry = new GeometryBuffer[levels];
        meshes = new GpuMesh[levels];
        for (var level = 0; level < levels; level++)
        {
            geometry[level] = build(level);
            meshes[level] = GpuMesh.Upload(geometry[level]);
        }
    }

    public float RoundRadius { get; }
    /// <summary>The mesh at full detail, whose bounds stand for every level's.</summary>
    public GpuMesh Finest => meshes[RoundDetail.Finest];

    public GpuMesh Mesh(int level) => meshes[Math.Min(level, meshes.Length - 1)];
    public GeometryBuffer Geometry(int level) => geometry[Math.Min(level, geometry.Length - 1)];

    /// <summary>
    /// The radius the round surface of a primitive placed by <paramref name="transform"/> reaches, or 0 for a
    /// flat-faced one. A cylinder's or cone's is round across its axis only; a sphere's or capsule's every way.
    /// </summary>
    public static float RoundRadiusOf(PrimitiveShape shape, in Matrix4x4 m) => shape switch
    {
        PrimitiveShape.Sphere or PrimitiveShape.Capsule => 0.5f * LargestScale(m),
        PrimitiveShape.Cylinder or PrimitiveShape.Cone => 0.5f * MathF.Sqrt(MathF.Max(
            new Vector3(m.M11, m.M12, m.M13).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())),
        _ => 0f,
    };

    /// <summary>The longest of the transform's axes: how much it stretches a length at most.</summary>
    public static float LargestScale(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));

    public void Dispose()
    {
        foreach (var mesh in meshes) mesh.Dispose();
    }
}
