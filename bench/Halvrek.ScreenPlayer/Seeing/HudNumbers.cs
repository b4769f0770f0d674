/*
 * Pairs two HUD regions with a reader each; both parse through Pair, which takes the first
 * fraction in the text, so "12/90" becomes (12, 90) and text without one becomes null.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>The HUD's two "n/m" readings: the ammo box (magazine/reserve) and the kill counter (kills/asked for).</summary>
internal static partial class HudNumbers
{
    public static readonly Box AmmoBox = Box.Spanning(1090, 652, 1254, 692);
    public static readonly Box KillCounter = Box.Spanning(404, 22, 520, 56);
    public const string Digits = "0123456789/";

    /// <summary>
    /// The pattern fails when Pair gives null, so text without a fraction yields null, not a count
    /// of zero.
    /// </summary>
    public static GlanceReader<AmmoCount> Ammo(string workDir) =>
        new(AmmoBox, Digits, text => Pair(text) is var (m, r) ? new AmmoCount(m, r) : null, 1, Path.Combine(workDir, "ammo.pgm"));

    public static GlanceReader<(int Kills, int Of)> Kills(string workDir) =>
        new(KillCounter, Digits, Pair, 2, Path.Combine(workDir, "kills.pgm"));

    /// <summary>The first "n/m" in a reading.</summary>
    public static (int, int)? Pair(string text)
    {
        var match = Fraction().Match(text);
        if (!match.Success) return null;
        return (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The digit limits keep int.Parse within range; nothing anchors the match, so "1234/56" gives
    /// 234 and 56.
    /// </summary>
    [GeneratedRegex(@"(\d{1,3})\s*/\s*(\d{1,4})")]
    private static partial Regex Fraction();
}
