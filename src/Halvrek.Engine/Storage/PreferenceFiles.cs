namespace Halvrek.Engine.Storage;

/// <summary>The names of the preference file and its companions in one data directory.</summary>
internal sealed record PreferenceFiles(string Directory)
{
    public const string MainName = "prefs.json";
    public const string TempPattern = MainName + ".tmp-*";

    public string Main { get; } = Path.Combine(Directory, MainName);
    public string Backup { get; } = Path.Combine(Directory, MainName + ".bak");

    /// <summary>A fresh temp name; unique so a writer never opens a half-written file left by a killed one.</summary>
    public string NewTemp() => Path.Combine(Directory, $"{MainName}.tmp-{Guid.NewGuid():N}");

    /// <summary>The name a damaged file is kept under: stamped with the UTC time, numbered if that is taken.</summary>
    public static string DamagedName(string path, DateTime utcNow)
    {
        var stamped = $"{path}.damaged-{utcNow:yyyyMMdd'T'HHmmss'Z'}";
        var candidate = stamped;
        for (var n = 2; File.Exists(candidate) || System.IO.Directory.Exists(candidate); n++) candidate = $"{stamped}-{n}";
        return candidate;
    }
}
