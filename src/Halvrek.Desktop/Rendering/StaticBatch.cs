using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Scenery that never moves, merged at scene load into one mesh per ground cell with the colours baked into
/// the vertices, so a courtyard of hundreds of pieces costs a handful of draw calls. Each triangle goes to the
/// cell under its middle, so a ground plane or a long wall is shared out among the cells it crosses and every
/// cell stays as small as its square: the ones out of view are skipped whole. A member that is later hidden,
/// shown again or destroyed makes only the cells it reaches be merged anew. A cell's triangles within reach of
/// the point lights the scene has at load make a second mesh, lit per pixel, so a lamp's pool of light keeps its
/// round shape; the rest is lit at its vertices (<see cref="CellGeometry"/>), which costs no more than an unlit
/// fill. Cells are drawn nearest first, so the depth test spares the pixels hidden behind them.
/// </summary>
public sealed class StaticBatch : IDisposable
{
    /// <summary>Edge of a cell on the ground plane, in metres: small enough to cull, large enough to stay few.</summary>
    public const float CellSize = 16f;

    private readonly Dictionary<(int X, int Z), Cell> cells = [];
    private readonly List<Cell> cellList = [];
    private readonly Dictionary<MeshRenderer, Member> members = new(ReferenceEqualityComparer.Instance);
    private readonly List<Member> memberList = [];
    private readonly List<LightReach> lights = [];
    private readonly GeometryBuffer scratch = new();
    private readonly GeometryBuffer cutScratch = new();
    private readonly GeometryBuffer plainScratch = new();
    private readonly GeometryBuffer litScratch = new();
    private CellPart[] drawOrder = [];
    private float[] drawDistance = [];

    public int CellCount => cellList.Count;
    public int MemberCount => memberList.Count;

    /// <summary>True when the renderer is drawn by the batch rather than on its own.</summary>
    public bool Contains(MeshRenderer renderer) => members.ContainsKey(renderer);

