using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>The sphere a point light reaches: what lies outside it takes no light from it.</summary>
public readonly record struct LightReach(Vector3 Position, float Range)
{
    public bool Touches(Vector3 centre, float radius) => Vector3.DistanceSquared(centre, Position) < (Range + radius) * (Range + radius);
}
