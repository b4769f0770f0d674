using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Modes.Team;

namespace Halvrek.Game.Scenes;

/// <summary>The match scenes "Game1" to "Game3", one per campaign map: the campaign's scene, which the team match shares on its maps.</summary>
public static class MapMatchScenes
{
    public static void Build(int n) => CampaignScene.Build(n, TeamScene.GuestOn(n));
}
