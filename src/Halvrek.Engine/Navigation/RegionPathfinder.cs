using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// A* over <see cref="NavRegions"/>. A region's cost is the walk to the point where the search entered it, each
/// step crossing the next portal at its point nearest that entry; the estimate is the straight line to the goal.
/// Working arrays are sized once and reused through generation stamps, so a search allocates nothing. When the
/// goal cannot be reached it settles for the reached region nearest to it.
/// </summary>
internal sealed class RegionPathfinder
{
    private readonly NavRegions regions;
    private readonly float[] cost;
    private readonly int[] parent;
    private readonly Vector2[] entry;
    private readonly NavRegions.Portal[] via;
    private readonly int[] seen;
    private readonly int[] closed;
    private readonly MinHeap open = new();
    private int generation;

    public RegionPathfinder(NavRegions regions)
    {
        this.regions = regions;
        var n = regions.Count;
        cost = new float[n];
        parent = new int[n];
        entry = new Vector2[n];
        via = new NavRegions.Portal[n];
        seen = new int[n];
        closed = new int[n];
    }

    /// <summary>
    /// Searches from region <paramref name="start"/> at <paramref name="from"/> toward <paramref name="goal"/> and
    /// writes the regions passed, start first, into <paramref name="path"/>. True when the goal region was reached.
    /// </summary>
    public bool Search(int start, Vector2 from, int goal, Vector2 to, int areaMask, List<int> path)
    {
        NextGeneration();
        open.Clear();
        Visit(start, -1, from, 0f, default);
        open.Push(Vector2.Distance(from, to), start);
        var nearest = start;
        var nearestGap = float.MaxValue;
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
            var gap = Vector2.Distance(regions[current].Clamp(to), to);
            if (gap < nearestGap)
            {
                nearestGap = gap;
                nearest = current;
            }
            foreach (var portal in regions.PortalsOf(current))
            {
                var next = portal.To;
                if (closed[next] == generation || (areaMask & (1 << regions[next].Area)) == 0) continue;
                var crossing = portal.Nearest(entry[current]);
                var through = cost[current] + Vector2.Distance(entry[current], crossing);
                if (seen[next] == generation && through >= cost[next]) continue;
                Visit(next, current, crossing, through, portal);
                open.Push(through + Vector2.Distance(crossing, to), next);
            }
        }
        path.Clear();
        for (var r = nearest; r != -1; r = parent[r]) path.Add(r);
        path.Reverse();
        return nearest == goal;
    }

    private void NextGeneration()
    {
        if (++generation != int.MaxValue) return;
        Array.Clear(seen);
        Array.Clear(closed);
        generation = 1;
    }

    /// <summary>The portal the last search entered a region of its path through.</summary>
    public NavRegions.Portal PortalInto(int region) => via[region];

    private void Visit(int region, int from, Vector2 at, float through, NavRegions.Portal portal)
    {
        via[region] = portal;
        seen[region] = generation;
        cost[region] = through;
        parent[region] = from;
        entry[region] = at;
    }

    /// <summary>A binary heap of regions by priority; stale entries are skipped by the caller.</summary>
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
