using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>Small 2D helpers shared by layout, hit-testing and painting.</summary>
internal static class UiMath
{
    /// <summary>The axis-aligned bounds of <paramref name="local"/> carried through <paramref name="m"/>.</summary>
    public static Rect Bounds(in Matrix3x2 m, Rect local)
    {
        var a = Vector2.Transform(local.min, m);
        var b = Vector2.Transform(new Vector2(local.xMax, local.yMin), m);
        var c = Vector2.Transform(local.max, m);
        var d = Vector2.Transform(new Vector2(local.xMin, local.yMax), m);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }

    /// <summary>How long one local unit along X becomes.</summary>
    public static float AxisX(in Matrix3x2 m) => MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);

    /// <summary>How long one local unit along Y becomes.</summary>
    public static float AxisY(in Matrix3x2 m) => MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);

    /// <summary>The turn of the local X axis in degrees, clockwise on screen (Y down).</summary>
    public static float RotationDegrees(in Matrix3x2 m) =>
        m.M12 == 0f && m.M11 >= 0f ? 0f : MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
}
