/*
 * Plays the game's real boot and menu scenes in a headless host, acting only through named
 * widgets: it clicks buttons, lets simulated time pass and reads back texts and visibility. The
 * first test starts from the initial scene and checks the timing of the switch to the menu. The
 * other two boot with a returning player's store and walk through navigation and the exit
 * question. Fixed waits between a click and the next check leave room for the fades.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Scenes;
using Halvrek.Game.Tests.Daily;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Tests.UI;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>The game's own boot and menu scenes, played as a player would.</summary>
public class MenuSceneTests
{
    [Fact]
    public void The_boot_fills_its_loading_bar_and_brings_up_the_main_menu_3_to_5_s_after_the_bar_is_full()
    {
        using var host = GameHost.Start();
        host.LoadScene(GameScenes.InitialScene);
        var bar = host.Ui().Find<Slider>("ProgressBar");
        var values = new List<float>();

        // The condition doubles as a sampler: each time it is evaluated it records the bar's
        // value, which gives the history checked below.
        host.RunUntil(() =>
        {
            values.Add(bar.value);
            return Scenes.activeScene.name == GameScenes.MenuScene;
        }, 10f, "the menu");

        // Seconds until the bar reaches 0.99, the value counted as full here, when it gains
        // BarSpeed per second.
        var full = 0.99f / BootScene.BarSpeed;
        // A scene clock still near zero shows that the run stopped right at the switch, so
        // Time.time below is the moment the menu came up.
        Assert.InRange(Time.timeSinceSceneLoad, 0f, 0.02f);
        Assert.InRange(Time.time, full + 3f, full + 5.05f);
        Assert.True(values.Zip(values.Skip(1)).Count(p => p.Second > p.First) > 100, "the bar moves every frame while it fills");
        host.RunFrames(2);
        Assert.Equal("Main Menu", host.Ui().ReadText("ScreenName"));
    }

    [Fact]
    public void Play_goes_through_the_loading_screen_to_mode_selection_and_back_returns_through_it_to_the_main_menu()
    {
        // A returning player: nothing opens by itself over the main menu.
        using var host = GameHost.Boot(ReturningPlayer.Store());
        var ui = host.Ui();
        host.RunFrames(2);

        ui.Click("PlayButton");
        host.RunSeconds(0.7f);
        Assert.Equal("Loading", ui.ReadText("ScreenName"));
        host.RunUntil(() => ui.ReadText("ScreenName") == "Mode Selection", 4f, "mode selection");
        host.RunSeconds(0.7f);
        ui.Click("ExitButton");
        host.RunSeconds(0.7f);
        Assert.Equal("Loading", ui.ReadText("ScreenName"));
        host.RunUntil(() => ui.ReadText("ScreenName") == "Main Menu", 4f, "the main menu");

        // The round trip must take back what it pushed; a leftover entry would give the main menu
        // somewhere to go back to.
        Assert.Empty(UIManager.Instance!.historyStack);
    }

    [Fact]
    public void Exit_asks_with_the_rating_stars_and_no_closes_the_question()
    {
        // A returning player: nothing opens by itself over the main menu.
        using var host = GameHost.Boot(ReturningPlayer.Store());
        var ui = host.Ui();
        host.RunFrames(2);

        ui.Click("ExitButton");
        host.RunSeconds(1f);
        Assert.Equal(["Message", "Are you sure?\n You want to exit from game.", "Yes", "No"],
            new[] { ui.ReadText("Title"), ui.ReadText("Description"), ui.ReadText("Button1/Caption"), ui.ReadText("Button2/Caption") });
        Assert.True(ui.IsVisible("Star1"));
        ui.Click("Button2");
        host.RunSeconds(1f);

        Assert.False(ui.IsVisible("Popup"));
        Assert.False(host.Engine.QuitRequested);
        // Clicking Play and reaching the loading screen shows that the closed question no longer
        // keeps input from the menu.
        ui.Click("PlayButton");
        host.RunSeconds(0.7f);
        Assert.Equal("Loading", ui.ReadText("ScreenName"));
    }
}
