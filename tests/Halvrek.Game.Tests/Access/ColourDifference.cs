/*
 * Measures how different two colours look, so that palette tests can set a least distance. Colours
 * go through linear light and XYZ to Lab, and the Lab overload of DeltaE2000 then weighs the
 * differences in lightness, chroma and hue. Hues are degrees from 0 up to 360, and the hue steps
 * must allow for the wrap and for greys, which have no hue.
 */
using Halvrek.Engine;

namespace Halvrek.Game.Tests.Access;

/// <summary>The CIEDE2000 colour difference between two sRGB colours (D65 white), and the CIELAB it works in.</summary>
internal static class ColourDifference
{
    public readonly record struct Lab(double L, double A, double B);

    /// <summary>25 to the 7th power, the formula's chroma constant.</summary>
    private const double Pow25To7 = 6103515625.0;

    public static double DeltaE2000(Color x, Color y) => DeltaE2000(ToLab(x), ToLab(y));

    public static Lab ToLab(Color c)
    {
        double r = VisionSimulator.Linear(c.r), g = VisionSimulator.Linear(c.g), b = VisionSimulator.Linear(c.b);
        // Dividing by the white point makes white come out as 1, 1, 1 and so as L 100, A 0, B 0.
        // The weights for y already add up to 1 and need no division.
        var x = (0.4124564 * r + 0.3575761 * g + 0.1804375 * b) / 0.95047;
        var y = 0.2126729 * r + 0.7151522 * g + 0.0721750 * b;
        var z = (0.0193339 * r + 0.1191920 * g + 0.9503041 * b) / 1.08883;
        double fx = F(x), fy = F(y), fz = F(z);
        return new Lab(116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    public static double DeltaE2000(Lab one, Lab two)
    {
        var c1 = Math.Sqrt(one.A * one.A + one.B * one.B);
        var c2 = Math.Sqrt(two.A * two.A + two.B * two.B);
        var meanC7 = Math.Pow((c1 + c2) / 2, 7);
        // Near 0.5 for greyish colours and near 0 for vivid ones, so the a axis is stretched
        // mainly close to grey.
        var g = 0.5 * (1 - Math.Sqrt(meanC7 / (meanC7 + Pow25To7)));
        double a1 = (1 + g) * one.A, a2 = (1 + g) * two.A;
        double cp1 = Math.Sqrt(a1 * a1 + one.B * one.B), cp2 = Math.Sqrt(a2 * a2 + two.B * two.B);
        double hp1 = Hue(one.B, a1), hp2 = Hue(two.B, a2);

        var dL = two.L - one.L;
        var dC = cp2 - cp1;
        var dh = cp1 * cp2 == 0 ? 0 : hp2 - hp1;
        // Takes the short way round the circle: from 350 to 10 the plain difference is −340, which
        // becomes 20.
        if (dh > 180) dh -= 360;
        else if (dh < -180) dh += 360;
        var dH = 2 * Math.Sqrt(cp1 * cp2) * Math.Sin(Radians(dh / 2));

        var meanL = (one.L + two.L) / 2;
        var meanCp = (cp1 + cp2) / 2;
        var meanH = MeanHue(hp1, hp2, cp1 * cp2);
        var t = 1 - 0.17 * Math.Cos(Radians(meanH - 30)) + 0.24 * Math.Cos(Radians(2 * meanH))
                + 0.32 * Math.Cos(Radians(3 * meanH + 6)) - 0.20 * Math.Cos(Radians(4 * meanH - 63));
        var sl = 1 + 0.015 * (meanL - 50) * (meanL - 50) / Math.Sqrt(20 + (meanL - 50) * (meanL - 50));
        var sc = 1 + 0.045 * meanCp;
        var sh = 1 + 0.015 * meanCp * t;
        var meanCp7 = Math.Pow(meanCp, 7);
        // The exponential fades away from hue 275, so this cross term between chroma and hue
        // matters mainly for blues.
        var rt = -2 * Math.Sqrt(meanCp7 / (meanCp7 + Pow25To7)) * Math.Sin(Radians(60 * Math.Exp(-Math.Pow((meanH - 275) / 25, 2))));
        return Math.Sqrt(Math.Pow(dL / sl, 2) + Math.Pow(dC / sc, 2) + Math.Pow(dH / sh, 2) + rt * (dC / sc) * (dH / sh));
    }

    /// <summary>
    /// The straight line replaces the cube root near black, where the root grows too steeply. F(0)
    /// is 16/116, which gives L = 0.
    /// </summary>
    private static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;

    private static double Hue(double b, double a)
    {
        if (a == 0 && b == 0) return 0;
        var h = Math.Atan2(b, a) * 180 / Math.PI;
        return h < 0 ? h + 360 : h;
    }

    private static double MeanHue(double h1, double h2, double chromaProduct)
    {
        // A grey has hue 0 here, so the sum is simply the other colour's hue.
        if (chromaProduct == 0) return h1 + h2;
        if (Math.Abs(h1 - h2) <= 180) return (h1 + h2) / 2;
        // Averages across the wrap: 350 and 2 give 356, while 350 and 20 give 5.
        return h1 + h2 < 360 ? (h1 + h2 + 360) / 2 : (h1 + h2 - 360) / 2;
    }

    private static double Radians(double degrees) => degrees * Math.PI / 180;
}
