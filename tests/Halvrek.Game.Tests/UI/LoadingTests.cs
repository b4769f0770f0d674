/*
 * Runs the loading screen headlessly in the scene built by MenuFixture and checks its bar, its
 * choice of scene and its ad request. A test loads the menu, starts a load through Init,
 * InitGamePlay or the manager's LoadingScreen, then steps frames until the condition it waits for
 * holds. Time is read from the engine's scaled clock, and ad requests are recognised by exact log
 * lines. Log capture therefore has to begin before the call under test.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.UI.Navigation;
using static Halvrek.Game.Tests.UI.MenuFixture;

namespace Halvrek.Game.Tests.UI;

using Scenes = Halvrek.Engine.Scenes;

public class LoadingTests
{
    /// <summary>
    /// Matched as a whole line against the captured log, so the text must equal what the game logs,
    /// asterisks included.
    /// </summary>
    private const string AdRequested = "********************calling ad*********************";
    private const string IntegrationMissing = "Integration Manager instance is not present in scene.";

    /// <summary>Runs until a scene is loaded (the same one again counts); returns its name and the scaled seconds it took.</summary>
    private static (string Scene, float Seconds) RunToNextScene(HeadlessHost host)
    {
        var from = Scenes.activeScene;
        var start = Time.time;
        // Compares the active scene itself and not its name, which is how a reload of the same
        // scene ends the wait. The 10 s limit leaves room for the slowest case at speed 0.5: 1.98
        // s of bar plus about 5 s of waiting.
        host.RunUntil(() => Scenes.activeScene != from, 10f, "the next scene");
        return (Scenes.activeScene.name, Time.time - start);
    }

    [Fact]
    public void At_speed_one_half_the_bar_is_full_after_1_98_s_showing_99_percent_at_most_and_the_scene_loads_3_to_5_s_later()
    {
        using var host = Load();
        var loading = Loading;
        var shown = new List<string>();

        loading.Init("Game2", false);
        var frames = 0;
        // The loader flag drops when the bar is done, so the loop counts the bar's frames alone
        // and the wait after it is timed separately below.
        while (loading.loader)
        {
            host.RunFrames(1);
            frames++;
            shown.Add(loading.txtCounter.text);
        }
        var bar = loading.sldr.value;
        var (scene, seconds) = RunToNextScene(host);

        Assert.Equal(119, frames); // 1.98 s is 118.8 frames of 1/60 s
        Assert.Equal("99%", shown[^1]);
        Assert.DoesNotContain("100%", shown);
        Assert.InRange(bar, 0.99f, 1f);
        Assert.Equal("Game2", scene);
        // The extra 0.02 s allows for one frame of 1/60 s, since a scene change is only noticed on
        // a frame boundary.
        Assert.InRange(seconds, 3f, 5.02f);
    }

    /// <summary>
    /// 0.125, 0.375 and 0.625 are exact in binary, so these are true halves: 12.5 gives 12, 37.5
    /// gives 38 and 62.5 gives 62. Rounding halves up would give 13 and 63. The 0.424 row is an
    /// ordinary round down.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.424f, "42%")]
    [InlineData(0.625f, "62%")]
    public void The_percentage_rounds_a_half_to_the_even_neighbour(float progress, string text)
    {
        using var host = Load();
        // Speed 0 keeps the progress where the test puts it, and the loader flag makes the single
        // frame below write the text.
        Loading.speed = 0f;
        Loading.time = progress;
        Loading.loader = true;

        host.RunFrames(1);

        Assert.Equal(text, Loading.txtCounter.text);
    }

    /// <summary>
    /// Levels cycle through three scenes, as (level - 1) % 3 + 1: level 4 gives 0 + 1, Game1, and
    /// level 12 gives 2 + 1, Game3. Multiples of three are the rows that catch a plain level % 3.
    /// </summary>
    [Theory]
    [InlineData(1, "Game1")]
    [InlineData(3, "Game3")]
    [InlineData(4, "Game1")]
    [InlineData(6, "Game3")]
    [InlineData(12, "Game3")]
    [InlineData(13, "Game1")]
    public void The_selected_campaign_level_picks_its_scene_and_asks_for_an_interstitial(int level, string scene)
    {
        using var host = Load();
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.Campaign);
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedLevelKey, level);
        using var log = Log.Capture();

        Loading.InitGamePlay();

        // Checked before any frame runs, so the request must come from InitGamePlay itself and not
        // from the end of the bar.
        Assert.Equal(1, log.Count(AdRequested));
        Assert.Equal(scene, RunToNextScene(host).Scene);
    }

    [Fact]
    public void Without_a_stored_mode_nothing_is_loaded_and_the_log_says_why()
    {
        using var host = Load();
        using var log = Log.Capture();

        Loading.InitGamePlay();

        Assert.False(Loading.loadScene);
        Assert.Single(log.Errors, e => e.StartsWith("No mode is stored under 0", StringComparison.Ordinal));
    }

    [Fact]
    public void A_replay_asks_for_an_interstitial_at_once_and_reloads_the_same_scene_after_the_bar_and_the_wait()
    {
        using var host = Load();
        using var log = Log.Capture();

        Loading.Init(Scenes.activeScene.name, true);
        Assert.Equal([AdRequested], log.Lines);
        var (scene, seconds) = RunToNextScene(host);

        Assert.Equal(MenuFixture.Scene, scene);
        // At speed 0.5 this is 4.98 s to 7.03 s: 1.98 s of bar, then a wait of 3 to 5 s, with
        // three frames of slack.
        Assert.InRange(seconds, 0.99f / LoadingSpeed + 3f, 0.99f / LoadingSpeed + 5.05f);
    }

    [Fact]
    public void A_team_match_loads_one_of_the_first_two_scenes()
    {
        using var host = Load();
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, ModeNumbers.Team);
        var scenes = new HashSet<string>();

        // The scene is drawn at random, so one call proves little. If both are equally likely, 40
        // draws miss one of them about twice in 10^12 runs. No frame runs in between, so sceneName
        // is read before any load happens.
        for (var i = 0; i < 40; i++)
        {
            Loading.InitGamePlay();
            scenes.Add(Loading.sceneName);
        }

        // Sorted first because a HashSet promises no order.
        Assert.Equal(["Game1", "Game2"], scenes.Order());
    }

    [Fact]
    public void Without_the_integration_component_an_ad_is_logged_as_missing_and_the_load_goes_on()
    {
        // The "Bare" scene holds only a canvas and a loading screen, without the integration
        // component that MenuFixture creates.
        using var host = GameHost.Start(scenes: new SceneCatalogue().Add("Game3", () => { }).Add("Bare", () =>
        {
            var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            LoadingTemplate.Create(RectTransform.CreateObject("Loading", canvas.transform), 2f);
        }));
        host.LoadScene("Bare");
        using var log = Log.Capture();

        Loading.Init("Game3", true);

        Assert.Equal([IntegrationMissing], log.Lines);
        Assert.Equal("Game3", RunToNextScene(host).Scene);
    }

    [Fact]
    public void The_loading_detour_to_mode_selection_ends_there_and_asks_for_no_ad()
    {
        using var host = Load();
        using var log = Log.Capture();

        Manager.LoadingScreen(UIScreenType.Mode_Selection, true);
        host.RunUntil(() => Manager.activeScreen == Screen(UIScreenType.Mode_Selection), 4f, "mode selection");
        // Runs on after the screen has arrived, so that a late ad request or a further screen
        // change would still show in the checks below.
        host.RunSeconds(2f);

        Assert.Equal(1f, Manager.activeScreen!.canvasGroup.alpha);
        Assert.False(Loading.loadAd);
        Assert.DoesNotContain(AdRequested, log.Lines);
        Assert.DoesNotContain(IntegrationMissing, log.Lines);
    }
}
