/*
 * Covers analytics from the event names to the lines on disk. Tests with ScriptedServices boot the
 * game and send events through its manager, with either an in-memory logger or the real file
 * logger behind it. The others drive JsonLinesAnalyticsLogger directly, often with a plain file
 * blocking its folder, and read the events file back. Events wait in the logger until Flush,
 * Dispose or the engine's shutdown has written them, so a test must pass one of these before
 * reading.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text.Json;
using Halvrek.Engine;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has a folder of its
    /// own.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("halvrek-analytics-").FullName;

    /// <summary>
    /// Runs after the test method, when its using declarations have already closed the loggers.
    /// </summary>
    public void Dispose() => Directory.Delete(directory, recursive: true);

    /// <summary>
    /// The number is written without padding and a full stop ends the name, so level 4 gives
    /// Game_Level_4_Completed. with the dot included.
    /// </summary>
    [Theory]
    [InlineData(12, "Started", "Game_Level_12_Started.")]
    [InlineData(4, "Completed", "Game_Level_4_Completed.")]
    [InlineData(0, "Failed", "Game_Level_0_Failed.")]
    [InlineData(100, "Failed", "Game_Level_100_Failed.")]
    public void Level_event_names_carry_the_level_in_plain_decimal(int level, string outcome, string expected)
    {
        var name = outcome switch
        {
            "Started" => AnalyticsEvents.LevelStarted(level),
            "Completed" => AnalyticsEvents.LevelCompleted(level),
            _ => AnalyticsEvents.LevelFailed(level),
        };
        Assert.Equal(expected, name);
    }

    /// <summary>
    /// Sets the file mode mask of the whole process and returns the one before it.
    /// </summary>
    [DllImport("libc", EntryPoint = "umask")]
    private static extern uint SetUmask(uint mask);

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task With_an_open_umask_the_events_file_and_a_folder_made_for_it_are_the_owners_alone()
    {
        // A mask of 0 takes no permission away from new files, so the narrow modes checked below
        // can only come from the logger itself.
        var previous = SetUmask(0);
        try
        {
            // The folder does not exist yet, so the logger has to create it.
            var inside = Path.Combine(directory, "made");
            using (var logger = new JsonLinesAnalyticsLogger(inside))
            {
                Assert.Equal(DependencyStatus.Available, await logger.CheckAndFixDependenciesAsync());
                logger.LogEvent(AnalyticsEvents.SquadModeStarted);
                logger.Flush();
            }
            // Read, write and execute for the owner alone is mode 700; the file below has 600.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(inside));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(inside, JsonLinesAnalyticsLogger.FileName)));
        }
        finally
        {
            // The mask holds for the whole process, so it is put back even when an assertion
            // fails.
            SetUmask(previous);
        }
    }

    [Fact]
    public void Events_reach_the_logger_before_its_start_up_check_has_answered()
    {
        using var services = new ScriptedServices();
        using var host = services.Boot();

        ScriptedServices.Manager.SetEvent(AnalyticsEvents.SquadModeStarted);
        // An empty name is dropped: the list below holds only the real event.
        ScriptedServices.Manager.SetEvent("");

        Assert.Equal([AnalyticsEvents.SquadModeStarted], services.MemoryAnalytics.Events);
        // The app is set only by an answered check, so null shows that the event did not wait for
        // it.
        Assert.Null(ScriptedServices.Manager.app);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, null)]
    [InlineData(DependencyStatus.Missing, "Could not resolve all analytics dependencies: Missing")]
    [InlineData(DependencyStatus.Unwritable, "Could not resolve all analytics dependencies: Unwritable")]
    public void The_start_up_check_keeps_the_app_only_when_available(DependencyStatus status, string? error)
    {
        using var services = new ScriptedServices();
        using var host = services.Boot();
        // Capturing starts after the boot, so only the lines of the check's answer are counted.
        using var log = Log.Capture();

        // Answers the pending check. No frame is run afterwards, so the manager must have handled
        // the answer by the time this returns.
        services.MemoryAnalytics.Check.SetResult(status);

        Assert.Equal(status == DependencyStatus.Available ? services.MemoryAnalytics.DefaultApp : null, ScriptedServices.Manager.app);
        Assert.Equal(error == null ? [] : [error], log.Errors);
    }

    [Fact]
    public void After_quit_the_file_holds_one_line_per_event_in_order()
    {
        // Declared first and so disposed last, after the host and the services that use it.
        using var logger = new JsonLinesAnalyticsLogger(directory);
        using var services = new ScriptedServices(logger);
        using var host = services.Boot();
        string[] names = [AnalyticsEvents.LevelStarted(12), AnalyticsEvents.LevelCompleted(12), AnalyticsEvents.SquadModeComplete];
        var before = DateTime.UtcNow;

        foreach (var name in names) ScriptedServices.Manager.SetEvent(name);
        // The logger is still open when the file is read, so the shutdown itself must get the
        // events onto the disk.
        host.Engine.Shutdown();

        var lines = File.ReadAllLines(Path.Combine(directory, JsonLinesAnalyticsLogger.FileName));
        Assert.Equal(names, lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()));
        Assert.All(lines, line =>
        {
            var time = JsonDocument.Parse(line).RootElement.GetProperty("time").GetString()!;
            Assert.EndsWith("Z", time);
            // RoundtripKind keeps the time as UTC; otherwise it would be turned into local time
            // and miss the range below.
            var stamp = DateTime.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            Assert.InRange(stamp, before, DateTime.UtcNow);
        });
    }

    [Fact]
    public void A_folder_that_stays_unwritable_is_reported_once_and_its_recovery_once()
    {
        var blocked = Path.Combine(directory, "data");
        // A file in the folder's place makes every attempt to create the folder fail.
        File.WriteAllText(blocked, "a file where the folder should be");
        using var log = Log.Capture();
        using var logger = new JsonLinesAnalyticsLogger(blocked);

        // Five failed flushes in a row, which together may log only one error.
        for (var i = 0; i < 5; i++)
        {
            logger.LogEvent("event " + i);
            logger.Flush();
        }
        File.Delete(blocked);
        logger.LogEvent("last");
        logger.Flush();

        Assert.Single(log.Errors);
        Assert.Single(log.Lines, l => l.StartsWith("Analytics events are written to ", StringComparison.Ordinal));
        // The five events held back during the failure plus the last one make six lines.
        Assert.Equal(6, File.ReadAllLines(Path.Combine(blocked, JsonLinesAnalyticsLogger.FileName)).Length);
    }

    [Fact]
    public void A_line_torn_by_a_crash_is_closed_so_the_next_events_stand_on_their_own_lines()
    {
        var path = Path.Combine(directory, JsonLinesAnalyticsLogger.FileName);
        var whole = JsonLinesAnalyticsLogger.Line(DateTime.UtcNow, "before");
        // One whole line, then the start of another with no line break after it, as a write cut
        // off halfway leaves it.
        File.WriteAllText(path, whole + "\n{\"time\": \"20");

        // Neither event is flushed by hand; leaving the block disposes the logger, which writes
        // them.
        using (var logger = new JsonLinesAnalyticsLogger(directory))
        {
            logger.LogEvent("after");
            logger.LogEvent("later");
        }

        var lines = File.ReadAllLines(path);
        // The torn piece is kept as it was and only gets its line break, so it cannot swallow the
        // next event.
        Assert.Equal([whole, "{\"time\": \"20"], lines[..2]);
        Assert.Equal(["after", "later"], lines[2..].Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()));
    }

    [Fact]
    public void A_line_is_one_json_object_with_the_time_and_the_escaped_name()
    {
        var line = JsonLinesAnalyticsLogger.Line(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc), "say \"hi\"");

        Assert.Equal("{\"time\": \"2026-03-04T05:06:07.0000000Z\", \"event\": \"say \\u0022hi\\u0022\"}", line);
        Assert.Equal("say \"hi\"", JsonDocument.Parse(line).RootElement.GetProperty("event").GetString());
    }

    [Fact]
    public void Events_that_could_not_be_written_are_kept_and_written_once_the_folder_works()
    {
        var blocked = Path.Combine(directory, "data");
        File.WriteAllText(blocked, "a file where the folder should be");
        using var log = Log.Capture();
        using var logger = new JsonLinesAnalyticsLogger(blocked);

        logger.LogEvent("first");
        logger.Flush();
        Assert.NotEmpty(log.Errors);

        File.Delete(blocked);
        logger.LogEvent("second");
        // Dispose has to write both the kept event and the new one. The using declaration disposes
        // the logger again at the end, so a second call must do no harm.
        logger.Dispose();

        var events = File.ReadAllLines(Path.Combine(blocked, JsonLinesAnalyticsLogger.FileName))
            .Select(l => JsonDocument.Parse(l).RootElement.GetProperty("event").GetString());
        Assert.Equal(["first", "second"], events);
    }

    [Fact]
    public async Task The_dependency_check_reports_a_data_folder_it_cannot_use_and_logs_its_result()
    {
        var blocked = Path.Combine(directory, "data");
        File.WriteAllText(blocked, "a file where the folder should be");
        using var log = Log.Capture();
        using var broken = new JsonLinesAnalyticsLogger(blocked);
        // This folder does not exist either, but nothing stands in its way, so the check counts it
        // as available.
        using var working = new JsonLinesAnalyticsLogger(Path.Combine(directory, "fresh"));

        Assert.Equal(DependencyStatus.Missing, await broken.CheckAndFixDependenciesAsync());
        Assert.Equal(DependencyStatus.Available, await working.CheckAndFixDependenciesAsync());
        Assert.Contains(log.Lines, l => l.StartsWith("Analytics dependency check: Missing"));
        Assert.Contains($"Analytics dependency check: Available; events go to {working.FilePath}.", log.Lines);
    }
}
