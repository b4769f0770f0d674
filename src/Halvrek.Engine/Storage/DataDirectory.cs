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
    /// <exception cref="IOException">The folder cannot be created, or the override names none; the reason is logged too.</exception>
    public static string Resolve(string? commandLineDir, Func<string, string?> environment)
    {
        if (string.IsNullOrEmpty(commandLineDir) && environment(OverrideVariable) is { Length: > 0 } overridden && string.IsNullOrWhiteSpace(overridden))
            throw Logged($"{OverrideVariable} holds only blanks; name a folder in it or leave it unset.");
        var directory = Locate(commandLineDir, environment);
        try
        {
            CreateForOwner(directory);
            return directory;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Logged($"Could not create the data directory {directory}: {e.Message}", e);
        }
    }

    private static IOException Logged(string message, Exception? cause = null)
    {
        Log.Error(message);
        return new IOException(message, cause);
    }

    /// <summary>Creates <paramref name="directory"/> when it is missing, and every folder made on the way, for its owner alone.</summary>
    public static void CreateForOwner(string directory)
    {
        if (!Directory.Exists(directory)) Create(directory);
    }

    // Every folder made on the way is the owner's alone too: a folder above open to others would let them swap the data folder.
    private static void Create(string directory)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(directory);
            return;
        }
        var parent = Path.GetDirectoryName(directory);
        if (parent != null && !Directory.Exists(parent)) Create(parent);
        Directory.CreateDirectory(directory, OwnerOnly);
        // The umask may have taken bits away from the owner; set the mode exactly.
        File.SetUnixFileMode(directory, OwnerOnly);
    }

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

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
