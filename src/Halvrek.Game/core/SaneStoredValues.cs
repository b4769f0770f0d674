using System.Runtime.CompilerServices;
using Halvrek.Engine;
using Halvrek.Engine.Storage;

namespace Halvrek.Game.Core;

/// <summary>
/// Keeps what the game reads from the store usable whatever the file held: a float with a first-run value that is
/// not a finite number reads as that value, counts and progress read inside their range, and adding to a count stops at the
/// integer's limits instead of wrapping round. The stored value itself is left as it is (a hand-edit stays
/// visible); each correction is logged once per store and key.
/// </summary>
public static class SaneStoredValues
{
    /// <summary>The first run's look sensitivity.</summary>
    public const float FirstRunSensitivity = 3f;

    private static readonly ConditionalWeakTable<IPreferenceStore, HashSet<string>> Logged = [];

    public static int Int(IPreferenceStore store, string key)
    {
        var stored = store.GetInt(key);
        var (lowest, highest) = RangeOf(key);
        var usable = Math.Clamp(stored, lowest, highest);
        if (usable != stored && store.HasKey(key)) ReportOnce(store, key, $"The stored \"{key}\" of {stored} is outside {lowest}–{highest}; {usable} is used.");
        return store.HasKey(key) ? usable : stored;
    }

    public static float Float(IPreferenceStore store, string key)
    {
        var stored = store.GetFloat(key);
        if (float.IsFinite(stored) || FirstRunFloat(key) is not { } usable) return stored;
        ReportOnce(store, key, $"The stored \"{key}\" is {stored}, not a number the game can use; {usable} is used.");
        return usable;
    }

    /// <summary>The stored integer plus <paramref name="delta"/>, held at the integer's limits.</summary>
    public static int Add(IPreferenceStore store, string key, int delta)
    {
        var exact = (long)Int(store, key) + delta;
        var sum = (int)Math.Clamp(exact, int.MinValue, int.MaxValue);
        if (sum != exact) ReportOnce(store, key, $"Adding {delta} to \"{key}\" would pass {sum}; it stays at {sum}.");
        return sum;
    }

    private static (int Lowest, int Highest) RangeOf(string key) => key switch
    {
        _ when key.EndsWith(CampaignProgress.CompletedLevelsSuffix, StringComparison.Ordinal) => (0, CampaignProgress.LevelCount),
        GameConfiguration.gameSelectedLevelKey => (1, CampaignProgress.LevelCount),
        GameConfiguration.gameMedicalKit or GameConfiguration.gameGrenade or GameConfiguration.gameHeadShotsKey
            or GameConfiguration.gameKillsKey => (0, int.MaxValue),
        _ => (int.MinValue, int.MaxValue),
    };

    // Floats without a first-run value (a horror save's position, say) are left to their readers, which know
    // what a damaged one means there.
    private static float? FirstRunFloat(string key) => key switch
    {
        GameConfiguration.gameSensitivityKey => FirstRunSensitivity,
        GameConfiguration.gameMusicKey or GameConfiguration.gameSoundKey => 1f,
        _ => null,
    };

    /// <summary>Logs <paramref name="line"/> as an error unless a line about <paramref name="key"/> in this store was logged before.</summary>
    public static void ReportOnce(IPreferenceStore store, string key, string line)
    {
        var keys = Logged.GetOrCreateValue(store);
        lock (keys)
        {
            if (keys.Add(key)) Log.Error(line);
        }
    }
}
