using System.Diagnostics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Ui;

/// <summary>
/// Finds the TrueType font to draw text with: the one that travels with the game, else one on the machine through
/// fontconfig's fc-match, started without a shell.
/// </summary>
public static class FontLocator
{
    /// <summary>The font beside the game's files (the build copies it there), or null when it is missing.</summary>
    public static string? Bundled()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans-Bold.ttf");
        return IsLoadable(path) ? path : null;
    }

    /// <summary>Patterns tried in order: a bold sans for the game's look, then any sans.</summary>
    public static readonly string[] Patterns = ["sans-serif:bold", "sans-serif", "DejaVu Sans:bold"];

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>The first font file the patterns find that the font loader can read, or null.</summary>
    public static string? Find(Func<string, string?> match)
    {
        foreach (var pattern in Patterns)
        {
            var path = match(pattern);
            if (IsLoadable(path)) return path;
        }
        return null;
    }

    /// <summary>True for an existing .ttf or .otf file (the formats the loader reads).</summary>
    public static bool IsLoadable(string? path) =>
        !string.IsNullOrWhiteSpace(path) && File.Exists(path) &&
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    /// <summary>Asks fc-match for the file of <paramref name="pattern"/>; null when fontconfig is missing or fails.</summary>
    public static string? FcMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(Timeout))
            {
                process.Kill();
                return null;
            }
            return process.ExitCode == 0 ? output.Result.Trim() : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Info($"fontconfig is not available ({ex.Message}).");
            return null;
        }
    }
}
