/*
 * Exercises the file-backed preference store against a real temporary directory: values are set
 * through one store, then a second store or a direct decode of prefs.json shows what reached the
 * disk. In each test the directory is declared before the stores, so it is deleted only after they
 * are disposed. Tests that write inside an inner using block rely on disposal to save, while the
 * others call Flush or EndFrame to choose the moment. The helpers at the end map a PreferenceType
 * to the matching typed call, so one table can cover ints, floats and strings.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

public class FilePreferenceStoreTests
{
    /// <summary>
    /// Kept in key order, because the snapshot is compared with it entry by entry. The whole number
    /// 3f must come back as a float although it can be written like an int, and NaN matches only
    /// while PreferenceValue counts NaN as equal to itself.
    /// </summary>
    private static readonly KeyValuePair<string, PreferenceValue>[] Awkward =
    [
        new("coin", PreferenceValue.Of(int.MinValue)),
        new("empty", PreferenceValue.Of("")),
        new("huge", PreferenceValue.Of(float.MaxValue)),
        new("name", PreferenceValue.Of("Пётр \"the\" <quick> \\ 🦊")),
        new("notANumber", PreferenceValue.Of(float.NaN)),
        new("sensitivity", PreferenceValue.Of(0.1f)),
        new("tiniest", PreferenceValue.Of(float.Epsilon)),
        new("unbounded", PreferenceValue.Of(float.NegativeInfinity)),
        new("whole", PreferenceValue.Of(3f)),
    ];

    [Fact]
    public void Every_entry_comes_back_after_a_restart_with_its_type_and_exact_value()
    {
        using var dir = new TempDirectory();
        using (var store = new FilePreferenceStore(dir.Path))
        {
            // Written last key first, so a store that merely kept insertion order would fail the
            // comparison below.
            foreach (var (key, value) in Awkward.Reverse()) Put(store, key, value);
        }

        using var reopened = new FilePreferenceStore(dir.Path);

        Assert.Equal(Awkward, reopened.Snapshot());
    }

    /// <summary>
    /// The rows fix the conversion rules: an int widens to a float, a float is cut toward zero
    /// (-2.9 gives -2, not -3), a string is not parsed as a number ("12" reads as 0), and a number
    /// read as a string gives the empty string.
    /// </summary>
    [Theory]
    [InlineData(PreferenceType.Int, "7", PreferenceType.Float, "7")]
    [InlineData(PreferenceType.Float, "2.9", PreferenceType.Int, "2")]
    [InlineData(PreferenceType.Float, "-2.9", PreferenceType.Int, "-2")]
    [InlineData(PreferenceType.String, "12", PreferenceType.Int, "0")]
    [InlineData(PreferenceType.String, "1.5", PreferenceType.Float, "0")]
    [InlineData(PreferenceType.Int, "5", PreferenceType.String, "")]
    [InlineData(PreferenceType.Float, "0.5", PreferenceType.String, "")]
    public void A_value_read_as_another_type_converts_alike_before_and_after_a_restart(
        PreferenceType written, string value, PreferenceType readAs, string expected)
    {
        using var dir = new TempDirectory();
        using (var store = new FilePreferenceStore(dir.Path))
        {
            Put(store, "key", Parse(written, value));
            Assert.Equal(expected, Read(store, readAs, "key"));
        }

        // Repeats the read on what was loaded from the file, so the written type has to survive
        // the save; a 2.9 stored as something else would convert differently here.
        using var reopened = new FilePreferenceStore(dir.Path);
        Assert.Equal(expected, Read(reopened, readAs, "key"));
    }

    [Fact]
    public void Keys_never_written_read_as_zero_and_empty_before_and_after_a_restart()
    {
        using var dir = new TempDirectory();
        using (var store = new FilePreferenceStore(dir.Path))
        {
            AssertAbsent(store, "missing");
            // Gives the first store something to save, so the second one looks for the missing key
            // among loaded entries and not in an empty store.
            store.SetInt("present", 1);
        }

        using var reopened = new FilePreferenceStore(dir.Path);
        AssertAbsent(reopened, "missing");
    }

    [Fact]
    public void The_file_names_each_entry_type_with_keys_in_order()
    {
        using var dir = new TempDirectory();
        using (var store = new FilePreferenceStore(dir.Path))
        {
            // Set out of key order, so the order checked at the end has to come from the store.
            store.SetString("playerName", "Player");
            store.SetFloat("sensitivity", 3f);
            store.SetInt("coin", 500);
        }

        var file = JsonNode.Parse(File.ReadAllText(dir.File("prefs.json")))!;
        var expected = JsonNode.Parse("""{"version":1,"entries":{"coin":{"int":500},"playerName":{"string":"Player"},"sensitivity":{"float":3}}}""");
        Assert.True(JsonNode.DeepEquals(expected, file), file.ToJsonString());
        // DeepEquals ignores the order of properties in an object, so the key order needs a check
        // of its own.
        Assert.Equal(["coin", "playerName", "sensitivity"], file["entries"]!.AsObject().Select(e => e.Key));
    }

    [Fact]
    public void A_file_written_by_hand_in_the_same_form_loads_with_its_types()
    {
        using var dir = new TempDirectory();
        // Differs from the store's own output in two ways that must not matter: the keys are out
        // of order, and the float is spelled 3.0.
        File.WriteAllText(dir.File("prefs.json"),
            """{"version":1,"entries":{"coin":{"int":500},"sensitivity":{"float":3.0},"playerName":{"string":"Player"}}}""");

        using var store = new FilePreferenceStore(dir.Path);

        Assert.Equal(
            [new("coin", PreferenceValue.Of(500)), new("playerName", PreferenceValue.Of("Player")), new("sensitivity", PreferenceValue.Of(3f))],
            store.Snapshot());
    }

    [Fact]
    public void A_compact_store_near_the_size_limit_with_characters_beyond_the_basic_plane_saves_again_as_plain_UTF8()
    {
        using var dir = new TempDirectory();
        var foxes = string.Concat(Enumerable.Repeat("🦊", 40));
        var text = new System.Text.StringBuilder("""{"version":1,"entries":{""");
        // Length counts UTF-16 units. A fox is 2 units and 4 bytes, so doubling is exact for foxes
        // and too high for ASCII, which makes it an upper bound on the bytes. An entry adds under
        // 400 by this count, so the 1000 held back covers the last one and the closing text.
        for (var i = 0; text.Length * 2 < PreferenceFiles.SizeLimit - 1000; i++)
            text.Append($"\"{i}{foxes}\":{{\"string\":\"{foxes}\"}},");
        // Ends the list without a trailing comma, which keeps the JSON valid, and adds the small
        // entry whose change forces the whole file to be written again.
        text.Append("\"coin\":{\"int\":7}}}");
        File.WriteAllText(dir.File("prefs.json"), text.ToString());
        using var log = Log.Capture();

        using (var store = new FilePreferenceStore(dir.Path))
        {
            store.SetInt("coin", 8);
            store.Flush();
            Assert.False(store.HasUnsavedChanges, store.FailureCause);
        }

        var saved = File.ReadAllBytes(dir.File("prefs.json"));
        Assert.InRange(saved.Length, 1, PreferenceFiles.SizeLimit);
        // Looks for the first half of the fox's surrogate pair spelled out as an escape, in either
        // letter case.
        Assert.DoesNotContain("\\ud83e", System.Text.Encoding.UTF8.GetString(saved), StringComparison.OrdinalIgnoreCase);
        Assert.Equal(8, dir.ReadPreferences().GetInt("coin"));
        Assert.Equal(foxes, dir.ReadPreferences().GetString("0" + foxes));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Writes_reach_the_file_only_at_frame_end_and_the_latest_one_wins()
    {
        using var dir = new TempDirectory();
        using (var store = new FilePreferenceStore(dir.Path))
        {
            // No frame ends during these thousand writes, so they are readable from memory while
            // the file does not exist yet.
            for (var i = 1; i <= 1000; i++) store.SetInt("counter", i);
            Assert.Equal(1000, store.GetInt("counter"));
            Assert.False(File.Exists(store.FilePath));

            store.EndFrame();
            // Flush after EndFrame makes sure the save has finished before the file is read and
            // the directory is searched for temp files.
            store.Flush();
            Assert.Equal(1000, dir.ReadPreferences().GetInt("counter"));
            Assert.Equal([], dir.Names().Where(n => n.Contains(".tmp-")));

            // A flush saves a pending change by itself, without an EndFrame before it.
            store.SetInt("counter", 1001);
            store.Flush();
            Assert.Equal(1001, dir.ReadPreferences().GetInt("counter"));
        }
    }

    /// <summary>
    /// The first flush has no earlier file to keep. The second moves the state with counter 1 to
    /// the backup and leaves 2 in prefs.json.
    /// </summary>
    [Fact]
    public void Each_save_keeps_the_previous_file_as_the_backup()
    {
        using var dir = new TempDirectory();
        using var store = new FilePreferenceStore(dir.Path);
        store.SetInt("counter", 1);
        store.Flush();
        store.SetInt("counter", 2);
        store.Flush();

        Assert.Equal(2, dir.ReadPreferences().GetInt("counter"));
        Assert.Equal(1, dir.ReadPreferences("prefs.json.bak").GetInt("counter"));
    }

    [Fact]
    public void A_failed_save_is_logged_once_and_retried_at_the_next_flush()
    {
        using var dir = new TempDirectory();
        using var store = new FilePreferenceStore(dir.Path);
        using var log = Log.Capture();
        // A folder where the file should go makes every replace fail, as a full disk would.
        Directory.CreateDirectory(store.FilePath);

        store.SetInt("counter", 1);
        store.Flush();
        store.SetInt("counter", 2);
        store.EndFrame();
        // The second failure in a row: the values are kept, but no further error is logged, as the
        // Single below demands.
        store.Flush();

        var error = Assert.Single(log.Errors);
        Assert.StartsWith($"Could not save preferences to {store.FilePath}:", error);
        // Only the blocking folder is left, so each failed attempt has cleared away its own temp
        // file.
        Assert.Equal(["prefs.json"], dir.Names());

        Directory.Delete(store.FilePath);
        // Nothing was set since the failure, so this flush can only be saving the change still
        // held in memory, which is the later value 2.
        store.Flush();

        Assert.Equal(2, dir.ReadPreferences().GetInt("counter"));
        Assert.Contains($"Saved preferences to {store.FilePath} again.", log.Lines);
    }

    [Fact]
    public void Temp_files_left_by_an_interrupted_save_are_removed_on_open()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json"), """{"version":1,"entries":{"coin":{"int":9}}}""");
        File.WriteAllText(dir.File("prefs.json.tmp-0123456789abcdef0123456789abcdef"), """{"version":1,"entr""");
        // A bare ".tmp-" with nothing after it counts as a leftover too, while notes.txt must
        // survive the cleaning.
        File.WriteAllText(dir.File("prefs.json.tmp-"), "");
        File.WriteAllText(dir.File("notes.txt"), "the player's own file");

        using var store = new FilePreferenceStore(dir.Path);

        Assert.Equal(["notes.txt", "prefs.json"], dir.Names());
        // The value comes from the complete prefs.json, not from the cut-off temp file.
        Assert.Equal(9, store.GetInt("coin"));
    }

    /// <summary>
    /// HasKey is checked as well because the getters alone can't tell an absent key from a stored 0
    /// or empty string.
    /// </summary>
    private static void AssertAbsent(IPreferenceStore store, string key)
    {
        Assert.False(store.HasKey(key));
        Assert.Equal(0, store.GetInt(key));
        Assert.Equal(0f, store.GetFloat(key));
        Assert.Equal("", store.GetString(key));
    }

    /// <summary>
    /// Parses with the invariant culture, so "2.9" means the same on a machine that writes decimals
    /// with a comma.
    /// </summary>
    private static PreferenceValue Parse(PreferenceType type, string text) => type switch
    {
        PreferenceType.Int => PreferenceValue.Of(int.Parse(text, CultureInfo.InvariantCulture)),
        PreferenceType.Float => PreferenceValue.Of(float.Parse(text, CultureInfo.InvariantCulture)),
        _ => PreferenceValue.Of(text),
    };

    /// <summary>
    /// Switches on the value's own type, so an entry goes in through the setter that records that
    /// type.
    /// </summary>
    private static void Put(IPreferenceStore store, string key, PreferenceValue value)
    {
        switch (value.Type)
        {
            case PreferenceType.Int: store.SetInt(key, value.Int); break;
            case PreferenceType.Float: store.SetFloat(key, value.Float); break;
            default: store.SetString(key, value.String); break;
        }
    }

    /// <summary>
    /// Gives text so that one expected column serves all three types; a float 7 prints as "7",
    /// without a decimal point.
    /// </summary>
    private static string Read(IPreferenceStore store, PreferenceType type, string key) => type switch
    {
        PreferenceType.Int => store.GetInt(key).ToString(CultureInfo.InvariantCulture),
        PreferenceType.Float => store.GetFloat(key).ToString(CultureInfo.InvariantCulture),
        _ => store.GetString(key),
    };
}
