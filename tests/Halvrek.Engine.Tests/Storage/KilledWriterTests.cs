/*
 * Starts the StoreWriter child on one directory again and again, kills it after a random pause and
 * checks what it left on disk. A round passes when the lock is free again, the preference file
 * holds one whole frame with a higher counter than the round before, and no unexpected file
 * remains. The directory is shared by all rounds, so each child continues from the last survivor's
 * state.
 */
using Halvrek.Engine.Storage;
using Halvrek.StoreWriter;
using Xunit.Abstractions;

namespace Halvrek.Engine.Tests.Storage;

public class KilledWriterTests(ITestOutputHelper output)
{
    private const int Rounds = 40;
    private static readonly HashSet<string> Expected = ["halvrek.lock", "prefs.json", "prefs.json.bak"];

    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_a_whole_consistent_file()
    {
        using var dir = new TempDirectory();
        var random = new Random(7031);
        var previous = 0;
        var interrupted = 0;

        for (var round = 0; round < Rounds; round++)
        {
            using (var child = StoreWriterProcess.Start(dir.Path))
            {
                if (round == 0) Assert.False(InstanceLock.TryAcquire(dir.Path, out _, out _));
                // The upper bound is exclusive, so the pause is 20 to 200 ms.
                Thread.Sleep(random.Next(20, 201));
                child.Kill();
            }

            Assert.True(InstanceLock.TryAcquire(dir.Path, out var freed, out var refusal), refusal);
            freed.Dispose();

            using var log = Log.Capture();
            using (var store = new FilePreferenceStore(dir.Path))
            {
                Assert.True(CounterRecord.TryRead(store, out var counter), $"round {round}: prefs.json mixes frames");
                // A strict rise is fair to ask because Start returns only after the child has
                // saved its first frame.
                Assert.True(counter > previous, $"round {round}: counter went from {previous} to {counter}");
                previous = counter;
            }
            // The first round may be killed before its second save, which is the one that makes the backup.
            if (File.Exists(dir.File("prefs.json.bak")))
                Assert.True(CounterRecord.TryRead(dir.ReadPreferences("prefs.json.bak"), out _), $"round {round}: prefs.json.bak mixes frames");
            Assert.Empty(log.Errors);
            Assert.Subset(Expected, dir.Names().ToHashSet());
            interrupted += log.Lines.Count(l => l.Contains("interrupted save"));
        }
        output.WriteLine($"{interrupted} temp files from saves cut short by {Rounds} kills; last counter {previous}.");
    }
}
