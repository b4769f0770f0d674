using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>A point found on the nav mesh.</summary>
public readonly struct NavMeshHit(Vector3 position, float distance, int area)
{
    /// <summary>The walkable point, on the floor.</summary>
    public Vector3 position { get; } = position;
    /// <summary>Metres from the point that was asked about.</summary>
    public float distance { get; } = distance;
    /// <summary>Area index of the cell it lies in.</summary>
    public int area { get; } = area;
}
