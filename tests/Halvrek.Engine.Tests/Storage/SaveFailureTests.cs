/*
 * Makes saves fail and checks what the player and the log are told, what stays in memory and when
 * the store tries again. Most tests hand the store a FaultyDisk, whose Fault delegate picks the
 * operations that throw, and a ManualClock, so retry pauses pass only when the test moves the
 * time. Faults are switched by a captured variable or by replacing the delegate, which lets one
 * store go from working to failing or back. The two folder tests use the real disk to meet genuine
 * errors.
 */
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

public class SaveFailureTests
{
    /// <summary>
    /// Each row holds the operation that fails, the error it throws and the words expected in the
    /// notice. Several rows fail the same "write" with different words, so the cause has to come
    /// from the error; the last shows an unforeseen exception named by its type.
    /// </summary>
    public static TheoryData<string, Exception, string> Causes => new()
    {
        { "write", FaultyDisk.Full("/data/prefs.json.tmp-1"), "the disk is full" },
        { "write", FaultyDisk.Errno(122, "Disk quota exceeded"), "the disk quota is used up" },
        { "write", FaultyDisk.Errno(30, "Read-only file system"), "the disk is read-only" },
        { "write", new UnauthorizedAccessException("Access to the path is denied."), "the data folder may not be written" },
        { "write", new DirectoryNotFoundException("Could not find a part of the path."), "the data folder is missing" },
        { "move", FaultyDisk.Errno(5, "Input/output error"), "the disk reports a read or write error" },
        { "move", FaultyDisk.Errno(21, "Is a directory"), "a folder stands where prefs.json belongs" },
        { "sync", new InvalidOperationException("odd"), "an unexpected error (InvalidOperationException)" },
    };

    [Theory]
    [MemberData(nameof(Causes))]
    public void A_failing_save_keeps_the_values_in_memory_and_names_its_cause_in_the_notice(string operation, Exception error, string cause)
    {
        using var dir = new TempDirectory();
        // Matches the operation alone, whatever the path, so each attempt meets the same error.
        var disk = new FaultyDisk { Fault = (op, _) => op == operation ? error : null };
        using var log = Log.Capture();
        using var store = new FilePreferenceStore(dir.Path, disk, new ManualClock().Read);

        store.SetInt("1_completedLevels", 3);
        store.Flush();

        Assert.Equal($"Progress can't be saved: {cause}. Free space or check {dir.Path}.", store.SaveNotice);
        Assert.Equal(cause, store.FailureCause);
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(3, store.GetInt("1_completedLevels"));
        var line = Assert.Single(log.Errors);
        Assert.StartsWith($"Could not save preferences to {store.FilePath}: {cause} (", line);
    }

    [Fact]
    public void A_full_disk_is_retried_with_growing_pauses_logged_once_and_the_notice_goes_when_a_save_succeeds()
    {
        using var dir = new TempDirectory();
        var full = true;
        var disk = new FaultyDisk { Fault = (op, path) => full && op == "write" ? FaultyDisk.Full(path) : null };
        var clock = new ManualClock();
        using var log = Log.Capture();
        using var store = new FilePreferenceStore(dir.Path, disk, clock.Read);

        var attemptTimes = new List<double>();
        // Ninety seconds at ten frames a second, from 0 to 90. Dividing by 10.0 gives exact whole
        // seconds, so the attempt times can be compared without a tolerance.
        for (var frame = 0; frame <= 90 * 10; frame++)
        {
            clock.Now = frame / 10.0;
            store.SetInt("totalKills", frame);
            // The disk counts a call before it throws, so a higher count after the frame means an
            // attempt was made even though it failed.
            var before = disk.Calls("write");
            store.EndFrame();
            // Lets the attempt finish before the count is read and the clock moves on; otherwise
            // it could be credited to a later frame.
            store.WaitForWriter();
            if (disk.Calls("write") > before) attemptTimes.Add(clock.Now);
        }

        // Every frame changed a value and every attempt met a new temp name, yet the pauses double up to the cap.
        Assert.Equal([0, 1, 3, 7, 15, 31, 61], attemptTimes);
        // Seven attempts failed, yet only the first is logged.
        Assert.Single(log.Errors);
        Assert.NotNull(store.SaveNotice);

        full = false;
        // The last attempt was at 61 and the pause is capped at 30 seconds, so the next is due at
        // 91. It saves the newest value, 900 from the last frame.
        clock.Now = 91;
        store.EndFrame();
        store.WaitForWriter();

        Assert.Null(store.SaveNotice);
        Assert.False(store.HasUnsavedChanges);
        Assert.Contains($"Saved preferences to {store.FilePath} again.", log.Lines);
        Assert.Equal(900, dir.ReadPreferences().GetInt("totalKills"));
    }

