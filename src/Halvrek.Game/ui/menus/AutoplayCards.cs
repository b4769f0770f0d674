namespace Halvrek.Game.UI.Menus;

/// <summary>Which mode card the menu autopilot presses for the launch's autoplay mode.</summary>
public static class AutoplayCards
{
    /// <summary>
    /// The card of <paramref name="mode"/>, or the campaign's while that mode is still locked (said once in the log,
    /// tracked by <paramref name="lockReported"/>).
    /// </summary>
    public static int CardFor(AutoplayMode mode, int completedCampaignLevels, ref bool lockReported)
    {
        var (card, unlock) = mode switch
        {
            AutoplayMode.Team => (GameModeSelection.TeamDeathmatchCard, GameModeSelection.TeamDeathmatchUnlock),
            AutoplayMode.Royale => (GameModeSelection.BattleRoyaleCard, 0),
            AutoplayMode.Horror => (GameModeSelection.HorrorCard, GameModeSelection.HorrorUnlock),
            _ => (GameModeSelection.CampaignCard, 0),
        };
        if (completedCampaignLevels >= unlock) return card;
        if (!lockReported)
            Log.Info($"Autoplay: the {AutoplayModes.Names[(int)mode]} mode is locked until {unlock} campaign levels are completed " +
                     $"({completedCampaignLevels} so far); playing the campaign.");
        lockReported = true;
        return GameModeSelection.CampaignCard;
    }
}
