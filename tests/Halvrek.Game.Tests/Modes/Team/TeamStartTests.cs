/*
 * Loads the controller in test mode with mode index 2 and checks that this alone sets up a team
 * match, without a roster handing over the squads.
 */
using Halvrek.Game.Core;
using static Halvrek.Game.Tests.Match.ControllerFixture;

namespace Halvrek.Game.Tests.Modes.Team;

public class TeamStartTests
{
    [Fact]
    public void Test_mode_2_hands_both_squads_the_same_five_members_and_the_team_match_starts_with_them()
    {
        using var host = Load(setUp: c => (c.isTestMode, c.modeindex) = (true, 2));

        Assert.True(GameConfiguration.isTDM);
        Assert.Equal(["1", "2", "3", "4", "5"], GameConfiguration.squadAData.Select(m => m.name));
        Assert.Equal(GameConfiguration.squadAData, GameConfiguration.squadBData);
        Assert.Equal(GameModes.TDM, Controller.currentMode);
        // The controller holds the configuration's own list, so changes made through either show
        // in both.
        Assert.Same(GameConfiguration.squadAData, Controller.squadAData);
        Assert.Equal(ModeNumbers.Team, host.Preferences.GetInt(GameConfiguration.gameModeKey));
    }
}
