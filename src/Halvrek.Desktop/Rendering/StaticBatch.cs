using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Scenery that never moves, merged at scene load into one mesh per ground cell with the colours baked into
/// the vertices, so a courtyard of hundreds of pieces costs a handful of draw calls. Each triangle of a
/// flat-faced piece goes to the cell under its middle, so a ground plane or a long wall is shared out among the
/// cells it crosses and every cell stays as small as its square: the ones out of view are skipped whole. A piece
/// with round parts goes whole to the cell under its middle, which keeps it at every <see cref="RoundDetail"/>
/// level and is drawn as coarse as its distance allows. A member that is later hidden, shown again or destroyed
/// makes only the cells it reaches be merged anew. What the point lights the scene has at load reach of a cell
/// makes a mesh per lamp whose pool is lit per pixel, so a pool of light keeps its round shape and its pixels sum
/// only the lamps near it; large faces are cut round each pool so that it costs about the pixels the lamp lights
/// (<see cref="PoolCut"/>). The rest lies beyond those lamps' reach and is lit at its vertices
/// (<see cref="CellGeometry"/>), which costs little more than an unlit fill; its corners carry shading baked at
/// the merge (<see cref="BakedShade"/>). Cells are drawn nearest first, so the
/// depth test spares the pixels hidden behind them.
/// </summary>
public sealed class StaticBatch : IDisposable
{
    /// <summary>Edge of a cell on the ground plane, in metres: small enough to cull, large enough to stay few.</summary>
    public const float CellSize = 16f;

    /// <summary>
    /// Beyond this distance from the origin along either ground axis, where only far ground and backdrop lie,
    /// cells are <see cref="FarCellSize"/> across: a small one there would cost a draw call for two triangles.
    /// </summary>
    public const float NearReach = 128f;
    public const float FarCellSize = 64f;

    /// <summary>
    /// Round pieces up to this radius (sandbags, palm crowns) share a cell of their own over the same square, so a
    /// boulder beside them does not hold them at full detail.
    /// </summary>
    public const float SmallRoundRadius = 0.5f;

    /// <summary>
    /// The cut a round piece casts its sun shadow from: a translucent shadow on the ground shows no facets, and the
    /// finest cut's sun-facing faces would triple the shadow triangles the software renderer shades.
    /// </summary>
    public const int RoundShadowLevel = 2;

    private readonly Dictionary<CellKey, Cell> cells = [];
    private readonly List<Cell> cellList = [];
    private readonly Dictionary<MeshRenderer, Member> members = new(ReferenceEqualityComparer.Instance);
    private readonly List<Member> memberList = [];
    private readonly List<LightReach> lights = [];
    private readonly GeometryBuffer scratch = new();
    private readonly GeometryBuffer cutScratch = new();
    private readonly GeometryBuffer shadowScratch = new();
    private readonly FlushFaces flush = new();
    private readonly PoolCut poolCut = new();
    private CellPart[] drawOrder = [];
    private float[] drawDistance = [];
    private GpuMesh[] shadowsInView = [];
    private Vector3 sunDirection = SceneLighting.DefaultSunDirection;

    public int CellCount => cellList.Count;
    public int MemberCount => memberList.Count;

    /// <summary>
    /// The bits of those of the frame's point lights that are the batch's lamps, which light nothing of the meshes
    /// it lights per vertex.
    /// </summary>
    public int LampsAmong(SceneLighting frame)
    {
        var mask = 0;
        for (var i = 0; i < frame.PointLightCount; i++)
        {
            ref readonly var p = ref frame.PointLight(i);
            if (lights.Contains(new LightReach(p.Position, p.Range))) mask |= 1 << i;
        }
        return mask;
    }

    /// <summary>True when the renderer is drawn by the batch rather than on its own.</summary>
    public bool Contains(MeshRenderer renderer) => members.ContainsKey(renderer);

