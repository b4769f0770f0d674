using System.Globalization;

namespace Halvrek.Game.Core;

/// <summary>
/// The analytics events of a mode. A name may hold the level number as {0} ("Game_Level_{0}_Started."); a mode
/// that sends no completion or failure leaves those empty.
/// </summary>
public sealed record ModeEvents(string Started, string Completed = "", string Failed = "")
{
    public string StartedAt(int level) => Named(Started, level);
    public string CompletedAt(int level) => Named(Completed, level);
    public string FailedAt(int level) => Named(Failed, level);

    private static string Named(string pattern, int level) => string.Format(CultureInfo.InvariantCulture, pattern, level);
}
