using Halvrek.Desktop.Audio;
using Halvrek.Desktop.Bench;
using Halvrek.Desktop.Cli;
using Halvrek.Desktop.Crash;
using Halvrek.Desktop.Demos;
using Halvrek.Desktop.Tour;
using Halvrek.Game.Tour;
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Demos;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Desktop.Hosting;

/// <summary>
/// One run of the program: reads the command line, then plays the game (windowed or headless), the screenshot
/// tour or the benchmark. Exit codes: 0 done, 1 could not run (no display, data directory locked or unusable,
/// screenshots missing or unwritable), 2 bad command line or a demo that cannot be played, 3 progress could not be
/// saved, 4 the game crashed (an exception nothing handled; its report is in the data folder), 5 a played demo left
/// its recording.
/// </summary>
public static class GameSession
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int UsageError = 2;
    public const int ProgressUnsaved = 3;
    public const int Crashed = CrashReporter.ExitCode;
    public const int DemoDiffers = 5;

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors) =>
        Run(args, output, errors, Environment.GetEnvironmentVariable);

    /// <summary>As <see cref="Run(IReadOnlyList{string}, TextWriter, TextWriter)"/>, reading variables through <paramref name="environment"/>.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors, Func<string, string?> environment)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.HelpRequested)
        {
            output.WriteLine(CommandLine.Usage);
            output.WriteLine();
            output.Write(CommandLine.OptionsTable);
            return Success;
        }
        if (parsed.VersionRequested)
        {
            output.WriteLine(BuildVersion.Line);
            return Success;
        }
        if (parsed.Options is not { } options)
        {
            errors.WriteLine($"halvrek: {parsed.Error}");
            errors.WriteLine(CommandLine.Usage);
            return UsageError;
        }
        var catalogue = GameScenes.CreateCatalogue();
        if (options.Scene != null && !catalogue.Contains(options.Scene))
        {
            errors.WriteLine($"halvrek: unknown scene '{options.Scene}'; the scenes are {string.Join(", ", catalogue.Names.Order(StringComparer.Ordinal))}");
            return UsageError;
        }
        if (options.ScreenshotDirectory != null && TourStops.Chosen(options.TourOnly).Count == 0)
        {
            errors.WriteLine($"halvrek: no tour stop's name starts with {string.Join(" or ", options.TourOnly)}");
            return UsageError;
        }
        // A folder the pictures cannot go to is told at once, before a window is tried.
        if (options.ScreenshotDirectory is { } shots && !ScreenshotTour.TryPrepare(TourStops.Chosen(options.TourOnly), shots, out var problem))
        {
            errors.WriteLine($"halvrek: {problem}");
            return Failure;
        }
        // A demo that cannot be played is told before a window is tried.
        if ((options.PlayDemoFile ?? options.TimeDemoFile) is { } demoFile) return DemoSession.Run(options, demoFile, output, errors, environment);
        if (!options.Headless && !DisplayCheck.HasDisplay(environment, DisplayCheck.NeedsDisplayVariable))
        {
            errors.WriteLine(DisplayCheck.NoDisplayMessage);
            return Failure;
        }
        using var stop = new StopSignal();
        var display = environment("DISPLAY");
        if (options.Bench) return Benchmark.Run(options, display, output, errors, stop);
        if (options.ScreenshotDirectory != null) return RunTour(options, catalogue, display, errors, stop);
        return Play(options, catalogue, errors, stop, environment);
    }

    private static int Play(HostOptions options, SceneCatalogue catalogue, TextWriter errors, StopSignal stop, Func<string, string?> environment)
    {
        string directory;
        try { directory = DataDirectory.Resolve(options.DataDirectory, environment); }
        catch (IOException) { return Failure; }
        if (!InstanceLock.TryAcquire(directory, out var instanceLock, out _)) return Failure;
        using (instanceLock)
        using (var logFile = OpenLog(directory, errors))
        using (var crashes = new CrashReporter(directory, errors, PersonalData.Of(environment), () => DateTime.UtcNow))
        {
            Log.Info($"{BuildVersion.Line} on {BuildVersion.Platform}.");
            crashes.MentionLastCrash();
            try
            {
                return PlayOn(directory, options, catalogue, errors, stop, environment, crashes);
            }
            catch (Exception e)
            {
                // The store has been closed (and so saved) on the way out; what is left is to say what happened.
                return crashes.Report(e);
            }
        }
    }

    private static int PlayOn(string directory, HostOptions options, SceneCatalogue catalogue, TextWriter errors, StopSignal stop,
        Func<string, string?> environment, CrashReporter crashes)
    {
        using var store = new FilePreferenceStore(directory);
        using var services = LocalServices.Create(directory);
        GameServices.Use(services);
        var seed = options.Seed ?? Environment.TickCount;
        Log.Info($"Halvrek starts with data directory {directory}, seed {seed}{(options.Headless ? ", headless" : "")}.");
        var demos = new DemoLibrary(directory, options.RecordFile, () => DateTime.UtcNow);
        var code = options.Headless
            ? PlayHeadless(options, catalogue, store, seed, stop, ForcedCrash.Frame(environment), demos)
            : PlayWindowed(options, catalogue, store, seed, errors, new DisplayLoss(stop, () => SaveNow(store)), environment("DISPLAY"), crashes, demos);
        return code == Success ? ReportUnsaved(store) : code;
    }

    /// <summary>
    /// The log file, added before the store opens so that what opening finds (a damaged file set aside, the backup
    /// used) is in it; a log that cannot be opened costs one line on stderr, and the console still logs.
    /// </summary>
    private static FileLogSink? OpenLog(string directory, TextWriter errors)
    {
        if (!FileLogSink.TryOpen(Path.Combine(directory, "halvrek.log"), out var sink, out var message))
        {
            errors.WriteLine($"halvrek: {message}");
            return null;
        }
        Log.AddSink(sink!);
        return sink;
    }

    /// <summary>The last save of a run that must end at once (its display gone): the exit code it ends with.</summary>
    private static int SaveNow(FilePreferenceStore store)
    {
        store.Flush();
        return ReportUnsaved(store);
    }

    /// <summary>After the quit's last save: progress that is still only in memory is lost now, and the player is told.</summary>
    private static int ReportUnsaved(FilePreferenceStore store)
    {
        if (!store.HasUnsavedChanges) return Success;
        var line = $"Progress could not be saved to {store.FilePath}: {store.FailureCause ?? "the save did not finish"}. " +
                   $"This run's changes are lost; free space or check {store.SaveFolder}.";
        // Errors go to stderr through the console sink, and to the log file.
        Log.Error(line);
        return ProgressUnsaved;
    }

    private static int PlayHeadless(HostOptions options, SceneCatalogue catalogue, IPreferenceStore store, int seed, StopSignal stop,
        int? crashAfterFrame, DemoLibrary demos)
    {
        using var engine = CreateEngine(options, catalogue, store, new SilentAudioBackend(), new HeadlessUrlOpener(), seed);
        using var recording = new MatchRecording(engine, BuildVersion.Version, demos.Keep);
        Start(options);
        var frames = HeadlessRunner.Run(engine, options.Frames, () => stop.Requested, crashAfterFrame);
        recording.Finish();
        engine.Shutdown();
        Log.Info($"Headless run ended after {frames} frames.");
        return Success;
    }

    private static int PlayWindowed(HostOptions options, SceneCatalogue catalogue, IPreferenceStore store, int seed, TextWriter errors,
        DisplayLoss loss, string? display, CrashReporter crashes, DemoLibrary demos)
    {
        var stop = loss.Stop;
        using var window = OpenWindow(options, display, loss, errors);
        if (window == null) return Failure;
        crashes.Renderer = window.GraphicsDevice;
        using var engine = CreateEngine(options, catalogue, store, window.Audio, new SystemUrlOpener(), seed);
        window.Attach(engine);
        if (options.UiMapFile != null) window.UiMap = new UiMapWriter(options.UiMapFile);
        using var recording = new MatchRecording(engine, BuildVersion.Version, demos.Keep);
        Start(options);
        window.Run(options.Frames, () => stop.Requested);
        recording.Finish();
        engine.Shutdown();
        return Success;
    }

    /// <summary>
    /// The tour pictures a first run: an in-memory store (the player's saved progress is neither read nor
    /// changed) and a fixed seed, so every run shows the same screens.
    /// </summary>
    private static int RunTour(HostOptions options, SceneCatalogue catalogue, string? display, TextWriter errors, StopSignal stop)
    {
        var stops = TourStops.Chosen(options.TourOnly);
        using var window = OpenWindow(options, display, new DisplayLoss(stop, () => Failure), errors);
        if (window == null) return Failure;
        using var store = new MemoryPreferenceStore();
        using var engine = CreateEngine(options, catalogue, store, window.Audio, new HeadlessUrlOpener(), options.Seed ?? 1);
        window.Attach(engine);
        var tour = new ScreenshotTour(stops, options.ScreenshotDirectory!);
        try
        {
            window.Run(options.Frames, () => stop.Requested, tour);
            engine.Shutdown();
        }
        finally
        {
            TourScratch.Remove();
        }
        if (tour.Written == stops.Count) return Success;
        errors.WriteLine($"halvrek: the tour wrote {tour.Written} of {stops.Count} screenshots");
        return Failure;
    }

    internal static DesktopWindow? OpenWindow(HostOptions options, string? display, DisplayLoss loss, TextWriter errors)
    {
        var window = DesktopWindow.Open(new WindowSettings(options.Width, options.Height, options.Fullscreen), display, loss, out var problem);
        if (window == null) errors.WriteLine($"halvrek: {problem}");
        return window;
    }

    /// <summary>
    /// The engine, with the player's stored display, frame-rate and key settings handed to the host before the
    /// first frame; <c>--fullscreen</c> asks for fullscreen as the fullscreen key would (and is remembered).
    /// </summary>
    private static Engine.Engine CreateEngine(HostOptions options, SceneCatalogue catalogue, IPreferenceStore store, IAudioBackend audio,
        IUrlOpener links, int seed)
    {
        var engine = new Engine.Engine(new EngineOptions
        {
            Scenes = catalogue,
            Preferences = store,
            Audio = audio,
            UrlOpener = links,
            Seed = seed,
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
        });
        PlayerSettings.Publish();
        if (options.Fullscreen) HostSettings.Current.WindowMode = WindowMode.Borderless;
        return engine;
    }

    /// <summary>Boots through the initial scene; <c>--scene</c> takes the menu's place when the boot asks for it.</summary>
    private static void Start(HostOptions options)
    {
        GameLaunch.Autoplay = options.Autoplay;
        GameLaunch.AutoplayMode = options.AutoplayMode;
        if (options.Scene != null) Scenes.RedirectOnce(GameScenes.MenuScene, options.Scene);
        Scenes.LoadAsync(GameScenes.InitialScene);
    }
}
