using Halvrek.Desktop.Audio;
using Halvrek.Desktop.Input;
using Halvrek.Desktop.Rendering;
using Halvrek.Desktop.Ui;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Raylib_cs;

namespace Halvrek.Desktop.Hosting;

/// <summary>What the window does when the display fails under it: stop through <paramref name="Stop"/>, or save and exit.</summary>
public sealed record DisplayLoss(StopSignal Stop, Func<int> SaveAndExitCode);

/// <summary>Window settings from the command line.</summary>
public readonly record struct WindowSettings(int Width, int Height, bool Fullscreen, bool VSync = true);

/// <summary>
/// The game's window, its sound device and its font. Open it before the engine (the engine takes its audio
/// backend), then <see cref="Attach"/> the engine and run frames: the game's host settings applied, device
/// input in, one engine tick, sound streams fed, scene drawn, UI painted over it, the host's indicators last.
/// F11 and Alt+Enter toggle between a window and the last full-screen mode through the host settings, so the
/// game remembers it. While the player asked to pause in the background and the window has no focus, no tick
/// runs and the sound pauses. The engine's host settings learn the monitor's resolutions on attaching.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    public const string Title = "Halvrek";
    private const int MinimumWidth = 320;
    private const int MinimumHeight = 180;
    /// <summary>How long a paused frame sleeps, so a window in the background costs next to nothing.</summary>
    private const double PausedFrameSeconds = 0.05;

    private readonly UiFont font;
    private readonly TextureCache textures = new();
    private readonly UiPainter painter;
    private readonly DeviceInput input = new();
    private readonly UiDrawList overlayList = new();
    private readonly HostIndicators indicators = new();
    private readonly WindowModes windowModes;
    private readonly string? displayName;
    /// <summary>The mode F11 goes to from a window: the last full-screen one the player had.</summary>
    private WindowMode fullScreenMode = WindowMode.Borderless;
    private Engine.Engine? engine;
    private SceneRenderer? renderer;

    private DesktopWindow(IAudioBackend audio, WindowSettings opened, string? displayName)
    {
        Audio = audio;
        GraphicsDevice = GraphicsDeviceName.Read();
        Log.Info($"Renderer: {GraphicsDevice}.");
        this.displayName = displayName;
        windowModes = new WindowModes(opened);
        var fontPath = FontLocator.Bundled() ?? FontLocator.Find(FontLocator.FcMatch);
        font = UiFont.Load(fontPath);
        Log.Info($"UI font: {font.Source}.");
        FontMetrics.Current = font;
        painter = new UiPainter(font, textures);
    }

    /// <summary>The sound backend to hand the engine: the device's, or a silent one when there is no device.</summary>
    public IAudioBackend Audio { get; }

    /// <summary>The graphics device and OpenGL version the window draws with.</summary>
    public string GraphicsDevice { get; }

    /// <summary>Kept up to date with the clickable widgets on screen when set (<c>--ui-map</c>).</summary>
    public UiMapWriter? UiMap { get; set; }

    /// <summary>Painted above the game's UI when set.</summary>
    public IUiOverlay? Overlay { get; set; }

    /// <summary>Bytes the host itself (input, drawing, painting; not the engine tick) allocated in the last frame.</summary>
    public long LastFrameHostAllocations { get; private set; }
    public int LastFrameDrawCalls => renderer?.DrawCalls ?? 0;
    public SceneRenderer? Renderer => renderer;

    /// <summary>
    /// Opens the window on <paramref name="displayName"/> (DISPLAY); null, with nothing left open and
    /// <paramref name="problem"/> saying why in one line, when no window could be made.
    /// </summary>
    /// <param name="whenDisplayLost">Where X is used: stops the game on a display error, and saves when the connection is lost.</param>
    public static DesktopWindow? Open(WindowSettings settings, string? displayName, DisplayLoss? whenDisplayLost, out string problem)
    {
        problem = "";
        // Held until the window library has its own connection, so ours closing never leaves the server without a client.
        using var held = DisplayCheck.NeedsDisplayVariable ? X11Display.TryOpen(displayName, out problem) : null;
        if (DisplayCheck.NeedsDisplayVariable && held == null) return null;
        if (whenDisplayLost is { } loss) X11Errors.Install(loss.Stop, loss.SaveAndExitCode);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (settings.VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(settings.Width, settings.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            problem = $"could not open a window on the display {displayName}: it may lack OpenGL 3.3 (see the README for what the machine needs)";
            return null;
        }
        WindowIcon.Apply();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        if (settings.Fullscreen) Raylib.ToggleBorderlessWindowed();
        return new DesktopWindow(DeviceAudioBackend.Open(), settings, displayName);
    }

    public void Attach(Engine.Engine attached)
    {
        engine = attached;
        // A window may show several engines in turn (the benchmark's demos); each gets a renderer of its own.
        renderer?.Dispose();
        var rendererName = RendererKind.CurrentName();
        var graphics = attached.GetSystem<GraphicsSettings>();
        graphics.RendererDefault = RendererKind.PresetFor(rendererName);
        Log.Info($"Renderer '{rendererName}': the {graphics.RendererDefault} graphics preset is the default.");
        renderer = new SceneRenderer(attached);
        var monitor = Raylib.GetCurrentMonitor();
        attached.GetSystem<HostSettings>().MonitorResolutions = MonitorResolutions.Offered(XRandrSizes.Read(displayName),
            new Resolution(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
    }

    /// <summary>Runs frames until the game quits, the window is closed, a stop is requested or the limit is reached.</summary>
    /// <returns>The number of frames run.</returns>
    public int Run(int? frameLimit, Func<bool> stopRequested, IFrameDirector? director = null)
    {
        var frames = 0;
        while (!Raylib.WindowShouldClose() && !Engine.QuitRequested && !stopRequested() &&
               (frameLimit == null || frames < frameLimit) && director?.Finished != true)
        {
            RunFrame(director?.FixedStep ?? FrameClock.Cap(Raylib.GetFrameTime()), director);
            frames++;
        }
        return frames;
    }

    private Engine.Engine Engine => engine ?? throw new InvalidOperationException("Attach an engine before running frames.");

    /// <summary>One whole frame with <paramref name="deltaSeconds"/> handed to the engine (none while paused in the background).</summary>
    public void RunFrame(float deltaSeconds, IFrameDirector? director = null)
    {
        var game = Engine;
        var settings = game.GetSystem<HostSettings>();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        HandleFullscreenKeys(settings);
        windowModes.Apply(settings);
        var windowWidth = Raylib.GetScreenWidth();
        var windowHeight = Raylib.GetScreenHeight();
        var viewport = Viewport.For(windowWidth, windowHeight);
        game.ScreenWidth = viewport.Width;
        game.ScreenHeight = viewport.Height;
        input.Read(game, viewport, deltaSeconds, settings);
        var paused = settings.PauseWhenUnfocused && !Raylib.IsWindowFocused();
        (Audio as DeviceAudioBackend)?.SetPaused(paused);
        (Audio as DeviceAudioBackend)?.Apply(settings);
        var hostBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        if (!paused)
        {
            director?.BeforeTick(game);
            game.Tick(deltaSeconds);
            UiMap?.AfterFrame(game, viewport);
        }

        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        (Audio as DeviceAudioBackend)?.Update();
        Raylib.BeginDrawing();
        renderer!.Draw(viewport, windowWidth, windowHeight);
        var ui = game.GetSystem<UiSystem>().BuildDrawList();
        hostBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var uiBefore = GC.GetAllocatedBytesForCurrentThread();
        painter.Paint(ui, viewport);
        if (Overlay != null)
        {
            overlayList.Clear();
            Overlay.Build(overlayList, viewport.Width, viewport.Height, (float)game.Clock.RealTime);
            painter.Paint(overlayList, viewport);
        }
        indicators.Paint(painter, viewport, Raylib.GetFPS(), settings.ShowFrameRate, paused, game.Preferences.SaveNotice);
        hostBytes += GC.GetAllocatedBytesForCurrentThread() - uiBefore;
        if (!paused) director?.AfterDraw(game);
        Raylib.EndDrawing();
        LastFrameHostAllocations = hostBytes;
        if (paused) Raylib.WaitTime(PausedFrameSeconds);
    }

    private void HandleFullscreenKeys(HostSettings settings)
    {
        var altEnter = Raylib.IsKeyPressed(KeyboardKey.Enter) &&
                       (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt));
        if (!Raylib.IsKeyPressed(KeyboardKey.F11) && !altEnter) return;
        if (settings.WindowMode != WindowMode.Windowed) fullScreenMode = settings.WindowMode;
        settings.WindowMode = settings.WindowMode == WindowMode.Windowed ? fullScreenMode : WindowMode.Windowed;
    }

    public void Dispose()
    {
        renderer?.Dispose();
        textures.Dispose();
        font.Dispose();
        (Audio as DeviceAudioBackend)?.Dispose();
        FontMetrics.Current = new ApproximateFontMetrics();
        Raylib.CloseWindow();
    }
}