    [Fact]
    public void The_quit_makes_one_last_attempt_without_waiting_for_the_pause()
    {
        using var dir = new TempDirectory();
        var full = true;
        var disk = new FaultyDisk { Fault = (op, path) => full && op == "write" ? FaultyDisk.Full(path) : null };
        using var store = new FilePreferenceStore(dir.Path, disk, new ManualClock().Read);
        store.SetInt("coin", 700);
        store.Flush();
        Assert.True(store.HasUnsavedChanges);

        full = false;
        // The clock still stands at 0, where the failed attempt was made, so only a flush that
        // ignores the pause can save here.
        store.Flush();

        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(700, dir.ReadPreferences().GetInt("coin"));
    }

    [Theory]
    [InlineData("write")]
    [InlineData("move")]
    public void A_backup_that_cannot_be_kept_never_stops_the_save_and_is_logged_once(string operation)
    {
        using var dir = new TempDirectory();
        var disk = new FaultyDisk();
        using var store = new FilePreferenceStore(dir.Path, disk, new ManualClock().Read);
        store.SetInt("coin", 1);
        store.Flush();
        // Set after the first save, so there is a prefs.json to back up. For a move the path is
        // the destination, so the fault hits the backup's own write or move and leaves the main
        // file's alone.
        disk.Fault = (op, path) => op == operation && path.Contains(".bak") ? FaultyDisk.Full(path) : null;
        using var log = Log.Capture();

        // Three saves with three failed backups: each must still store its coin, and together they
        // give one line, which is not an error.
        for (var coin = 2; coin <= 4; coin++)
        {
            store.SetInt("coin", coin);
            store.Flush();
        }

        Assert.Equal(4, dir.ReadPreferences().GetInt("coin"));
        Assert.Null(store.SaveNotice);
        Assert.Empty(log.Errors);
        Assert.Single(log.Lines, l => l.StartsWith($"Could not keep the backup {dir.File("prefs.json.bak")}: the disk is full (", StringComparison.Ordinal));
    }

    [Fact]
    public void Progress_over_the_size_limit_is_not_saved_but_kept_and_shown_until_it_shrinks()
    {
        using var dir = new TempDirectory();
        using var store = new FilePreferenceStore(dir.Path, new FaultyDisk(), new ManualClock().Read);
        store.SetInt("coin", 5);
        // This string alone exceeds the limit, so the small coin beside it is not saved either: a
        // save holds all entries or none.
        store.SetString("playerName", new string('x', PreferenceFiles.SizeLimit + 1));
        store.Flush();

        Assert.Equal("the progress is larger than the 1 MB a save may hold", store.FailureCause);
        Assert.False(File.Exists(dir.File("prefs.json")));

        // Shrinking the value is enough to recover. The coin, set once before the failure, reaches
        // the file with this save.
        store.SetString("playerName", "Player");
        store.Flush();

        Assert.Null(store.SaveNotice);
        Assert.Equal(5, dir.ReadPreferences().GetInt("coin"));
    }

    [Fact]
    public void A_folder_put_where_the_file_belongs_is_a_cause_of_its_own()
    {
        using var dir = new TempDirectory();
        using var store = new FilePreferenceStore(dir.Path);
        // Created after the store opened, so the save meets the folder and not the load.
        Directory.CreateDirectory(store.FilePath);

        store.SetInt("coin", 1);
        store.Flush();

        Assert.Equal("a folder stands where prefs.json belongs", store.FailureCause);
    }

    [Fact]
    public void A_folder_put_where_the_backup_belongs_is_named_as_the_backup()
    {
        using var dir = new TempDirectory();
        using var store = new FilePreferenceStore(dir.Path);
        store.SetInt("coin", 1);
        store.Flush();
        // Creates the backup folder and one inside it; a folder that is not empty can't simply be
        // replaced by a file. The earlier save provides the prefs.json that needs a backup.
        Directory.CreateDirectory(Path.Combine(dir.File("prefs.json.bak"), "inside"));
        using var log = Log.Capture();

        store.SetInt("coin", 2);
        store.Flush();

        Assert.Equal(2, dir.ReadPreferences().GetInt("coin"));
        Assert.Single(log.Lines, l => l.StartsWith($"Could not keep the backup {dir.File("prefs.json.bak")}: a folder stands where prefs.json.bak belongs (", StringComparison.Ordinal));
    }
}
