using System.Numerics;

namespace Halvrek.Engine;

/// <summary>
/// The one source of randomness. Integer ranges exclude the upper bound, float ranges include both ends.
/// Each engine owns a seeded generator, so a seeded headless run repeats exactly.
/// </summary>
public static class GameRandom
{
    private static readonly Random Fallback = new(1);
    private static Random Source => Engine.IsRunning ? Engine.Current.Random : Fallback;

    /// <summary>Restarts the current engine's sequence from a seed.</summary>
    public static void Seed(int seed) => Engine.Current.Random = new Random(seed);

    /// <summary>An integer in [min, max); max ≤ min gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        // NextDouble never returns 1; stretch slightly so max itself is reachable.
        var t = Math.Min(1.0, Source.NextDouble() * (1.0 + 1e-7));
        return (float)(min + (max - min) * t);
    }

    /// <summary>A float in [0, 1].</summary>
    public static float value => Range(0f, 1f);

    /// <summary>A uniformly distributed point inside the unit sphere.</summary>
    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    /// <summary>A uniformly distributed point inside the unit circle (X, Y).</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }
}
