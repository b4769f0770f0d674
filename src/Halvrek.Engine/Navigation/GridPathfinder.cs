namespace Halvrek.Engine.Navigation;

/// <summary>
/// A* over a <see cref="NavGrid"/>, eight ways with octile distances. Its working arrays are sized to the grid
/// once and reused through generation stamps, so a search allocates nothing. When the goal cannot be reached
/// it returns the path to the reached cell nearest the goal.
/// </summary>
internal sealed class GridPathfinder
{
    private const float Diagonal = 1.41421356f;

    private static readonly (int X, int Z)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly NavGrid grid;
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly int[] seen;
    private readonly int[] closed;
    private readonly MinHeap open = new();
    private int generation;

    public GridPathfinder(NavGrid grid)
    {
        this.grid = grid;
        var n = grid.CellCount;
        cost = new float[n];
        parent = new int[n];
        seen = new int[n];
        closed = new int[n];
    }

    /// <summary>
    /// Searches from <paramref name="start"/> to <paramref name="goal"/> and writes the cells of the path, start
    /// first, into <paramref name="cells"/>. Returns true when the goal itself was reached.
    /// </summary>
    public bool Search(int start, int goal, int areaMask, List<int> cells)
    {
        if (++generation == int.MaxValue)
        {
            Array.Clear(seen);
            Array.Clear(closed);
            generation = 1;
        }
        open.Clear();
        Visit(start, -1, 0f);
        open.Push(Estimate(start, goal), start);
        var nearest = start;
        var nearestLeft = Estimate(start, goal);
        while (open.Count > 0)
        {
            var current = open.Pop();
            if (closed[current] == generation) continue;
            closed[current] = generation;
            if (current == goal)
            {
                nearest = goal;
                break;
            }
            var left = Estimate(current, goal);
            if (left < nearestLeft)
            {
                nearestLeft = left;
                nearest = current;
            }
            Expand(current, goal, areaMask);
        }
        Trace(nearest, cells);
        return nearest == goal;
    }

    private void Expand(int current, int goal, int areaMask)
    {
        int cx = grid.XOf(current), cz = grid.ZOf(current);
        for (var d = 0; d < Directions.Length; d++)
        {
            var (dx, dz) = Directions[d];
            int nx = cx + dx, nz = cz + dz;
            if (!grid.Contains(nx, nz)) continue;
            var next = grid.Index(nx, nz);
            if (closed[next] == generation || !grid.Step(current, next, areaMask)) continue;
            var diagonal = dx != 0 && dz != 0;
            // No corner cutting: both cells beside a diagonal step must be walkable too.
            if (diagonal && (!grid.Step(current, grid.Index(nx, cz), areaMask) || !grid.Step(current, grid.Index(cx, nz), areaMask))) continue;
            var through = cost[current] + (diagonal ? Diagonal : 1f);
            if (seen[next] == generation && through >= cost[next]) continue;
            Visit(next, current, through);
            open.Push(through + Estimate(next, goal), next);
        }
    }

    private void Visit(int cell, int from, float through)
    {
        seen[cell] = generation;
        cost[cell] = through;
        parent[cell] = from;
    }

    /// <summary>Octile distance in cells, a hair inflated so that ties favour cells nearer the goal.</summary>
    private float Estimate(int cell, int goal)
    {
        var dx = Math.Abs(grid.XOf(cell) - grid.XOf(goal));
        var dz = Math.Abs(grid.ZOf(cell) - grid.ZOf(goal));
        return (Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz)) * 1.001f;
    }

    private void Trace(int end, List<int> cells)
    {
        cells.Clear();
        for (var c = end; c != -1; c = parent[c]) cells.Add(c);
        cells.Reverse();
    }

    /// <summary>A binary heap of cells by priority; stale entries are skipped by the caller.</summary>
    private sealed class MinHeap
    {
        private float[] priorities = new float[256];
        private int[] items = new int[256];

        public int Count { get; private set; }

        public void Clear() => Count = 0;

        public void Push(float priority, int item)
        {
            if (Count == items.Length)
            {
                Array.Resize(ref priorities, Count * 2);
                Array.Resize(ref items, Count * 2);
            }
            var i = Count++;
            while (i > 0)
            {
                var up = (i - 1) / 2;
                if (priorities[up] <= priority) break;
                priorities[i] = priorities[up];
                items[i] = items[up];
                i = up;
            }
            priorities[i] = priority;
            items[i] = item;
        }

        public int Pop()
        {
            var top = items[0];
            var lastPriority = priorities[--Count];
            var lastItem = items[Count];
            var i = 0;
            while (true)
            {
                var child = 2 * i + 1;
                if (child >= Count) break;
                if (child + 1 < Count && priorities[child + 1] < priorities[child]) child++;
                if (priorities[child] >= lastPriority) break;
                priorities[i] = priorities[child];
                items[i] = items[child];
                i = child;
            }
            priorities[i] = lastPriority;
            items[i] = lastItem;
            return top;
        }
    }
}
