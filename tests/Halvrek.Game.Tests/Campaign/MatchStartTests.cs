/*
 * Checks which match the controller starts from the stored mode and level, and what it reports
 * while doing so. Load, from the fixture, brings up a host with the given preferences, and the
 * tests then read the controller, the static game configuration, the log or the recorded analytics
 * events. Whatever must be in place at the start, such as a log capture or a left-over flag, is
 * set up before or through Load.
 */
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Tests.Services.Scripted;
using static Halvrek.Game.Tests.Campaign.ControllerFixture;

namespace Halvrek.Game.Tests.Campaign;

public class MatchStartTests
{
    /// <summary>
    /// Compared with the log as a whole, so it must match the logged message exactly.
    /// </summary>
    private const string IntegrationMissing = "Integration Manager instance is not present in scene.";

    /// <summary>
    /// Stored values 0, 3 and 5 start no match: the mode is none, the index falls back to 0 and no
    /// event is sent. The 4 in the campaign's event is the stored level.
    /// </summary>
    [Theory]
    [InlineData(1, GameModes.Assault, 1, "Game_Level_4_Started.")]
    [InlineData(2, GameModes.TDM, 2, "Squad_mode_Started.")]
    [InlineData(6, GameModes.Horror, 6, "Game_Monster_Mode_Started.")]
    [InlineData(7, GameModes.BattleRoyale, 7, "Game_BattleRoyale_Mode_Started.")]
    [InlineData(0, GameModes.none, 0, null)]
    [InlineData(3, GameModes.none, 0, null)]
    [InlineData(5, GameModes.none, 0, null)]
    public void The_stored_mode_picks_the_match_and_its_start_event(int stored, GameModes mode, int index, string? startEvent)
    {
        // Created before the host so that the start event is recorded, and disposed after it,
        // since using declarations end in reverse order.
        using var services = new ScriptedServices();
        using var host = Load(mode: stored, level: 4, withIntegration: true);

        Assert.Equal(mode, Controller.currentMode);
        Assert.Equal(index, Controller.currentModeIndex);
        Assert.Equal(startEvent == null ? [] : [startEvent], services.MemoryAnalytics.Events);
    }

    [Fact]
    public void The_campaign_plays_the_stored_level_from_a_generic_start_point()
    {
        using var host = Load(mode: 1, level: 4);

        Assert.Equal(4, Controller.currentLevelIndex);
        // Levels count from 1 and the array from 0, so level 4 is entry 3.
        Assert.Same(Controller.gameModes[1].levels[3], Controller.currentLevel);
        Assert.Same(Controller.genericLevelStartPoints[0], Controller.currentLevel!.startPosition);
        Assert.True(Controller.isGameStarted);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void Without_the_integration_component_only_the_battle_royale_starts_without_saying_so(int stored, bool logged)
    {
        using var log = Log.Capture();
        using var host = Load(mode: stored);

        Assert.Equal(logged ? 1 : 0, log.Count(IntegrationMissing));
    }

    [Fact]
    public void A_campaign_start_clears_the_team_flag_a_team_match_left()
    {
        // The flag is static and outlives a match; setting it here stands for a team match played
        // earlier.
        using var host = Load(mode: 1, level: 1, setUp: _ => GameConfiguration.isTDM = true);

        Assert.False(GameConfiguration.isTDM);
        Assert.False(Controller.IsTeamMatch);
    }

    [Fact]
    public void Test_mode_2_hands_both_squads_the_same_five_members_and_the_team_match_starts_with_them()
    {
        // No mode is passed to Load; the controller's own test fields choose the team match, and
        // the mode is written back to the preferences as 2.
        using var host = Load(setUp: c => (c.isTestMode, c.modeindex) = (true, 2));

        Assert.True(GameConfiguration.isTDM);
        Assert.Equal(["1", "2", "3", "4", "5"], GameConfiguration.squadAData.Select(m => m.name));
        // The two squads are compared by content, but the controller must hold the very same squad
        // A object, not a copy.
        Assert.Equal(GameConfiguration.squadAData, GameConfiguration.squadBData);
        Assert.Equal(GameModes.TDM, Controller.currentMode);
        Assert.Same(GameConfiguration.squadAData, Controller.squadAData);
        Assert.Equal(2, host.Preferences.GetInt(GameConfiguration.gameModeKey));
    }

    [Fact]
    public void A_stored_level_beyond_the_campaign_is_logged_and_the_last_level_is_played()
    {
        // The capture has to be open before Load, because the error is logged during the start.
        using var log = Log.Capture();
        using var host = Load(mode: 1, level: 9);

        Assert.Equal(4, Controller.currentLevelIndex);
        Assert.Contains("There is no campaign level 9; level 4 of 4 is played.", log.Errors);
    }
}