    /// <summary>Merges every active, opaque, static renderer of the scene, replacing what was merged before.</summary>
    public void Build(IReadOnlyList<Component> components, MeshLibrary library)
    {
        Clear();
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Light { type: LightType.Point, isActiveAndEnabled: true } light)
                lights.Add(new LightReach(light.transform.position, light.range));
        var pieces = new Dictionary<(Cell Cell, bool Lit), GeometryBuffer>();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { isStatic: true, isActiveAndEnabled: true } renderer || renderer.color.a < 1f) continue;
            var member = new Member(renderer);
            members.Add(renderer, member);
            memberList.Add(member);
            var cut = CutUp(member, library);
            for (var t = 0; t < cut.VertexCount; t += 3)
            {
                var cell = CellAt(KeyOf(cut, t));
                member.Reach(cell);
                var part = (cell, Lit(cut, t));
                if (!pieces.TryGetValue(part, out var piece)) pieces[part] = piece = new GeometryBuffer();
                piece.AddTriangle(cut, t);
            }
        }
        foreach (var ((cell, lit), piece) in pieces)
        {
            if (lit) cell.Lit = GpuMesh.Upload(piece);
            else cell.Plain = GpuMesh.Upload(piece);
        }
    }

    /// <summary>Re-merges the cells reached by members that changed visibility or were destroyed since the last frame.</summary>
    public void Refresh(MeshLibrary library)
    {
        var changed = false;
        for (var i = memberList.Count - 1; i >= 0; i--)
        {
            var member = memberList[i];
            var shown = IsShown(member.Renderer);
            if (!member.Renderer.IsAlive) Forget(member, i);
            if (shown == member.Shown) continue;
            member.Shown = shown;
            foreach (var cell in member.Cells) cell.Stale = true;
            changed = true;
        }
        if (!changed) return;
        foreach (var cell in cellList)
            if (cell.Stale) Merge(cell, library);
    }

    /// <summary>The meshes of the cells in view, nearest first; valid until the next call.</summary>
    public ReadOnlySpan<CellPart> InView(in Frustum frustum, Vector3 eye)
    {
        if (drawOrder.Length < 2 * cellList.Count)
        {
            drawOrder = new CellPart[2 * cellList.Count];
            drawDistance = new float[2 * cellList.Count];
        }
        Array.Clear(drawOrder);
        var count = 0;
        foreach (var cell in cellList)
        {
            if (cell.Plain is { } plain) Offer(plain, perPixel: false, frustum, eye, ref count);
            if (cell.Lit is { } lit) Offer(lit, perPixel: true, frustum, eye, ref count);
        }
        Array.Sort(drawDistance, drawOrder, 0, count);
        return drawOrder.AsSpan(0, count);
    }

    private void Offer(GpuMesh mesh, bool perPixel, in Frustum frustum, Vector3 eye, ref int count)
    {
        if (!frustum.Intersects(mesh.Centre, mesh.Radius)) return;
        drawOrder[count] = new CellPart(mesh, perPixel);
        drawDistance[count++] = MathF.Max(0f, Vector3.Distance(eye, mesh.Centre) - mesh.Radius);
    }

    /// <summary>True when the triangle starting at vertex <paramref name="first"/> lies within a lamp's reach.</summary>
    private bool Lit(GeometryBuffer geometry, int first)
    {
        var p = geometry.Positions;
        return LightReach.AnyTouches(lights, p[first], p[first + 1], p[first + 2]);
    }

    private static bool IsShown(MeshRenderer renderer) => renderer.IsAlive && renderer.isActiveAndEnabled;

    private static (int X, int Z) KeyOf(GeometryBuffer geometry, int first)
    {
        var p = geometry.Positions;
        var middle = (p[first] + p[first + 1] + p[first + 2]) / 3f;
        return ((int)MathF.Floor(middle.X / CellSize), (int)MathF.Floor(middle.Z / CellSize));
    }

    private Cell CellAt((int X, int Z) key)
    {
        if (cells.TryGetValue(key, out var cell)) return cell;
        cell = new Cell(key);
        cells[key] = cell;
        cellList.Add(cell);
        return cell;
    }

    /// <summary>The member's triangles in world space, cut for lighting at the vertices (in <see cref="cutScratch"/>).</summary>
    private GeometryBuffer CutUp(Member member, MeshLibrary library)
    {
        var renderer = member.Renderer;
        scratch.Clear();
        scratch.Append(library.GeometryOf(renderer), renderer.transform.localToWorldMatrix, renderer.color);
        CellGeometry.Cut(scratch, cutScratch);
        return cutScratch;
    }

    private void Merge(Cell cell, MeshLibrary library)
    {
        cell.Stale = false;
        plainScratch.Clear();
        litScratch.Clear();
        foreach (var member in cell.Members)
        {
            if (!member.Shown) continue;
            var cut = CutUp(member, library);
            for (var t = 0; t < cut.VertexCount; t += 3)
                if (KeyOf(cut, t) == cell.Key) (Lit(cut, t) ? litScratch : plainScratch).AddTriangle(cut, t);
        }
        cell.Dispose();
        cell.Plain = plainScratch.VertexCount > 0 ? GpuMesh.Upload(plainScratch) : null;
        cell.Lit = litScratch.VertexCount > 0 ? GpuMesh.Upload(litScratch) : null;
    }

    private void Forget(Member member, int index)
    {
        members.Remove(member.Renderer);
        memberList.RemoveAt(index);
        foreach (var cell in member.Cells) cell.Members.Remove(member);
    }

    private void Clear()
    {
        foreach (var cell in cellList) cell.Dispose();
        lights.Clear();
        cells.Clear();
        cellList.Clear();
        members.Clear();
        memberList.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>One merged renderer: whether it was shown at the last merge and the cells its triangles went to.</summary>
    private sealed class Member(MeshRenderer renderer)
    {
        public readonly MeshRenderer Renderer = renderer;
        public readonly List<Cell> Cells = [];
        public bool Shown = true;

        public void Reach(Cell cell)
        {
            if (Cells.Count > 0 && Cells[^1] == cell) return;
            if (!Cells.Contains(cell))
            {
                Cells.Add(cell);
                cell.Members.Add(this);
            }
        }
    }

    private sealed class Cell((int X, int Z) key)
    {
        public readonly (int X, int Z) Key = key;
        public readonly List<Member> Members = [];
        /// <summary>The triangles lit at their vertices, and those within a lamp's reach, lit per pixel.</summary>
        public GpuMesh? Plain, Lit;
        public bool Stale;

        public void Dispose()
        {
            Plain?.Dispose();
            Lit?.Dispose();
        }
    }
}

/// <summary>A cell's mesh in view and whether it is lit per pixel.</summary>
public readonly record struct CellPart(GpuMesh Mesh, bool PerPixel);
