
namespace Halvrek.Desktop.Cli;

/// <summary>What the command line asked the desktop host to do. The game has no configuration file; these are all of it.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public string? DataDirectory { get; init; }
    /// <summary>Run without window, audio or drawing, one fixed 1/60 s step per frame.</summary>
    public bool Headless { get; init; }
    /// <summary>Quit after this many frames (the store is flushed as at any quit).</summary>
    public int? Frames { get; init; }
    /// <summary>Loaded in place of "Menu" once the initial scene asks for it.</summary>
    public string? Scene { get; init; }
    /// <summary>Seed of the game's random numbers; unset means one taken from the clock.</summary>
    public int? Seed { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;
    public bool Fullscreen { get; init; }
    /// <summary>Plays the screenshot tour and writes one PNG per stop into this directory.</summary>
    public string? ScreenshotDirectory { get; init; }
    /// <summary>With the tour: only the stops whose names start with one of these; empty means every stop.</summary>
    public IReadOnlyList<string> TourOnly { get; init; } = [];
    /// <summary>Lets the game play itself; the game reads the flag.</summary>
    public bool Autoplay { get; init; }
    /// <summary>The autoplay name of the mode the autopilot picks in the menu; unset means the mode table's fallback, the campaign.</summary>
    public string? AutoplayMode { get; init; }
    /// <summary>A file kept up to date with the clickable widgets on screen, for scripts that drive the window.</summary>
    public string? UiMapFile { get; init; }
    /// <summary>Also writes each recorded match to this file (the last one stays).</summary>
    public string? RecordFile { get; init; }
    /// <summary>Plays this demo (in the window or headless) instead of the game, and checks it against its recording.</summary>
    public string? PlayDemoFile { get; init; }
    /// <summary>Plays this demo in the window as fast as it draws and prints its frame times.</summary>
    public string? TimeDemoFile { get; init; }
    /// <summary>Runs the drawing benchmark instead of the game.</summary>
    public bool Bench { get; init; }
}
