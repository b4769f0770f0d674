using System.Globalization;
using Halvrek.Game.Content;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Daily;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tour;

/// <summary>The stored values a tour stop starts from, written whatever an earlier stop or run left in the store.</summary>
public static class TourStates
{
    public const int FirstRunCoins = 500;

    /// <summary>The store's entry of the AK47, the weapon the tour buys.</summary>
    public const int Ak47Entry = 3;

    /// <summary>A first visit: the daily bonus never claimed, the profile not yet seen, no difficulty chosen, a first run's coins and weapons.</summary>
    public static void FirstVisit()
    {
        Common(FirstRunCoins);
        DifficultyChosen(false);
        GameConfiguration.SetStringGameKeyValue(DailyRewards.LAST_REWARD_TIME, "");
        GameConfiguration.SetintegerGameValue(DailyRewards.LAST_REWARD, 0);
        GameConfiguration.SetintegerGameValue(UIMain.ProfileShownKey, 0);
        GameConfiguration.SetStringGameKeyValue(GameConfiguration.gamePlayerNameKey, "Player");
        GameConfiguration.SetintegerGameValue(GameConfiguration.gamePlayerIcon, 0);
    }

    /// <summary>
    /// A player back after the first visit: today's bonus claimed a moment ago, the profile "Kestrel" with the
    /// fourth avatar, the easiest difficulty chosen and the first match's controls seen, <paramref name="coins"/> coins and
    /// <paramref name="completedLevels"/> campaign levels done.
    /// </summary>
    public static void Returning(int coins = FirstRunCoins, int completedLevels = 0)
    {
        Common(coins);
        DifficultyChosen(true);
        GameConfiguration.SetStringGameKeyValue(DailyRewards.LAST_REWARD_TIME, DateTimeOffset.Now.ToString(DailyRewards.FMT, CultureInfo.InvariantCulture));
        GameConfiguration.SetintegerGameValue(DailyRewards.LAST_REWARD, 1);
        GameConfiguration.SetintegerGameValue(UIMain.ProfileShownKey, 1);
        GameConfiguration.SetintegerGameValue(Player.ControlsHint.ShownKey, 1);
        GameConfiguration.SetStringGameKeyValue(GameConfiguration.gamePlayerNameKey, "Kestrel");
        GameConfiguration.SetintegerGameValue(GameConfiguration.gamePlayerIcon, 3);
        GameConfiguration.SetintegerGameValue(CampaignProgress.CompletedLevelsKey(ModeNumbers.Campaign), completedLevels);
    }

    /// <summary>The stored mode and level of a campaign match, taken on with the AK47 bought in the store.</summary>
    public static void CampaignLevel(int level)
    {
        Returning();
        Owns(Ak47Entry, owned: true);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedWeapon, WeaponCatalogue.Create()[Ak47Entry].weaponIndex);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.Campaign);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedLevelKey, level);
    }

    /// <summary>The easiest difficulty, chosen already or still to be asked for on the first way into a match.</summary>
    public static void DifficultyChosen(bool chosen)
    {
        GameConfiguration.SetintegerGameValue(Difficulty.Key, DifficultyLevels.Recruit);
        GameConfiguration.SetintegerGameValue(Difficulty.OfferedKey, chosen ? 1 : 0);
    }

    /// <summary>No stored mode: a scene with a match controller but no mode records (the arena) stays as built.</summary>
    public static void NoMode() => GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, 0);

    /// <summary>Owns or disowns the store's weapon number <paramref name="entry"/> (in store order).</summary>
    public static void Owns(int entry, bool owned) =>
        GameConfiguration.SetintegerGameValue(WeaponCatalogue.Create()[entry].WeaponName, owned ? 1 : 0);

    /// <summary>The access settings a stop shows: the normal palette, no captions and both sizes at 100 % unless asked.</summary>
    public static void Access(ColourVision vision = ColourVision.Normal, bool captions = false, float hudScale = 1f)
    {
        AccessSettings.Vision = vision;
        AccessSettings.SoundCaptions = captions;
        AccessSettings.HudScale = hudScale;
        AccessSettings.TextScale = 1f;
    }

    /// <summary>The crosshair a stop shows: the cross with a dot at its normal size in the palette's colour.</summary>
    public static void StandardCrosshair()
    {
        PlayerSettings.CrosshairStyle = Player.CrosshairStyle.CrossAndDot;
        PlayerSettings.CrosshairSize = 1f;
        PlayerSettings.CrosshairColourIndex = 0;
    }

    private static void Common(int coins)
    {
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameCashKey, coins);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedWeapon, 1);
        PlayerSettings.ShowFrameRate = false;
        Access();
        StandardCrosshair();
        for (var entry = 2; entry < WeaponCatalogue.Count; entry++) Owns(entry, owned: false);
    }
}
