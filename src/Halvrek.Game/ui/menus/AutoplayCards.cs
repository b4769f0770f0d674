namespace Halvrek.Game.UI.Menus;

/// <summary>Which mode card the menu autopilot presses for the launch's autoplay mode.</summary>
public static class AutoplayCards
{
    /// <summary>
    /// The card of the mode autoplayed as <paramref name="name"/> (the table's fallback when none is named), or the
    /// fallback's while that mode is unknown or still locked (said once in the log, tracked by <paramref name="reported"/>).
    /// </summary>
    public static int CardFor(string? name, int completedCampaignLevels, ref bool reported)
    {
        var table = ModeTable.Current;
        var mode = name == null ? table.Fallback : table.ByAutoplayName(name);
        if (mode != null && mode.Card.Unlock.IsOpenAt(completedCampaignLevels)) return table.CardOf(mode);
        if (!reported) Log.Info(mode == null
            ? $"Autoplay: no mode is called '{name}'; playing the {table.Fallback?.AutoplayName}."
            : $"Autoplay: the {mode.AutoplayName} mode is locked until {mode.Card.Unlock.CampaignLevels} campaign levels are completed " +
              $"({completedCampaignLevels} so far); playing the {table.Fallback?.AutoplayName}.");
        reported = true;
        return table.Fallback is { } fallback ? table.CardOf(fallback) : 0;
    }
}
