using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// Plays the tour's stops at fixed 1/60 s steps (so every run pictures the same moments) and writes one PNG
/// per stop into the directory, then ends. The directory's <c>tour.txt</c>, written first, lists the PNGs the
/// tour means to write, so a check can tell a missing picture from an unplanned one.
/// </summary>
public sealed class ScreenshotTour : IFrameDirector
{
    public const string ManifestName = "tour.txt";
    private const int SettleFrames = 2;

    private readonly IReadOnlyList<TourStop> stops;
    private readonly string directory;
    private readonly DesktopWindow window;
    private int index = -1;
    private int framesLeft;
    private bool acted;

    public ScreenshotTour(IReadOnlyList<TourStop> stops, string directory, DesktopWindow window)
    {
        this.stops = stops;
        this.directory = Path.GetFullPath(directory);
        this.window = window;
    }

    /// <summary>
    /// Creates the directory and writes the manifest into it, before any window opens. On failure
    /// <paramref name="problem"/> says why in one line.
    /// </summary>
    public static bool TryPrepare(IReadOnlyList<TourStop> stops, string directory, out string problem)
    {
        var full = Path.GetFullPath(directory);
        try
        {
            Directory.CreateDirectory(full);
            File.WriteAllLines(Path.Combine(full, ManifestName), stops.Select(FileName));
            problem = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot write screenshots to {full}: {e.Message}";
            return false;
        }
    }

    public float? FixedStep => FrameClock.FixedStep;
    public bool Finished => index >= stops.Count;
    public int Written { get; private set; }

    private static string FileName(TourStop stop) => stop.Name + ".png";

    public void BeforeTick(Engine.Engine engine)
    {
        if (index < 0) Advance(engine);
        if (Finished) return;
        if (framesLeft > 0) framesLeft--;
        if (framesLeft > 0 || acted) return;
        acted = true;
        stops[index].Act?.Invoke(new TourContext(engine, window));
        framesLeft = SettleFrames;
    }

    public void AfterDraw(Engine.Engine engine)
    {
        if (Finished || !acted || framesLeft > 0) return;
        Capture(Path.Combine(directory, FileName(stops[index])));
        Advance(engine);
    }

    private void Advance(Engine.Engine engine)
    {
        index++;
        acted = false;
        if (Finished) return;
        var stop = stops[index];
        Log.Info($"Tour stop '{stop.Name}'.");
        stop.Enter(new TourContext(engine, window));
        framesLeft = Math.Max(1, stop.WaitFrames);
    }

    private void Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (saved)
        {
            Written++;
            Log.Info($"Wrote {path}.");
        }
        else Log.Error($"Could not write the screenshot {path}.");
    }
}
