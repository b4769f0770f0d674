namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// The marker the game shows on a ring around the crosshair when a hit comes from off screen: the side of the ring
/// it sits on is the way the hit came from (top: ahead, right: to the right, bottom: behind).
/// </summary>
internal static class HitRing
{
    private const int Inner = 48, Outer = 130;
    private const int LeastPixels = 20;

    public static bool IsMarker(Colour c) => c.R >= 190 && c.G <= 110 && c.B <= 100 && c.R - c.G >= 110;

    /// <summary>Degrees to turn right (negative: left) toward the hit, or null when no marker shows.</summary>
    public static double? Direction(Picture picture)
    {
        var (cx, cy) = (picture.Width / 2, picture.Height / 2);
        double sx = 0, sy = 0;
        var count = 0;
        for (var y = cy - Outer; y <= cy + Outer; y += 2)
            for (var x = cx - Outer; x <= cx + Outer; x += 2)
            {
                var (dx, dy) = (x - cx, y - cy);
                var r2 = dx * dx + dy * dy;
                if (r2 < Inner * Inner || r2 > Outer * Outer || !IsMarker(picture.At(x, y))) continue;
                (sx, sy, count) = (sx + dx, sy + dy, count + 1);
            }
        if (count < LeastPixels) return null;
        // The marker's pixels gather on one side; spread all round (a red wall) points nowhere.
        var length = Math.Sqrt(sx * sx + sy * sy) / count;
        if (length < Inner * 0.7) return null;
        return Math.Atan2(sx, -sy) * 180 / Math.PI;
    }
}
