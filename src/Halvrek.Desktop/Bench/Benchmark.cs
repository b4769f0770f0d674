using Halvrek.Desktop.Audio;
using Halvrek.Desktop.Cli;
using Halvrek.Desktop.Demos;
using Halvrek.Desktop.Hosting;
using Halvrek.Desktop.Tour;
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Scenes;
using Raylib_cs;

namespace Halvrek.Desktop.Bench;

/// <summary>
/// <c>--bench</c>: the benchmark's 2,000 boxes drawn by a bare library loop, then by the whole host (input,
/// engine tick, scene drawing, a full HUD) as moving objects and as static scenery, with the ratios to the bare
/// loop and what the host allocated per frame; then the menu and each map in play under each graphics preset, one
/// line of frame-time percentiles and the lit-to-unlit ratio per screen (<see cref="PresetBench"/>);
/// last, the timedemo of every shipped demo.
/// </summary>
public static class Benchmark
{
    public const double WarmupSeconds = 1.5;
    public const double MeasureSeconds = 5;

    private readonly record struct Result(FrameTimes Times, long HostBytes, long FrameBytes, int DrawCalls);

    public static int Run(HostOptions options, string? display, TextWriter output, TextWriter errors, StopSignal stop)
    {
        var settings = new WindowSettings(options.Width, options.Height, options.Fullscreen, VSync: false);
        using var window = DesktopWindow.Open(settings, display, new DisplayLoss(stop, () => GameSession.Failure), out var problem);
        if (window == null)
        {
            errors.WriteLine($"halvrek: {problem}");
            return GameSession.Failure;
        }
        Raylib.SetTargetFPS(0);
        Log.Info($"Benchmark at {Raylib.GetScreenWidth()}×{Raylib.GetScreenHeight()}: {BenchLayout.BoxCount} boxes.");
        var bareBefore = BareLoop.Measure(WarmupSeconds, MeasureSeconds, () => stop.Requested);

        using var store = new MemoryPreferenceStore();
        using var engine = new Engine.Engine(new EngineOptions
        {
            Scenes = BenchLayout.AddTo(GameScenes.CreateCatalogue()),
            Preferences = store,
            Audio = new SilentAudioBackend(),
            UrlOpener = new HeadlessUrlOpener(),
            Seed = options.Seed ?? 1,
        });
        window.Attach(engine);
        window.Overlay = new SampleHud();
        var moving = Measure(window, BenchLayout.MovingScene, stop);
        var merged = Measure(window, BenchLayout.StaticScene, stop);
        window.Overlay = null;
        // Measured on both sides of the engine runs, so a machine that speeds up or slows down as it warms is evened out.
        var bareAfter = BareLoop.Measure(WarmupSeconds, MeasureSeconds, () => stop.Requested);
        var bare = (bareBefore.FramesPerSecond + bareAfter.FramesPerSecond) / 2;

        output.WriteLine($"bare loop, {BenchLayout.BoxCount} lit boxes, one draw call each: {bare:F1} fps");
        output.WriteLine($"bare loop: {bareAfter.Summary()}");
        Report(output, "engine, moving boxes + HUD", moving, bare);
        Report(output, "engine, static boxes + HUD", merged, bare);
        output.WriteLine($"host allocations in steady state (input, drawing, UI painting): {moving.HostBytes + merged.HostBytes} bytes " +
                         $"over {moving.Times.Count + merged.Times.Count} frames");
        output.WriteLine($"whole-frame allocations including the engine tick: {moving.FrameBytes + merged.FrameBytes} bytes");
        PresetBench.Run(window, engine.GetSystem<GraphicsSettings>(), () => stop.Requested, output);
        engine.Shutdown();
        ShippedDemos.Time(window, output, () => stop.Requested);
        return GameSession.Success;
    }

    private static void Report(TextWriter output, string label, Result result, double bare) =>
        output.WriteLine($"{label}: {result.Times.FramesPerSecond:F1} fps, {result.DrawCalls} draw calls a frame, " +
                         $"ratio to bare {result.Times.FramesPerSecond / bare:F2}");

    private static Result Measure(DesktopWindow window, string scene, StopSignal stop)
    {
        Scenes.LoadAsync(scene);
        long hostBytes = 0, frameBytes = 0;
        var times = TimedLoop.Run(WarmupSeconds, MeasureSeconds, () => stop.Requested, measuring =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window.RunFrame(FrameClock.Cap(Raylib.GetFrameTime()));
            if (!measuring) return;
            frameBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            hostBytes += window.LastFrameHostAllocations;
        });
        return new Result(times, hostBytes, frameBytes, window.LastFrameDrawCalls);
    }
}
