using Halvrek.Engine.Storage;
using Halvrek.Game.UI.Daily;

namespace Halvrek.Game.Tests.Daily;

/// <summary>Puts the daily bonus on a fixed device time for the length of a test, and writes last claims relative to it.</summary>
internal sealed class DailyClock : IDisposable
{
    /// <summary>The device time the clock starts from, in universal time.</summary>
    public static readonly DateTime Now = new(2025, 3, 14, 9, 30, 0, DateTimeKind.Utc);

    private readonly Func<DateTime> previous = DailyRewards.UtcNow;

    public DailyClock() => DailyRewards.UtcNow = () => Now;

    public void Dispose() => DailyRewards.UtcNow = previous;

    /// <summary>A last claim of <paramref name="day"/>, <paramref name="hoursAgo"/> hours before <see cref="Now"/> (negative: in the future).</summary>
    public static void Claimed(IPreferenceStore store, int day, double hoursAgo, TimeSpan? offset = null)
    {
        var at = new DateTimeOffset(Now.AddHours(-hoursAgo)).ToOffset(offset ?? TimeSpan.Zero);
        store.SetString(DailyRewards.LAST_REWARD_TIME, at.ToString(DailyRewards.FMT, System.Globalization.CultureInfo.InvariantCulture));
        store.SetInt(DailyRewards.LAST_REWARD, day);
    }
}
