using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Tests.Storage;

/// <summary>A fresh data directory per test, removed afterwards.</summary>
public sealed class TempDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("halvrek-test-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The names of the files in the directory, sorted.</summary>
    public IReadOnlyList<string> Names() =>
        Directory.EnumerateFileSystemEntries(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal).ToList()!;

    /// <summary>Reads a preference file straight from disk, failing the test if it does not parse.</summary>
    internal MemoryPreferenceStore ReadPreferences(string name = "prefs.json")
    {
        using var stream = System.IO.File.OpenRead(File(name));
        Assert.True(PreferenceJson.TryDecode(stream, out var entries, out var problem), $"{name}: {problem}");
        return new MemoryPreferenceStore(entries);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
