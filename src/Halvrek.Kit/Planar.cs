using System.Numerics;

namespace Halvrek.Kit;

/// <summary>Vectors over the floor: characters walk and turn in the horizontal plane.</summary>
internal static class Planar
{
    /// <summary><paramref name="v"/> with its height dropped.</summary>
    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
