using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>How far a found path goes.</summary>
public enum NavMeshPathStatus
{
    /// <summary>All the way to the goal.</summary>
    Complete,
    /// <summary>The goal cannot be reached; the path ends at the reachable point nearest to it.</summary>
    Partial,
    /// <summary>No path: no nav mesh, or the start is not near it.</summary>
    Invalid,
}

/// <summary>A walkable route as straight legs between corners, start first. Reuse one to avoid allocation.</summary>
public sealed class NavMeshPath
{
    internal readonly List<Vector3> Corners = new(8);

    /// <summary>Where the path bends, on the floor; the first is the start, the last the end.</summary>
    public IReadOnlyList<Vector3> corners => Corners;

    /// <summary>Invalid until a path is found into it.</summary>
    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.Invalid;

    /// <summary>Metres along the corners.</summary>
    public float length
    {
        get
        {
            var total = 0f;
            for (var i = 1; i < Corners.Count; i++) total += Vector3.Distance(Corners[i - 1], Corners[i]);
            return total;
        }
    }

    /// <summary>Empties it (invalid).</summary>
    public void Clear()
    {
        Corners.Clear();
        status = NavMeshPathStatus.Invalid;
    }
}
