using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Scenery that never moves, merged at scene load into one mesh per ground cell with the colours baked into
/// the vertices, so a courtyard of hundreds of pieces costs a handful of draw calls. A member that is later
/// hidden, shown again or destroyed makes only its own cell be merged anew.
/// </summary>
public sealed class StaticBatch : IDisposable
{
    /// <summary>Edge of a cell on the ground plane, in metres: small enough to cull, large enough to stay few.</summary>
    public const float CellSize = 32f;

    private readonly Dictionary<(int X, int Z), Cell> cells = [];
    private readonly List<Cell> cellList = [];
    private readonly HashSet<MeshRenderer> members = new(ReferenceEqualityComparer.Instance);
    private readonly GeometryBuffer scratch = new();

    public int CellCount => cellList.Count;
    public int MemberCount => members.Count;

    /// <summary>True when the renderer is drawn by the batch rather than on its own.</summary>
    public bool Contains(MeshRenderer renderer) => members.Contains(renderer);

    /// <summary>Merges every active, opaque, static renderer of the scene, replacing what was merged before.</summary>
    public void Build(IReadOnlyList<Component> components, MeshLibrary library)
    {
        Clear();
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

    public void Draw(in Frustum frustum, MeshDrawer drawer)
    {
        foreach (var cell in cellList)
            if (cell.Mesh != null && frustum.Intersects(cell.Mesh.Centre, cell.Mesh.Radius))
                drawer.Draw(cell.Mesh, Matrix4x4.Identity, Color.White);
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
        cell.Mesh = scratch.VertexCount > 0 ? GpuMesh.Upload(scratch) : null;
    }

    private void Clear()
    {
        foreach (var cell in cellList) cell.Mesh?.Dispose();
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
