using System.Diagnostics;
using Halvrek.Desktop.Audio;
using Halvrek.Desktop.Bench;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.Demos;
using Halvrek.Engine.Storage;
using Halvrek.Game.Demos;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;
using Halvrek.Game.UI.Settings;
using Raylib_cs;

namespace Halvrek.Desktop.Demos;

/// <summary>
/// <c>--play-demo</c> and <c>--timedemo</c>: a demo played on a store of its own in memory (the player's data folder is
/// neither read nor written), headless or in the window. A match recorded with the ad, consent and analytics services
/// gets local ones whose files go to a folder thrown away afterwards.
/// </summary>
public static class DemoPlayback
{
    /// <summary>Plays the demo headless to its end or its first difference.</summary>
    public static DemoPlayer Headless(Demo demo, Func<bool> stopRequested)
    {
        using var session = new Session(demo, new SilentAudioBackend());
        HeadlessRunner.Run(session.Engine, null, () => session.Player.Finished || stopRequested());
        return session.Finish();
    }

    /// <summary>
    /// Plays the demo in the window; when <paramref name="times"/> is given, as fast as it draws, to its last frame
    /// whatever differs (so every run times the same frames), each whole frame timed into it.
    /// </summary>
    public static DemoPlayer Windowed(DesktopWindow window, Demo demo, Func<bool> stopRequested, FrameTimes? times = null)
    {
        using var session = new Session(demo, window.Audio, playOnAfterDifference: times != null);
        window.Attach(session.Engine);
        var settings = HostSettings.Current;
        settings.PauseWhenUnfocused = false;
        if (times != null)
        {
            settings.VSync = false;
            settings.TargetFrameRate = 0;
        }
        var clock = Stopwatch.StartNew();
        while (!session.Player.Finished && !stopRequested() && !session.Engine.QuitRequested && !Raylib.WindowShouldClose())
        {
            var frameStart = clock.Elapsed.TotalMilliseconds;
            window.RunFrame(FrameClock.FixedStep);
            times?.Add(clock.Elapsed.TotalMilliseconds - frameStart);
        }
        return session.Finish();
    }

    /// <summary>The one line a played demo ends with: its end, or where it left the recording.</summary>
    public static string Outcome(string path, DemoPlayer player) => player.Difference is { } difference
        ? $"Demo {path} differs at {difference}."
        : $"Demo {path} played to its end: {player.FramesPlayed} frames, {player.Demo.Seconds:0.0} s, {player.HashesCompared} state hashes matched.";

    private sealed class Session : IDisposable
    {
        private readonly MemoryPreferenceStore store = new();
        private readonly DirectoryInfo? servicesFolder;
        private readonly ServiceSet? services;

        public Session(Demo demo, IAudioBackend audio, bool playOnAfterDifference = false)
        {
            GameServices.Clear();
            if (MatchSetup.HadServices(demo.Header))
            {
                // The match met the ads and consent as the player did; their analytics go to a folder thrown away after.
                servicesFolder = Directory.CreateTempSubdirectory("halvrek-demo-");
                services = LocalServices.Create(servicesFolder.FullName);
                GameServices.Use(services);
            }
            Engine = new Engine.Engine(new EngineOptions
            {
                Scenes = Game.Scenes.GameScenes.CreateCatalogue(),
                Preferences = store,
                Audio = audio,
                UrlOpener = new HeadlessUrlOpener(),
                Seed = demo.Header.Seed,
            });
            try
            {
                Player = MatchPlayback.Start(Engine, demo, store, playOnAfterDifference);
            }
            catch (DemoFormatException)
            {
                Dispose();
                throw;
            }
            PlayerSettings.Publish();
        }

        public Engine.Engine Engine { get; }
        public DemoPlayer Player { get; }

        public DemoPlayer Finish()
        {
            Engine.Shutdown();
            return Player;
        }

        public void Dispose()
        {
            Engine.Dispose();
            store.Dispose();
            GameServices.Clear();
            services?.Dispose();
            servicesFolder?.Delete(recursive: true);
        }
    }
}
