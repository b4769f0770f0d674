namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Tells the white "+" from the X at the screen's centre: strongly coloured pixels along the four diagonal arms
/// make the X (red; other colours where the game shows it so against a red background or for colour-blind
/// settings), white ones along the four straight arms the "+". A red figure behind the "+" covers one or two
/// diagonal arms at most, so the X needs colour on three of the four.
/// </summary>
internal static class CrosshairReader
{
    private const int ArmFrom = 5, ArmTo = 18;
    private const int RedPerArm = 3;
    private const int WhiteForPlus = 12;

    public static bool IsCrossColour(Colour c)
    {
        var (high, low) = (Math.Max(c.R, Math.Max(c.G, c.B)), Math.Min(c.R, Math.Min(c.G, c.B)));
        return high >= 170 && high - low >= 110;
    }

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
                    if (IsCrossColour(picture.At(cx + sx * d + wobble, cy + sy * d))) red++;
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
