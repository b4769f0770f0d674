/*
 * Checks that HeadlessRunner steps an engine without a window and returns the number of frames it
 * ran. Create builds an engine around a one-scene catalogue and requests that scene. The tests
 * then end the run by frame limit, by the game quitting, or by a stop callback.
 */
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

public class HeadlessRunnerTests
{
    private sealed class QuitAt : Component
    {
        public int frame;
        protected override void OnUpdate()
        {
            if (Time.frameCount == frame) Application.Quit();
        }
    }

    private static Engine.Engine Create(Action build)
    {
        Log.ConsoleEnabled = false;
        var engine = new Engine.Engine(new EngineOptions { Scenes = new SceneCatalogue().Add("Scene", build) });
        Scenes.LoadAsync("Scene");
        return engine;
    }

    [Fact]
    public void Scaled_and_real_time_advance_one_fixed_step_per_frame()
    {
        using var engine = Create(() => { });
        Time.timeScale = 0.5f;
        Assert.Equal(120, HeadlessRunner.Run(engine, 120, () => false));
        Assert.Equal(120, Time.frameCount);
        // 120 frames of 1/60 s make 2.0 s of real time; a time scale of 0.5 halves only the scaled
        // clock, to 1.0 s.
        Assert.Equal(2.0, engine.Clock.RealTime, 4);
        Assert.Equal(1.0, engine.Clock.Time, 4);
    }

    [Fact]
    public void The_game_quitting_or_a_stop_request_ends_the_run()
    {
        using (var engine = Create(() => new SceneObject("Quitter").AddComponent<QuitAt>().frame = 30))
            Assert.Equal(30, HeadlessRunner.Run(engine, null, () => false));
        using (var engine = Create(() => { }))
        {
            var asked = 0;
            // The callback answers false five times and true on the sixth call, so five frames run
            // although the limit is 1000.
            Assert.Equal(5, HeadlessRunner.Run(engine, 1000, () => ++asked > 5));
        }
    }
}