    /// <summary>
    /// Merges every active, opaque, static renderer of the scene, replacing what was merged before, with the
    /// shadows the sun shining along <paramref name="sun"/> casts (<see cref="SunShadows"/>); what
    /// <paramref name="drawnElsewhere"/> claims is left out.
    /// </summary>
    public void Build(IReadOnlyList<Component> components, MeshLibrary library, Vector3 sun, Func<MeshRenderer, bool> drawnElsewhere)
    {
        Clear();
        sunDirection = sun;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Light { type: LightType.Point, isActiveAndEnabled: true } light)
                lights.Add(new LightReach(light.transform.position, light.range));
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { isStatic: true, isActiveAndEnabled: true } renderer || renderer.color.a < 1f || drawnElsewhere(renderer)) continue;
            var member = Join(renderer, library);
            members.Add(renderer, member);
            memberList.Add(member);
        }
        SettleShadowsOnStacks();
        for (var i = 0; i < memberList.Count; i++) flush.Add(CutUp(memberList[i], library, RoundDetail.Finest), memberList[i].Id = i);
        var pieces = new Pieces();
        foreach (var member in memberList) Collect(member, library, only: null, pieces);
        foreach (var cell in cellList) Upload(cell, pieces);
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

    /// <summary>
    /// The meshes of the cells in view, nearest first, each cell at the coarsest detail whose outlines stay
    /// within a pixel of the finest from where the eye is; valid until the next call.
    /// </summary>
    /// <param name="focalPixels">Screen pixels a metre covers at a metre's distance.</param>
    public ReadOnlySpan<CellPart> InView(in Frustum frustum, Vector3 eye, float focalPixels)
    {
        var parts = 0;
        foreach (var cell in cellList) parts += cell.MostParts;
        if (drawOrder.Length < parts)
        {
            drawOrder = new CellPart[parts];
            drawDistance = new float[parts];
        }
        Array.Clear(drawOrder);
        var count = 0;
        foreach (var cell in cellList)
        {
            var level = cell.LevelFrom(eye, focalPixels);
            if (cell.Plain[level] is { } plain) Offer(plain, Shading.PerVertex, frustum, eye, ref count);
            foreach (var pool in cell.Pools[level]) Offer(pool, Shading.PoolsPerPixel, frustum, eye, ref count);
        }
        Array.Sort(drawDistance, drawOrder, 0, count);
        return drawOrder.AsSpan(0, count);
    }

    /// <summary>The cells' sun shadows in view and nearer the eye than <paramref name="reach"/> (past it the fog hides them); valid until the next call.</summary>
    public ReadOnlySpan<GpuMesh> ShadowsInView(in Frustum frustum, Vector3 eye, float reach)
    {
        if (shadowsInView.Length < cellList.Count) shadowsInView = new GpuMesh[cellList.Count];
        var count = 0;
        foreach (var cell in cellList)
            if (cell.Shadow is { } shadow && Cell.DistanceTo(shadow, eye) < reach && frustum.Intersects(shadow.Centre, shadow.Radius))
                shadowsInView[count++] = shadow;
        return shadowsInView.AsSpan(0, count);
    }

    private void Offer(GpuMesh mesh, Shading shading, in Frustum frustum, Vector3 eye, ref int count)
    {
        if (!frustum.Intersects(mesh.Centre, mesh.Radius)) return;
        drawOrder[count] = new CellPart(mesh, shading);
        drawDistance[count++] = Cell.DistanceTo(mesh, eye);
    }

    /// <summary>
    /// A member for <paramref name="renderer"/>. One with round parts goes whole to the cell under its middle, which
    /// then keeps every level of detail: split between cells drawn at different levels, its seams would gape.
    /// Small ones go to the square's cell for small round pieces.
    /// </summary>
    private Member Join(MeshRenderer renderer, MeshLibrary library)
    {
        var set = library.SetOf(renderer);
        var world = renderer.transform.localToWorldMatrix;
        var member = new Member(renderer, set.RoundRadius * MeshSet.LargestScale(world));
        scratch.Clear();
        scratch.Append(set.Geometry(RoundDetail.Finest), world, renderer.color);
        var (foot, top) = SunShadows.HeightsOf(scratch);
        member.Footing = SunShadows.GroundUnder(Vector3.Transform(set.Finest.Centre, world), foot, top);
        if (member.RoundRadius > 0f)
        {
            var centre = Vector3.Transform(set.Finest.Centre, world);
            member.Whole = CellAt(KeyOf(centre) with { SmallRound = member.RoundRadius <= SmallRoundRadius });
            member.Whole.RoundRadius = MathF.Max(member.Whole.RoundRadius, member.RoundRadius);
        }
        return member;
    }

    /// <summary>
    /// Adds the member's triangles, at every level its cells keep, to the pieces of the cells under them (or of
    /// <paramref name="only"/>, when given, and no other).
    /// </summary>
    private void Collect(Member member, MeshLibrary library, Cell? only, Pieces pieces)
    {
        var levels = member.Whole != null ? RoundDetail.Levels.Length : 1;
        for (var level = 0; level < levels; level++)
        {
            var cut = CutUp(member, library, level);
            for (var t = 0; t < cut.VertexCount; t += 3)
            {
                var cell = member.Whole ?? CellAt(KeyOf(cut, t));
                if (only != null && cell != only) continue;
                member.Reach(cell);
                poolCut.Split(cut, t, lights, (a, b, c) => flush.LiesFlush(a, b, c, member.Id, othersOnly: level != RoundDetail.Finest));
                for (var p = 0; p < poolCut.Pieces.VertexCount; p += 3)
                    Add(member, cell, level, poolCut.PoolOf(p), poolCut.Pieces, p, pieces);
            }
            if (level == RoundDetail.Finest) CollectShadow(member, library, only, pieces);
        }
    }

    /// <summary>Lays the shadow of each piece resting on another standing piece on the ground under their stack.</summary>
    private void SettleShadowsOnStacks()
    {
        SunShadows.Footing? FootingOf(object below) =>
            below is SceneObject piece && piece.GetComponent<MeshRenderer>() is { } renderer && members.TryGetValue(renderer, out var under) ? under.Footing : null;
        foreach (var member in memberList) member.ShadowGround = SunShadows.GroundOfStack(member.Footing, FootingOf);
    }

    /// <summary>
    /// Adds the member's shadow to the cells it falls on: cast from its uncut triangles (left in <see cref="scratch"/>),
    /// or for a round one from its <see cref="RoundShadowLevel"/> cut.
    /// </summary>
    private void CollectShadow(Member member, MeshLibrary library, Cell? only, Pieces pieces)
    {
        if (member.ShadowGround is not { } ground) return;
        if (member.Whole != null)
        {
            scratch.Clear();
            scratch.Append(library.SetOf(member.Renderer).Geometry(RoundShadowLevel), member.Renderer.transform.localToWorldMatrix, member.Renderer.color);
        }
        shadowScratch.Clear();
        SunShadows.Cast(scratch, sunDirection, ground, shadowScratch);
        for (var t = 0; t < shadowScratch.VertexCount; t += 3)
        {
            var cell = CellAt(KeyOf(shadowScratch, t));
            if (only != null && cell != only) continue;
            member.Reach(cell);
            pieces.Of(cell, Pieces.Shadows, RoundDetail.Finest).AddTriangle(shadowScratch, t);
        }
    }

    /// <summary>Adds a piece to the cell's pieces at the member's level, or at each of the cell's for a flat-faced member, which looks the same at all.</summary>
    private void Add(Member member, Cell cell, int level, int pool, GeometryBuffer source, int first, Pieces pieces)
    {
        if (member.Whole != null) pieces.Of(cell, pool, level).AddTriangle(source, first);
        else for (var cellLevel = 0; cellLevel < cell.Levels; cellLevel++) pieces.Of(cell, pool, cellLevel).AddTriangle(source, first);
    }

    private static bool IsShown(MeshRenderer renderer) => renderer.IsAlive && renderer.isActiveAndEnabled;

    private static CellKey KeyOf(GeometryBuffer geometry, int first)
    {
        var p = geometry.Positions;
        return KeyOf((p[first] + p[first + 1] + p[first + 2]) / 3f);
    }

    public static CellKey KeyOf(Vector3 point)
    {
        var size = MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) > NearReach ? FarCellSize : CellSize;
        return new CellKey((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Z / size), size, SmallRound: false);
    }

    private Cell CellAt(CellKey key)
    {
        if (cells.TryGetValue(key, out var cell)) return cell;
        cell = new Cell();
        cells[key] = cell;
        cellList.Add(cell);
        return cell;
    }

    /// <summary>The member's triangles in world space at a level of detail, cut for lighting at the vertices (in <see cref="cutScratch"/>).</summary>
    private GeometryBuffer CutUp(Member member, MeshLibrary library, int level)
    {
        var renderer = member.Renderer;
        scratch.Clear();
        scratch.Append(library.SetOf(renderer).Geometry(level), renderer.transform.localToWorldMatrix, renderer.color);
        CellGeometry.Cut(scratch, cutScratch);
        BakedShade.Apply(cutScratch, BakedShade.FootOf(scratch));
        return cutScratch;
    }

    private void Merge(Cell cell, MeshLibrary library)
    {
        cell.Stale = false;
        var pieces = new Pieces();
        foreach (var member in cell.Members)
            if (member.Shown) Collect(member, library, cell, pieces);
        Upload(cell, pieces);
    }

    /// <summary>Replaces the cell's meshes with its pieces.</summary>
    private static void Upload(Cell cell, Pieces pieces)
    {
        cell.DropMeshes();
        for (var level = 0; level < cell.Levels; level++)
        {
            cell.Plain[level] = pieces.Upload(cell, Pieces.NoPool, level);
            cell.Pools[level] = pieces.UploadPools(cell, level);
        }
        cell.Shadow = pieces.Upload(cell, Pieces.Shadows, RoundDetail.Finest);
    }

    private void Forget(Member member, int index)
    {
        members.Remove(member.Renderer);
        memberList.RemoveAt(index);
        foreach (var cell in member.Cells) cell.Members.Remove(member);
    }

    private void Clear()
    {
        foreach (var cell in cellList) cell.DropMeshes();
        lights.Clear();
        flush.Clear();
        cells.Clear();
        cellList.Clear();
        members.Clear();
        memberList.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>
    /// One merged renderer: whether it was shown at the last merge, the cells its triangles went to, the radius
    /// of its largest round part in the world (0 for none) and, for a round one, the one cell it goes to whole.
    /// </summary>
    private sealed class Member(MeshRenderer renderer, float roundRadius)
    {
        public readonly MeshRenderer Renderer = renderer;
        public readonly float RoundRadius = roundRadius;
        public readonly List<Cell> Cells = [];
        public Cell? Whole;
        /// <summary>The height of the ground its sun shadow lies on; null when it casts none.</summary>
        public float? ShadowGround;
        /// <summary>The surface right under it, before stacks are followed down to their ground.</summary>
        public SunShadows.Footing? Footing;
        /// <summary>Its number among the faces the batch tells flush ones by.</summary>
        public int Id;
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

    /// <summary>The triangles gathered for each cell, by the lamp whose pool they lie in (or none), at each level, before they are uploaded.</summary>
    private sealed class Pieces
    {
        public const int NoPool = -1;
        /// <summary>Stands in for a lamp's number for the cell's sun shadows.</summary>
        public const int Shadows = -2;

        private readonly Dictionary<(Cell Cell, int Pool, int Level), GeometryBuffer> buffers = [];
        private readonly Dictionary<Cell, List<int>> pools = [];

        public GeometryBuffer Of(Cell cell, int pool, int level)
        {
            if (buffers.TryGetValue((cell, pool, level), out var buffer)) return buffer;
            buffers[(cell, pool, level)] = buffer = new GeometryBuffer();
            if (pool is NoPool or Shadows) return buffer;
            if (!pools.TryGetValue(cell, out var lamps)) pools[cell] = lamps = [];
            if (!lamps.Contains(pool)) lamps.Add(pool);
            return buffer;
        }

        public GpuMesh? Upload(Cell cell, int pool, int level) =>
            buffers.TryGetValue((cell, pool, level), out var buffer) && buffer.VertexCount > 0 ? GpuMesh.Upload(buffer) : null;

        public GpuMesh[] UploadPools(Cell cell, int level)
        {
            if (!pools.TryGetValue(cell, out var lamps)) return [];
            var meshes = new List<GpuMesh>();
            foreach (var pool in lamps)
                if (Upload(cell, pool, level) is { } mesh) meshes.Add(mesh);
            return meshes.ToArray();
        }
    }

    private sealed class Cell
    {
        public readonly List<Member> Members = [];
        /// <summary>The largest round part of the members that went to the cell whole; 0 when there is none.</summary>
        public float RoundRadius;
        /// <summary>
        /// By level of detail, the triangles lit at their vertices, and those within each lamp's reach, lit per pixel.
        /// A cell without round parts keeps only the finest level.
        /// </summary>
        public GpuMesh?[] Plain = [];
        public GpuMesh[][] Pools = [];
        /// <summary>The sun shadows that fall on the cell's square.</summary>
        public GpuMesh? Shadow;
        public bool Stale;

        public int Levels => RoundRadius > 0f ? RoundDetail.Levels.Length : 1;

        /// <summary>The most meshes the cell draws at one level.</summary>
        public int MostParts
        {
            get
            {
                var most = 0;
                foreach (var pools in Pools) most = Math.Max(most, pools.Length);
                return most + 1;
            }
        }

        /// <summary>The level to draw the cell at, from how near the eye comes to either of its finest meshes.</summary>
        public int LevelFrom(Vector3 eye, float focalPixels)
        {
            if (Levels == 1) return RoundDetail.Finest;
            var distance = DistanceTo(Plain[RoundDetail.Finest], eye);
            foreach (var pool in Pools[RoundDetail.Finest]) distance = MathF.Min(distance, DistanceTo(pool, eye));
            return RoundDetail.LevelFor(RoundRadius, distance, focalPixels);
        }

        public static float DistanceTo(GpuMesh? mesh, Vector3 eye) =>
            mesh == null ? float.PositiveInfinity : MathF.Max(0f, Vector3.Distance(eye, mesh.Centre) - mesh.Radius);

        /// <summary>Unloads the meshes and leaves room for the levels the cell keeps.</summary>
        public void DropMeshes()
        {
            foreach (var mesh in Plain) mesh?.Dispose();
            Shadow?.Dispose();
            Shadow = null;
            foreach (var pools in Pools)
                foreach (var mesh in pools) mesh.Dispose();
            Plain = new GpuMesh?[Levels];
            Pools = new GpuMesh[Levels][];
            Array.Fill(Pools, []);
        }
    }
}

/// <summary>The square a cell covers, given by its corner in cell sizes, and whether it holds the small round pieces.</summary>
public readonly record struct CellKey(int X, int Z, float Size, bool SmallRound);

/// <summary>A cell's mesh in view and how it is lit.</summary>
public readonly record struct CellPart(GpuMesh Mesh, Shading Shading);
