using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>The sphere a point light reaches: what lies outside it takes no light from it.</summary>
public readonly record struct LightReach(Vector3 Position, float Range)
{
    public bool Touches(Vector3 centre, float radius) => Vector3.DistanceSquared(centre, Position) < (Range + radius) * (Range + radius);

    /// <summary>True when one of <paramref name="lights"/> reaches the triangle (a, b, c).</summary>
    public static bool AnyTouches(IReadOnlyList<LightReach> lights, Vector3 a, Vector3 b, Vector3 c) => FirstTouching(lights, a, b, c) >= 0;

    /// <summary>The index of the first of <paramref name="lights"/> that reaches the triangle (a, b, c), or −1 for none.</summary>
    public static int FirstTouching(IReadOnlyList<LightReach> lights, Vector3 a, Vector3 b, Vector3 c)
    {
        for (var i = 0; i < lights.Count; i++)
            if (lights[i].Touches(a, b, c)) return i;
        return -1;
    }

    /// <summary>True when the light reaches the sphere round the triangle (a, b, c).</summary>
    public bool Touches(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3f;
        var radius = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(a, centre), MathF.Max(Vector3.DistanceSquared(b, centre), Vector3.DistanceSquared(c, centre))));
        return Touches(centre, radius);
    }
}
