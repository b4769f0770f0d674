/*
 * Gives the player's profile as static properties that keep no copy of their own: each read or
 * write goes straight to GameConfiguration under that value's key.
 */
namespace Halvrek.Game.UI.Settings;

/// <summary>The profile's stored values; getting reads the store, setting writes it.</summary>
public static class UserStats
{
    public static string Name
    {
        get => GameConfiguration.GetStringGameKeyValue(GameConfiguration.gamePlayerNameKey);
        set => GameConfiguration.SetStringGameKeyValue(GameConfiguration.gamePlayerNameKey, value);
    }

    /// <summary>
    /// Stored as an integer, unlike the text values around it, so its key has to be read and
    /// written through the integer pair of accessors.
    /// </summary>
    public static int Age
    {
        get => GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gamePlayerAgeKey);
        set => GameConfiguration.SetintegerGameValue(GameConfiguration.gamePlayerAgeKey, value);
    }

    public static string Gender
    {
        get => GameConfiguration.GetStringGameKeyValue(GameConfiguration.gamePlayerGenderKey);
        set => GameConfiguration.SetStringGameKeyValue(GameConfiguration.gamePlayerGenderKey, value);
    }

    public static string Country
    {
        get => GameConfiguration.GetStringGameKeyValue(GameConfiguration.gamePlayerCountryKey);
        set => GameConfiguration.SetStringGameKeyValue(GameConfiguration.gamePlayerCountryKey, value);
    }
}
