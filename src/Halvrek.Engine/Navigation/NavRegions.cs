using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// The nav grid cut into rectangles of walkable cells (one area each, every cell stepping to its neighbours), so
/// paths are searched over a few thousand regions instead of every cell. Neighbouring regions meet in portals:
/// stretches of their shared side that an agent can step across, shrunk a little from their ends so that a path
/// corner on one lies inside walkable cells and not on the edge of an obstacle's margin. Regions joined by any
/// chain of portals form an island; no path leaves its island.
/// </summary>
internal sealed class NavRegions
{
    /// <summary>Longest side of a region, in cells: smaller regions would make distance estimates closer but the search longer.</summary>
    private const int LongestSide = 64;

    private readonly NavGrid grid;
    private readonly int[] regionOf;
    private readonly List<Portal> portals = [];
    private int[] firstPortal = [];
    private int[] islandOf = [];
    private Region[] regions = [];

    public NavRegions(NavGrid grid)
    {
        this.grid = grid;
        regionOf = new int[grid.CellCount];
        Array.Fill(regionOf, -1);
        regions = Cut();
        Join();
        FindIslands();
    }

    public int Count => regions.Length;

    public int RegionOf(int cell) => regionOf[cell];

    public ref readonly Region this[int region] => ref regions[region];

    public int IslandOf(int region) => islandOf[region];

    /// <summary>The region of an island, on the mask's areas, that comes nearest to <paramref name="point"/>.</summary>
    public int NearestOnIsland(int island, Vector2 point, int areaMask)
    {
        var best = -1;
        var bestGap = float.MaxValue;
        for (var r = 0; r < regions.Length; r++)
        {
            if (islandOf[r] != island || (areaMask & (1 << regions[r].Area)) == 0) continue;
            var gap = Vector2.DistanceSquared(regions[r].Clamp(point), point);
            if (gap >= bestGap) continue;
            bestGap = gap;
            best = r;
        }
        return best;
    }

    /// <summary>The portals leading out of a region.</summary>
    public ReadOnlySpan<Portal> PortalsOf(int region) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(portals)[firstPortal[region]..firstPortal[region + 1]];

    /// <summary>Greedy cut: from each unclaimed cell, grow along X as far as it can, then add whole rows along Z.</summary>
    private Region[] Cut()
    {
        var cut = new List<Region>();
        for (var z = 0; z < grid.Depth; z++)
        for (var x = 0; x < grid.Width; x++)
        {
            var seed = grid.Index(x, z);
            if (regionOf[seed] != -1 || grid.Area(seed) == 0) continue;
            var area = grid.Area(seed);
            var x1 = x;
            while (x1 + 1 < grid.Width && x1 - x + 1 < LongestSide && Joins(grid.Index(x1, z), grid.Index(x1 + 1, z), area)) x1++;
            var z1 = z;
            while (z1 + 1 < grid.Depth && z1 - z + 1 < LongestSide && RowJoins(x, x1, z1, area)) z1++;
            var id = cut.Count;
            for (var rz = z; rz <= z1; rz++)
            for (var rx = x; rx <= x1; rx++) regionOf[grid.Index(rx, rz)] = id;
            cut.Add(Region.Of(x, z, x1, z1, area, grid));
        }
        return cut.ToArray();
    }

    /// <summary>Whether the row above <paramref name="z"/> over [x0, x1] can join a region grown up to row z.</summary>
    private bool RowJoins(int x0, int x1, int z, int area)
    {
        for (var x = x0; x <= x1; x++)
        {
            var above = grid.Index(x, z + 1);
            if (regionOf[above] != -1 || !Joins(grid.Index(x, z), above, area)) return false;
            if (x > x0 && !Joins(grid.Index(x - 1, z + 1), above, area)) return false;
        }
        return true;
    }

    private bool Joins(int from, int to, int area) => regionOf[to] == -1 && grid.Area(to) == area && grid.Step(from, to, NavMesh.AllAreas);

