namespace Halvrek.Engine.Storage;

/// <summary>A store that lives in memory only: the headless host's default, and the base of the file store.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    public MemoryPreferenceStore() { }

    public MemoryPreferenceStore(IEnumerable<KeyValuePair<string, PreferenceValue>> initial)
    {
        foreach (var (key, value) in initial) values[key] = value;
        OpenedWithEntries = values.Count > 0;
    }

    public bool OpenedWithEntries { get; }

    public virtual string KeepCopyOfOpenedFile() => "no copy was kept, as the store lives in memory only";

    /// <summary>Raised after every write, with the key written.</summary>
    protected virtual void OnChanged(string key) { }

    public int GetInt(string key) => values.TryGetValue(key, out var v) ? v.AsInt() : 0;
    public float GetFloat(string key) => values.TryGetValue(key, out var v) ? v.AsFloat() : 0f;
    public string GetString(string key) => values.TryGetValue(key, out var v) ? v.AsString() : "";
    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));
    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    /// <summary>The stored entries in key order, for writers and tests.</summary>
    public IReadOnlyList<KeyValuePair<string, PreferenceValue>> Snapshot() =>
        values.OrderBy(kv => kv.Key, StringComparer.Ordinal).ToList();

    public bool TryGet(string key, out PreferenceValue value) => values.TryGetValue(key, out value);

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
        OnChanged(key);
    }

    /// <summary>Memory cannot fail to save.</summary>
    public virtual string? SaveNotice => null;

    public virtual void EndFrame() { }
    public virtual void Flush() { }
    public virtual void Dispose() { GC.SuppressFinalize(this); }
}
