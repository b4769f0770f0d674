namespace Halvrek.Game.Services;

/// <summary>Load bookkeeping of one video placement: at most one request or retry at a time, with a back-off.</summary>
internal sealed class VideoPlacementLoad
{
    /// <summary>A load was requested and not answered yet, or a retry is waiting.</summary>
    public bool Busy;

    public RetryBackoff Backoff { get; } = new(firstSeconds: 1f, capSeconds: 60f);

    public void Loaded()
    {
        Busy = false;
        Backoff.Reset();
    }
}
