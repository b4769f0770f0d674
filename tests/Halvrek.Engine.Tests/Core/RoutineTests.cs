/*
 * Tests routines and delayed invokes: when they start, which clock their waits follow, and what
 * stops them. Start loads a scene with one Runner, the test starts routines on it, and the host
 * advances simulated frames. Routine bodies note their steps on the Runner, whose list shows what
 * ran and when.
 */
using System.Collections;
using Halvrek.Engine;

namespace Halvrek.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Runner : Component
    {
        /// <summary>
        /// Stamped with real time, which goes on during a pause, so a step can be timed whatever
        /// the time scale.
        /// </summary>
        public readonly List<(string Step, float RealTime)> Steps = [];
        public void Note(string step) => Steps.Add((step, Time.realtimeSinceStartup));
    }

    private static (HeadlessHost Host, Runner Runner) Start()
    {
        Runner? runner = null;
        var host = TestScenes.Host(("S", () => runner = new SceneObject("r").AddComponent<Runner>()));
        host.LoadScene("S");
        // The build action sets runner during LoadScene, so it is not null here. The caller owns
        // the host and must dispose it.
        return (host, runner!);
    }

    private static IEnumerator WaitThenNote(Runner r, object wait, string step)
    {
        yield return wait;
        r.Note(step);
    }

    [Theory]
    [InlineData(false, 1f, true)]   // scaled wait, normal speed: done after 1.1 s
    [InlineData(false, 0f, false)]  // scaled wait, paused: never done
    [InlineData(true, 0f, true)]    // real-time wait, paused: done anyway
    [InlineData(true, 1f, true)]
    public void Waits_follow_their_clock_under_the_time_scale(bool real, float timeScale, bool expectDone)
    {
        var (host, runner) = Start();
        using var _ = host;
        Time.timeScale = timeScale;

        runner.StartRoutine(WaitThenNote(runner, real ? Wait.RealSeconds(1f) : Wait.Seconds(1f), "done"));
        // Stops at 0.95 s, before any of the waits may end, then goes on to 1.10 s, past the 1 s
        // mark. The margins keep rounding of the frame times from deciding the result.
        host.RunSeconds(0.95f);
        Assert.Empty(runner.Steps);
        host.RunSeconds(0.15f);

        Assert.Equal(expectDone, runner.Steps.Count == 1);
    }

    [Fact]
    public void A_one_second_wait_resumes_on_the_first_frame_at_or_after_one_second()
    {
        var (host, runner) = Start();
        using var _ = host;
        var started = Time.realtimeSinceStartup;

        runner.StartRoutine(WaitThenNote(runner, Wait.Seconds(1f), "done"));
        // Frames last 1/60 s, so 59 of them reach about 0.983 s and the 60th reaches 1 s. Rounding
        // in the summed time must not push the resume to frame 61.
        host.RunFrames(59);
        Assert.Empty(runner.Steps);
        host.RunFrames(1);

        Assert.Single(runner.Steps);
        Assert.Equal(1f, runner.Steps[0].RealTime - started, 3);
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_a_frame_wait_resumes_next_frame()
    {
        var (host, runner) = Start();
        using var _ = host;
        IEnumerator Body()
        {
            runner.Note("a");
            yield return Wait.Frame;
            runner.Note("b");
        }

        runner.StartRoutine(Body());
        // No frame has run since StartRoutine, so "a" was written inside that call.
        Assert.Equal(["a"], runner.Steps.Select(s => s.Step));
        host.RunFrames(1);

        Assert.Equal(["a", "b"], runner.Steps.Select(s => s.Step));
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent_and_the_parent_resumes_after()
    {
        var (host, runner) = Start();
        using var _ = host;
        IEnumerator Inner()
        {
            yield return Wait.Seconds(0.5f);
            runner.Note("inner");
        }
        IEnumerator Outer()
        {
            // Yielding an enumerator makes the outer routine wait for it to finish. The inner wait
            // ends at 0.5 s, within the 0.6 s that run.
            yield return Inner();
            runner.Note("outer");
        }

        runner.StartRoutine(Outer());
        host.RunSeconds(0.6f);

        Assert.Equal(["inner", "outer"], runner.Steps.Select(s => s.Step));
    }

    [Fact]
    public void Disabling_or_deactivating_the_owner_stops_its_routines_for_good()
    {
        var (host, runner) = Start();
        using var _ = host;
        var routine = runner.StartRoutine(WaitThenNote(runner, Wait.Seconds(0.2f), "done"));

        runner.enabled = false;
        runner.enabled = true;
        // Runs well past the 0.2 s wait, so a routine revived by enabling the component again
        // would have noted its step.
        host.RunSeconds(1f);

        Assert.False(routine.IsRunning);
        Assert.Empty(runner.Steps);
    }

    [Fact]
    public void A_delayed_invoke_runs_once_after_its_delay_and_can_be_cancelled()
    {
        var (host, runner) = Start();
        using var _ = host;
        runner.Invoke(() => runner.Note("kept"), 0.5f);
        runner.Invoke(() => runner.Note("cancelled"), 2f);

        host.RunSeconds(1f);
        // At 1 s the first call has run and the second, due at 2 s, is still pending. The next 2 s
        // take the clock past that time to show it stays cancelled.
        runner.CancelInvoke();
        host.RunSeconds(2f);

        Assert.Equal(["kept"], runner.Steps.Select(s => s.Step));
    }
}
