/*
 * Names stored values and adds to integer ones by reading the current engine's preference store
 * and writing the sum back.
 */
using Halvrek.Engine.Storage;

namespace Halvrek.Kit;

using Engine = Halvrek.Engine.Engine;

/// <summary>The stored values the kit reads and writes.</summary>
public static class KitKeys
{
    /// <summary>
    /// The aim test counts only 1 as on.
    /// </summary>
    public const string AutoShoot = "autoShoot";
    public const string GrenadeCount = "grenadeCount";
    public const string HeadShots = "headShots";
    public const string TotalKills = "totalKills";

    public static IPreferenceStore Store => Engine.Current.Preferences;

    public static void Add(string key, int amount) => Store.SetInt(key, Store.GetInt(key) + amount);
}
