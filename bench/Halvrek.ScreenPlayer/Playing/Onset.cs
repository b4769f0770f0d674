namespace Halvrek.ScreenPlayer.Playing;

/// <summary>
/// Since when something has been in sight. A person acts on a new thing only a reaction time after it came;
/// a thing gone for less than a short blink still counts as there (a figure behind a post, a flickering crosshair).
/// </summary>
internal sealed class Onset(double blinkSeconds)
{
    private double since = double.NaN;
    private double lastSeen = double.NegativeInfinity;

    public void Update(bool present, double now)
    {
        if (present)
        {
            if (double.IsNaN(since) || now - lastSeen > blinkSeconds) since = now;
            lastSeen = now;
        }
        else if (now - lastSeen > blinkSeconds) since = double.NaN;
    }

    /// <summary>Whether it has been there (blinks aside) for at least <paramref name="seconds"/>.</summary>
    public bool HeldFor(double seconds, double now) => !double.IsNaN(since) && now - since >= seconds;

    public bool Present => !double.IsNaN(since);
}
