namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Tells the white "+" from the red X at the screen's centre: red pixels along the four diagonal arms make the X,
/// white ones along the four straight arms the "+". A red figure behind the "+" covers one or two diagonal arms
/// at most, so the X needs red on three of the four.
/// </summary>
internal static class CrosshairReader
{
    private const int ArmFrom = 5, ArmTo = 18;
    private const int RedPerArm = 3;
    private const int WhiteForPlus = 12;

    public static bool IsCrossRed(Colour c) => c.R >= 180 && c.G <= 120 && c.B <= 110 && c.R - c.G >= 100;

    public static bool IsPlusWhite(Colour c) => c.R >= 215 && c.G >= 215 && c.B >= 215;

    public static CrosshairLook Read(Picture picture)
    {
        var (cx, cy) = (picture.Width / 2, picture.Height / 2);
        var redArms = 0;
        foreach (var (sx, sy) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            var red = 0;
            for (var d = ArmFrom; d <= ArmTo; d++)
                for (var wobble = -1; wobble <= 1; wobble++)
                    if (IsCrossRed(picture.At(cx + sx * d + wobble, cy + sy * d))) red++;
            if (red >= RedPerArm) redArms++;
        }
        var white = 0;
        for (var d = ArmFrom; d <= ArmTo + 4; d++)
            foreach (var (x, y) in new[] { (cx + d, cy), (cx - d, cy), (cx, cy + d), (cx, cy - d) })
                if (IsPlusWhite(picture.At(x, y))) white++;
        if (redArms >= 3 && white < WhiteForPlus) return CrosshairLook.Cross;
        return white >= WhiteForPlus ? CrosshairLook.Plus : CrosshairLook.Unclear;
    }
}
