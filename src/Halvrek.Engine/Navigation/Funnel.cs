using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// String pulling through a corridor of portals (the funnel algorithm): the shortest way from start to end that
/// passes through every portal in turn bends only at portal ends. Works in the ground plane (X, Z).
/// </summary>
internal sealed class Funnel
{
    private readonly List<(Vector2 Left, Vector2 Right)> gates = [];

    public void Begin(Vector2 start)
    {
        gates.Clear();
        gates.Add((start, start));
    }

    /// <summary>Adds a portal crossed from a region whose inside contains <paramref name="behind"/>.</summary>
    public void Add(Vector2 a, Vector2 b, Vector2 behind) => gates.Add(Area2(behind, a, b) < 0f ? (b, a) : (a, b));

    /// <summary>Ends the corridor at <paramref name="end"/> and writes the bend points, start and end included.</summary>
    public void Pull(Vector2 end, List<Vector2> corners)
    {
        gates.Add((end, end));
        corners.Clear();
        var apex = gates[0].Left;
        var left = apex;
        var right = apex;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        corners.Add(apex);
        for (var i = 1; i < gates.Count; i++)
        {
            var (l, r) = gates[i];
            if (Area2(apex, right, r) <= 0f)
            {
                if (apex == right || Area2(apex, left, r) > 0f)
                {
                    right = r;
                    rightIndex = i;
                }
                else
                {
                    // The right side crossed over the left: the left end is a bend.
                    apex = left;
                    apexIndex = leftIndex;
                    Bend(corners, apex);
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Area2(apex, left, l) >= 0f)
            {
                if (apex == left || Area2(apex, right, l) < 0f)
                {
                    left = l;
                    leftIndex = i;
                }
                else
                {
                    apex = right;
                    apexIndex = rightIndex;
                    Bend(corners, apex);
                    left = right = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                }
            }
        }
        Bend(corners, end);
    }

    private static void Bend(List<Vector2> corners, Vector2 point)
    {
        if (corners[^1] != point) corners.Add(point);
    }

    /// <summary>Twice the signed area of the triangle a, b, c: which side of a→b the point c lies.</summary>
    private static float Area2(Vector2 a, Vector2 b, Vector2 c)
    {
        float ax = b.X - a.X, ay = b.Y - a.Y, bx = c.X - a.X, by = c.Y - a.Y;
        return bx * ay - ax * by;
    }
}
