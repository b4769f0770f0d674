using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Demos;

/// <summary>The scenes a match is played in: a recording runs from the load of one to the next load.</summary>
public static class MatchScenes
{
    public static bool Contains(string scene)
    {
        if (scene is GameScenes.BattleRoyale or GameScenes.MonsterMode) return true;
        for (var n = 1; n <= CampaignMaps.Count; n++)
            if (scene == GameScenes.Game(n)) return true;
        return false;
    }
}
