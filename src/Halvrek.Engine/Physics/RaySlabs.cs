using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>Where a ray crosses an axis-aligned box, by the slab method.</summary>
internal static class RaySlabs
{
    /// <summary>The stretch [enter, exit] of the ray within [0, maxDistance] that lies inside the box, if any.</summary>
    public static bool Cross(in JBoundingBox box, in JVector origin, in JVector direction, float maxDistance, out float enter, out float exit)
    {
        enter = 0f;
        exit = maxDistance;
        return Slab(box.Min.X, box.Max.X, origin.X, direction.X, ref enter, ref exit) &&
               Slab(box.Min.Y, box.Max.Y, origin.Y, direction.Y, ref enter, ref exit) &&
               Slab(box.Min.Z, box.Max.Z, origin.Z, direction.Z, ref enter, ref exit);
    }

    private static bool Slab(float min, float max, float origin, float direction, ref float enter, ref float exit)
    {
        if (MathF.Abs(direction) < 1e-12f) return origin >= min && origin <= max;
        var t0 = (min - origin) / direction;
        var t1 = (max - origin) / direction;
        if (t0 > t1) (t0, t1) = (t1, t0);
        enter = MathF.Max(enter, t0);
        exit = MathF.Min(exit, t1);
        return enter <= exit;
    }
}
