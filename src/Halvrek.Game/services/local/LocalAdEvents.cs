namespace Halvrek.Game.Services.Local;

/// <summary>The ad events of a local ad, raised by the ad itself.</summary>
internal abstract class LocalAdEvents : IAdEvents
{
    // House ads earn nothing, so nothing is ever paid.
    public event Action<AdValue>? Paid { add { } remove { } }
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenOpened;
    public event Action? FullScreenClosed;

    protected void RaiseImpressionRecorded() => ImpressionRecorded?.Invoke();
    protected void RaiseClicked() => Clicked?.Invoke();
    protected void RaiseFullScreenOpened() => FullScreenOpened?.Invoke();
    protected void RaiseFullScreenClosed() => FullScreenClosed?.Invoke();
}
