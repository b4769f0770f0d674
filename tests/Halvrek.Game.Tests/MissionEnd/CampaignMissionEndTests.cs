/*
 * Plays real campaign levels to their end, once by the player's death and once by killing the
 * enemies, and follows what comes after. CampaignRun starts the level and gets past the intro,
 * then the test drives the fight and checks the result screen, the coins and the stored progress.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Modes.Campaign;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.MissionEnd;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>The ends of real levels in the real campaign scenes.</summary>
public class CampaignMissionEndTests
{
    [Fact]
    public void The_players_death_on_a_real_level_leads_to_level_failed_with_the_failure_reward_and_its_event()
    {
        using var services = new ScriptedServices();
        using var run = CampaignRun.Start(level: 2, scene: 2, viaMenu: true,
            beforeLoad: store => store.SetInt(GameConfiguration.gameLevelMinimumReward, 25));
        var c = run.Controller;
        run.PastIntro();
        run.KillNext();
        run.KillNext();
        // Read after the two kills but before the death, so the sum below shows that the kill
        // reward is paid at the end of the level, together with the minimum of 25.
        var coins = run.Store.GetInt(GameConfiguration.gameCashKey);
        // The player must be made vulnerable first, or the damage below would not kill.
        run.Player.invulnerable = false;

        run.Player.ApplyDamage(run.Player.hitPoints + 1f, null);
        run.Host.RunSeconds(2.05f);

        var screen = c.gameEndScreen!;
        Assert.True(UiTestDriver.IsVisible(screen.sceneObject));
        Assert.Equal("Level Failed", screen.txt_Heading.text);
        Assert.False(screen.btn_Next.activeSelf);
        Assert.Equal(coins + 2 * screen.offSetPerKill + 25, run.Store.GetInt(GameConfiguration.gameCashKey));
        Assert.Empty(run.Enemies);
        Assert.Equal(0, run.Store.GetInt("1_completedLevels"));
        Assert.Contains(AnalyticsEvents.LevelFailed(2), services.MemoryAnalytics.Events);
    }

    [Fact]
    public void Next_on_a_completed_real_level_loads_the_scene_of_the_level_after_it_once_the_bar_is_full()
    {
        // One level is already completed, so finishing level 2 raises the stored count to 2.
        using var run = CampaignRun.Start(level: 2, scene: 2, beforeLoad: store => store.SetInt("1_completedLevels", 1));
        var c = run.Controller;
        run.PastIntro();
        while (!c.isMissionEnded) run.KillNext(within: 20f);
        run.RunUntil(() => c.gameEndScreen!.sceneObject.activeSelf, 30f, "the result screen");
        var from = Scenes.activeScene;

        var ui = run.Host.Ui();
        // A real touch at the button's centre goes through the input path, not straight to the
        // button's handler.
        ui.TouchDown(1, ui.CentreOf(ui.Find("ResultScreen/Card/Buttons/NextButton")));
        ui.TouchUp(1);
        run.RunUntil(() => Scenes.activeScene != from, 10f, "the next level's scene");

        Assert.Equal("Game3", Scenes.activeScene.name);
        Assert.Equal(3, run.Store.GetInt(GameConfiguration.gameSelectedLevelKey));
        Assert.Equal(2, run.Store.GetInt("1_completedLevels"));
    }
}
