using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// A spatial hash of agents by 2 m squares, rebuilt once a frame: a neighbour search looks at the nine squares
/// around a point, so its cost follows how crowded the spot is, not how many agents there are.
/// </summary>
internal sealed class AgentNeighbours
{
    private const float Square = 2f;
    private const int Buckets = 1024;

    private readonly int[] heads = new int[Buckets];
    private int[] next = new int[64];
    private (int X, int Z)[] squares = new (int, int)[64];
    private IReadOnlyList<NavAgent> filed = [];

    public void File(IReadOnlyList<NavAgent> agents)
    {
        filed = agents;
        Array.Fill(heads, -1);
        if (next.Length < agents.Count)
        {
            next = new int[Math.Max(agents.Count, next.Length * 2)];
            squares = new (int, int)[next.Length];
        }
        for (var i = 0; i < agents.Count; i++)
        {
            squares[i] = SquareOf(agents[i].transform.position);
            var bucket = Bucket(squares[i].X, squares[i].Z);
            next[i] = heads[bucket];
            heads[bucket] = i;
        }
    }

    /// <summary>Calls <paramref name="visit"/> for every other agent filed near <paramref name="point"/>.</summary>
    public void Near<TVisitor>(Vector3 point, NavAgent self, ref TVisitor visit) where TVisitor : struct, INeighbourVisitor
    {
        var (sx, sz) = SquareOf(point);
        for (var dz = -1; dz <= 1; dz++)
        for (var dx = -1; dx <= 1; dx++)
            for (var i = heads[Bucket(sx + dx, sz + dz)]; i != -1; i = next[i])
            {
                if (i >= filed.Count) break;
                var other = filed[i];
                // Squares that share a bucket would otherwise hand over the same agent twice.
                if (other != self && squares[i] == (sx + dx, sz + dz)) visit.Visit(other);
            }
    }

    private static (int X, int Z) SquareOf(Vector3 p) => ((int)MathF.Floor(p.X / Square), (int)MathF.Floor(p.Z / Square));

    private static int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % Buckets);
}

/// <summary>What a neighbour search does with each agent it finds (a struct, so searching allocates nothing).</summary>
internal interface INeighbourVisitor
{
    void Visit(NavAgent other);
}
