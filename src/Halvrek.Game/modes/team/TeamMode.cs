using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Menu;

namespace Halvrek.Game.Modes.Team;

/// <summary>The team deathmatch's row of the mode table: played on the campaign's first two maps after the roster screen.</summary>
public static class TeamMode
{
    public static readonly ModeEntry Entry = new()
    {
        Number = ModeNumbers.Team,
        GameMode = GameModes.TDM,
        Name = "Team Deathmatch",
        Card = new("TEAM DEATHMATCH", "Your squad against theirs, decided on points.", MenuArt.Squads,
            new ModeUnlock(5, "Complete 5 levels of Campaign Mode to unlock this mode."), UIScreenType.Tdm_Teams),
        AutoplayName = "team",
        SceneToPlay = () => GameScenes.Game(GameRandom.Range(1, TeamScene.SceneCount + 1)),
        Events = new("Squad_mode_Started.", "Squad_mode_Complete."),
        TourStops = TeamTourStops.All,
        Start = c => c.StartTeamMatch(),
        TestStart = _ => HalvrekController.HandOverTestSquads(),
    };
}
