using System.Globalization;
using Halvrek.Game.Content;

namespace Halvrek.Game.Core;

/// <summary>How far the player has come: the stored count of levels completed in order, per mode number.</summary>
public static class CampaignProgress
{
    /// <summary>Campaign levels on offer; higher numbers are never shown.</summary>
    public const int LevelCount = CampaignLevels.Count;

    /// <summary>What follows the mode number in a progress key.</summary>
    public const string CompletedLevelsSuffix = "_completedLevels";

    /// <summary>The key of a mode's progress, for example "1_completedLevels".</summary>
    public static string CompletedLevelsKey(int mode) => mode.ToString(CultureInfo.InvariantCulture) + CompletedLevelsSuffix;

    public static int CompletedLevels(int mode) => GameConfiguration.GetGameIntegerGameValue(CompletedLevelsKey(mode));

    /// <summary>Campaign levels completed; 0 when nothing was stored.</summary>
    public static int CompletedCampaignLevels => CompletedLevels(ModeNumbers.Campaign);
}
