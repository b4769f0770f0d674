/*
 * Checks pausing and resuming through the HUD's own buttons, tapped by way of MissionRun. The host
 * goes on running real seconds while Time.time shows whether game time moves, so both are compared
 * around each tap.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;

namespace Halvrek.Game.Tests.MissionEnd;

public class PauseTests
{
    [Fact]
    public void The_pause_button_stops_game_time_behind_the_pause_menu_and_asks_for_an_ad()
    {
        using var run = MissionRun.Start();
        using var log = Log.Capture();

        run.Tap(run.Ui.Find("PauseButton"));
        var paused = Time.time;
        run.Host.RunSeconds(2f);

        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(paused, Time.time);
        Assert.True(UiTestDriver.IsVisible(run.Controller.scrnPaused!));
        // This run has no integration component, so the logged message is the trace that the pause
        // asked for an ad.
        Assert.Equal(1, log.Count("Integration Manager instance is not present in scene."));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Resume_restores_game_time_and_shows_the_automatic_fire_setting_as_it_is_now(int autoShoot)
    {
        // Stores the opposite setting before the scene loads and changes it during the pause, so
        // the test passes only if resuming reads the store again.
        using var run = MissionRun.Start(beforeLoad: store => store.SetInt(GameConfiguration.gameAutoShootKey, 1 - autoShoot));
        var controller = run.Controller;
        run.Tap(run.Ui.Find("PauseButton"));
        run.Store.SetInt(GameConfiguration.gameAutoShootKey, autoShoot);

        run.Tap(run.Ui.Find("ResumeButton"));
        var resumed = Time.time;
        run.Host.RunSeconds(1f);

        Assert.Equal(1f, Time.timeScale);
        Assert.InRange(Time.time - resumed, 0.99f, 1.01f);
        Assert.False(controller.scrnPaused!.activeSelf);
        // With automatic fire off (0) the fire buttons are shown along with the OFF sprite; with
        // it on (1) they are hidden.
        Assert.All(controller.btnsFire, b => Assert.Equal(autoShoot == 0, b.activeSelf));
        Assert.Same(autoShoot == 1 ? controller.spr_AutoShootOn : controller.spr_AutoShootOFF, controller.btn_AutoShoot!.GetComponent<Image>()!.sprite);
    }
}
