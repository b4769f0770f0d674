/*
 * Puts named pipes and symbolic links where the store, the log and the instance lock expect their
 * files, and checks what each does with them. Opening a pipe for reading normally waits for a
 * writer, so the opens that could hang run under a time limit in Within. A second directory holds
 * the link targets, which lets the tests see whether anything was created or changed on the far
 * side.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

/// <summary>A pipe, a device or a link to one where the game keeps a file: refused, never blocked on, never replaced.</summary>
[UnsupportedOSPlatform("windows")]
public class PipesAndDevicesTests
{
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    /// <summary>
    /// Only a hang should ever take this long; a working open returns well before it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private static string Fifo(TempDirectory dir, string name)
    {
        var path = dir.File(name);
        // mkfifo returns 0 on success. The mode 0x180 is octal 600, read and write for the owner.
        Assert.Equal(0, MakeFifo(path, 0x180));
        return path;
    }

    /// <summary>
    /// Runs the action on a pool thread so that a blocked open fails the test instead of hanging
    /// the run. The blocked thread itself is not stopped.
    /// </summary>
    private static T Within<T>(Func<T> action)
    {
        var task = Task.Run(action);
        Assert.True(task.Wait(Patience), "the open blocked");
        return task.Result;
    }

    /// <summary>
    /// With false the pipe is prefs.json itself; with true it lies in another directory and
    /// prefs.json is a link to it. The messages must name the pipe's real path in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_on_a_pipe_opens_at_once_leaves_the_pipe_alone_and_refuses_to_save_over_it(bool behindLink)
    {
        using var dir = new TempDirectory();
        using var elsewhere = new TempDirectory();
        var pipe = behindLink ? Fifo(elsewhere, "pipe") : Fifo(dir, "prefs.json");
        if (behindLink) File.CreateSymbolicLink(dir.File("prefs.json"), pipe);
        using var log = Log.Capture();

        using var store = Within(() => new FilePreferenceStore(dir.Path));
        store.SetInt("coin", 5);
        store.Flush();

        // Takes the first error only, the one from opening; the refused save may log more after
        // it.
        Assert.Equal($"Preference file {dir.File("prefs.json")} leads to {pipe}, which is not a regular file; it is left alone and not used.", log.Errors[0]);
        Assert.Equal("prefs.json leads to a device or a pipe, not a regular file", store.FailureCause);
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(FileKind.Special, NativeFileSystem.KindOf(pipe));
        // Looks beside the pipe, wherever it lies, for a renamed copy: the pipe must not be set
        // aside like a damaged file.
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(pipe)!), p => p.Contains(".damaged-"));
    }

    [Fact]
    public void A_log_or_a_lock_behind_a_link_to_a_pipe_or_to_nothing_is_refused_at_once()
    {
        using var dir = new TempDirectory();
        using var elsewhere = new TempDirectory();
        File.CreateSymbolicLink(dir.File("halvrek.log"), Fifo(elsewhere, "pipe"));
        // The target is never created, so a lock opened through this link in create mode would
        // make a file elsewhere. The last assertion checks that it did not.
        File.CreateSymbolicLink(dir.File(InstanceLock.FileName), elsewhere.File("planted"));
        using var log = Log.Capture();

        var (opened, message) = Within(() => (FileLogSink.TryOpen(dir.File("halvrek.log"), out _, out var said), said));
        var locked = InstanceLock.TryAcquire(dir.Path, out _, out var refusal);

        Assert.False(opened);
        Assert.Contains($"{dir.File("halvrek.log")} is a link to {elsewhere.File("pipe")}, which is not a regular file", message);
        Assert.False(locked);
        Assert.Equal($"Could not lock the data directory {dir.Path}: {dir.File(InstanceLock.FileName)} is a link to {elsewhere.File("planted")}, which does not exist.", refusal);
        Assert.False(File.Exists(elsewhere.File("planted")));
    }

    [Fact]
    public void A_log_and_a_lock_linked_to_regular_files_are_used_through_the_link()
    {
        using var dir = new TempDirectory();
        using var elsewhere = new TempDirectory();
        File.WriteAllText(elsewhere.File("log"), "");
        File.WriteAllText(elsewhere.File("lock"), "");
        File.CreateSymbolicLink(dir.File("halvrek.log"), elsewhere.File("log"));
        File.CreateSymbolicLink(dir.File(InstanceLock.FileName), elsewhere.File("lock"));

        Assert.True(FileLogSink.TryOpen(dir.File("halvrek.log"), out var sink, out _));
        // The sink is disposed before the log is read, so the line has reached the file by then.
        using (sink) sink!.Write(LogLevel.Info, "through the link");
        Assert.True(InstanceLock.TryAcquire(dir.Path, out var held, out _));
        held.Dispose();

        Assert.EndsWith("INFO through the link\n", File.ReadAllText(elsewhere.File("log")));
    }
}
