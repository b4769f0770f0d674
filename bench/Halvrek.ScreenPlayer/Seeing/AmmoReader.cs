using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvrek.ScreenPlayer.Seeing;

/// <summary>
/// Reads the ammo box's "30/150" at the bottom right, at most once a second and off the play loop: a person
/// glances at it now and then, not every frame.
/// </summary>
internal sealed partial class AmmoReader(string workDir)
{
    private const double EverySeconds = 1;
    private static readonly Box Digits = Box.Spanning(1090, 652, 1254, 692);
    private readonly string cropPath = Path.Combine(workDir, "ammo.pgm");
    private Task<AmmoCount?>? reading;
    private double lastStarted = double.NegativeInfinity;

    public AmmoCount? Last { get; private set; }

    /// <summary>Starts a reading of this picture when a second has passed; takes in a finished reading.</summary>
    public void Glance(Picture picture, double now)
    {
        if (reading is { IsCompleted: true })
        {
            Last = reading.Result ?? Last;
            reading = null;
        }
        if (reading is not null || now - lastStarted < EverySeconds) return;
        lastStarted = now;
        reading = Task.Run(() => Parse(Ocr.Read(picture, Digits, "0123456789/", cropPath)));
    }

    public static AmmoCount? Parse(string text)
    {
        var match = Count().Match(text);
        if (!match.Success) return null;
        return new AmmoCount(int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"(\d{1,3})\s*/\s*(\d{1,4})")]
    private static partial Regex Count();
}
