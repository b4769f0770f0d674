/*
 * Checks the desktop lookup tables: that the key map covers the engine's keys one to one, and that
 * the font search skips unusable answers.
 */
using Halvrek.Desktop.Input;
using Halvrek.Desktop.Ui;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

public class DeviceTablesTests
{
    [Fact]
    public void Every_engine_key_is_driven_by_exactly_one_distinct_keyboard_key()
    {
        var mapped = KeyMap.Pairs.Select(p => p.Key).ToList();
        // Both sides are sorted and duplicates are kept, so a key that is missing or mapped twice
        // fails.
        Assert.Equal(Enum.GetValues<Key>().Where(k => k != Key.None).Order(), mapped.Order());
        Assert.Equal(mapped.Count, KeyMap.Pairs.Select(p => p.Device).Distinct().Count());
    }

    [Fact]
    public void Font_lookup_takes_the_first_readable_TrueType_file()
    {
        using var dir = new TempDirectory();
        var bitmap = Path.Combine(dir.Path, "fixed.pcf.gz");
        var regular = Path.Combine(dir.Path, "Sans.ttf");
        File.WriteAllText(bitmap, "");
        File.WriteAllText(regular, "");
        var answers = new Dictionary<string, string?>
        {
            [FontLocator.Patterns[0]] = bitmap,
            [FontLocator.Patterns[1]] = Path.Combine(dir.Path, "missing.ttf"),
            [FontLocator.Patterns[2]] = regular,
        };
        // The third pattern must end the search: the dictionary throws for a pattern it does not
        // hold. The chosen file is empty, so its contents are not examined.
        Assert.Equal(regular, FontLocator.Find(p => answers[p]));
        Assert.Null(FontLocator.Find(_ => null));
    }
}
