using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Tests;

/// <summary>Small synthetic screens: a plain world at 1280x720 with figures, markers and crosshairs drawn on it.</summary>
internal static class Scenes
{
    public static readonly Colour Ground = new(110, 105, 100);
    public static readonly HudMask Mask = new(1280, 720);

    public static Picture World() => Picture.Filled(1280, 720, Ground);

    /// <summary>A figure in body colours with the enemies' outline, two pixels wide, round its box.</summary>
    public static Picture WithOutlinedFigure(this Picture picture, Box box)
    {
        picture.Fill(box, Colour.Outline);
        picture.Fill(Box.Spanning(box.Left + 2, box.Top + 2, box.Right - 2, box.Bottom - 2), new Colour(150, 120, 80));
        return picture;
    }

    /// <summary>A filled triangle with its point at (tipX, tipY) and its base centred at (baseX, baseY).</summary>
    public static Picture WithTriangle(this Picture picture, double tipX, double tipY, double baseX, double baseY, double halfWidth)
    {
        var length = Math.Sqrt((tipX - baseX) * (tipX - baseX) + (tipY - baseY) * (tipY - baseY));
        var (ux, uy) = ((tipX - baseX) / length, (tipY - baseY) / length);
        for (var t = 0.0; t <= length; t += 0.5)
        {
            var half = halfWidth * (1 - t / length);
            for (var s = -half; s <= half; s += 0.5)
                picture.Set((int)Math.Round(baseX + ux * t - uy * s), (int)Math.Round(baseY + uy * t + ux * s), Colour.Outline);
        }
        return picture;
    }

    /// <summary>The crosshair: a white "+" or an X in the given colour, arms from 6 to 20 pixels out, 2 wide.</summary>
    public static Picture WithCrosshair(this Picture picture, bool cross, Colour colour)
    {
        var (cx, cy) = (640, 360);
        for (var d = 6; d <= 20; d++)
            for (var w = 0; w < 2; w++)
                if (cross)
                {
                    foreach (var (sx, sy) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
                        picture.Set(cx + sx * d + w, cy + sy * d, colour);
                }
                else
                {
                    foreach (var (x, y) in new[] { (cx + d, cy + w), (cx - d, cy + w), (cx + w, cy + d), (cx + w, cy - d) })
                        picture.Set(x, y, Colour.White);
                }
        return picture;
    }
}
