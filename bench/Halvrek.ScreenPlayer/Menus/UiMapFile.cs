/*
 * Turns the text file at the given path into a UiState: Read fetches the lines, and Parse, which
 * touches no file, sorts them into plain values and widget boxes. No state is kept between calls,
 * so each Read opens the file anew.
 */
using System.Globalization;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Menus;

/// <summary>Reads the game's --ui-map file: "key TAB value" lines and "widget TAB name TAB x TAB y TAB w TAB h" lines.</summary>
internal sealed class UiMapFile(string path)
{
    public string Path { get; } = path;

    public UiState Read()
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(Path);
        }
        catch (IOException)
        {
            // A file that is missing or busy gives an unknown screen, not an error, so a polling
            // caller just looks again.
            return UiState.Unknown;
        }
        catch (UnauthorizedAccessException)
        {
            return UiState.Unknown;
        }
        return Parse(lines);
    }

    public static UiState Parse(IEnumerable<string> lines)
    {
        var values = new Dictionary<string, string>();
        var widgets = new Dictionary<string, Box>();
        foreach (var line in lines)
        {
            var parts = line.Split('\t');
            // The first widget of a name wins, while a repeated key keeps its last value. A full
            // widget line with a bad number is dropped.
            if (parts[0] == "widget" && parts.Length >= 6 && TryBox(parts.AsSpan(2, 4), out var box)) widgets.TryAdd(parts[1], box);
            else if (parts.Length == 2) values[parts[0]] = parts[1];
        }
        return new UiState(values.GetValueOrDefault("scene", ""), values.GetValueOrDefault("waiting", ""),
            values.GetValueOrDefault("cursor", ""), widgets);
    }

    private static bool TryBox(ReadOnlySpan<string> numbers, out Box box)
    {
        box = default;
        Span<int> n = stackalloc int[4];
        for (var i = 0; i < 4; i++)
            if (!int.TryParse(numbers[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out n[i])) return false;
        box = new Box(n[0], n[1], n[2], n[3]);
        return true;
    }
}
