namespace Halvrek.Engine.Storage;

/// <summary>The entries would make a preference file over <see cref="PreferenceFiles.SizeLimit"/>, which no start could read back.</summary>
public sealed class PreferencesTooLargeException(long size)
    : IOException($"The preferences would take {size} bytes, more than the {PreferenceFiles.SizeLimit} a preference file may hold.");
