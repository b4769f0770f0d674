namespace Halvrek.Engine.Physics;

/// <summary>Refuses unusable numbers given to component settings, logging why and what value stays.</summary>
internal static class SettingCheck
{
    /// <summary>True for a finite positive value (or zero when allowed).</summary>
    public static bool Positive(Component owner, string setting, float value, float kept, bool zeroAllowed = false)
    {
        if (float.IsFinite(value) && (value > 0f || (zeroAllowed && value == 0f))) return true;
        Log.Error($"{owner}: {setting} must be {(zeroAllowed ? "zero or positive" : "positive")} and finite, not {value}; keeping {kept}.");
        return false;
    }

    /// <summary>True for a value within [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static bool Within(Component owner, string setting, float value, float min, float max, float kept)
    {
        if (value >= min && value <= max) return true;
        Log.Error($"{owner}: {setting} runs from {min} to {max}, not {value}; keeping {kept}.");
        return false;
    }
}
