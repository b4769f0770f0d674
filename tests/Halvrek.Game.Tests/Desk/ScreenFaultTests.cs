/*
 * Checks two timing rules of things laid over the screen by letting game time run between inputs.
 * The popup test shows and dismisses two popups through the menu fixture's manager, while the ad
 * tests open a rewarded video through the local services and press keys or the mouse at chosen
 * moments. Whether an ad is still open is read from the scene, by the presence of its object.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Navigation;

namespace Halvrek.Game.Tests.Desk;

/// <summary>Stars that belong to one popup, and ads that take only presses meant for them.</summary>
public class ScreenFaultTests
{
    [Fact]
    public void Stars_due_from_a_popup_answered_within_half_a_second_never_light_up_on_the_next_popup()
    {
        using var host = MenuFixture.Load();
        host.RunFrames(2);
        var popup = MenuFixture.Popup;

        // The fourth argument is true here and false for the second popup, so stars lit at the end
        // could only come from this one. It closes at 0.2 s and the next opens at 0.7 s, so a
        // half-second delay runs out between them.
        MenuFixture.Manager.ShowPopup(UIPopupType.OneButtonPopup, "Rate us", "", true, ("Later", MenuFixture.Manager.DismissPopup));
        host.RunSeconds(0.2f);
        MenuFixture.Manager.DismissPopup();
        host.RunSeconds(0.5f);
        MenuFixture.Manager.ShowPopup(UIPopupType.OneButtonPopup, "Saved", "", false, ("OK", MenuFixture.Manager.DismissPopup));
        host.RunSeconds(1f);

        Assert.False(popup.starsController.sceneObject.activeSelf);
    }

    [Fact]
    public void An_ad_takes_no_key_or_click_in_its_first_half_second_nor_a_press_begun_then()
    {
        using var game = new LocalServicesFixture();
        game.WaitForAds();
        var paid = 0;
        LocalServicesFixture.Manager.ShowRewardedVideo(() => paid++);
        game.Host.RunFrames(1);
        var skip = game.Ui.CentreOf(game.Ui.Find("Skip"));

        game.Host.Tap(Key.Escape);
        game.Ui.ClickAt(skip);
        game.Ui.MoveMouse(skip);
        // This press begins inside the first half second and is released after it. The ad must
        // still be there, so the moment of pressing decides, not the moment of release.
        game.Ui.PressMouse();
        game.Host.RunSeconds(0.5f);
        game.Ui.ReleaseMouse();
        Assert.NotNull(SceneObject.Find("Full-screen ad"));

        game.Host.Tap(Key.Escape);
        Assert.Null(SceneObject.Find("Full-screen ad"));
        // Leaving by Escape closes the ad without running the reward callback.
        Assert.Equal(0, paid);
    }

    [Fact]
    public void After_its_first_half_second_a_click_on_the_ad_works()
    {
        using var game = new LocalServicesFixture();
        game.WaitForAds();
        LocalServicesFixture.Manager.ShowRewardedVideo(() => { });
        game.Host.RunSeconds(0.6f);

        game.Ui.Click("Skip");

        Assert.Null(SceneObject.Find("Full-screen ad"));
    }
}
