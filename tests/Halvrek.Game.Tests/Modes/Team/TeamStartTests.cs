/*
 * Boots a match with the controller's test mode set to the team entry and checks that squads,
 * flag, mode and stored mode number are all filled in without a roster.
 */
using Halvrek.Game.Core;
using Halvrek.Game.Modes.Team;
using static Halvrek.Game.Tests.Match.ControllerFixture;

namespace Halvrek.Game.Tests.Modes.Team;

public class TeamStartTests
{
    [Fact]
    public void A_test_start_of_the_team_match_hands_both_squads_the_same_five_members_and_the_team_match_starts_with_them()
    {
        using var host = Load(setUp: c => c.testMode = TeamMode.Entry);

        Assert.True(GameConfiguration.isTDM);
        Assert.Equal(["1", "2", "3", "4", "5"], GameConfiguration.squadAData.Select(m => m.name));
        Assert.Equal(GameConfiguration.squadAData, GameConfiguration.squadBData);
        Assert.Equal(GameModes.TDM, Controller.currentMode);
        // Same demands the very object, so an equal copy would fail.
        Assert.Same(GameConfiguration.squadAData, Controller.squadAData);
        Assert.Equal(ModeNumbers.Team, host.Preferences.GetInt(GameConfiguration.gameModeKey));
    }
}
