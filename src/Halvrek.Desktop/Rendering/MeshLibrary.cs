using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// The meshes every renderer shares: one per primitive, uploaded at start, and one per composite
/// <see cref="Model"/>, merged with its part colours the first time the model is seen. CPU copies stay for
/// static batching.
/// </summary>
public sealed class MeshLibrary : IDisposable
{
    private readonly GeometryBuffer[] primitiveGeometry;
    private readonly GpuMesh[] primitiveMeshes;
    private readonly Dictionary<Model, (GeometryBuffer Geometry, GpuMesh Mesh)> models = new(ReferenceEqualityComparer.Instance);

    public MeshLibrary()
    {
        var shapes = Enum.GetValues<PrimitiveShape>();
        primitiveGeometry = new GeometryBuffer[shapes.Length];
        primitiveMeshes = new GpuMesh[shapes.Length];
        foreach (var shape in shapes)
        {
            primitiveGeometry[(int)shape] = PrimitiveGeometry.Build(shape);
            primitiveMeshes[(int)shape] = GpuMesh.Upload(primitiveGeometry[(int)shape]);
        }
    }

    public GpuMesh MeshOf(MeshRenderer renderer) => renderer.model != null ? Model(renderer.model).Mesh : primitiveMeshes[(int)renderer.shape];

    public GeometryBuffer GeometryOf(MeshRenderer renderer) =>
        renderer.model != null ? Model(renderer.model).Geometry : primitiveGeometry[(int)renderer.shape];

    private (GeometryBuffer Geometry, GpuMesh Mesh) Model(Model model)
    {
        if (models.TryGetValue(model, out var built)) return built;
        var geometry = new GeometryBuffer();
        foreach (var part in model.parts) geometry.Append(primitiveGeometry[(int)part.shape], part.local, part.color);
        built = (geometry, GpuMesh.Upload(geometry));
        models[model] = built;
        return built;
    }

    /// <summary>Drops the composite meshes (at a scene change, so models of past scenes do not pile up).</summary>
    public void ForgetModels()
    {
        foreach (var (_, mesh) in models.Values) mesh.Dispose();
        models.Clear();
    }

    public void Dispose()
    {
        ForgetModels();
        foreach (var mesh in primitiveMeshes) mesh.Dispose();
    }
}
