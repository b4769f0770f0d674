using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// The meshes every renderer shares, at each level of detail: one set per primitive, uploaded at start, and one
/// per composite <see cref="Model"/>, merged with its part colours the first time the model is seen. CPU copies
/// stay for static batching.
/// </summary>
public sealed class MeshLibrary : IDisposable
{
    private readonly MeshSet[] primitives;
    private readonly Dictionary<Model, MeshSet> models = new(ReferenceEqualityComparer.Instance);

    public MeshLibrary()
    {
        var shapes = Enum.GetValues<PrimitiveShape>();
        primitives = new MeshSet[shapes.Length];
        foreach (var shape in shapes)
            primitives[(int)shape] = new MeshSet(level => PrimitiveGeometry.Build(shape, level), MeshSet.RoundRadiusOf(shape, Matrix4x4.Identity));
    }

    public MeshSet SetOf(MeshRenderer renderer) => renderer.model != null ? Model(renderer.model) : primitives[(int)renderer.shape];

    private MeshSet Model(Model model)
    {
        if (!models.TryGetValue(model, out var built)) models[model] = built = Merge(model);
        return built;
    }

    /// <summary>The model's parts merged at every level (apart from <see cref="Model(Model)"/>, whose every call would pay for this closure).</summary>
    private MeshSet Merge(Model model)
    {
        var roundRadius = 0f;
        foreach (var part in model.parts) roundRadius = MathF.Max(roundRadius, MeshSet.RoundRadiusOf(part.shape, part.local));
        return new MeshSet(level =>
        {
            var geometry = new GeometryBuffer();
            foreach (var part in model.parts) geometry.Append(primitives[(int)part.shape].Geometry(level), part.local, part.color);
            return geometry;
        }, roundRadius);
    }

    /// <summary>
    /// Builds the meshes of every model the scene holds, hidden ones too, and of those it names as shown later
    /// (<see cref="ModelPreload"/>), so that none is merged in the frame it first appears.
    /// </summary>
    public void Prepare(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { model: { } model }) Model(model);
            else if (components[i] is ModelPreload preload)
                foreach (var later in preload.models) Model(later);
        }
    }

    /// <summary>Drops the composite meshes (at a scene change, so models of past scenes do not pile up).</summary>
    public void ForgetModels()
    {
        foreach (var set in models.Values) set.Dispose();
        models.Clear();
    }

    public void Dispose()
    {
        ForgetModels();
        foreach (var set in primitives) set.Dispose();
    }
}
