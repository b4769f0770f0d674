/*
 * Lets the autopilot work through the menus with no presses from the tests, and checks the weapon,
 * level and mode it takes, where it goes after a result, and that it gets past the consent form
 * and the ad. It is switched on through static fields of GameLaunch; xunit creates a new instance
 * for each case, so the constructor and Dispose set and reset them around it. A test then boots a
 * game and runs it until a condition holds, within a time limit.
 */
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Services.Local;
using Halvrek.Game.Tests.Modes.Campaign;
using Halvrek.Game.Tests.Services;
using Halvrek.Game.UI.Loading;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Menus;

using Scenes = Halvrek.Engine.Scenes;

public sealed class MenuAutopilotTests : IDisposable
{
    public MenuAutopilotTests() => GameLaunch.Autoplay = true;

    public void Dispose()
    {
        // Both fields are static and would otherwise steer the tests that run afterwards.
        GameLaunch.Autoplay = false;
        GameLaunch.AutoplayMode = null;
    }

    /// <summary>
    /// False while no load is under way. "Game1" and "Game3" count as campaign scenes,
    /// "BattleRoyale" and "MonsterMode" do not.
    /// </summary>
    private static bool CampaignLevelAskedFor => Find<UILoading>().asy is { sceneName: var scene } && scene.StartsWith("Game", StringComparison.Ordinal);

    /// <summary>
    /// With 500 coins it takes weapon 2 and spends nothing; with 900 it buys weapon 3 and has 0
    /// left. The next level is completed + 1, so 12 gives 13, but 60 is the last level and stays
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 1, "Game1", 2, 500)]
    [InlineData(12, 500, 13, "Game1", 2, 500)]
    [InlineData(60, 900, 60, "Game3", 3, 0)]
    public void It_takes_the_dearest_weapon_it_owns_or_can_buy_into_the_next_unlocked_level(int completed, int coins, int level, string scene,
        int weapon, int coinsLeft)
    {
        // The space at the end belongs to the weapon's key.
        using var host = Boot(("1_completedLevels", completed), ("Carbine ", 1));
        host.Preferences.SetInt("coin", coins);

        host.RunUntil(() => CampaignLevelAskedFor, 60f, "a campaign level loading");

        Assert.Equal(1, host.Preferences.GetInt("gameMode"));
        Assert.Equal(level, host.Preferences.GetInt("selectedLevel"));
        Assert.Equal(weapon, host.Preferences.GetInt("selectedWeapon"));
        Assert.Equal(scene, Find<UILoading>().sceneName);
        Assert.Equal(coinsLeft, Coins);
    }

    /// <summary>
    /// Team needs 5 completed levels and horror 10. One level short, the campaign's number 1 is
    /// stored instead and one log line is expected.
    /// </summary>
    [Theory]
    [InlineData("royale", 0, 7, false)]
    [InlineData("team", 5, 2, false)]
    [InlineData("team", 4, 1, true)]
    [InlineData("horror", 10, 6, false)]
    [InlineData("horror", 9, 1, true)]
    public void It_picks_the_launch_mode_and_falls_back_to_the_campaign_with_a_log_line_while_that_mode_is_locked(string mode,
        int completed, int storedMode, bool locked)
    {
        GameLaunch.AutoplayMode = mode;
        using var lines = Log.Capture();
        using var host = Boot(("1_completedLevels", completed));

        // The mode reads 0 until one has been chosen.
        host.RunUntil(() => host.Preferences.GetInt("gameMode") != 0, 60f, "a mode chosen");

        Assert.Equal(storedMode, host.Preferences.GetInt("gameMode"));
        Assert.Equal(locked ? 1 : 0, lines.Lines.Count(l => l.Contains("mode is locked until", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, "Game2", 2)]
    [InlineData(true, GameScenes.MenuScene, 1)]
    public void On_the_result_screen_it_goes_on_with_next_after_a_completed_level_and_home_after_a_failure(bool fail, string scene, int level)
    {
        using var run = CampaignRun.Start(level: 1, autoplay: true);
        MatchAutopilot.EnsureOne();
        run.PastIntro();
        // Failure is forced; in the other case the autopilot has to finish the match itself, hence
        // the long limit below.
        if (fail) run.Controller.OnGameFail();

        run.RunUntil(() => Scenes.activeScene.name != "Game1", 300f, "the match left");

        Assert.Equal(scene, Scenes.activeScene.name);
        Assert.Equal(level, run.Store.GetInt("selectedLevel"));
    }

    [Fact]
    public void On_a_first_run_with_the_local_ad_services_it_answers_the_consent_form_and_closes_the_interstitial()
    {
        using var local = new LocalServicesFixture(consentGiven: false);
        var consentAsked = false;
        var adShown = false;

        local.Host.RunUntil(() =>
        {
            // Both windows are gone again by the time the level loads, so each sighting is
            // recorded while the condition is being polled.
            consentAsked |= SceneObject.Find("Consent form") != null;
            adShown |= SceneObject.Find("Full-screen ad") != null;
            return CampaignLevelAskedFor;
        }, 90f, "a campaign level loading");

        Assert.True(consentAsked && adShown);
        Assert.Equal((int)ConsentStatus.Obtained, local.Store.GetInt(LocalConsentService.StatusKey));
        Assert.Null(SceneObject.Find("Full-screen ad"));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, local.Store.GetInt("selectedLevel"));
    }
}
