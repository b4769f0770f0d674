/*
 * Checks what the store, log and lock leave on a Unix disk: the modes of their files and folders,
 * and how a linked prefs.json is treated. The first test clears the process umask so that the
 * modes seen are those the code asked for, and restores it at the end. The second saves twice
 * through a link into another directory and inspects both sides.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

// File modes and umask are Unix matters.
[UnsupportedOSPlatform("windows")]
public class StoreFilesOnDiskTests
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Sets the mask for the whole process, so files made by code running at the same time are
    /// affected too, and returns the mask it replaces.
    /// </summary>
    [DllImport("libc", EntryPoint = "umask")]
    private static extern uint SetUmask(uint mask);

    [Fact]
    public void With_an_open_umask_the_folder_and_those_made_above_it_are_the_owners_alone_and_so_is_every_file()
    {
        using var parent = new TempDirectory();
        // A mask of 0 removes no permission bits, so a file created with default modes would show
        // up as open to others.
        var previous = SetUmask(0);
        try
        {
            var dataDirectory = DataDirectory.Resolve(Path.Combine(parent.Path, "share", "games", "halvrek"), _ => null);
            Assert.All([parent.File("share"), parent.File("share/games")],
                folder => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder)));
            using (var store = new FilePreferenceStore(dataDirectory))
            {
                store.SetInt("coin", 1);
                store.Flush();
                // Left unsaved on purpose: disposing the store writes it, and that second save
                // produces prefs.json.bak.
                store.SetInt("coin", 2);
                Assert.True(FileLogSink.TryOpen(Path.Combine(dataDirectory, "halvrek.log"), out var log, out _));
                using (log) log!.Write(LogLevel.Info, "written");
            }
            Assert.True(InstanceLock.TryAcquire(dataDirectory, out var held, out _));
            held.Dispose();

            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(dataDirectory));
            // Pins the exact set of files first, so the mode check after it is known to cover all
            // four.
            Assert.Equal(["halvrek.lock", "halvrek.log", "prefs.json", "prefs.json.bak"],
                Directory.EnumerateFiles(dataDirectory).Select(Path.GetFileName).Order(StringComparer.Ordinal));
            Assert.All(Directory.EnumerateFiles(dataDirectory), file => Assert.Equal(OwnerOnly, File.GetUnixFileMode(file)));
        }
        finally
        {
            SetUmask(previous);
        }
    }

    [Fact]
    public void A_linked_store_is_written_through_to_its_target_and_the_link_stays()
    {
        using var dir = new TempDirectory();
        using var synced = new TempDirectory();
        var target = synced.File("halvrek-prefs.json");
        File.CreateSymbolicLink(dir.File("prefs.json"), target);

        // The first pass opens a link to nothing, reads 0 and creates the target; the second reads
        // 1 back and replaces it. The store is disposed, and so saved, at the end of each pass.
        for (var coin = 1; coin <= 2; coin++)
        {
            using var store = new FilePreferenceStore(dir.Path);
            Assert.Equal(coin - 1, store.GetInt("coin"));
            store.SetInt("coin", coin);
        }

        // A save that renamed its temp file over prefs.json would have replaced the link with a
        // regular file.
        Assert.Equal(target, new FileInfo(dir.File("prefs.json")).LinkTarget);
        Assert.Equal(2, synced.ReadPreferences("halvrek-prefs.json").GetInt("coin"));
        Assert.Equal(["halvrek-prefs.json"], synced.Names());
    }
}
