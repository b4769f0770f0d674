using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Scenery that never moves, merged at scene load into one mesh per ground cell with the colours baked into
/// the vertices, so a courtyard of hundreds of pieces costs a handful of draw calls. A member that is later
/// hidden, shown again or destroyed makes only its own cell be merged anew. The cells are lit at their vertices,
/// cut finer within reach of the point lights the scene has at load (<see cref="CellGeometry"/>), and drawn
/// nearest first, so the depth test spares the pixels hidden behind them.
/// </summary>
public sealed class StaticBatch : IDisposable
{
    /// <summary>Edge of a cell on the ground plane, in metres: small enough to cull, large enough to stay few.</summary>
    public const float CellSize = 32f;

    private readonly Dictionary<(int X, int Z), Cell> cells = [];
    private readonly List<Cell> cellList = [];
    private readonly HashSet<MeshRenderer> members = new(ReferenceEqualityComparer.Instance);
    private readonly List<LightReach> lights = [];
    private readonly GeometryBuffer scratch = new();
    private readonly GeometryBuffer cutScratch = new();
    private Cell[] drawOrder = [];
    private float[] drawDistance = [];

    public int CellCount => cellList.Count;
    public int MemberCount => members.Count;

    /// <summary>True when the renderer is drawn by the batch rather than on its own.</summary>
    public bool Contains(MeshRenderer renderer) => members.Contains(renderer);

    /// <summary>Merges every active, opaque, static renderer of the scene, replacing what was merged before.</summary>
    public void Build(IReadOnlyList<Component> components, MeshLibrary library)
    {
        Clear();
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Light { type: LightType.Point, isActiveAndEnabled: true } light)
                lights.Add(new LightReach(light.transform.position, light.range));
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { isStatic: true, isActiveAndEnabled: true } renderer || renderer.color.a < 1f) continue;
            var p = renderer.transform.position;
            var key = ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Z / CellSize));
            if (!cells.TryGetValue(key, out var cell))
            {
                cell = new Cell();
                cells[key] = cell;
                cellList.Add(cell);
            }
            cell.Members.Add(renderer);
            cell.Shown.Add(true);
            members.Add(renderer);
        }
        foreach (var cell in cellList) Merge(cell, library);
    }

    /// <summary>Re-merges the cells whose members changed visibility or were destroyed since the last frame.</summary>
    public void Refresh(MeshLibrary library)
    {
        foreach (var cell in cellList)
        {
            var changed = false;
            for (var i = 0; i < cell.Members.Count; i++)
            {
                var shown = IsShown(cell.Members[i]);
                if (shown == cell.Shown[i]) continue;
                cell.Shown[i] = shown;
                changed = true;
            }
            if (changed) Merge(cell, library);
        }
    }

    /// <summary>Draws the cells in view with <paramref name="shader"/>, nearest first.</summary>
    public void Draw(in Frustum frustum, Vector3 eye, MeshDrawer drawer, Raylib_cs.Shader shader)
    {
        if (drawOrder.Length < cellList.Count)
        {
            drawOrder = new Cell[cellList.Count];
            drawDistance = new float[cellList.Count];
        }
        var count = 0;
        foreach (var cell in cellList)
        {
            if (cell.Mesh is not { } mesh || !frustum.Intersects(mesh.Centre, mesh.Radius)) continue;
            drawOrder[count] = cell;
            drawDistance[count++] = MathF.Max(0f, Vector3.Distance(eye, mesh.Centre) - mesh.Radius);
        }
        Array.Sort(drawDistance, drawOrder, 0, count);
        for (var i = 0; i < count; i++) drawer.Draw(drawOrder[i].Mesh!, Matrix4x4.Identity, Color.White, shader);
        Array.Clear(drawOrder, 0, count);
    }

    private static bool IsShown(MeshRenderer renderer) => renderer.IsAlive && renderer.isActiveAndEnabled;

    private void Merge(Cell cell, MeshLibrary library)
    {
        for (var i = cell.Members.Count - 1; i >= 0; i--)
        {
            if (cell.Members[i].IsAlive) continue;
            members.Remove(cell.Members[i]);
            cell.Members.RemoveAt(i);
            cell.Shown.RemoveAt(i);
        }
        scratch.Clear();
        for (var i = 0; i < cell.Members.Count; i++)
        {
            var renderer = cell.Members[i];
            if (cell.Shown[i]) scratch.Append(library.GeometryOf(renderer), renderer.transform.localToWorldMatrix, renderer.color);
        }
        cell.Mesh?.Dispose();
        CellGeometry.Cut(scratch, lights, cutScratch);
        cell.Mesh = cutScratch.VertexCount > 0 ? GpuMesh.Upload(cutScratch) : null;
    }

    private void Clear()
    {
        foreach (var cell in cellList) cell.Mesh?.Dispose();
        lights.Clear();
        cells.Clear();
        cellList.Clear();
        members.Clear();
    }

    public void Dispose() => Clear();

    private sealed class Cell
    {
        public readonly List<MeshRenderer> Members = [];
        public readonly List<bool> Shown = [];
        public GpuMesh? Mesh;
    }
}
