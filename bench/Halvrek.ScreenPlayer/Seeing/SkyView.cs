namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Whether the view shows nothing but sky: below the crosshair, where the ground would be in a level view, the
/// picture is one flat colour, the same as high above it. A person who sees only sky knows he looks up.
/// </summary>
internal static class SkyView
{
    private const int Step = 24;
    private const int MostDifference = 10;
    // Left of the gun in hand and clear of the HUD's bottom labels.
    private static readonly Box BelowCentre = Box.Spanning(200, 420, 760, 600);
    private static readonly Box AboveCentre = Box.Spanning(200, 110, 1080, 300);

    public static bool OnlySky(Picture picture)
    {
        var (sx, sy) = (picture.Width / 1280.0, picture.Height / 720.0);
        var sky = picture.At((int)(640 * sx), (int)(130 * sy));
        return Flat(picture, BelowCentre, sky, sx, sy) && Flat(picture, AboveCentre, sky, sx, sy);
    }

    private static bool Flat(Picture picture, Box at720, Colour sky, double sx, double sy)
    {
        for (var y = at720.Top; y < at720.Bottom; y += Step)
            for (var x = at720.Left; x < at720.Right; x += Step)
            {
                var c = picture.At((int)(x * sx), (int)(y * sy));
                if (Math.Abs(c.R - sky.R) + Math.Abs(c.G - sky.G) + Math.Abs(c.B - sky.B) > MostDifference) return false;
            }
        return true;
    }
}
