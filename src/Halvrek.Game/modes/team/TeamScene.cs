using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Maps;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Modes.Team;

/// <summary>The team room's wiring of a campaign map that also hosts team matches: the clock, the companions and their start points.</summary>
public static class TeamScene
{
    public const float TeamMatchSeconds = 180f;

    public static void Wire(HalvrekController controller, MapLayout layout)
    {
        controller.tdm_MatchTime = TeamMatchSeconds;
        controller.playerCompanions = [CharacterPrefabs.Companion];
        controller.playerTeamStartPoints = [.. layout.TeamStartPoints[0]];
    }
}
