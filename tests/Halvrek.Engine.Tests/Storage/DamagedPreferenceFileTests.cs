using System.Text.RegularExpressions;
using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

public partial class DamagedPreferenceFileTests
{
    private const string Sound = """{"version":1,"entries":{"coin":{"int":7}}}""";

    [GeneratedRegex(@"\.damaged-\d{8}T\d{6}Z$")]
    private static partial Regex DamagedSuffix();

    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"entries":{"coin":{"in""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"entries":{"coin":{"int":7}}}""")]
    [InlineData("""{"version":2,"entries":{"coin":{"int":7}}}""")]
    [InlineData("""{"version":1,"entries":{"coin":{"int":"7"}}}""")]
    [InlineData("""{"version":1,"entries":{"coin":{"int":7,"float":7}}}""")]
    [InlineData("""{"version":1,"entries":{"coin":7}}""")]
    public void A_damaged_file_is_set_aside_with_a_log_line_and_the_backup_takes_its_place(string damaged)
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json"), damaged);
        File.WriteAllText(dir.File("prefs.json.bak"), Sound);
        using var log = Log.Capture();

        using (var store = new FilePreferenceStore(dir.Path))
        {
            Assert.Equal(7, store.GetInt("coin"));
            var aside = Assert.Single(DamagedFiles(dir));
            Assert.Equal(damaged, File.ReadAllText(aside));
            var error = Assert.Single(log.Errors);
            Assert.StartsWith($"Preference file {store.FilePath} is damaged (", error);
            Assert.EndsWith($"; it was moved to {aside}.", error);
        }

        Assert.Equal(7, dir.ReadPreferences().GetInt("coin"));
    }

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
        Assert.Equal(expected.Order(StringComparer.Ordinal), DamagedFiles(dir).Select(File.ReadAllText).Order(StringComparer.Ordinal));
        Assert.Equal(backup is null ? 1 : 2, log.Errors.Count);
        Assert.Contains("Starting with empty preferences, as on a first run.", log.Lines);
    }

    [Fact]
    public void A_missing_file_beside_a_sound_backup_restores_the_backup()
    {
        using var dir = new TempDirectory();
        File.WriteAllText(dir.File("prefs.json.bak"), Sound);

        using var store = new FilePreferenceStore(dir.Path);

        Assert.Equal(7, store.GetInt("coin"));
        Assert.Empty(DamagedFiles(dir));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_gets_its_own_name()
    {
        using var dir = new TempDirectory();
        var now = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        var first = PreferenceFiles.DamagedName(dir.File("prefs.json"), now);
        File.WriteAllText(first, "");

        var second = PreferenceFiles.DamagedName(dir.File("prefs.json"), now);

        Assert.Equal(dir.File("prefs.json.damaged-20250304T050607Z"), first);
        Assert.Equal(first + "-2", second);
    }

    private static List<string> DamagedFiles(TempDirectory dir) =>
        Directory.EnumerateFiles(dir.Path).Where(p => DamagedSuffix().IsMatch(p)).ToList();
}
