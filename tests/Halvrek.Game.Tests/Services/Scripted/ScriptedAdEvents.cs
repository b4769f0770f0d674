/*
 * Lets a test raise the ad callbacks that the banner and full-screen doubles inherit. Each method
 * invokes its event synchronously, so the handlers have run by the time the call returns; without
 * subscribers nothing happens.
 */
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Services.Scripted;

/// <summary>The events every banner-network ad raises, fired by the test.</summary>
internal abstract class ScriptedAdEvents : IAdEvents
{
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenOpened;
    public event Action? FullScreenClosed;

    public string ResponseInfo { get; protected set; } = "";

    public void Pay(long value, string currency) => Paid?.Invoke(new AdValue(value, currency));
    public void RecordImpression() => ImpressionRecorded?.Invoke();
    public void Click() => Clicked?.Invoke();
    public void Open() => FullScreenOpened?.Invoke();
    public void Close() => FullScreenClosed?.Invoke();
}
