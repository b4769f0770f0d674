using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Game.Tour;
using Raylib_cs;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// Takes the pictures of the game's tour: the stops play at fixed 1/60 s steps (so every run pictures the same
/// moments), and each stop's picture is written as one PNG into the directory; then the tour ends. The
/// directory's <c>tour.txt</c>, written first by <see cref="TryPrepare"/>, lists the PNGs the tour means to write, so a check can tell a
/// missing picture from an unplanned one.
/// </summary>
public sealed class ScreenshotTour : IFrameDirector
{
    public const string ManifestName = "tour.txt";

    private readonly TourPlayer player;
    private readonly string directory;

    public ScreenshotTour(IReadOnlyList<TourStop> stops, string directory)
    {
        this.directory = Path.GetFullPath(directory);
        player = new TourPlayer(stops);
        player.StopBegun += stop => Log.Info($"Tour stop '{stop.Name}'.");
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
    public bool Finished => player.Finished;
    public int Written { get; private set; }

    private static string FileName(TourStop stop) => stop.Name + ".png";

    public void BeforeTick(Engine.Engine engine) => player.BeforeFrame();

    public void AfterDraw(Engine.Engine engine)
    {
        if (player.Current is not { } stop || !player.PictureDue) return;
        Capture(Path.Combine(directory, FileName(stop)));
        player.PictureTaken();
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
