using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// Turns two points into a path: both snapped onto the grid, A* over the walkable regions between them, then
/// the funnel through the portals crossed, with each corner set on the floor beneath it. The corridor of regions
/// A* picks can bend where open floor would not (the cut into rectangles is arbitrary there), so a last pass
/// drops every corner the grid shows can be walked past in a straight line.
/// </summary>
internal sealed class PathPlanner
{
    /// <summary>How far an end of a path may lie off the walkable area and still be snapped onto it.</summary>
    public const float EndSnapDistance = 2f;

    private readonly NavGrid grid;
    private readonly NavRegions regions;
    private readonly RegionPathfinder search;
    private readonly Funnel funnel = new();
    // Room for a long way across a large map from the start, as in the funnel.
    private readonly List<int> route = new(256);
    private readonly List<Vector2> bends = new(256);
    /// <summary>
    /// The corners before straightening, kept here so each agent's own path only ever holds the few corners
    /// left afterwards (and stops growing once it has held its longest).
    /// </summary>
    private readonly List<Vector3> corners = [];

    public PathPlanner(NavGrid grid)
    {
        this.grid = grid;
        regions = new NavRegions(grid);
        search = new RegionPathfinder(regions);
    }

    public int RegionCount => regions.Count;

    public bool Plan(Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        path.Clear();
        if (!grid.Nearest(from, EndSnapDistance, areaMask, out var startCell, out var start)) return false;
        var startRegion = regions.RegionOf(startCell);
        var island = regions.IslandOf(startRegion);
        var reachesGoal = grid.Nearest(to, EndSnapDistance, areaMask, out var goalCell, out var goal) &&
                          regions.IslandOf(regions.RegionOf(goalCell)) == island;
        var aim = Flat(reachesGoal ? goal : to);
        // A goal off this island cannot be reached: head for the island's region nearest to it instead of
        // searching the whole island to find that out.
        var goalRegion = reachesGoal ? regions.RegionOf(goalCell) : regions.NearestOnIsland(island, aim, areaMask);
        var complete = search.Search(startRegion, Flat(start), goalRegion, aim, areaMask, route) && reachesGoal;
        var end = complete ? aim : Inside(regions[route[^1]], aim);
        funnel.Begin(Flat(start));
        for (var i = 1; i < route.Count; i++)
        {
            var portal = search.PortalInto(route[i]);
            funnel.Add(portal.A, portal.B, regions[route[i - 1]].Center);
        }
        funnel.Pull(end, bends);
        corners.Clear();
        foreach (var bend in bends) corners.Add(OnFloor(bend, areaMask));
        corners[0] = start;
        if (complete) corners[^1] = goal;
        Straighten(corners, areaMask);
        path.Corners.AddRange(corners);
        path.status = complete ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
        return true;
    }

    private void Straighten(List<Vector3> corners, int areaMask)
    {
        if (corners.Count < 3) return;
        var kept = 1;
        for (var i = 1; i < corners.Count - 1; i++)
        {
            if (grid.ClearLine(corners[kept - 1], corners[i + 1], areaMask)) continue;
            corners[kept++] = corners[i];
        }
        corners[kept++] = corners[^1];
        corners.RemoveRange(kept, corners.Count - kept);
    }

    /// <summary>The point of a region nearest to <paramref name="p"/>, kept a little inside its edges.</summary>
    private Vector2 Inside(NavRegions.Region region, Vector2 p)
    {
        var inset = new Vector2(0.35f * grid.CellSize);
        return Vector2.Clamp(p, region.Min + inset, region.Max - inset);
    }

    private Vector3 OnFloor(Vector2 p, int areaMask)
    {
        var point = new Vector3(p.X, 0f, p.Y);
        var cell = grid.WalkableAt(point, areaMask);
        if (cell < 0 && !grid.Nearest(point, grid.CellSize, areaMask, out cell, out _)) return point;
        return new Vector3(p.X, grid.FloorHeight(point, cell), p.Y);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
