using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// A spatial hash of agents by 2 m squares, rebuilt once a frame: a neighbour search looks only at the squares
/// within its reach of a point, so its cost follows how crowded the spot is, not how many agents there are.
/// </summary>
/// <remarks>
/// Each agent is filed with where it stood and how wide it is when the frame began, side by side in one array:
/// a search in a dense crowd then reads that array rather than every neighbour's objects, and no agent's answer
/// depends on whether its neighbours moved before it this frame.
/// </remarks>
internal sealed class AgentNeighbours
{
    private const float Square = 2f;
    private const int Buckets = 1024;

    private readonly int[] heads = new int[Buckets];
    private Filed[] filed = new Filed[64];
    private int count;

    public void File(IReadOnlyList<NavAgent> agents)
    {
        Array.Fill(heads, -1);
        if (filed.Length < agents.Count) filed = new Filed[Math.Max(agents.Count, filed.Length * 2)];
        // Agents gone since the last filing are let go of.
        if (count > agents.Count) Array.Clear(filed, agents.Count, count - agents.Count);
        count = agents.Count;
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            var position = agent.transform.position;
            var (x, z) = SquareOf(position.X, position.Z);
            var bucket = Bucket(x, z);
            filed[i] = new Filed { Agent = agent, Position = position, Radius = agent.radius, X = x, Z = z, Next = heads[bucket] };
            heads[bucket] = i;
            agent.NeighbourSlot = i;
        }
    }

    /// <summary>Leaves out an agent that stopped taking part during the frame, until the next filing.</summary>
    public void Forget(NavAgent agent)
    {
        var slot = agent.NeighbourSlot;
        if (slot >= 0 && filed[slot].Agent == agent) filed[slot].Agent = null;
        agent.NeighbourSlot = -1;
    }

    /// <summary>
    /// Calls <paramref name="visit"/> for every other agent filed in the squares within <paramref name="reach"/> of
    /// <paramref name="point"/> (up to one square), with where it stood and its radius.
    /// </summary>
    public void Near<TVisitor>(Vector3 point, float reach, NavAgent self, ref TVisitor visit) where TVisitor : struct, INeighbourVisitor
    {
        reach = MathF.Min(reach, Square);
        var (x0, z0) = SquareOf(point.X - reach, point.Z - reach);
        var (x1, z1) = SquareOf(point.X + reach, point.Z + reach);
        for (var z = z0; z <= z1; z++)
        for (var x = x0; x <= x1; x++)
            for (var i = heads[Bucket(x, z)]; i != -1; i = filed[i].Next)
            {
                ref readonly var entry = ref filed[i];
                // Squares that share a bucket would otherwise hand over the same agent twice.
                if (entry.Agent != null && entry.Agent != self && entry.X == x && entry.Z == z) visit.Visit(entry.Agent, entry.Position, entry.Radius);
            }
    }

    private static (int X, int Z) SquareOf(float x, float z) => ((int)MathF.Floor(x / Square), (int)MathF.Floor(z / Square));

    private static int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % Buckets);

    private struct Filed
    {
        public NavAgent? Agent;
        public Vector3 Position;
        public float Radius;
        public int X, Z, Next;
    }
}

/// <summary>What a neighbour search does with each agent it finds (a struct, so searching allocates nothing).</summary>
internal interface INeighbourVisitor
{
    /// <summary>Meets <paramref name="other"/>, which stood at <paramref name="position"/> when the frame began.</summary>
    void Visit(NavAgent other, Vector3 position, float radius);
}
