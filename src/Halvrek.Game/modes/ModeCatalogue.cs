using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Modes.Team;

namespace Halvrek.Game.Modes;

/// <summary>The game's modes, one row each, in the order of their cards; a mode joins the game by its row here.</summary>
public static class ModeCatalogue
{
    /// <summary>The modes the game ships with; the campaign is what the autopilot falls back to, since it opens the others.</summary>
    public static readonly ModeTable Standard =
        new([RoyaleMode.Entry, CampaignMode.Entry, TeamMode.Entry, HorrorMode.Entry], fallback: CampaignMode.Entry);
}
