/*
 * Runs whole game sessions in process through GameSession.Run to record a match, then plays the
 * file back or spoils it and checks the refusal. RecordOne makes the real recording that the
 * playback and refusal tests start from, and everything is written below one temporary directory
 * per test. The library test stands apart: it drives DemoLibrary directly with tiny recordings and
 * a clock of its own.
 */
using System.Buffers.Binary;
using System.Runtime.Versioning;
using Halvrek.Desktop.Demos;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Halvrek.Engine.Demos;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;

namespace Halvrek.Desktop.Tests;

/// <summary>Matches recorded by a headless run, kept in the data folder and under a name, played back; demo files gone wrong refused.</summary>
// File modes are Unix matters.
[UnsupportedOSPlatform("windows")]
public sealed class DemoSessionTests : IDisposable
{
    /// <summary>
    /// Answers null for every environment variable, so a session sees no display whatever the
    /// machine running the tests has.
    /// </summary>
    private static readonly Func<string, string?> NoDisplay = _ => null;
    private readonly TempDirectory dir = new();

    public void Dispose()
    {
        // Autoplay is static and the recording runs pass --autoplay, so it is cleared here to keep
        // it from leaking into the next test in the process.
        GameLaunch.Autoplay = false;
        dir.Dispose();
    }

    private static (int Code, string Errors) Run(params string[] args)
    {
        Log.ConsoleEnabled = false;
        var errors = new StringWriter();
        var code = GameSession.Run(args, new StringWriter(), errors, NoDisplay);
        return (code, errors.ToString());
    }

    /// <summary>An autoplayed campaign from a first run, its first level recorded to its result, under a name too.</summary>
    private string RecordOne()
    {
        var named = Path.Combine(dir.Path, "level1.hdemo");
        var data = Path.Combine(dir.Path, "data");
        Directory.CreateDirectory(data);
        // Written before the run so that the session starts with a player name in its settings;
        // without it, the check that the name is left out of the demo would prove nothing.
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{ "version": 1, "entries": { "playerName": { "string": "Zed Quill" } } }""");
        var (code, _) = Run("--headless", "--autoplay", "--seed", "5", "--frames", "3000", "--data-dir", data, "--record", named);
        Assert.Equal(0, code);
        return named;
    }

    [Fact]
    public void A_run_keeps_its_match_owner_only_without_personal_entries_and_it_plays_back_to_its_end()
    {
        var named = RecordOne();
        // The same run leaves a copy in the library folder under the data directory, besides the
        // one named by --record.
        var kept = Directory.GetFiles(Path.Combine(dir.Path, "data", DemoLibrary.FolderName));

        var demo = DemoFile.Load(named);
        Assert.Equal(File.ReadAllBytes(kept[^1]), File.ReadAllBytes(named));
        Assert.All([.. kept, named], file => Assert.Equal(OwnerOnlyFile.Mode, File.GetUnixFileMode(file)));
        Assert.Equal("Game1", demo.Header.Scene);
        // Looks for the name in the values and for the setting in the keys, so neither a renamed
        // key nor an emptied value alone would pass.
        Assert.DoesNotContain(demo.Header.Settings, s => s.Value.String.Contains("Zed", StringComparison.Ordinal) || s.Key.Contains("playerName", StringComparison.Ordinal));

        // Capture starts after the recording, so the line looked for below comes from the playback
        // run. Its frame count is taken from the file loaded above.
        using var log = Log.Capture();
        var (code, errors) = Run("--play-demo", named, "--headless");
        Assert.Equal(0, code);
        Assert.Empty(errors);
        Assert.Contains(log.Lines, line => line.StartsWith($"Demo {named} played to its end: {demo.Frames.Count} frames", StringComparison.Ordinal));
    }

    [Fact]
    public void The_library_keeps_the_last_five_and_removes_the_oldest_first()
    {
        // The library reads the time through the delegate, which sees each change to this
        // variable; moving it a minute per recording gives every one a distinct time without
        // waiting.
        var clock = new DateTime(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc);
        var library = new DemoLibrary(dir.Path, null, () => clock);
        var header = new DemoHeader("test", "Game1", 1, default, []);
        for (var i = 0; i < DemoLibrary.Kept + 2; i++)
        {
            // The single byte is the recording's serial number, so file contents tell which ones
            // survived. With Kept at 5 the loop stores 0 to 6, and 0 and 1 must go.
            library.Keep(new RecordedDemo([(byte)i], header, 1));
            clock = clock.AddMinutes(1);
        }

        var kept = Directory.GetFiles(library.Folder).Order(StringComparer.Ordinal).Select(File.ReadAllBytes).ToArray();

        Assert.Equal([[2], [3], [4], [5], [6]], kept);
    }

    public enum Fault { Truncated, Damaged, Newer, Missing, Folder, UnknownAdEvent }

    [Theory]
    [InlineData(Fault.Truncated, "the demo is truncated: the file ends before the recording does")]
    [InlineData(Fault.Damaged, "the demo is damaged: its checksum does not match")]
    [InlineData(Fault.Newer, "the demo was made by a newer version of the game (demo format 9; this one plays up to 2)")]
    [InlineData(Fault.Missing, "cannot be read: Could not find file")]
    [InlineData(Fault.Folder, "is a folder, not a file")]
    [InlineData(Fault.UnknownAdEvent, "the demo is damaged: ad event 0 has no kind 200")]
    public void A_demo_that_cannot_be_played_is_one_line_and_exit_2(Fault fault, string why)
    {
        // Nothing is created here yet. Fault.Missing has no case in the switch, so for that row
        // the path stays absent.
        var path = Path.Combine(dir.Path, "bad.hdemo");
        var good = File.ReadAllBytes(RecordOne());
        switch (fault)
        {
            case Fault.Truncated: File.WriteAllBytes(path, good[..^10]); break;
            // One flipped bit leaves the length unchanged, so only the checksum can give it away.
            case Fault.Damaged: good[20] ^= 1; File.WriteAllBytes(path, good); break;
            // Overwrites the two-byte format number at offset 8 with 9, which the expected message
            // repeats.
            case Fault.Newer: BinaryPrimitives.WriteUInt16LittleEndian(good.AsSpan(8), 9); File.WriteAllBytes(path, good); break;
            case Fault.Folder: Directory.CreateDirectory(path); break;
            case Fault.UnknownAdEvent:
                // Composed afresh rather than patched, so the checksum holds and reading gets as
                // far as the event. The cast lets a number through that the enum does not define.
                var header = DemoFile.Read(good).Header;
                File.WriteAllBytes(path, DemoFile.Compose(header, 0, [], [new AdEvent(AdEvent.Standing, (AdEventKind)200, "video rewardedVideo")]));
                break;
        }

        foreach (var mode in new[] { "--play-demo", "--timedemo" })
        {
            // --timedemo refuses --headless, so it gets a harmless width instead. It has no
            // display either, yet must exit with 2 for the bad file and not 1 for the missing
            // display.
            var (code, errors) = Run(mode, path, mode == "--play-demo" ? "--headless" : "--width=800");
            Assert.Equal(2, code);
            var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith($"halvrek: cannot play {path}: ", line);
            Assert.Contains(why, line);
        }
    }
}
