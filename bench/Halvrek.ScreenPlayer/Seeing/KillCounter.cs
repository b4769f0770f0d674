using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>Reads the score panel's kill counter beside the skull, "2/5": kills so far and kills the level asks for.</summary>
internal static partial class KillCounter
{
    private static readonly Box Digits = Box.Spanning(404, 22, 520, 56);

    public static (int Kills, int Of)? Read(Picture picture, string cropPath)
    {
        var match = Count().Match(Ocr.Read(picture, Digits, "0123456789/", cropPath));
        if (!match.Success) return null;
        return (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"(\d{1,3})\s*/\s*(\d{1,3})")]
    private static partial Regex Count();
}