    /// <summary>Walks every region's four sides and records each run of steppable cells into one neighbour as a portal.</summary>
    private void Join()
    {
        firstPortal = new int[regions.Length + 1];
        for (var id = 0; id < regions.Length; id++)
        {
            firstPortal[id] = portals.Count;
            var r = regions[id];
            Side(id, r.X1 + 1, r.Z0, 0, 1, r.Z1 - r.Z0 + 1, -1, 0);
            Side(id, r.X0 - 1, r.Z0, 0, 1, r.Z1 - r.Z0 + 1, 1, 0);
            Side(id, r.X0, r.Z1 + 1, 1, 0, r.X1 - r.X0 + 1, 0, -1);
            Side(id, r.X0, r.Z0 - 1, 1, 0, r.X1 - r.X0 + 1, 0, 1);
        }
        firstPortal[regions.Length] = portals.Count;
    }

    /// <summary>
    /// One side: <paramref name="length"/> cells outside the region starting at (x, z) and stepping by (dx, dz);
    /// (backX, backZ) points from each outside cell back into the region.
    /// </summary>
    private void Side(int id, int x, int z, int dx, int dz, int length, int backX, int backZ)
    {
        var runStart = -1;
        var runTo = -1;
        for (var i = 0; i <= length; i++)
        {
            var to = -1;
            if (i < length && grid.Contains(x + dx * i, z + dz * i))
            {
                var outside = grid.Index(x + dx * i, z + dz * i);
                var inside = grid.Index(x + dx * i + backX, z + dz * i + backZ);
                if (regionOf[outside] != -1 && grid.Step(inside, outside, NavMesh.AllAreas)) to = regionOf[outside];
            }
            if (to == runTo) continue;
            if (runTo != -1) AddPortal(id, runTo, x, z, dx, dz, runStart, i, backX, backZ);
            runTo = to;
            runStart = i;
        }
    }

    private void AddPortal(int from, int to, int x, int z, int dx, int dz, int first, int end, int backX, int backZ)
    {
        var cell = grid.CellSize;
        // The shared side lies half a cell from the outside cells' centres, toward the region.
        float sideX = grid.OriginX + (x + 0.5f + backX * 0.5f) * cell, sideZ = grid.OriginZ + (z + 0.5f + backZ * 0.5f) * cell;
        var along = new Vector2(dx, dz);
        var a = new Vector2(sideX, sideZ) + along * ((first - 0.5f) * cell);
        var b = new Vector2(sideX, sideZ) + along * ((end - 0.5f) * cell);
        var inset = MathF.Min(0.35f * cell, 0.45f * Vector2.Distance(a, b));
        portals.Add(new Portal(to, a + along * inset, b - along * inset));
    }

    private void FindIslands()
    {
        islandOf = new int[regions.Length];
        Array.Fill(islandOf, -1);
        var pending = new Stack<int>();
        var islands = 0;
        for (var seed = 0; seed < regions.Length; seed++)
        {
            if (islandOf[seed] != -1) continue;
            islandOf[seed] = islands;
            pending.Push(seed);
            while (pending.Count > 0)
                foreach (var portal in PortalsOf(pending.Pop()))
                {
                    if (islandOf[portal.To] != -1) continue;
                    islandOf[portal.To] = islands;
                    pending.Push(portal.To);
                }
            islands++;
        }
    }

    /// <summary>A rectangle of cells [X0, X1] × [Z0, Z1] with its area and its world bounds (X, Z).</summary>
    public readonly record struct Region(int X0, int Z0, int X1, int Z1, int Area, Vector2 Min, Vector2 Max)
    {
        public static Region Of(int x0, int z0, int x1, int z1, int area, NavGrid grid) => new(x0, z0, x1, z1, area,
            new Vector2(grid.OriginX + x0 * grid.CellSize, grid.OriginZ + z0 * grid.CellSize),
            new Vector2(grid.OriginX + (x1 + 1) * grid.CellSize, grid.OriginZ + (z1 + 1) * grid.CellSize));

        public Vector2 Center => (Min + Max) * 0.5f;

        /// <summary>The nearest point of the rectangle to <paramref name="p"/>.</summary>
        public Vector2 Clamp(Vector2 p) => Vector2.Clamp(p, Min, Max);
    }

    /// <summary>A way into region <see cref="To"/> across the segment A–B (world X, Z).</summary>
    public readonly record struct Portal(int To, Vector2 A, Vector2 B)
    {
        /// <summary>The point of the segment nearest to <paramref name="p"/>.</summary>
        public Vector2 Nearest(Vector2 p)
        {
            var ab = B - A;
            var t = Math.Clamp(Vector2.Dot(p - A, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0f, 1f);
            return A + ab * t;
        }
    }
}
