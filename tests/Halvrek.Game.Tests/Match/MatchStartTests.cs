/*
 * Loads the controller fixture with a stored mode and level, then checks what the controller chose
 * on its first frame. The outcome is read from the controller's state, from the recorded analytics
 * events or from the captured log. Whatever has to influence or observe the start, such as the
 * scripted services, the log capture or a leftover flag, must be in place before that frame runs.
 */
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Tests.Services.Scripted;
using static Halvrek.Game.Tests.Match.ControllerFixture;

namespace Halvrek.Game.Tests.Match;

public class MatchStartTests
{
    private const string IntegrationMissing = "Integration Manager instance is not present in scene.";

    /// <summary>
    /// Level 4 is stored in each case, which is why the campaign's event names it. A null event
    /// means that nothing may be reported.
    /// </summary>
    [Theory]
    [InlineData(ModeNumbers.Campaign, GameModes.Assault, 1, "Game_Level_4_Started.")]
    [InlineData(ModeNumbers.Team, GameModes.TDM, 2, "Squad_mode_Started.")]
    [InlineData(ModeNumbers.Horror, GameModes.Horror, 6, "Game_Monster_Mode_Started.")]
    [InlineData(ModeNumbers.BattleRoyale, GameModes.BattleRoyale, 7, "Game_BattleRoyale_Mode_Started.")]
    [InlineData(0, GameModes.none, 0, null)]
    [InlineData(3, GameModes.none, 0, null)]
    [InlineData(ModeNumbers.Unreported, GameModes.none, 0, null)]
    public void The_stored_mode_picks_the_match_and_its_start_event(int stored, GameModes mode, int index, string? startEvent)
    {
        using var services = new ScriptedServices();
        using var host = Load(mode: stored, level: 4, withIntegration: true);

        Assert.Equal(mode, Controller.currentMode);
        Assert.Equal(index, Controller.currentModeIndex);
        // The whole list is compared, so an extra or repeated event fails as well.
        Assert.Equal(startEvent == null ? [] : [startEvent], services.MemoryAnalytics.Events);
    }

    [Fact]
    public void The_campaign_plays_the_stored_level_from_a_generic_start_point()
    {
        using var host = Load(mode: 1, level: 4);

        Assert.Equal(4, Controller.currentLevelIndex);
        // Stored levels count from 1 and the array from 0, so level 4 is entry 3.
        Assert.Same(Controller.gameModes[1].levels[3], Controller.currentLevel);
        // The fixture's levels are built without a start position, so this one must have been
        // filled in from the generic points.
        Assert.Same(Controller.genericLevelStartPoints[0], Controller.currentLevel!.startPosition);
        Assert.True(Controller.isGameStarted);
    }

    [Theory]
    [InlineData(ModeNumbers.Campaign, true)]
    [InlineData(ModeNumbers.Team, true)]
    [InlineData(ModeNumbers.Horror, true)]
    [InlineData(ModeNumbers.BattleRoyale, false)]
    public void Without_the_integration_component_only_the_battle_royale_starts_without_saying_so(int stored, bool logged)
    {
        // The capture has to begin before Load, because the message is written during the start
        // itself.
        using var log = Log.Capture();
        using var host = Load(mode: stored);

        Assert.Equal(logged ? 1 : 0, log.Count(IntegrationMissing));
    }

    [Fact]
    public void A_campaign_start_clears_the_team_flag_a_team_match_left()
    {
        // The flag is set while the scene is being built, after the host has started and before
        // the controller's first frame, so only the campaign start can be what clears it.
        using var host = Load(mode: 1, level: 1, setUp: _ => GameConfiguration.isTDM = true);

        Assert.False(GameConfiguration.isTDM);
        Assert.False(Controller.AssignsTargets);
    }

    [Fact]
    public void A_stored_level_beyond_the_campaign_is_logged_and_the_last_level_is_played()
    {
        using var log = Log.Capture();
        using var host = Load(mode: 1, level: 9);

        // The fixture has four levels, so a stored 9 is brought down to 4.
        Assert.Equal(4, Controller.currentLevelIndex);
        Assert.Contains("There is no campaign level 9; level 4 of 4 is played.", log.Errors);
    }
}
