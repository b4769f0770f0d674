namespace Halvrek.Game.Core;

public sealed partial class GameConfiguration
{
    public static string gameCashKey = "coin";
    public static string gameGoldKey = "coin";
    public static string gameSelectedLevelKey = "selectedLevel";
    public static string gameSoundKey = "sound";
    public static string gameMusicKey = "music";
    public static string gameSelectedWeapon = "selectedWeapon";
    public static string gameMedicalKit = "medicalKit";
    public static string gameGrenade = "grenadeCount";
    public static string gameHeadShotsKey = "headShots";
    public static string gameKillsKey = "totalKills";
    public static string gamePlayerIcon = "playerIcon";
    public static string gamePlayerNameKey = "playerName";
    public static string gameModeKey = "gameMode";
    public static string gameSelectedPlayerAvatar = "gameSelectedPlayerAvatar";
    public static string gameQualityKey = "quality";
    public static string gameSensitivityKey = "sensitivity";
    public static string gamePlayerPerksPoints = "perksPoints";
    public static string gamePlayerTotalPerkPoints = "totalPerkPoints";
    public static string gamePlayerLevel = "playerLevel";
    public static string gameLevelMinimumReward = "levelMinimumReward";
    public static string fromGameplayKey = "fromGamePlay";
    public static string gameAutoShootKey = "autoShoot";
    public static string gameAimAsistKey = "aimAsist";
    public static string gamePlayerAgeKey = "playerAge";
    public static string gamePlayerGenderKey = "playerGender";
    public static string gamePlayerCountryKey = "playerCountry";

    // Declared for the stored vocabulary; nothing reads or writes them yet.
    public static string gameLevelKey = "level";
    public static string gameSelectedEnvironment = "selectedEnv";
    public static string gameBossKillsKey = "bossKills";
    public static string gameTDMOpenentKey = "tdmOpenent";
    public static string gameInitialStoryKey = "initialStory";
    public static string gameProfileScreenKey = "profileScreen";
    public static string gameDailyRewardScreen = "dailyRewards";
    public static string gameLevel5CompletedKey = "level5Completed";
    public static string gamePlayerTalentsKey = "playerTalents";
    public static string gamePlayerTalentRank = "talentsRank";
    public static string gamePlayerKillsRank = "killsRank";
    public static string gamePlayerHSRank = "hsRank";
    public static string gameTreasureBankKey = "treasureBank";
    public static string gameLevelPP = "levelPP";
    public static string gameTotalTDMMatches = "totalTDM";
    public static string gameTotalTDMWins = "tdm_Wins";
    public static string gameTotalTDMLost = "tdm_Lost";
    public static string gameTotalVsMatches = "totalVs";
    public static string gameTotalVsWins = "Vs_Wins";
    public static string gameTotalVsLost = "Vs_Lost";
    public static string gamePlayerRegion = "playerRegion";
    public static string gameSelectedCampanion = "selectedCampanion";
    public static string gameSuperPowerKeys = "superPower";
    public static string gamePlayerDeaths = "playerDeath";
    public static string gameTeamsRoundKey = "roundsKey";
    public static string gameTeamAWinRound = "winsA";
    public static string gameTeamBWinRound = "winsB";
}
