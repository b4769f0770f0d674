using System.Text.RegularExpressions;

namespace Halvrek.Desktop.Crash;

/// <summary>
/// Takes out of a text what would say whose machine it came from: the home folder's path becomes "~", the user's
/// and the machine's names become placeholders (as whole words only, so a short name does not eat other words).
/// </summary>
public sealed class PersonalData(string home, string userName, string machineName)
{
    public const string UserPlaceholder = "<user>";
    public const string MachinePlaceholder = "<machine>";

    /// <summary>This user's and machine's, the home folder as <paramref name="environment"/> gives it (HOME).</summary>
    public static PersonalData Of(Func<string, string?> environment) =>
        new(environment("HOME") is { Length: > 0 } home ? home : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.UserName, Environment.MachineName);

    public string Scrub(string text)
    {
        // The home path goes first: it usually holds the user name, which would otherwise leave "/home/<user>".
        var homePath = home.TrimEnd('/', '\\');
        if (homePath.Length > 0) text = Regex.Replace(text, $@"{Regex.Escape(homePath)}(?![\w.-])", "~");
        text = ReplaceWord(text, userName, UserPlaceholder);
        return ReplaceWord(text, machineName, MachinePlaceholder);
    }

    private static string ReplaceWord(string text, string word, string placeholder) =>
        string.IsNullOrWhiteSpace(word) ? text : Regex.Replace(text, $@"(?<![\w.-]){Regex.Escape(word)}(?![\w-])", placeholder);
}
