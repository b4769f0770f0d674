/*
 * Checks that a data directory admits one lock holder at a time and that a leftover lock file
 * doesn't count as a holder. The tests call InstanceLock.TryAcquire on a fresh TempDirectory and
 * judge the result, the holder and the message.
 */
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

public class InstanceLockTests
{
    [Fact]
    public void A_second_holder_is_refused_with_one_clear_line_until_the_first_lets_go()
    {
        using var dir = new TempDirectory();
        using var log = Log.Capture();
        Assert.True(InstanceLock.TryAcquire(dir.Path, out var first, out var firstMessage));
        Assert.Equal("", firstMessage);

        Assert.False(InstanceLock.TryAcquire(dir.Path, out var second, out var refusal));
        Assert.Null(second);
        Assert.Equal($"Another copy of Halvrek is already using the data directory {dir.Path}.", refusal);
        // The captured errors hold the refusal word for word and nothing else, so the first,
        // successful acquire logged no error.
        Assert.Equal([refusal], log.Errors);

        first.Dispose();
        Assert.True(InstanceLock.TryAcquire(dir.Path, out var third, out _));
        third.Dispose();
    }

    [Fact]
    public void A_lock_file_left_behind_does_not_block_the_next_start()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File(InstanceLock.FileName), "left by a process that was killed");

        Assert.True(InstanceLock.TryAcquire(dir.Path, out var held, out _));
        held.Dispose();
    }

    [Fact]
    public void A_missing_data_directory_is_reported_as_such_not_as_another_copy()
    {
        using var dir = new TempDirectory();
        var missing = dir.File("gone");

        // The path lies inside the temp directory but was never created.
        Assert.False(InstanceLock.TryAcquire(missing, out _, out var message));
        Assert.StartsWith($"Could not lock the data directory {missing}", message);
    }
}
