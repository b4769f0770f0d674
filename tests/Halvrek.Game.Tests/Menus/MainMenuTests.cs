/*
 * Presses the main menu's buttons on a headless host and checks the exit and link popups, the
 * coins paid for videos, the store's gifts, the first profile visit and what loading the menu
 * scene restores. Popup, Active and Coins from MenuRun read the outcome of a press. Tests about
 * videos create ScriptedServices before Boot and then play the ad service's part themselves:
 * CompleteInitialization, FillLoad, and FinishShow once a button has asked for the video. The coin
 * sums start from the 500 coins of the returning player's store.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Templates;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Menus;
using Halvrek.Game.UI.Navigation;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Menus;

using Scenes = Halvrek.Engine.Scenes;

public class MainMenuTests
{
    private const string Rewarded = AdIdentifiers.RewardedPlacement;

    [Theory]
    [InlineData(UIScreenType.Settings)]
    [InlineData(UIScreenType.Store)]
    [InlineData(UIScreenType.DailyBonus)]
    [InlineData(UIScreenType.Weapon_Selection)]
    public void The_exit_button_goes_back_from_every_other_screen_and_asks_nothing(UIScreenType screen)
    {
        using var host = Boot();
        host.Open(screen);

        host.Press("ExitButton");

        Assert.Equal(UIScreenType.MainMenu, Active);
        Assert.Empty(Popup);
        // Going back must use up the history entry; if it pushed a new one, the next press of exit
        // would lead away from the main menu again.
        Assert.Empty(Manager.historyStack);
    }

    [Fact]
    public void On_the_main_menu_the_exit_button_asks_with_the_stars_half_a_second_later_and_yes_quits()
    {
        using var host = Boot();

        // Click instead of Press, which would let the menu settle before the first look at the
        // stars. They must still be hidden at this moment.
        host.Ui().Click("ExitButton");
        Assert.False(host.Ui().IsVisible("Star1"));
        host.Settle();
        host.RunSeconds(0.45f);

        Assert.Equal(["Message", "Are you sure?\n You want to exit from game.", "Yes", "No"], Popup);
        Assert.True(host.Ui().IsVisible("Star1"));
        // Button1 is Yes. Quitting shows as a flag on the engine, so the test can go on and read
        // it.
        host.Press("Button1");
        Assert.True(host.Engine.QuitRequested);
    }

    /// <summary>
    /// Titles and texts are compared letter for letter, so the spellings here must match what the
    /// popup shows.
    /// </summary>
    [Theory]
    [InlineData("RateUsButton", "Feed BAck", "Would you like to share your valueable feed back about our game?", true, "https://store.halvrek.example/apps/details?id=")]
    [InlineData("PrivacyButton", "Privacy Policy", "Do you want to read ou privacy policy?", false, "https://halvrek.example/privacy")]
    [InlineData("MoreGamesButton", "More Games", "Do you want to play more games by Our Studio?", false, "https://store.halvrek.example/developer?id=halvrek")]
    public void A_link_popup_opens_its_link_on_yes_and_closes(string button, string title, string text, bool stars, string link)
    {
        using var host = Boot();

        host.Press(button);
        host.RunSeconds(0.6f);
        Assert.Equal([title, text, "Yes", "No"], Popup);
        Assert.Equal(stars, host.Ui().IsVisible("Star1"));
        host.Press("Button1");

        var opened = Assert.Single(host.Links.Opened).ToString();
        // The popup with stars is also the one whose link ends in the application identifier, so
        // the same flag chooses the expected link.
        Assert.Equal(stars ? link + Application.identifier : link, opened);
        Assert.Empty(Popup);
    }

    /// <summary>
    /// A completed video gives 500 + 500 = 1000 coins; a skipped one leaves the 500.
    /// </summary>
    [Theory]
    [InlineData(VideoShowCompletionState.Completed, 1000)]
    [InlineData(VideoShowCompletionState.Skipped, 500)]
    public void Free_cash_pays_500_coins_for_a_watched_video_and_shows_the_new_balance_at_once(VideoShowCompletionState end, int coins)
    {
        using var services = new ScriptedServices();
        using var host = Boot();
        services.Video.CompleteInitialization();
        services.Video.FillLoad(Rewarded);

        host.Press("FreeCashButton");
        services.Video.FinishShow(Rewarded, end);

        Assert.Equal(coins, Coins);
        // No frames are run by the test after the show ends, so the label has to follow the
        // payment at once.
        Assert.Equal(coins.ToString(), host.Ui().ReadText("CashText"));
        Assert.Empty(Popup);
    }

    [Fact]
    public void Free_cash_without_a_video_ready_says_sorry_and_pays_nothing()
    {
        using var services = new ScriptedServices();
        using var host = Boot();

        // The video service was neither initialised nor given a video, so the press has nothing to
        // show and must end in the apology, without a show request.
        host.Press("FreeCashButton");

        Assert.Equal([RewardedOffer.SorryTitle, RewardedOffer.SorryText, "OK"], Popup);
        Assert.Empty(services.Video.ShowRequests);
        host.Press("Button1");
        Assert.Empty(Popup);
        Assert.Equal(500, Coins);
    }

    [Fact]
    public void The_watch_button_keeps_one_live_look_whether_or_not_a_video_is_ready()
    {
        using var services = new ScriptedServices();
        using var host = Boot();
        var face = host.Ui().Find<Image>("FreeCashButton");
        // The colour is copied before a video is ready, while face stays the same live image, so
        // the last assertion compares before with after.
        var withoutVideo = face.color;

        services.Video.CompleteInitialization();
        services.Video.FillLoad(Rewarded);
        // Gives the menu two frames to react to the video that is now ready.
        host.RunFrames(2);

        Assert.Equal(ButtonLook.MenuPrimary.Tint, withoutVideo);
        Assert.Equal(withoutVideo, face.color);
    }

    [Fact]
    public void The_loading_screen_cuts_in_once_the_main_menu_has_gone_so_the_scene_never_shows_through_it()
    {
        using var host = Boot();
        var loading = Manager.screenRefs[UIScreenType.Loading]!.canvasGroup;

        host.Ui().Click("PlayButton");
        // Stops as soon as the loading screen has any alpha at all. Five frames later it must be
        // fully opaque, which a gradual fade would not manage, and the main menu must be at 0.
        host.RunUntil(() => loading.alpha > 0f, 2f, "the loading screen coming in");
        host.RunFrames(5);

        Assert.Equal(1f, loading.alpha);
        Assert.Equal(0f, Manager.screenRefs[UIScreenType.MainMenu]!.canvasGroup.alpha);
    }

    [Theory]
    [InlineData("GoldGiftButton")]
    [InlineData("CashGiftButton")]
    public void Either_free_gift_of_the_store_pays_100_coins_for_a_watched_video(string button)
    {
        using var services = new ScriptedServices();
        using var host = Boot();
        services.Video.CompleteInitialization();
        services.Video.FillLoad(Rewarded);
        host.Open(UIScreenType.Store);

        // Either gift takes the balance from 500 to 600.
        host.Press(button);
        services.Video.FinishShow(Rewarded, VideoShowCompletionState.Completed);

        Assert.Equal(600, Coins);
        Assert.Equal("600", host.Ui().ReadText("CashText"));
    }

    [Fact]
    public void The_stores_third_card_opens_the_daily_bonus_and_back_returns_to_the_store()
    {
        using var host = Boot();
        host.Open(UIScreenType.Store);

        // The daily bonus is opened from the store here, so back must lead to the store and not to
        // the main menu.
        host.Press("MoreCoinsButton");
        Assert.Equal(UIScreenType.DailyBonus, Active);

        host.Press("ExitButton");
        Assert.Equal(UIScreenType.Store, Active);
    }

    /// <summary>
    /// The second row has already shown the profile: the menu stays, yet the flag is still cleared.
    /// </summary>
    [Theory]
    [InlineData(0, UIScreenType.Player_Profile, 1)]
    [InlineData(1, UIScreenType.MainMenu, 1)]
    public void The_first_visit_check_opens_the_profile_once_a_second_after_the_daily_bonus_lets_go(int shown, UIScreenType expected, int shownAfter)
    {
        using var host = Boot((UIMain.ProfileShownKey, shown));

        // Set by hand in place of a real return from the daily bonus. The waits of 0.9 and 0.2
        // seconds lie on either side of the one-second delay: nothing may open by 0.9, and the
        // check must have run by 1.1.
        Find<UIMain>().firstTimeBackFromDB = true;
        host.RunSeconds(0.9f);
        Assert.Equal(UIScreenType.MainMenu, Active);
        host.RunSeconds(0.2f);
        host.Settle();

        Assert.Equal(expected, Active);
        Assert.Equal(shownAfter, host.Preferences.GetInt(UIMain.ProfileShownKey));
        Assert.False(Find<UIMain>().firstTimeBackFromDB);
    }

    [Fact]
    public void The_menu_sets_a_paused_game_going_again_and_plays_its_music_at_the_stored_volume()
    {
        using var host = Boot();
        // Written after the boot, so the volume can only come from the menu scene being loaded
        // again below; the time scale of 0 is what a paused match would leave behind.
        host.Preferences.SetFloat("music", 0.25f);
        Time.timeScale = 0f;

        Scenes.LoadAsync(GameScenes.MenuScene);
        host.RunFrames(2);

        Assert.Equal(1f, Time.timeScale);
        var music = Camera.main!.GetComponent<AudioSource>()!;
        Assert.True(music.isPlaying);
        Assert.Equal(0.25f, music.volume);
        Assert.Same(SoundBank.Shared.MenuLoop, music.clip);
    }
}
