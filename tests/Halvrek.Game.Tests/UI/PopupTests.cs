/*
 * Checks the popup that UIManager opens with ShowPopup and closes with DismissPopup, including its
 * backdrop, buttons and rating stars. Opening and closing are scale animations, so the tests call
 * Settle before checking the end state, or step exact frames where timing is the point. One popup
 * object is reused for all popup types. Several tests therefore check that closing restores hidden
 * buttons, drops listeners and resets the stars, so nothing leaks into the next popup.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.UI.Navigation;
using static Halvrek.Game.Tests.UI.MenuFixture;

namespace Halvrek.Game.Tests.UI;

public class PopupTests
{
    /// <summary>
    /// Scale 0 alone is not enough: while isScaling is set an animation is still under way and the
    /// state can change in the next frame.
    /// </summary>
    private static bool IsClosed => Popup.transform.localScale.X == 0f && !Popup.isScaling;

    [Fact]
    public void A_one_button_popup_shows_its_texts_over_the_backdrop_and_its_button_runs_the_action_without_closing()
    {
        using var host = Load();
        var ui = host.Ui();
        var presses = 0;

        Manager.ShowPopup(UIPopupType.OneButtonPopup, "Sorry", "No video right now.", false, ("OK", () => presses++));
        host.Settle();
        ui.Click("Button1");

        Assert.Equal(1, presses);
        // The backdrop is still up after the press: a button only runs its action, and closing is
        // left to whoever opened the popup.
        Assert.True(ui.IsVisible("PopupBackdrop"));
        Assert.Equal(1f, Popup.canvasGroup.alpha);
        Assert.Equal(["Sorry", "No video right now.", "OK"], new[] { ui.ReadText("Title"), ui.ReadText("Description"), Popup.button1Text.text });
        Assert.False(ui.IsVisible("Button2"));

        Manager.DismissPopup();
        // The backdrop goes off within the dismiss call, before any frame runs, while the popup
        // itself still has to shrink.
        Assert.False(ui.Find("PopupBackdrop").activeSelf);
        host.Settle();
        Assert.True(IsClosed);
        // Button2 was hidden for the one-button layout and is switched on again once closed, ready
        // for a popup that needs both. The listener count of 0 shows that the old action is gone
        // too.
        Assert.True(Popup.button2.sceneObject.activeSelf);
        Assert.Equal(0, Popup.button1.onClick.listenerCount);
    }

    /// <summary>
    /// The true case opens the second popup after the first has fully closed. The false case opens
    /// it only three frames after the dismissal, without waiting for the close, so a late clean-up
    /// must not strip the new buttons or actions.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_two_button_popup_after_a_one_button_popup_shows_both_buttons_and_runs_only_its_own_actions(bool closedBetween)
    {
        using var host = Load();
        var ui = host.Ui();
        var ran = new List<string>();
        Manager.ShowPopup(UIPopupType.OneButtonPopup, "Buy", "Spend 500 coins?", false, ("Buy", () => ran.Add("buy")));
        host.Settle();
        Manager.DismissPopup();
        if (closedBetween) host.Settle();
        else host.RunFrames(3);

        Manager.ShowPopup(UIPopupType.TwoButtonPopup, "Message", "Leave?", false, ("Yes", () => ran.Add("yes")), ("No", () => ran.Add("no")));
        host.Settle();
        ui.Click("Button1");
        ui.Click("Button2");

        // An exact match also rules out the first popup's action: a listener left on Button1 would
        // add "buy" to the list.
        Assert.Equal(["yes", "no"], ran);
        Assert.Equal(["Yes", "No"], new[] { Popup.button1Text.text, Popup.button2Text.text });
    }

    [Fact]
    public void A_loading_popup_shows_no_buttons_until_it_has_closed()
    {
        using var host = Load();

        Manager.ShowPopup(UIPopupType.LoadingPopup, "Please wait", "Connecting…", false);
        host.Settle();
        Assert.False(host.Ui().IsVisible("Buttons"));

        Manager.DismissPopup();
        host.Settle();
        // Reads the group's own active flag, since the closed popup is not on view and visibility
        // would say nothing about the reset.
        Assert.True(Popup.buttons.activeSelf);
    }

    [Fact]
    public void A_popup_with_too_few_buttons_is_logged_and_not_shown()
    {
        using var host = Load();
        using var log = Log.Capture();

        Manager.ShowPopup(UIPopupType.TwoButtonPopup, "Message", "Leave?", false, ("Yes", () => { }));
        // Ten frames give a wrongly started opening animation time to show up before the closed
        // state is checked.
        host.RunFrames(10);

        Assert.Contains("A TwoButtonPopup needs 2 button(s) but 'Message' brought 1; it is not shown.", log.Errors);
        Assert.True(IsClosed);
        Assert.False(host.Ui().Find("PopupBackdrop").activeSelf);
    }

    [Fact]
    public void Stars_appear_half_a_second_after_the_popup_is_shown_and_light_up_one_by_one_then_go_out()
    {
        using var host = Load();
        var stars = Popup.starsController;

        Manager.ShowPopup(UIPopupType.TwoButtonPopup, "Message", "Leave?", true, ("Yes", () => { }), ("No", () => { }));
        // At 60 frames a second half a second is 30 frames, so the stars are still off after frame
        // 29 and on after frame 30, with the first one already lit.
        host.RunFrames(29);
        Assert.False(stars.sceneObject.activeSelf);
        host.RunFrames(1);
        Assert.True(stars.sceneObject.activeSelf);
        Assert.Equal(1, Lit(stars));
        // All five are lit 0.4 s later, about 0.9 s after the popup was shown, and by about 1.4 s
        // all are out again.
        host.RunSeconds(0.4f);
        Assert.Equal(5, Lit(stars));
        host.RunSeconds(0.5f);

        Assert.Equal(0, Lit(stars));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void Rating_with_more_than_three_stars_offers_the_store_page_and_otherwise_only_cancel(int rating, bool offersStore)
    {
        using var host = Load();
        var ui = host.Ui();
        Manager.ShowPopup(UIPopupType.TwoButtonPopup, "Message", "Leave?", true, ("Yes", () => { }), ("No", () => { }));
        // At 1 s the stars are on view and the opening light-up may still be running. The click
        // must override it, leaving exactly as many stars lit as the rating.
        host.RunSeconds(1f);

        ui.Click("Star" + rating);

        Assert.Equal(rating, Lit(Popup.starsController));
        Assert.Equal(offersStore, ui.IsVisible("RateUs"));
        Assert.Equal(!offersStore, ui.IsVisible("Cancel"));
    }

    [Fact]
    public void Rate_us_opens_the_games_store_page_and_closes_the_popup_which_then_hides_and_resets_its_stars()
    {
        using var host = Load();
        var ui = host.Ui();
        Manager.ShowPopup(UIPopupType.OneButtonPopup, "Feedback", "Rate the game?", true, ("Later", () => { }));
        // Waits until the light-up is over, which takes about 1.4 s.
        host.RunSeconds(1.5f);

        ui.Click("Star5");
        ui.Click("RateUs");
        host.Settle();

        // Assert.Single also fails if the click opened no link or more than one.
        Assert.Equal("https://store.halvrek.example/apps/details?id=com.halvrek.shooter", Assert.Single(host.Links.Opened).AbsoluteUri);
        Assert.True(IsClosed);
        Assert.False(Popup.starsController.sceneObject.activeSelf);
        Assert.Equal(0, Lit(Popup.starsController));
        Assert.False(Popup.starsController.btnRateus.sceneObject.activeSelf);
    }

    [Fact]
    public void A_popup_template_without_its_named_parts_is_reported_by_name()
    {
        Log.ConsoleEnabled = false;
        // With rethrowing off, the component's error ends up in the log, where the test can read
        // it, instead of being thrown out of LoadScene.
        using var host = new HeadlessHost(new SceneCatalogue().Add("Broken", () =>
        {
            var popup = RectTransform.CreateObject("Popup", new SceneObject("Canvas").AddComponent<Canvas>().transform);
            // Window has no children, so the lookup of the first child's first child already
            // fails, and Title is the part reported.
            RectTransform.CreateObject("Window", popup.transform);
            popup.AddComponent<UIPopup>();
        }), rethrowComponentErrors: false);
        using var log = Log.Capture();

        host.LoadScene("Broken");

        Assert.Contains(log.Errors, e => e.Contains("The popup 'Popup' needs a \"Title\" under its first child's first child with a Text."));
    }

    /// <summary>
    /// Compares sprites rather than visibility, so it also counts correctly while the stars are
    /// hidden, as after the popup has closed.
    /// </summary>
    private static int Lit(StarsController stars) =>
        stars.stars.Count(s => s.GetComponent<Image>()!.sprite == stars.starEnable);
}
