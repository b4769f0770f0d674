namespace Halvrek.Game.Services;

/// <summary>Events every banner-network ad raises, on the main thread.</summary>
public interface IAdEvents
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;
}
