namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Reads the health bar at the top left: how far along its track the coloured fill reaches, 0..1. The track is a
/// dark grey; the fill is bright and coloured whatever colour it turns when low.
/// </summary>
internal static class HealthBar
{
    private static readonly Box Track = Box.Spanning(76, 40, 309, 49);

    public static double Fraction(Picture picture)
    {
        var (sx, sy) = (picture.Width / 1280.0, picture.Height / 720.0);
        var (left, right) = ((int)(Track.Left * sx), (int)(Track.Right * sx));
        var (top, bottom) = ((int)(Track.Top * sy), (int)(Track.Bottom * sy));
        var filled = 0;
        for (var x = left; x < right; x++)
        {
            var lit = 0;
            for (var y = top; y < bottom; y++)
                if (IsFill(picture.At(x, y))) lit++;
            if (lit * 2 > bottom - top) filled++;
        }
        return filled / (double)(right - left);
    }

    private static bool IsFill(Colour c)
    {
        var (high, low) = (Math.Max(c.R, Math.Max(c.G, c.B)), Math.Min(c.R, Math.Min(c.G, c.B)));
        return high >= 120 && high - low >= 60;
    }
}
