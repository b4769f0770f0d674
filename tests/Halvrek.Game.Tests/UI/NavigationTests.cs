/*
 * Checks how UIManager moves between screens, using the small menu from MenuFixture. A navigation
 * call starts a fade-out of the active screen and pushes its type onto historyStack; the target
 * becomes active only when that fade is done. The tests therefore check some effects straight
 * after the call and others after stepping frames or calling Settle. Going back pops the history,
 * and leaving mode selection passes through the loading screen first. The later tests cover button
 * wiring, screen titles and bot names.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.UI.Navigation;
using static Halvrek.Game.Tests.UI.MenuFixture;

namespace Halvrek.Game.Tests.UI;

public class NavigationTests
{
    [Fact]
    public void Going_to_a_screen_shows_it_only_once_the_old_one_has_faded_out_and_remembers_the_old_one()
    {
        using var host = Load();
        var main = Screen(UIScreenType.MainMenu);
        var settings = Screen(UIScreenType.Settings);

        Manager.GoToScreen(UIScreenType.Settings);

        // Checked before any frame runs: the old screen stops taking input at the call itself, so
        // a second press during the fade cannot reach it.
        Assert.False(main.canvasGroup.blocksRaycasts);
        // Steps one frame at a time through the fade-out; in each of them the old screen must
        // still be the active one and the new one fully transparent.
        while (main.canvasGroup.alpha > 0f)
        {
            Assert.Same(main, Manager.activeScreen);
            Assert.Equal(0f, settings.canvasGroup.alpha);
            host.RunFrames(1);
        }
        host.Settle();
        Assert.Same(settings, Manager.activeScreen);
        Assert.Equal(1f, settings.canvasGroup.alpha);
        Assert.True(settings.canvasGroup.blocksRaycasts);
        Assert.Equal([UIScreenType.MainMenu], Manager.historyStack);
        Assert.Equal("Settings", host.Ui().ReadText("ScreenName"));
    }

    /// <summary>
    /// With an empty history the main menu is pushed, giving [MainMenu]. With Settings already on
    /// the stack nothing is added, so it stays [Settings].
    /// </summary>
    [Theory]
    [InlineData(false, new[] { UIScreenType.MainMenu })]
    [InlineData(true, new[] { UIScreenType.Settings })]
    public void Going_to_the_active_main_menu_fades_it_out_and_in_and_pushes_it_only_onto_an_empty_history(bool historyBefore, UIScreenType[] expected)
    {
        using var host = Load();
        var main = Screen(UIScreenType.MainMenu);
        if (historyBefore) Manager.historyStack.Push(UIScreenType.Settings);

        Manager.GoToScreen(UIScreenType.MainMenu);
        // Waiting for alpha 0 first matters: the end state has alpha 1 on the same screen, which
        // would look the same if no fade had happened.
        host.RunUntil(() => main.canvasGroup.alpha == 0f, 2f, "the main menu faded out");
        host.Settle();

        Assert.Equal(1f, main.canvasGroup.alpha);
        Assert.Same(main, Manager.activeScreen);
        Assert.Equal(expected, Manager.historyStack);
    }

    [Fact]
    public void Two_calls_within_one_fade_both_push_and_only_the_second_target_is_shown()
    {
        using var host = Load();
        var settings = Screen(UIScreenType.Settings);

        Manager.GoToScreen(UIScreenType.Settings);
        // Five frames leave the first fade unfinished, so the second call arrives while the main
        // menu is still the active screen.
        host.RunFrames(5);
        Manager.GoToScreen(UIScreenType.Mode_Selection);
        // Watches 120 frames, two seconds at 60 frames a second, because a brief flash of the
        // abandoned target would not show in the end state.
        for (var frame = 0; frame < 120; frame++)
        {
            host.RunFrames(1);
            Assert.Equal(0f, settings.canvasGroup.alpha);
        }

        Assert.Same(Screen(UIScreenType.Mode_Selection), Manager.activeScreen);
        Assert.Equal(1f, Manager.activeScreen!.canvasGroup.alpha);
        // Both calls found the main menu active, so it is on the stack twice although only one
        // change of screen took place.
        Assert.Equal([UIScreenType.MainMenu, UIScreenType.MainMenu], Manager.historyStack);
    }

    [Fact]
    public void Going_back_with_an_empty_history_changes_nothing()
    {
        using var host = Load();

        Manager.GoBack();
        host.RunSeconds(1f);

        Assert.Same(Screen(UIScreenType.MainMenu), Manager.activeScreen);
        Assert.Equal(1f, Manager.activeScreen!.canvasGroup.alpha);
        Assert.Empty(Manager.historyStack);
        Assert.False(Loading.loader);
    }

    [Fact]
    public void Leaving_mode_selection_runs_a_fresh_loading_bar_and_then_returns_to_the_main_menu()
    {
        using var host = Load();
        // This makes two moves, main menu to loading and loading to mode selection, and each
        // pushes the screen it leaves. That is why the stack holds two entries below.
        Manager.LoadingScreen(UIScreenType.Mode_Selection, false);
        host.RunUntil(() => Manager.activeScreen == Screen(UIScreenType.Mode_Selection), 4f, "mode selection reached");
        host.Settle();
        Assert.Equal([UIScreenType.Loading, UIScreenType.MainMenu], Manager.historyStack); // top first

        Manager.GoBack();

        // Checked before any frame runs: going back has already restarted the loader and cleared
        // the bar and counter left from the first pass, so no old progress is seen when the screen
        // fades in.
        Assert.True(Loading.loader);
        Assert.Equal(0f, Loading.sldr.value);
        Assert.Equal("", Loading.txtCounter.text);
        host.RunUntil(() => Manager.activeScreen == Screen(UIScreenType.Loading), 2f, "back on the loading screen");
        // The way back uses up one entry per screen: Loading is popped on arriving here, and
        // MainMenu when the bar has run through.
        Assert.Equal([UIScreenType.MainMenu], Manager.historyStack);
        host.RunUntil(() => Manager.activeScreen == Screen(UIScreenType.MainMenu), 4f, "back on the main menu");
        host.Settle();
        Assert.Empty(Manager.historyStack);
        Assert.Equal(1f, Manager.activeScreen!.canvasGroup.alpha);
    }

    [Fact]
    public void A_screen_the_menu_lacks_is_logged_and_the_menu_is_left_without_a_shown_screen()
    {
        using var host = Load();
        using var log = Log.Capture();

        Manager.GoToScreen(UIScreenType.Store);
        host.Settle();

        Assert.Contains("Store screen is missing from the UI Root", log.Lines);
        Assert.Same(Screen(UIScreenType.MainMenu), Manager.activeScreen);
        // A screen type may map to null in screenRefs, so null entries are let through. The main
        // menu is still activeScreen and was pushed, yet its alpha is 0: the missing target is
        // noticed without undoing the fade-out.
        Assert.All(Manager.screenRefs.Values, s => Assert.True(s == null || s.canvasGroup.alpha == 0f));
        Assert.Equal([UIScreenType.MainMenu], Manager.historyStack);
    }

    [Fact]
    public void A_navigation_button_leads_on_and_a_back_button_leads_back_each_with_the_button_click()
    {
        using var host = Load();
        var ui = host.Ui();

        ui.Click("ToSettings");
        host.Settle();
        Assert.Same(Screen(UIScreenType.Settings), Manager.activeScreen);
        ui.Click("SettingsBack");
        host.Settle();

        Assert.Same(Screen(UIScreenType.MainMenu), Manager.activeScreen);
        Assert.Empty(Manager.historyStack);
        // One click sound for the navigation button and one for the back button.
        Assert.Equal(2, host.Audio.CountOf("click"));
    }

    /// <summary>
    /// The value 42 stands for a type without a title of its own and must fall back to the main
    /// menu's title.
    /// </summary>
    [Theory]
    [InlineData(UIScreenType.Weapon_Selection, "Weapons Store")]
    [InlineData(UIScreenType.Tdm_Teams, "TDM SQUAD MODE")]
    [InlineData((UIScreenType)42, "Main Menu")]
    public void Screen_titles_come_from_the_screen_type_and_unknown_types_read_as_the_main_menu(UIScreenType type, string title)
    {
        using var host = Load();
        Assert.Equal(title, Manager.GetScreenName(type));
    }

    [Fact]
    public void Bot_names_are_drawn_evenly_from_the_list()
    {
        using var host = Load();
        var counts = Bots.ToDictionary(n => n, _ => 0);

        // With three names, 3000 draws give about 1000 each. The standard deviation is about 26,
        // so the allowed 100 either way is nearly four deviations. A name outside Bots has no key
        // in counts and would throw here.
        for (var i = 0; i < 3000; i++) counts[Manager.GetBotsName()]++;

        Assert.All(counts.Values, c => Assert.InRange(c, 900, 1100));
    }
}
