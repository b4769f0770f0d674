namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Reads a number off the HUD now and then, off the play loop: a person glances at the ammo box or the kill
/// counter every so often, not every frame. Keeps the last good reading.
/// </summary>
internal sealed class GlanceReader<T>(Box at720, string allowed, Func<string, T?> parse, double everySeconds, string cropPath)
    where T : struct
{
    private Task<T?>? reading;
    private double lastStarted = double.NegativeInfinity;

    public T? Last { get; private set; }

    /// <summary>Takes in a finished reading; starts one of this picture when the interval has passed.</summary>
    public void Glance(Picture picture, double now)
    {
        if (reading is { IsCompleted: true })
        {
            Last = reading.Result ?? Last;
            reading = null;
        }
        if (reading is not null || now - lastStarted < everySeconds) return;
        lastStarted = now;
        reading = Task.Run(() => parse(Ocr.Read(picture, at720, allowed, cropPath)));
    }
}
