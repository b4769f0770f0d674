/*
 * Checks how a FilePreferenceStore opens when its file is damaged, partly unreadable, missing or
 * reached through a link. A test writes prefs.json, prefs.json.bak or both into a temporary
 * folder, opens the store, and compares its values, the captured log and the files left on disk.
 * Two outcomes are kept apart: a file that is unusable as a whole is moved aside and the backup
 * takes over, while a file with some bad entries loses only those and is copied aside whole.
 * Loading happens in the constructor, so the log capture must begin before the store is made.
 */
using System.Text.RegularExpressions;
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

public partial class DamagedPreferenceFileTests
{
    /// <summary>
    /// Serves as the backup, where a coin value of 7 is the sign that it was read.
    /// </summary>
    private const string Sound = """{"version":1,"entries":{"coin":{"int":7}}}""";

    /// <summary>
    /// The pattern is anchored at the end, so a name that carries a further counter, such as "-2"
    /// after the Z, does not match.
    /// </summary>
    [GeneratedRegex(@"\.damaged-\d{8}T\d{6}Z$")]
    private static partial Regex DamagedSuffix();

    /// <summary>
    /// The cases run from an empty file to text after the closing brace. A missing version, version
    /// 2 and a version written as text are refused although their entries could be read. Some cases
    /// hold the same 7 as the backup, so the file set aside and the error tell which source was
    /// used.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"entries":{"coin":{"in""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"entries":{"coin":{"int":7}}}""")]
    [InlineData("""{"version":2,"entries":{"coin":{"int":7}}}""")]
    [InlineData("""{"version":"1","entries":{"coin":{"int":7}}}""")]
    [InlineData("""{"version":1,"entries":[]}""")]
    [InlineData("""{"version":1,"entries":{"coin":{"int":7}}""")]
    [InlineData("""{"version":1,"entries":{"coin":{"int":7}}} trailing""")]
    public void A_damaged_file_is_set_aside_with_a_log_line_and_the_backup_takes_its_place(string damaged)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json"), damaged);
        File.WriteAllText(dir.File("prefs.json.bak"), Sound);
        using var log = Log.Capture();

        // The inner block closes the store before the last check, which then reads what was left
        // on disk and not the values in memory.
        using (var store = new FilePreferenceStore(dir.Path))
        {
            Assert.Equal(7, store.GetInt("coin"));
            var aside = Assert.Single(DamagedFiles(dir));
            // The text must be unchanged, so that whatever can still be rescued by hand is there.
            Assert.Equal(damaged, File.ReadAllText(aside));
            var error = Assert.Single(log.Errors);
            Assert.StartsWith($"Preference file {store.FilePath} is damaged (", error);
            Assert.EndsWith($"; it was moved to {aside}.", error);
        }

