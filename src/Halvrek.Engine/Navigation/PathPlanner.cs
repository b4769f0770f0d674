using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// Turns two points into a path: both snapped onto the grid, A* between their cells, then string pulling that
/// keeps only the cells where a straight walk from the last corner would leave the walkable area.
/// </summary>
internal sealed class PathPlanner(NavGrid grid)
{
    /// <summary>How far an end of a path may lie off the walkable area and still be snapped onto it.</summary>
    public const float EndSnapDistance = 2f;

    private readonly GridPathfinder search = new(grid);
    private readonly List<int> cells = [];

    public bool Plan(Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        path.Clear();
        if (!grid.Nearest(from, EndSnapDistance, areaMask, out var startCell, out var start)) return false;
        var reachesGoal = grid.Nearest(to, EndSnapDistance, areaMask, out var goalCell, out var goal);
        if (!reachesGoal) goalCell = GoalCellNear(to, startCell);
        var complete = search.Search(startCell, goalCell, areaMask, cells) && reachesGoal;
        var end = complete ? goal : grid.NearestPointIn(cells[^1], to);
        Pull(start, end, areaMask, path.Corners);
        path.status = complete ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
        return true;
    }

    /// <summary>A goal off the walkable area: aim at its own cell (clamped to the grid) and settle for the nearest reachable.</summary>
    private int GoalCellNear(Vector3 to, int fallback)
    {
        var (x, z) = grid.CellAt(to.X, to.Z);
        return grid.Contains(x, z) ? grid.Index(x, z) : ClampedCell(x, z, fallback);
    }

    private int ClampedCell(int x, int z, int fallback) =>
        grid.Width == 0 ? fallback : grid.Index(Math.Clamp(x, 0, grid.Width - 1), Math.Clamp(z, 0, grid.Depth - 1));

    private void Pull(Vector3 start, Vector3 end, int areaMask, List<Vector3> corners)
    {
        var last = cells.Count - 1;
        Vector3 Point(int i) => i == 0 ? start : i == last ? end : grid.Center(cells[i]);
        corners.Add(start);
        var anchor = start;
        for (var i = 1; i < last; i++)
        {
            if (grid.ClearLine(anchor, Point(i + 1), areaMask)) continue;
            anchor = Point(i);
            corners.Add(anchor);
        }
        if (last > 0 || end != start) corners.Add(end);
    }
}
