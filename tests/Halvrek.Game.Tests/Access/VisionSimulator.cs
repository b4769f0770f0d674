using Halvrek.Engine;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Tests.Access;

/// <summary>
/// Shows a colour as a person with a kind of colour vision sees it: sRGB to linear light, one 3×3 matrix for the
/// kind of vision (the full-severity dichromat matrices of the physiological model usual in such tools), back to sRGB.
/// </summary>
internal static class VisionSimulator
{
    private static readonly Dictionary<ColourVision, double[,]> Matrices = new()
    {
        [ColourVision.Normal] = new double[,] { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } },
        [ColourVision.Protanopia] = new[,]
        {
            { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 },
        },
        [ColourVision.Deuteranopia] = new[,]
        {
            { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 },
        },
        [ColourVision.Tritanopia] = new[,]
        {
            { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 },
        },
    };

    public static Color Seen(Color colour, ColourVision vision)
    {
        var m = Matrices[vision];
        double r = Linear(colour.r), g = Linear(colour.g), b = Linear(colour.b);
        return new Color(
            Encoded(m[0, 0] * r + m[0, 1] * g + m[0, 2] * b),
            Encoded(m[1, 0] * r + m[1, 1] * g + m[1, 2] * b),
            Encoded(m[2, 0] * r + m[2, 1] * g + m[2, 2] * b),
            colour.a);
    }

    public static double Linear(double c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    private static float Encoded(double linear)
    {
        var c = Math.Clamp(linear, 0, 1);
        return (float)(c <= 0.0031308 ? 12.92 * c : 1.055 * Math.Pow(c, 1 / 2.4) - 0.055);
    }
}
