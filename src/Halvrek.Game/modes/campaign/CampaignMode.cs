using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Maps;
using Halvrek.Game.Scenes.Menu;

namespace Halvrek.Game.Modes.Campaign;

/// <summary>
/// The campaign's row of the mode table: sixty levels on the three maps, chosen on the level selection. Its map
/// scenes also carry the team match's wiring, which plays on the same maps.
/// </summary>
public static class CampaignMode
{
    public static readonly ModeEntry Entry = new()
    {
        Number = ModeNumbers.Campaign,
        GameMode = GameModes.Assault,
        Name = "Campaign",
        Card = new("CAMPAIGN", "Sixty levels of enemy waves, bosses and rewards.", MenuArt.Campaign, ModeUnlock.Open, UIScreenType.Level_Selection),
        AutoplayName = "campaign",
        Scenes = [.. Enumerable.Range(1, CampaignMaps.Count).Select(n => new ModeScene(GameScenes.Game(n), () => MapMatchScenes.Build(n)))],
        SceneToPlay = () => GameScenes.Game(MapOfLevel(GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameSelectedLevelKey))),
        Events = new("Game_Level_{0}_Started.", "Game_Level_{0}_Completed.", "Game_Level_{0}_Failed."),
        TourStops = () => [.. CampaignTourStops.InPlay(), .. CampaignTourStops.MissionEnd()],
        Start = c => c.StartCampaign(),
    };

    /// <summary>Levels 1 to 3 have a map of their own; later ones cycle through the three.</summary>
    private static int MapOfLevel(int level)
    {
        if (level < 4) return level;
        var map = level % 3;
        return map == 0 ? 3 : map;
    }
}
