namespace Halvrek.Game.Services;

/// <summary>Waits between retries of a failing request: the first wait, doubling up to a cap, until a success resets it.</summary>
public sealed class RetryBackoff
{
    private readonly float firstSeconds;
    private readonly float capSeconds;
    private float next;

    public RetryBackoff(float firstSeconds, float capSeconds)
    {
        if (!(firstSeconds > 0f) || !(capSeconds >= firstSeconds))
            throw new ArgumentOutOfRangeException(nameof(firstSeconds), "The first wait must be positive and the cap at least as long.");
        this.firstSeconds = firstSeconds;
        this.capSeconds = capSeconds;
        next = firstSeconds;
    }

    /// <summary>The wait before the coming retry; the one after it is twice as long, up to the cap.</summary>
    public float NextDelay()
    {
        var delay = next;
        next = Math.Min(next * 2f, capSeconds);
        return delay;
    }

    public void Reset() => next = firstSeconds;
}
