using System.Numerics;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Closed-form tests between two upright capsules, each given by the middle of its axis, half the length of its
/// straight part and its radius: what character movers use among themselves instead of the general convex
/// solver, so a crowd costs a few multiplications per neighbour.
/// </summary>
/// <remarks>
/// Two upright capsules touch where the middle of the moving one meets a single capsule round the other's axis:
/// as tall as both straight parts together and as wide as both radii together.
/// </remarks>
internal static class UprightCapsules
{
    /// <summary>Gaps this small count as touching.</summary>
    private const float Touching = 1e-4f;

    /// <summary>
    /// Sweeps capsule A from <paramref name="a"/> along <paramref name="motion"/> against the still capsule B. On a hit
    /// gives the fraction of the motion before contact, the normal of B's surface facing A and the contact point.
    /// A touching B, or already inside it, is free to move away; moving further in it is stopped at once with the
    /// normal pointing out, so it slides off. Only A standing on B's axis, with no way out better than another,
    /// reports fraction 0 and a zero normal.
    /// </summary>
    /// <remarks>
    /// A crowd pressed together overlaps a little here and there; treating that as touching lets each character
    /// ease out as it walks instead of being pushed out, which in a jam only pushed it into the next one.
    /// </remarks>
    public static bool Sweep(Vector3 a, float halfA, float radiusA, Vector3 motion, Vector3 b, float halfB, float radiusB,
        out float fraction, out Vector3 normal, out Vector3 point)
    {
        var p = a - b;
        var half = halfA + halfB;
        var radius = radiusA + radiusB;
        fraction = 0f;
        normal = Vector3.Zero;
        point = b;
        var start = Away(p, half, out var gap);
        float t;
        if (gap <= radius + Touching)
        {
            if (start == Vector3.Zero) return true;
            if (Vector3.Dot(motion, start) >= 0f) return false;
            t = 0f;
        }
        else if (!FirstContact(p, motion, half, radius, out t)) return false;
        fraction = t;
        normal = Away(p + motion * t, half, out _);
        var aAtContact = a + motion * t;
        point = new Vector3(b.X, b.Y + Math.Clamp(aAtContact.Y - b.Y, -halfB, halfB), b.Z) + normal * radiusB;
        return true;
    }

    /// <summary>
    /// The shortest move of capsule A that leaves it <paramref name="skin"/> clear of capsule B, when they are
    /// closer than half the skin; false (and no move) otherwise.
    /// </summary>
    public static bool PushOut(Vector3 a, float halfA, float radiusA, Vector3 b, float halfB, float radiusB, float skin, out Vector3 move)
    {
        var away = Away(a - b, halfA + halfB, out var gap);
        var depth = radiusA + radiusB - gap;
        move = Vector3.Zero;
        if (depth <= -0.5f * skin) return false;
        // Standing on one axis there is no way out that is shorter than another: step aside along X.
        if (away == Vector3.Zero) away = Vector3.UnitX;
        move = away * (depth + skin);
        return true;
    }

    /// <summary>The unit direction from the nearest point of the axis segment (half-length <paramref name="half"/>, at the origin) to <paramref name="p"/>, and the distance.</summary>
    private static Vector3 Away(Vector3 p, float half, out float distance)
    {
        var offset = new Vector3(p.X, p.Y - Math.Clamp(p.Y, -half, half), p.Z);
        distance = offset.Length();
        return distance > 1e-6f ? offset / distance : Vector3.Zero;
    }

    /// <summary>The earliest t in [0, 1] at which <paramref name="p"/> + t·<paramref name="d"/> is <paramref name="radius"/> from the axis segment.</summary>
    private static bool FirstContact(Vector3 p, Vector3 d, float half, float radius, out float t)
    {
        t = float.PositiveInfinity;
        // The round side: a circle on the ground plane, valid between the ends of the straight part.
        if (EarliestRoot(d.X * d.X + d.Z * d.Z, 2f * (p.X * d.X + p.Z * d.Z), p.X * p.X + p.Z * p.Z - radius * radius, out var side) &&
            MathF.Abs(p.Y + d.Y * side) <= half) t = side;
        // The two ends: spheres round the ends of the axis, valid beyond them.
        for (var end = -1; end <= 1; end += 2)
        {
            var q = p - new Vector3(0f, end * half, 0f);
            if (EarliestRoot(d.LengthSquared(), 2f * Vector3.Dot(q, d), q.LengthSquared() - radius * radius, out var cap) &&
                (q.Y + d.Y * cap) * end >= 0f && cap < t) t = cap;
        }
        return t <= 1f;
    }

    /// <summary>The smaller root of a·t² + b·t + c = 0 when it lies in [0, 1].</summary>
    private static bool EarliestRoot(float a, float b, float c, out float t)
    {
        t = 0f;
        if (a < 1e-12f) return false;
        var discriminant = b * b - 4f * a * c;
        if (discriminant < 0f) return false;
        t = (-b - MathF.Sqrt(discriminant)) / (2f * a);
        return t is >= 0f and <= 1f;
    }
}
