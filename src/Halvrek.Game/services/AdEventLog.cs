/*
 * Subscribes to an ad's events and logs one line for each, opening with the caller's subject.
 */
using System.Globalization;

namespace Halvrek.Game.Services;

/// <summary>The information lines every banner-network ad writes for its events.</summary>
internal static class AdEventLog
{
    /// <summary>
    /// Nothing here unsubscribes, so attaching twice to one ad would log each event twice.
    /// </summary>
    public static void Attach(IAdEvents ad, string subject)
    {
        // The invariant culture keeps a point as decimal separator whatever the device's language.
        ad.Paid += value => Log.Info(string.Format(CultureInfo.InvariantCulture, subject + " paid {0} {1}.", value.Value, value.CurrencyCode));
        ad.ImpressionRecorded += () => Log.Info(subject + " recorded an impression.");
        ad.Clicked += () => Log.Info(subject + " was clicked.");
        ad.FullScreenOpened += () => Log.Info(subject + " full screen content opened.");
        ad.FullScreenClosed += () => Log.Info(subject + " full screen content closed.");
    }
}
