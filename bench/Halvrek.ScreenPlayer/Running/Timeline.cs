using System.Diagnostics;
using System.Globalization;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Running;

/// <summary>
/// The play's clock and its account: one line per event, with the seconds since the start; with a shots folder,
/// the picture at every event of note and one every two seconds.
/// </summary>
internal sealed class Timeline(TextWriter output, string? shots, string prefix)
{
    private const double ShotEverySeconds = 2;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastShot = double.NegativeInfinity;
    private int shotNumber;

    public double Now => clock.Elapsed.TotalSeconds;

    public void Say(string text)
    {
        lock (output) output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{prefix}[{Now,6:0.0}s] {text}"));
    }

    /// <summary>Says an event and keeps the picture it was seen in.</summary>
    public void Note(string text, Picture picture)
    {
        Say(text);
        Keep(picture, text);
    }

    /// <summary>Keeps a picture every two seconds.</summary>
    public void Glance(Picture picture)
    {
        if (Now - lastShot >= ShotEverySeconds) Keep(picture, "look");
    }

    private void Keep(Picture picture, string why)
    {
        if (shots is null) return;
        lastShot = Now;
        var slug = new string([.. why.Take(24).Select(c => char.IsLetterOrDigit(c) ? c : '-')]);
        var name = string.Create(CultureInfo.InvariantCulture, $"{shotNumber++:0000}-{Now:000.0}s-{slug}.png");
        PngWriter.Write(picture, System.IO.Path.Combine(shots, name));
    }
}
