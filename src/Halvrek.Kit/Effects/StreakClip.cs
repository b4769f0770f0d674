using System.Numerics;

namespace Halvrek.Kit.Effects;

/// <summary>Keeps a streak out of the camera's face: the part of a line that stays a given distance from the eye.</summary>
internal static class StreakClip
{
    /// <summary>
    /// Moves whichever end of <paramref name="start"/>–<paramref name="end"/> lies within <paramref name="reach"/> of
    /// <paramref name="eye"/> to where the line crosses that distance; false when both ends lie within it.
    /// </summary>
    public static bool AwayFrom(Vector3 eye, float reach, ref Vector3 start, ref Vector3 end)
    {
        var along = end - start;
        var a = along.LengthSquared();
        var startInside = Vector3.DistanceSquared(start, eye) < reach * reach;
        var endInside = Vector3.DistanceSquared(end, eye) < reach * reach;
        if (startInside && endInside) return false;
        if (!startInside && !endInside) return true;
        // |start + t·along − eye|² = reach²: the line enters the sphere at the smaller root and leaves at the larger.
        var b = Vector3.Dot(start - eye, along);
        var c = Vector3.DistanceSquared(start, eye) - reach * reach;
        var root = MathF.Sqrt(MathF.Max(b * b - a * c, 0f));
        var from = start;
        if (startInside) start = from + along * ((-b + root) / a);
        else end = from + along * ((-b - root) / a);
        return true;
    }
}
