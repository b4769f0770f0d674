namespace Halvrek.Engine.Storage;

/// <summary>
/// Finds the folder that holds the player's preferences, the log and the instance lock.
/// Order: the command-line value, then <c>HALVREK_DATA_DIR</c>, then <c>$XDG_DATA_HOME/halvrek</c>,
/// then <c>~/.local/share/halvrek</c>. Empty variables count as unset and a relative <c>XDG_DATA_HOME</c>
/// is ignored, as the XDG base-directory rules ask.
/// </summary>
public static class DataDirectory
{
    /// <summary>The variable that overrides the default location.</summary>
    public const string OverrideVariable = "HALVREK_DATA_DIR";

    /// <summary>Finds the folder using the process environment and creates it.</summary>
    public static string Resolve(string? commandLineDir) => Resolve(commandLineDir, Environment.GetEnvironmentVariable);

    /// <summary>
    /// Finds the folder using <paramref name="environment"/> for variable look-ups and creates it, for its owner
    /// alone (a folder that exists keeps the rights its owner gave it).
    /// </summary>
    /// <exception cref="IOException">The folder cannot be created; the reason is logged too.</exception>
    public static string Resolve(string? commandLineDir, Func<string, string?> environment)
    {
        var directory = Locate(commandLineDir, environment);
        try
        {
            if (Directory.Exists(directory)) return directory;
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(directory);
            else
            {
                Directory.CreateDirectory(directory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                // The umask may have taken bits away from the owner; set the mode exactly.
                File.SetUnixFileMode(directory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            return directory;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var message = $"Could not create the data directory {directory}: {e.Message}";
            Log.Error(message);
            throw new IOException(message, e);
        }
    }

    /// <summary>Chooses the folder without touching the disk; the result is an absolute path.</summary>
    public static string Locate(string? commandLineDir, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(commandLineDir)) return Path.GetFullPath(commandLineDir);

        var overridden = environment(OverrideVariable);
        if (!string.IsNullOrEmpty(overridden)) return Path.GetFullPath(overridden);

        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)) return Path.Combine(dataHome, "halvrek");

        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "halvrek");
    }
}
