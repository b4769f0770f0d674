/*
 * Checks that a background writer saves only the newest waiting state, and that disposing it does
 * not lose that state. Events act as a slow disk, holding a save open while more states are
 * submitted.
 */
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

public class CoalescingWriterTests
{
    [Fact]
    public void States_submitted_while_a_save_runs_collapse_into_the_newest()
    {
        var saved = new List<string>();
        using var firstSaveStarted = new ManualResetEventSlim();
        using var disk = new ManualResetEventSlim();
        using var writer = new CoalescingWriter<string>("test writer", state =>
        {
            firstSaveStarted.Set();
            disk.Wait();
            lock (saved) saved.Add(state);
        });

        writer.Submit("state 0");
        // Without this wait, state 0 could be replaced before the thread took it, and would never
        // reach the list.
        firstSaveStarted.Wait();
        long last = 0;
        for (var i = 1; i <= 100; i++) last = writer.Submit($"state {i}");
        disk.Set();
        writer.WaitFor(last);

        lock (saved) Assert.Equal(["state 0", "state 100"], saved);
    }

    [Fact]
    public void Disposing_saves_the_waiting_state_before_the_thread_ends()
    {
        var saved = new List<string>();
        using var disk = new ManualResetEventSlim();
        var writer = new CoalescingWriter<string>("test writer", state =>
        {
            disk.Wait();
            saved.Add(state);
        });
        writer.Submit("first");
        writer.Submit("last");

        // The gate opens before Dispose, which waits for the thread; a save still held there would
        // block both.
        disk.Set();
        writer.Dispose();

        // "first" is saved too only if the thread took it before "last" replaced it, so just the
        // final entry is certain.
        Assert.Equal("last", saved[^1]);
    }
}
