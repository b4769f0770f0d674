/*
 * Holds the fixed errors local ads report and picks one of them, either from a load's outcome or
 * from the code text that a showing left on the ad tape.
 */
using System.Globalization;

namespace Halvrek.Game.Services.Local;

/// <summary>The errors the local banner network answers with.</summary>
internal static class LocalAdErrors
{
    public static readonly AdError ServerError = new(0, "Internal error: the ad server did not answer");
    public static readonly AdError InvalidUnit = new(1, "Invalid request: the ad unit id is empty");
    public static readonly AdError NoFill = new(3, "No fill: the ad server had no ad to serve");
    public static readonly AdError AlreadyShown = new(4, "The ad was already shown");
    public static readonly AdError AnotherAdShowing = new(5, "Another full-screen ad is on screen");

    /// <summary>
    /// Filled would also come out as ServerError, so callers must rule it out first.
    /// </summary>
    public static AdError For(LocalLoadOutcome outcome) => outcome == LocalLoadOutcome.NoFill ? NoFill : ServerError;

    /// <summary>A showing's error by its code, as a recording keeps it.</summary>
    public static AdError ShowError(string code)
    {
        // Codes are matched as invariant text, the form a failed showing writes: "5" gives
        // AnotherAdShowing, "4" gives AlreadyShown, and other text gives AlreadyShown after a
        // logged error.
        if (code == AnotherAdShowing.Code.ToString(CultureInfo.InvariantCulture)) return AnotherAdShowing;
        if (code != AlreadyShown.Code.ToString(CultureInfo.InvariantCulture)) Log.Error($"A showing failed with code '{code}', which no local ad gives; it is taken as {AlreadyShown}.");
        return AlreadyShown;
    }
}
