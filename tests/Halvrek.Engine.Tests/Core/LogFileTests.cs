/*
 * Tests how logging copes when a disk is full, a folder vanishes, a file can't be opened or
 * rotated, or a sink throws. The FileLogSink tests write lines into a temporary folder, some while
 * a fault is in force, and read the file back to see which lines survived and which warning stands
 * for the lost ones. FillingFile and ShortWriteFile play the full disk and reach the sink through
 * the function it opens its file with. Where whole lines are compared, the first word is cut off,
 * because it is not fixed.
 */
using Halvrek.Engine.Tests.Storage;

namespace Halvrek.Engine.Tests.Core;

public class LogFileTests
{
    /// <summary>A log file that refuses writes while <see cref="Full"/> is set, as a full disk does.</summary>
    private sealed class FillingFile(string path) : Stream
    {
        /// <summary>
        /// Shared for reading and writing so that the test can read the log while the sink still
        /// holds it open.
        /// </summary>
        private readonly FileStream file = new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);

        /// <summary>
        /// Static, so it also governs a file that the sink opens anew during the fault.
        /// </summary>
        public static bool Full { get; set; }

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;
        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        /// <summary>
        /// Stream's span overload ends up here as well, so the sink meets the fault whichever
        /// overload it calls. A refused write throws before a byte is written; one that goes
        /// through is flushed at once, so the test can read it.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            if (Full) throw FaultyDisk.Full(file.Name);
            file.Write(buffer, offset, count);
            file.Flush();
        }

        public override void Flush() => file.Flush();
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }

    [Fact]
    public void Lines_that_meet_a_full_disk_are_dropped_counted_and_reported_once_when_writing_works_again()
    {
        using var dir = new TempDirectory();
        var path = dir.File("halvrek.log");
        using var sink = new FileLogSink(path, FileLogSink.SizeLimit, p => new FillingFile(p));
        sink.Write(LogLevel.Info, "before");

        FillingFile.Full = true;
        try
        {
            for (var i = 0; i < 5; i++) sink.Write(LogLevel.Error, "lost " + i);
            Assert.Equal(5, sink.Dropped);
        }
        finally
        {
            // The flag is static and would otherwise stay set for the next FillingFile.
            FillingFile.Full = false;
        }
        // The first line that gets through brings the warning with the count of 5 in front of it.
        // The line after it has no warning, which shows that the loss is reported once.
        sink.Write(LogLevel.Info, "after");
        sink.Write(LogLevel.Info, "later");

        var lines = File.ReadAllLines(path).Select(l => l[(l.IndexOf(' ') + 1)..]).ToList();
        Assert.Equal(["INFO before", "WARNING 5 log lines were lost while the log could not be written.", "INFO after", "INFO later"], lines);
    }

    /// <summary>A log file on a disk that has <see cref="Room"/> bytes left: a write beyond it is cut short, as a full disk cuts it.</summary>
    private sealed class ShortWriteFile(string path) : FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 1)
    {
        /// <summary>
        /// No limit at first, so writes go through whole until a test lowers it.
        /// </summary>
        public long Room { get; set; } = long.MaxValue;

        /// <summary>
        /// Writes what fits, flushes it and then throws, so a fragment really is in the file when
        /// the sink sees the error. With Room at 20, a line of 50 bytes leaves 20 bytes behind and
        /// Room at 0.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var fits = (int)Math.Min(buffer.Length, Room);
            base.Write(buffer[..fits]);
            Flush();
            Room -= fits;
            if (fits < buffer.Length) throw FaultyDisk.Full(Name);
        }
    }

    [Fact]
    public void A_line_cut_short_by_a_full_disk_leaves_nothing_behind_and_the_next_line_starts_clean()
    {
        using var dir = new TempDirectory();
        var path = dir.File("halvrek.log");
        ShortWriteFile? file = null;
        // The function also keeps the file it made, as the test has no other way to reach Room. If
        // the sink opens another file, the variable then points to that one.
        using var sink = new FileLogSink(path, FileLogSink.SizeLimit, p => file = new ShortWriteFile(p));
        sink.Write(LogLevel.Info, "before");
        file!.Room = 20;

        sink.Write(LogLevel.Info, "this line does not fit in what is left");
        file.Room = long.MaxValue;
        sink.Write(LogLevel.Info, "after");

        var lines = File.ReadAllLines(path).Select(l => l[(l.IndexOf(' ') + 1)..]).ToList();
        // No piece of the cut line may remain, or the warning would be glued to it instead of
        // starting a line.
        Assert.Equal(["INFO before", "WARNING 1 log lines were lost while the log could not be written.", "INFO after"], lines);
    }

    [Fact]
    public void Lines_logged_while_the_folder_is_gone_are_counted_and_the_log_starts_again_when_it_is_back()
    {
        using var dir = new TempDirectory();
        var folder = dir.File("data");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "halvrek.log");
        Assert.True(FileLogSink.TryOpen(path, out var sink, out _));
        using (sink)
        {
            sink!.Write(LogLevel.Info, "before");
            // On Unix an open file can still be written after its folder is deleted, without an
            // error, so the sink can't rely on a failed write to notice the loss. The line
            // "before" goes with the folder and is missing from the result.
            Directory.Delete(folder, recursive: true);
            sink.Write(LogLevel.Info, "lost");
            sink.Write(LogLevel.Info, "lost too");
            Directory.CreateDirectory(folder);
            sink.Write(LogLevel.Info, "back");
        }

        var lines = File.ReadAllLines(path).Select(l => l[(l.IndexOf(' ') + 1)..]);
        Assert.Equal(["WARNING 2 log lines were lost while the log could not be written.", "INFO back"], lines);
    }

    [Fact]
    public void The_log_rotates_to_one_old_file_and_never_grows_past_its_cap()
    {
        using var dir = new TempDirectory();
        var path = dir.File("halvrek.log");
        Assert.True(FileLogSink.TryOpen(path, sizeLimit: 1000, out var sink, out _));
        using (sink)
        {
            // Each line takes at least 33 bytes, so 200 lines come to more than 6,600 and force
            // several rotations at a limit of 1,000.
            for (var i = 0; i < 200; i++) sink!.Write(LogLevel.Info, $"line {i:000} of the long session");
        }

        Assert.Equal(["halvrek.log", "halvrek.log.1"], dir.Names());
        Assert.All(dir.Names(), name => Assert.InRange(new FileInfo(dir.File(name)).Length, 1, 1000));
        Assert.EndsWith("line 199 of the long session", File.ReadAllLines(path)[^1]);
        var old = File.ReadAllLines(path + ".1");
        var first = File.ReadAllLines(path)[0];
        // Split at spaces, the fourth word is the line's number. The old file must end one number
        // before the current file begins, so no line was lost or doubled in the last rotation.
        Assert.Equal(int.Parse(first.Split(' ')[3]) - 1, int.Parse(old[^1].Split(' ')[3]));
    }

    [Fact]
    public void A_log_that_cannot_be_rotated_says_so_once_and_keeps_every_line()
    {
        using var dir = new TempDirectory();
        var path = dir.File("halvrek.log");
        // A folder stands where the old log would go, so the move fails each time it is tried.
        Directory.CreateDirectory(path + ".1");
        Assert.True(FileLogSink.TryOpen(path, sizeLimit: 200, out var sink, out _));
        using (sink)
        {
            for (var i = 0; i < 20; i++) sink!.Write(LogLevel.Info, $"line {i}");
        }

        var lines = File.ReadAllLines(path);
        // The 20 lines and a single notice. Keeping the lines comes before the size limit here:
        // the file grows past 200 bytes.
        Assert.Equal(21, lines.Length);
        Assert.Single(lines, l => l.Contains($"Could not move the log to {path}.1 ("));
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_gives_one_line_and_no_sink()
    {
        using var dir = new TempDirectory();
        Directory.CreateDirectory(dir.File("halvrek.log"));

        Assert.False(FileLogSink.TryOpen(dir.File("halvrek.log"), out var sink, out var message));

        // A false result comes with no sink to dispose and a message ready to be shown as it is.
        Assert.Null(sink);
        Assert.StartsWith($"Could not open the log file {dir.File("halvrek.log")} (", message);
        Assert.EndsWith("); logging to the console only.", message);
    }

    private sealed class BrokenSink : ILogSink
    {
        public void Write(LogLevel level, string message) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_sink_that_throws_loses_its_line_but_the_caller_and_the_other_sinks_go_on()
    {
        var broken = new BrokenSink();
        // Sinks are shared by the whole process, so this one must be removed in the finally or
        // later log calls would keep running into it.
        Log.AddSink(broken);
        try
        {
            using var capture = Log.Capture();
            // The exception must stop inside Log: if it came through, the test would end here,
            // before the capture is checked.
            Log.Error("the disk is full");
            Assert.Contains("the disk is full", capture.Lines);
        }
        finally
        {
            Log.RemoveSink(broken);
        }
    }
}
