using Halvrek.Game.Core;
using Halvrek.Game.Modes;

namespace Halvrek.Desktop.Cli;

/// <summary>What --mode accepts: the autoplay names of the game's mode table.</summary>
internal static class ModeOption
{
    private static ModeTable Table => ModeCatalogue.Standard;

    /// <summary>The names as the usage line shows them: "a|b|c".</summary>
    public static string Choices => string.Join('|', Table.AutoplayNames);

    /// <summary>The names in words, the default marked: "a, b (the default) or c".</summary>
    public static string InWords
    {
        get
        {
            var names = Table.Rows.Select(row => row == Table.Fallback ? row.AutoplayName + " (the default)" : row.AutoplayName).ToList();
            return names.Count < 2 ? string.Concat(names) : string.Join(", ", names[..^1]) + " or " + names[^1];
        }
    }

    /// <summary>Null when <paramref name="value"/> names a mode; otherwise the error to report.</summary>
    public static string? Check(string value) =>
        Table.ByAutoplayName(value) != null ? null : $"--mode needs one of {string.Join(", ", Table.AutoplayNames)}, not '{value}'";
}
