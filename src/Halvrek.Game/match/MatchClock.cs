using System.Globalization;

namespace Halvrek.Game.Match;

/// <summary>How match clocks show time: minutes within the hour and seconds within the minute, two digits each.</summary>
internal static class MatchClock
{
    public static string Format(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
    }
}
