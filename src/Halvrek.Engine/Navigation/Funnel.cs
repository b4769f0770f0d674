using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// String pulling through a corridor of portals (the funnel algorithm): the shortest way from start to end that
/// passes through every portal in turn bends only at portal ends. Works in the ground plane (X, Z).
/// </summary>
internal sealed class Funnel
{
    // Room for a corridor across a large map from the start, so a fight's first long path grows nothing.
    private readonly List<(Vector2 Left, Vector2 Right)> gates = new(256);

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
        corners.Add(gates[0].Left);
        var apex = new Side(gates[0].Left, 0);
        Side left = apex, right = apex;
        for (var i = 1; i < gates.Count; i++)
        {
            var (l, r) = gates[i];
            if (Area2(apex.Point, right.Point, r) <= 0f)
            {
                if (apex.Point == right.Point || Area2(apex.Point, left.Point, r) > 0f) right = new Side(r, i);
                else
                {
                    // The right side crossed over the left: the left end is a bend, and the funnel starts again there.
                    i = Restart(left, corners, out apex, out left, out right);
                    continue;
                }
            }
            if (Area2(apex.Point, left.Point, l) < 0f) continue;
            if (apex.Point == left.Point || Area2(apex.Point, right.Point, l) < 0f) left = new Side(l, i);
            else i = Restart(right, corners, out apex, out left, out right);
        }
        Bend(corners, end);
    }

    /// <summary>Makes <paramref name="bend"/> the new apex with a closed funnel; returns the gate to resume after.</summary>
    private static int Restart(Side bend, List<Vector2> corners, out Side apex, out Side left, out Side right)
    {
        Bend(corners, bend.Point);
        apex = left = right = bend;
        return bend.Gate;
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

    /// <summary>One edge of the funnel: a point and the gate it came from.</summary>
    private readonly record struct Side(Vector2 Point, int Gate);
}
