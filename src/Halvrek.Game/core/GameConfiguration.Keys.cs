/*
 * Names the strings under which settings, counts and choices sit in the preference store. The
 * accessors of GameConfiguration take such a key and pass reads to SaneStoredValues, whose
 * switches match several of these names to pick a range or fallback; those patterns need
 * compile-time constants, so the fields must stay const. Keys of campaign progress are built in
 * CampaignProgress instead.
 */
using Halvrek.Kit;

namespace Halvrek.Game.Core;

// The names and key strings are fixed by stored data and callers: do not rename them.
public sealed partial class GameConfiguration
{
    public const string gameCashKey = "coin";
    /// <summary>
    /// Shares the string "coin" with gameCashKey, so cash and gold are one balance: the 500 written
    /// on the first run reads back under both names.
    /// </summary>
    public const string gameGoldKey = gameCashKey;
    /// <summary>
    /// Counts from 1; once stored, a value outside 1 to LevelCount is clamped on reading, so 0
    /// reads as 1.
    /// </summary>
    public const string gameSelectedLevelKey = "selectedLevel";
    public const string gameSoundKey = "sound";
    public const string gameMusicKey = "music";
    /// <summary>
    /// Holds a weapon's weaponIndex, its slot in the player's list, not its catalogue position.
    /// </summary>
    public const string gameSelectedWeapon = "selectedWeapon";
    public const string gameMedicalKit = "medicalKit";
    public const string gameGrenade = KitKeys.GrenadeCount;
    public const string gameHeadShotsKey = KitKeys.HeadShots;
    public const string gameKillsKey = KitKeys.TotalKills;
    public const string gamePlayerIcon = "playerIcon";
    public const string gamePlayerNameKey = "playerName";
    /// <summary>
    /// Holds a ModeNumbers value, not a GameModes one: 2 means team deathmatch here, while
    /// GameModes.Assault is 2.
    /// </summary>
    public const string gameModeKey = "gameMode";
    public const string gameSelectedPlayerAvatar = "gameSelectedPlayerAvatar";
    public const string gameQualityKey = "quality";
    public const string gameSensitivityKey = "sensitivity";
    public const string gamePlayerPerksPoints = "perksPoints";
    public const string gamePlayerTotalPerkPoints = "totalPerkPoints";
    public const string gamePlayerLevel = "playerLevel";
    public const string gameLevelMinimumReward = "levelMinimumReward";
    public const string fromGameplayKey = "fromGamePlay";
    public const string gameAutoShootKey = KitKeys.AutoShoot;
    public const string gameAimAsistKey = "aimAsist";
    public const string gamePlayerAgeKey = "playerAge";
    public const string gamePlayerGenderKey = "playerGender";
    public const string gamePlayerCountryKey = "playerCountry";

    // Declared for the stored vocabulary; nothing reads or writes them yet.
    public const string gameLevelKey = "level";
    public const string gameSelectedEnvironment = "selectedEnv";
    /// <summary>
    /// RangeOf has no case for this key, so its integer reads unclamped, unlike gameKillsKey, which
    /// stops at 0.
    /// </summary>
    public const string gameBossKillsKey = "bossKills";
    public const string gameTDMOpenentKey = "tdmOpenent";
    public const string gameInitialStoryKey = "initialStory";
    public const string gameProfileScreenKey = "profileScreen";
    public const string gameDailyRewardScreen = "dailyRewards";
    /// <summary>
    /// Lacks the "_completedLevels" ending, so the progress range does not apply.
    /// </summary>
    public const string gameLevel5CompletedKey = "level5Completed";
    public const string gamePlayerTalentsKey = "playerTalents";
    public const string gamePlayerTalentRank = "talentsRank";
    public const string gamePlayerKillsRank = "killsRank";
    public const string gamePlayerHSRank = "hsRank";
    public const string gameTreasureBankKey = "treasureBank";
    public const string gameLevelPP = "levelPP";
    public const string gameTotalTDMMatches = "totalTDM";
    public const string gameTotalTDMWins = "tdm_Wins";
    public const string gameTotalTDMLost = "tdm_Lost";
    public const string gameTotalVsMatches = "totalVs";
    public const string gameTotalVsWins = "Vs_Wins";
    public const string gameTotalVsLost = "Vs_Lost";
    public const string gamePlayerRegion = "playerRegion";
    public const string gameSelectedCampanion = "selectedCampanion";
    public const string gameSuperPowerKeys = "superPower";
    public const string gamePlayerDeaths = "playerDeath";
    public const string gameTeamsRoundKey = "roundsKey";
    public const string gameTeamAWinRound = "winsA";
    public const string gameTeamBWinRound = "winsB";
}
