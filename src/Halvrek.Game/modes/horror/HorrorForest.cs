using System.Numerics;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The woods round the walk: black pines and dead trees scattered on a jittered grid wherever the ground is not
/// the route, a clearing or the works yard, so the way ahead is the only way, and the fog swallows the rest.
/// The scatter is the same on every run.
/// </summary>
internal static class HorrorForest
{
    private const float Spacing = 4.5f;
    private const float RouteClearance = 6.5f;
    private const float PointClearance = 3.5f;
    /// <summary>East of this the works yard begins: concrete, no trees.</summary>
    private const float YardEdgeX = 9f;

    private static readonly (Vector2 Centre, float Radius)[] Clearings = [(new(-29f, 6f), 19f), (new(-8f, -37f), 13f)];

    public static void Build(Scenery scenery, Vector2 size, IReadOnlyList<Vector3> route, IReadOnlyList<Vector3> keepClear)
    {
        var n = 0;
        for (var x = -size.X / 2 + 1.5f; x < size.X / 2 - 1f; x += Spacing)
            for (var z = -size.Y / 2 + 1.5f; z < size.Y / 2 - 1f; z += Spacing)
            {
                var spot = new Vector2(x + Jitter(n, 1) * 1.6f, z + Jitter(n, 2) * 1.6f);
                n++;
                if (!IsWoods(spot, route, keepClear)) continue;
                var dead = Jitter(n, 3) > 0.35f;
                scenery.Prop(dead ? "Dead Tree" : "Black Pine", dead ? HorrorProps.DeadTree : HorrorProps.BlackPine, new Vector3(spot.X, 0, spot.Y),
                    Jitter(n, 4) * 180f, new Vector3(0.45f, 5f, 0.45f));
            }
    }

    private static bool IsWoods(Vector2 spot, IReadOnlyList<Vector3> route, IReadOnlyList<Vector3> keepClear)
    {
        if (spot.X > YardEdgeX) return false;
        foreach (var (centre, radius) in Clearings)
            if (Vector2.Distance(spot, centre) < radius) return false;
        for (var i = 1; i < route.Count; i++)
            if (DistanceToSegment(spot, Flat(route[i - 1]), Flat(route[i])) < RouteClearance) return false;
        foreach (var point in keepClear)
            if (Vector2.Distance(spot, Flat(point)) < PointClearance) return false;
        return true;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>A fixed pseudo-random value in [−1, 1] for grid cell <paramref name="n"/> and channel <paramref name="k"/>.</summary>
    private static float Jitter(int n, int k)
    {
        var h = (uint)(n * 73856093) ^ (uint)(k * 19349663);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return h / (float)uint.MaxValue * 2f - 1f;
    }
}