        Assert.Equal(7, dir.ReadPreferences().GetInt("coin"));
    }

    /// <summary>
    /// Null means there is no backup file at all; "{" is a backup that is itself damaged.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    public void With_no_sound_backup_the_store_starts_empty_and_every_damaged_file_is_kept(string? backup)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json"), "garbage");
        if (backup is not null) File.WriteAllText(dir.File("prefs.json.bak"), backup);
        using var log = Log.Capture();

        using var store = new FilePreferenceStore(dir.Path);

        Assert.Empty(store.Snapshot());
        string[] expected = backup is null ? ["garbage"] : ["garbage", backup];
        // Both sides are sorted because a folder listing promises no order.
        Assert.Equal(expected.Order(StringComparer.Ordinal), DamagedFiles(dir).Select(File.ReadAllText).Order(StringComparer.Ordinal));
        // Each damaged file gives one error: one for the main file alone, two when the backup is
        // damaged as well.
        Assert.Equal(backup is null ? 1 : 2, log.Errors.Count);
        Assert.Contains("Starting with empty preferences, as on a first run.", log.Lines);
    }

    /// <summary>Damage beyond text: the bytes, the size, what stands at the path, and errors of any kind while reading.</summary>
    public static TheoryData<string> WholeFileDamage => new()
    {
        "invalid UTF-8", "over the size limit", "deeply nested", "a folder", "read refused", "read fails oddly", "disk error",
    };

    /// <summary>
    /// The first four kinds put real damage on the disk. The others write a readable file and let
    /// the FaultyDisk fail when it is read.
    /// </summary>
    [Theory]
    [MemberData(nameof(WholeFileDamage))]
    public void Whatever_stands_in_the_file_the_store_opens_sets_it_aside_and_uses_the_backup(string damage)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json.bak"), Sound);
        var disk = new FaultyDisk();
        var main = dir.File("prefs.json");
        switch (damage)
        {
            // In UTF-8 the byte 0xC3 must be followed by a continuation byte, and 0x28 is not one.
            case "invalid UTF-8": File.WriteAllBytes(main, [.. "{\"version\":1,"u8, 0xC3, 0x28, .. "}"u8]); break;
            // The added blanks leave the JSON valid, so size alone is at fault: the file exceeds
            // the limit by the length of Sound.
            case "over the size limit": File.WriteAllText(main, Sound + new string(' ', PreferenceFiles.SizeLimit)); break;
            // A reader that recursed without a depth limit could exhaust the stack here, which
            // would end the process and not just fail the load.
            case "deeply nested": File.WriteAllText(main, new string('[', 100_000)); break;
            // Creating the inner folder makes prefs.json a folder that is not empty, so setting it
            // aside has to work with contents in place.
            case "a folder": Directory.CreateDirectory(Path.Combine(main, "inside")); break;
            default:
                // The main file says 8, so the 7 expected below can come only from the backup.
                File.WriteAllText(main, Sound.Replace("7", "8"));
                Exception error = damage switch
                {
                    "read refused" => new UnauthorizedAccessException("Access to the path is denied."),
                    "read fails oddly" => new InvalidOperationException("Cannot transcode invalid UTF-16."),
                    _ => FaultyDisk.Errno(5, "Input/output error"),
                };
                // Only reads of the main file fail; reading the backup and moving the main file
                // still go through.
                disk.Fault = (op, path) => op == "read" && path == main ? error : null;
                break;
        }
        using var log = Log.Capture();

        using var store = new FilePreferenceStore(dir.Path, disk, new ManualClock().Read);

        Assert.Equal(7, store.GetInt("coin"));
        // Lists folders as well as files, since in one case the thing set aside is a folder.
        var aside = Assert.Single(Directory.EnumerateFileSystemEntries(dir.Path), p => DamagedSuffix().IsMatch(p));
        // The reason in the brackets differs with the kind of damage, so only the text around it
        // is compared.
        Assert.StartsWith($"Preference file {main} is damaged (", Assert.Single(log.Errors));
        Assert.EndsWith($"; it was moved to {aside}.", log.Errors[0]);
        Assert.Contains($"Loaded preferences from the backup {dir.File("prefs.json.bak")}.", log.Lines);
    }

    [Theory]
    [InlineData("""{"int":"7"}""", "it is not one typed value")]
    [InlineData("""{"int":7,"float":7}""", "it is not one typed value")]
    [InlineData("7", "it is not one typed value")]
    [InlineData("""{"string":"\ud800"}""", "it is not one typed value")]
    [InlineData("""{"float":"\udfff1"}""", "it is not one typed value")]
    [InlineData("""{"float":1e39}""", "1e39 is beyond the range of a float")]
    [InlineData("""{"float":"-1e39"}""", "\"-1e39\" is beyond the range of a float")]
    public void An_entry_that_cannot_be_read_is_dropped_alone_and_the_file_kept_aside_whole(string badValue, string fault)
    {
        using var dir = new TempDirectory();
        // The bad entry sits between two good ones, so the test shows that reading goes on after
        // it as well as before it.
        var text = """{"version":1,"entries":{"coin":{"int":7},"bad":""" + badValue + ""","playerName":{"string":"Ann"}}}""";
        File.WriteAllText(dir.File("prefs.json"), text);
        using var log = Log.Capture();

        using (var store = new FilePreferenceStore(dir.Path))
        {
            Assert.Equal(7, store.GetInt("coin"));
            Assert.Equal("Ann", store.GetString("playerName"));
            Assert.False(store.HasKey("bad"));
            var copy = Assert.Single(DamagedFiles(dir));
            Assert.Equal(text, File.ReadAllText(copy));
            Assert.Equal($"Preference file {store.FilePath}: entry \"bad\" was dropped: {fault}; every other entry was kept (the whole file was copied to {copy}).",
                Assert.Single(log.Errors));
        }
        // Read after the store has closed, so the dropped entry must be gone from the saved
        // preferences too.
        Assert.Equal(["coin", "playerName"], dir.ReadPreferences().Snapshot().Select(e => e.Key));
    }

    [Fact]
    public void An_entry_whose_name_is_a_lone_surrogate_is_dropped_alone()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json"), """{"version":1,"entries":{"\ud83d":{"int":1},"coin":{"int":7}}}""");
        using var log = Log.Capture();

        using var store = new FilePreferenceStore(dir.Path);

        Assert.Equal(["coin"], store.Snapshot().Select(e => e.Key));
        // The name cannot be printed, so the message gives the entry's position, counted from 1.
        Assert.Contains("entry 1 was dropped: its name is not valid text", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_key_written_twice_keeps_its_last_value_and_says_so()
    {
        using var dir = new TempDirectory();
        var text = """{"version":1,"entries":{"coin":{"int":7},"level":{"int":3},"coin":{"int":9}}}""";
        File.WriteAllText(dir.File("prefs.json"), text);
        using var log = Log.Capture();

        using var store = new FilePreferenceStore(dir.Path);

        // The earlier 7 is lost to the store, which is why a repeated key also leaves a copy of
        // the whole file.
        Assert.Equal([new("coin", PreferenceValue.Of(9)), new("level", PreferenceValue.Of(3))], store.Snapshot());
        Assert.Contains("entry \"coin\" appears more than once; its last value was kept", Assert.Single(log.Errors));
        Assert.Equal(text, File.ReadAllText(Assert.Single(DamagedFiles(dir))));
    }

    [Fact]
    public void A_file_of_which_no_entry_can_be_read_is_set_aside_and_the_backup_used()
    {
        using var dir = new TempDirectory();
        // Both entries are bad, each in its own way. With nothing left to keep, the file counts as
        // damaged as a whole; dropping entries one by one would leave the store empty beside a
        // good backup.
        File.WriteAllText(dir.File("prefs.json"), """{"version":1,"entries":{"coin":{"int":"lots"},"Default":7}}""");
        File.WriteAllText(dir.File("prefs.json.bak"), Sound);
        using var log = Log.Capture();

        using var store = new FilePreferenceStore(dir.Path);

        Assert.Equal(7, store.GetInt("coin"));
        // Entries that came from the backup count as well.
        Assert.True(store.OpenedWithEntries);
        Assert.Contains("none of its entries can be read", Assert.Single(log.Errors));
        Assert.Single(DamagedFiles(dir));
    }

    [Fact]
    public void Only_a_store_opened_with_entries_has_progress_and_its_copy_is_the_file_as_opened()
    {
        using var dir = new TempDirectory();
        using (var fresh = new FilePreferenceStore(dir.Path))
        {
            Assert.False(fresh.OpenedWithEntries);
            Assert.Equal("no copy was kept, as the store was opened from no file", fresh.KeepCopyOfOpenedFile());
            // There is no explicit flush: disposing the store must write the value, as the file is
            // read straight afterwards.
            fresh.SetInt("coin", 7);
        }
        var saved = File.ReadAllText(dir.File("prefs.json"));

        using var again = new FilePreferenceStore(dir.Path);
        again.SetInt("coin", 8);
        // Flushing the 8 before the copy is requested shows that the copy holds the contents from
        // the time of opening, not the newer ones.
        again.Flush();

        Assert.True(again.OpenedWithEntries);
        var said = again.KeepCopyOfOpenedFile();
        // The copy gets the same kind of name as a damaged file, although this file is sound.
        var copy = Assert.Single(DamagedFiles(dir));
        Assert.Equal($"the whole file was copied to {copy}", said);
        Assert.Equal(saved, File.ReadAllText(copy));
    }

    [Fact]
    public void A_linked_file_that_is_damaged_is_set_aside_beside_its_target_and_the_link_stays()
    {
        using var dir = new TempDirectory();
        using var elsewhere = new TempDirectory();
        File.WriteAllText(elsewhere.File("real.json"), "garbage");
        // The store is given the folder with the link, while the real file lies in another folder.
        File.CreateSymbolicLink(dir.File("prefs.json"), elsewhere.File("real.json"));

        using (var store = new FilePreferenceStore(dir.Path))
        {
            store.SetInt("coin", 3);
        }

        Assert.Single(DamagedFiles(elsewhere));
        // Had saving put a new file in the link's place, LinkTarget would be null.
        Assert.Equal(elsewhere.File("real.json"), new FileInfo(dir.File("prefs.json")).LinkTarget);
        Assert.Equal(3, elsewhere.ReadPreferences("real.json").GetInt("coin"));
    }

    [Fact]
    public void A_missing_file_beside_a_sound_backup_restores_the_backup()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json.bak"), Sound);

        using var store = new FilePreferenceStore(dir.Path);

        Assert.Equal(7, store.GetInt("coin"));
        // A missing file is no damage, so nothing is set aside.
        Assert.Empty(DamagedFiles(dir));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_gets_its_own_name()
    {
        using var dir = new TempDirectory();
        var now = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        var first = PreferenceFiles.DamagedName(dir.File("prefs.json"), now);
        // DamagedName only forms a name and looks at which names are taken, so the first file must
        // exist before the second call can differ.
        File.WriteAllText(first, "");

        var second = PreferenceFiles.DamagedName(dir.File("prefs.json"), now);

        Assert.Equal(dir.File("prefs.json.damaged-20250304T050607Z"), first);
        Assert.Equal(first + "-2", second);
    }

    /// <summary>
    /// Sees files only, not folders, and looks just in the top level of the directory.
    /// </summary>
    private static List<string> DamagedFiles(TempDirectory dir) =>
        Directory.EnumerateFiles(dir.Path).Where(p => DamagedSuffix().IsMatch(p)).ToList();
}
