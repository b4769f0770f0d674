using System.Globalization;

namespace Halvrek.Game.Match;

/// <summary>How match clocks show time: minutes within the hour and seconds within the minute, two digits each.</summary>
internal static class MatchClock
{
    private const int SecondsPerHour = 3600;

    // Every text the clock can show, made once: a clock that ticks in play builds no string a second.
    private static readonly string[] Faces = MakeFaces();

    /// <summary>The wait between two ticks of a match clock; one object, since a wait holds no state.</summary>
    public static readonly Wait.SecondsWait Tick = Wait.Seconds(1f);

    public static string Format(float seconds)
    {
        // Time before the start (or no number at all) shows as the start.
        if (!(seconds > 0f)) return Faces[0];
        return Faces[(int)((long)MathF.Floor(MathF.Min(seconds, long.MaxValue / 2f)) % SecondsPerHour)];
    }

    private static string[] MakeFaces()
    {
        var faces = new string[SecondsPerHour];
        for (var s = 0; s < SecondsPerHour; s++) faces[s] = string.Create(CultureInfo.InvariantCulture, $"{s / 60:D2}:{s % 60:D2}");
        return faces;
    }
}
