/*
 * Checks the ways out of a match, from the result screen and from the pause menu. Leave presses a
 * button and follows the loading bar to the next scene, and the tests compare that scene with the
 * selected level and the from-gameplay flag in the store. The pause menu test makes its own way
 * out, since it also looks at the enemies right after the press.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes;
using Halvrek.Game.UI.Loading;

namespace Halvrek.Game.Tests.MissionEnd;

using Scenes = Halvrek.Engine.Scenes;

public class MatchExitTests
{
    private const string Replay = MissionRun.SceneName;

    /// <summary>Presses <paramref name="button"/> and runs until the next scene; returns its name and the seconds the way took.</summary>
    private static (string Scene, float Seconds) Leave(MissionRun run, string button)
    {
        // The scene and the loading component are taken before the tap, while the match is still
        // the active scene.
        var from = Scenes.activeScene;
        var loading = run.Controller.scrnLoading!.GetComponent<UILoading>()!;
        run.Tap(run.Ui.Find(button));
        var start = Time.time;
        Assert.Equal(1f, Time.timeScale);
        Assert.True(UiTestDriver.IsVisible(run.Controller.scrnLoading));
        run.Host.RunUntil(() => !loading.loader, 5f, "the loading bar full");
        // A full bar does not mean the scene has changed: the old one must still be active here,
        // and the switch follows later.
        Assert.Same(from, Scenes.activeScene);
        run.Host.RunUntil(() => Scenes.activeScene != from, 10f, "the next scene");
        return (Scenes.activeScene.name, Time.time - start);
    }

    /// <summary>
    /// Next moves the selection on, from 3 to 4 or 5 to 6, while restart and home keep it. Home
    /// alone sets the from-gameplay flag.
    /// </summary>
    [Theory]
    [InlineData("ResultScreen/Card/Buttons/NextButton", 3, "Game1", 4, 0)]
    [InlineData("ResultScreen/Card/Buttons/NextButton", 5, "Game3", 6, 0)]
    [InlineData("ResultScreen/Card/Buttons/RestartButton", 3, Replay, 3, 0)]
    [InlineData("ResultScreen/Card/Buttons/HomeButton", 3, GameScenes.MenuScene, 3, 1)]
    public void The_result_screen_buttons_load_their_scene_after_the_loading_bar(string button, int level, string scene, int selected, int fromGamePlay)
    {
        using var run = MissionRun.Start(beforeLoad: store => store.SetInt(GameConfiguration.gameSelectedLevelKey, level));
        // The level is given to both the store and the controller, so the two agree when a button
        // is pressed.
        run.Controller.currentLevelIndex = level;
        run.CompleteAndSettle();

        var (loaded, seconds) = Leave(run, button);

        Assert.Equal(scene, loaded);
        // The bar needs 0.99 divided by its speed in seconds; the scene must follow between 3 and
        // 5.05 seconds after that.
        Assert.InRange(seconds, 0.99f / MenuSceneBuilder.LoadingBarSpeed + 3f, 0.99f / MenuSceneBuilder.LoadingBarSpeed + 5.05f);
        Assert.Equal(selected, run.Store.GetInt(GameConfiguration.gameSelectedLevelKey));
        Assert.Equal(fromGamePlay, run.Store.GetInt(GameConfiguration.fromGameplayKey));
    }

    [Theory]
    [InlineData("PauseMenu/Card/Buttons/RestartButton", Replay)]
    [InlineData("PauseMenu/Card/Buttons/HomeButton", GameScenes.MenuScene)]
    public void Leaving_from_the_pause_menu_restores_game_time_and_switches_the_enemies_off(string button, string scene)
    {
        using var run = MissionRun.Start();
        // The list is copied before leaving, so the check covers the enemies that were present
        // during play.
        var enemies = run.Enemies.ToList();
        run.Tap(run.Ui.Find("PauseButton"));

        var from = Scenes.activeScene;
        run.Tap(run.Ui.Find(button));
        Assert.Equal(1f, Time.timeScale);
        Assert.All(enemies, e => Assert.False(e.sceneObject.activeSelf));
        run.Host.RunUntil(() => Scenes.activeScene != from, 10f, "the next scene");

        Assert.Equal(scene, Scenes.activeScene.name);
        // Unlike home on the result screen, leaving from the pause menu keeps the flag at 0.
        Assert.Equal(0, run.Store.GetInt(GameConfiguration.fromGameplayKey));
    }

    [Fact]
    public void Next_after_the_campaigns_last_level_leads_back_to_the_menu()
    {
        // The campaign is cut to end at the level being played, so next has no level to move on to
        // and the selection must read 1.
        using var run = MissionRun.Start(campaignLevels: MissionRun.Level);
        run.CompleteAndSettle();
        using var log = Log.Capture();

        var (loaded, _) = Leave(run, "ResultScreen/Card/Buttons/NextButton");

        Assert.Equal(GameScenes.MenuScene, loaded);
        Assert.Equal(1, run.Store.GetInt(GameConfiguration.gameSelectedLevelKey));
        Assert.Contains($"Level {MissionRun.Level} is the campaign's last; next leads back to the menu.", log.Lines);
    }
}
