/*
 * Runs real missions or arenas headlessly, changes a setting or sends a touch, lets a few frames
 * pass and then reads the widgets. Visibility of the two HUD layers is read from the alpha of
 * their canvas groups, since both can be found whether shown or hidden. Values the HUD needs from
 * the profile are put in the store before the scene loads, while the touch mode and HUD scale are
 * changed in a running match and must take effect there.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Player;
using Halvrek.Game.Tests.Match;
using Halvrek.Game.Tests.MissionEnd;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Desk;

/// <summary>The HUD a keyboard player sees, the touch controls a finger brings up, and the setting that chooses.</summary>
public class DesktopHudTests
{
    private static CanvasGroup Group(MissionRun run, string name) => run.Ui.Find(name).GetComponent<CanvasGroup>()!;

    [Fact]
    public void In_auto_the_touch_controls_are_hidden_until_a_touch_brings_them_up_and_the_first_tap_still_works()
    {
        using var run = MissionRun.Start();
        run.Host.RunFrames(2);
        Assert.Equal(0f, Group(run, "TouchControls").alpha);
        Assert.Equal(1f, Group(run, "DesktopHud").alpha);

        // One touch has to do two things: bring up the touch layer and press the pause button,
        // which was still hidden when the finger landed.
        run.Tap(run.Ui.Find("PauseButton"));
        run.Host.RunFrames(1);

        Assert.True(run.Controller.scrnPaused!.activeSelf);
        Assert.Equal(1f, Group(run, "TouchControls").alpha);
        Assert.Equal(0f, Group(run, "DesktopHud").alpha);
    }

    [Theory]
    [InlineData(0.75f, false)]
    [InlineData(1.5f, false)]
    [InlineData(0.75f, true)]
    [InlineData(1.5f, true)]
    public void The_weapon_bar_keeps_the_health_bars_margin_from_the_right_edge_or_stands_just_left_of_the_pause_button(float scale, bool pauseButton)
    {
        // Exactly one of the two runs is created; the other stays null, which a using declaration
        // accepts. The arena stands for the case without a pause button.
        using var arena = pauseButton ? null : ArenaRun.Start(ArenaRun.Plan());
        using var mission = pauseButton ? MissionRun.Start() : null;
        var host = arena?.Host ?? mission!.Host;
        AccessSettings.HudScale = scale;
        host.RunFrames(3);

        // Rectangles are read in screen pixels after the scale is applied, so they compare
        // directly with the screen width.
        var guns = host.Ui().Find("DesktopHud/Guns").GetComponent<RectTransform>()!.pixelRect;
        var health = host.Ui().Find("Health").GetComponent<RectTransform>()!.pixelRect;
        var right = guns.x + guns.width;
        if (pauseButton)
        {
            var pause = host.Ui().Find("PauseButton").GetComponent<RectTransform>()!.pixelRect;
            // The gap may grow with the scale, up to 18 pixels at 0.75 and 36 at 1.5. A negative
            // value would mean the bar overlaps the button.
            Assert.InRange(pause.x - right, 0f, 24f * scale);
        }
        else Assert.Equal(health.x, host.Engine.ScreenWidth - right, 1f);
    }

    [Theory]
    [InlineData(TouchControlsMode.Always, 1f, true)]
    [InlineData(TouchControlsMode.Never, 0f, false)]
    public void The_setting_shows_the_touch_controls_always_or_never(TouchControlsMode mode, float alpha, bool takesTouches)
    {
        using var run = MissionRun.Start();
        PlayerSettings.TouchControls = mode;
        run.Host.RunFrames(2);
        // In auto mode a touch brings the controls up, so this one proves that Never ignores it.
        run.Ui.TouchDown(4, new Vector2(640f, 360f));
        run.Ui.TouchUp(4);

        Assert.Equal(alpha, Group(run, "TouchControls").alpha);
        // Alpha only hides the group; raycast blocking decides whether it catches touches, so a
        // hidden group must have it off too.
        Assert.Equal(takesTouches, Group(run, "TouchControls").blocksRaycasts);
        // The choice is stored as the enum's number and must also reach the host's current
        // settings.
        Assert.Equal((int)mode, run.Store.GetInt(PlayerSettings.TouchControlsKey));
        Assert.Equal(mode, HostSettings.Current.TouchControls);
    }

    [Fact]
    public void The_weapon_bar_numbers_the_owned_guns_marks_the_one_in_hand_and_counts_grenades_and_kits()
    {
        using var run = MissionRun.Start(beforeLoad: store => store.SetInt("medicalKit", 3));
        run.Host.RunSeconds(1f);
        var bar = run.Ui.Find("DesktopHud").GetComponent<DesktopWeaponBar>()!;

        // Captions of inactive cells are dropped, so only the guns on show are checked.
        var shown = bar.captions.Where(c => c.sceneObject.activeInHierarchy).Select(c => c.text).ToArray();
        Assert.NotEmpty(shown);
        // Numbering starts at 1, with two spaces between the number and what follows.
        Assert.StartsWith("1  ", shown[0]);
        Assert.Single(bar.cells, c => c.sceneObject.activeInHierarchy && c.color == DesktopWeaponBar.InHand);
        Assert.Equal("H  Med kits ×3", bar.medicalKits.text);
        Assert.StartsWith("G  Grenades ×", bar.grenades.text);
    }

    [Fact]
    public void The_controls_show_on_a_profiles_first_match_for_a_few_seconds()
    {
        using var run = MissionRun.Start();
        run.Host.RunFrames(2);
        var hint = run.Ui.Find("ControlsHint");
        Assert.True(hint.activeInHierarchy);
        var controls = run.Ui.Find("DesktopHud").GetComponent<ControlsHint>()!;
        Assert.Equal(("WASD", "move"), (controls.keys[0].text, controls.actions[0].text));
        Assert.All(controls.keys, key => Assert.NotEmpty(key.text));
        // The flag is already stored while the hint is still up, so a match left early still
        // counts as the first.
        Assert.Equal(1, run.Store.GetInt(ControlsHint.ShownKey));

        // The extra half second puts the check clearly past the end of the showing time.
        run.Host.RunSeconds(ControlsHint.ShowSeconds + 0.5f);
        Assert.False(hint.activeSelf);
    }

    [Fact]
    public void Later_matches_of_the_profile_do_not_show_the_controls()
    {
        // The same flag the first match writes, set before the scene loads so the hint sees it
        // from the start.
        using var run = MissionRun.Start(beforeLoad: store => store.SetInt(ControlsHint.ShownKey, 1));
        run.Host.RunFrames(2);
        Assert.False(run.Ui.Find("ControlsHint").activeSelf);
    }
}
