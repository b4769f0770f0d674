using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Tests.Maps;

/// <summary>
/// Where a walking character fits, probed with physics on a fine grid over the map and a margin past its edge:
/// a cell is open when the mover's capsule (0.4 m radius, stepping over anything under 0.3 m) touches nothing
/// but the floor. A flood over open cells tells what can be reached on foot from a point.
/// </summary>
internal sealed class WalkableGrid
{
    private const float Cell = 0.5f;
    private const float Margin = 6f;
    private const float Radius = 0.4f;
    private static readonly float[] ProbeHeights = [0.3f + Radius, 1.4f];

    private readonly MapLayout layout;
    private readonly bool[,] open;
    private readonly Vector2 origin;
    private readonly List<Collider> hits = [];

    public WalkableGrid(MapLayout layout)
    {
        this.layout = layout;
        origin = -layout.Size / 2 - new Vector2(Margin);
        var cells = (layout.Size + new Vector2(Margin * 2)) / Cell;
        open = new bool[(int)cells.X + 1, (int)cells.Y + 1];
        for (var i = 0; i < open.GetLength(0); i++)
            for (var j = 0; j < open.GetLength(1); j++)
                open[i, j] = Fits(CellCentre(i, j));
    }

    /// <summary>Every cell reachable on foot from the open cell nearest <paramref name="start"/> (within 1 m), as cell centres.</summary>
    public HashSet<(int, int)> ReachableFrom(Vector3 start)
    {
        var reached = new HashSet<(int, int)>();
        if (NearestOpen(start) is not { } first) return reached;
        var queue = new Queue<(int I, int J)>([first]);
        reached.Add(first);
        while (queue.Count > 0)
        {
            var (i, j) = queue.Dequeue();
            foreach (var next in new[] { (i + 1, j), (i - 1, j), (i, j + 1), (i, j - 1) })
            {
                if (next.Item1 < 0 || next.Item2 < 0 || next.Item1 >= open.GetLength(0) || next.Item2 >= open.GetLength(1)) continue;
                if (!open[next.Item1, next.Item2] || !reached.Add(next)) continue;
                queue.Enqueue(next);
            }
        }
        return reached;
    }

    /// <summary>The open cell within 1 m of the point, nearest first, or null when the point is walled in.</summary>
    private (int, int)? NearestOpen(Vector3 point)
    {
        var i0 = (int)MathF.Round((point.X - origin.X) / Cell);
        var j0 = (int)MathF.Round((point.Z - origin.Y) / Cell);
        (int, int)? best = null;
        var bestDistance = 1f;
        for (var i = i0 - 2; i <= i0 + 2; i++)
            for (var j = j0 - 2; j <= j0 + 2; j++)
            {
                if (i < 0 || j < 0 || i >= open.GetLength(0) || j >= open.GetLength(1) || !open[i, j]) continue;
                var c = CellCentre(i, j);
                var distance = Vector2.Distance(new Vector2(c.X, c.Z), new Vector2(point.X, point.Z));
                if (distance > bestDistance) continue;
                bestDistance = distance;
                best = (i, j);
            }
        return best;
    }

    /// <summary>True for a cell whose centre lies outside the map's walkable extents.</summary>
    public bool IsOutside((int I, int J) cell)
    {
        var c = CellCentre(cell.I, cell.J);
        return MathF.Abs(c.X) > layout.Size.X / 2 || MathF.Abs(c.Z) > layout.Size.Y / 2;
    }

    private Vector3 CellCentre(int i, int j) => new(origin.X + i * Cell, 0, origin.Y + j * Cell);

    private bool Fits(Vector3 foot)
    {
        foreach (var height in ProbeHeights)
        {
            Physics.OverlapSphere(foot + new Vector3(0, height, 0), Radius, LayerMask.All, hits);
            if (hits.Count > 0) return false;
        }
        return true;
    }
}
