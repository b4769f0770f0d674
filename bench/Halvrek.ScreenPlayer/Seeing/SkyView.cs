namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Whether the view looks up into the sky: below the crosshair, where the ground would be in a level view, the
/// picture is nearly all one flat colour, the colour high above it (a roof beam or a tree top may cross it). A
/// person who sees the sky where the ground should be knows he looks up.
/// </summary>
internal static class SkyView
{
    private const int Step = 24;
    private const int MostDifference = 10;
    private const double SkyShare = 0.8;
    /// <summary>The day skies are pale; a close wall or the ground filling the view is darker.</summary>
    private const int PalestGround = 150;
    // Left of the gun in hand and clear of the HUD's bottom labels.
    private static readonly Box BelowCentre = Box.Spanning(200, 420, 760, 600);

    public static bool OnlySky(Picture picture)
    {
        var (sx, sy) = (picture.Width / 1280.0, picture.Height / 720.0);
        var (skyX, skyY) = ((int)(640 * sx), (int)(130 * sy));
        var sky = picture.At(skyX, skyY);
        if (picture.Grey(skyX, skyY) < PalestGround) return false;
        int samples = 0, skyLike = 0;
        for (var y = BelowCentre.Top; y < BelowCentre.Bottom; y += Step)
            for (var x = BelowCentre.Left; x < BelowCentre.Right; x += Step)
            {
                var c = picture.At((int)(x * sx), (int)(y * sy));
                samples++;
                if (Math.Abs(c.R - sky.R) + Math.Abs(c.G - sky.G) + Math.Abs(c.B - sky.B) <= MostDifference) skyLike++;
            }
        return skyLike >= samples * SkyShare;
    }
}
