namespace Halvrek.Engine.Storage;

/// <summary>
/// Typed key-value store of the game's persistent values. Reads of absent keys give 0, 0.0 or "".
/// A read of another type than the one stored converts numbers (an int read as float gives its value,
/// a float read as int truncates toward zero); a string read as a number gives 0 and a number read as
/// a string gives "".
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key);
    float GetFloat(string key);
    string GetString(string key);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);

    /// <summary>Called by the engine at the end of every frame: a store that persists starts writing what changed.</summary>
    void EndFrame();

    /// <summary>The line the player should see while saving fails ("Progress can't be saved: …"); null while all is well.</summary>
    string? SaveNotice { get; }

    /// <summary>Persists everything written so far and waits until it is on disk (used at quit).</summary>
    void Flush();

    /// <summary>True when the store opened holding entries from an earlier run; false for a new one.</summary>
    bool OpenedWithEntries { get; }

    /// <summary>
    /// Keeps a dated copy of the file the store was opened from, as it was then, so what the game repairs can still be
    /// recovered by hand; returns what became of it in words for a log line.
    /// </summary>
    string KeepCopyOfOpenedFile();
}
