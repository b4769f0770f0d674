/*
 * Checks the player's combat controls in a live arena: scope, medical kit, health and ammunition
 * display, and look sensitivity. Inputs arrive as named buttons, as touches on HUD widgets or, for
 * the unscoped weapon, as a direct call to the controller. The tests then compare the controller's
 * widgets with the player, the weapon and the preference store, which must agree.
 */
using Halvrek.Engine;
using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Core;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Match;

public class CombatControlsTests
{
    [Fact]
    public void The_sniper_scope_toggles_with_the_zoom_input_and_a_reload_turns_it_off()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(GameWeapons.sniper_Blaser_R93));
        var controller = run.Controller;
        var rifle = run.Weapon;

        // The button is down for one frame and up for the next, which makes one press. The scope
        // must still be on after the release, so it is a toggle and not a hold.
        run.Host.SetButton("Aim", true);
        run.Host.RunFrames(1);
        run.Host.SetButton("Aim", false);
        run.Host.RunFrames(1);
        Assert.True(controller.isZoomed);
        Assert.True(controller.scrnScope!.activeSelf);
        Assert.False(rifle.weaponMesh!.activeSelf);
        // These objects are the reverse of the scope: hidden while it is on and shown again when
        // it goes off.
        Assert.All(controller.zoomScrnObjects, o => Assert.False(o.activeSelf));

        // A shot first takes a round from the magazine, so the reload has something to fill.
        run.Host.SetButton("Fire", true);
        run.Host.RunFrames(2);
        run.Host.SetButton("Fire", false);
        run.Host.SetButton("Reload", true);
        run.Host.RunFrames(1);
        run.Host.SetButton("Reload", false);
        run.Host.RunFrames(1);

        Assert.True(rifle.isReloading);
        Assert.False(controller.isZoomed);
        Assert.False(controller.scrnScope.activeSelf);
        Assert.True(rifle.weaponMesh.activeSelf);
        Assert.All(controller.zoomScrnObjects, o => Assert.True(o.activeSelf));
    }

    [Fact]
    public void A_weapon_without_a_scope_ignores_the_zoom()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(GameWeapons.assault_M4));

        run.Controller.ZoomToggle();

        Assert.False(run.Controller.isZoomed);
        Assert.False(run.Controller.scrnScope!.activeSelf);
    }

    /// <summary>
    /// With 95 health even the least heal of 20 passes the maximum, so the result is exactly 100.
    /// Full health keeps both kits, and having no kit changes nothing. From 30 the result lies
    /// between 30 + 20 = 50 and 30 + 29 = 59.
    /// </summary>
    [Theory]
    [InlineData(95f, 2, 100f, 100f, 1)]
    [InlineData(100f, 2, 100f, 100f, 2)]
    [InlineData(50f, 0, 50f, 50f, 0)]
    [InlineData(30f, 1, 50f, 59f, 0)]
    public void A_medical_kit_heals_20_to_29_up_to_the_maximum_and_costs_one_only_when_used(float health, int kits, float least, float most,
        int kitsLeft)
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(), store => store.SetInt(GameConfiguration.gameMedicalKit, kits));
        run.Player.hitPoints = health;
        // Taken before the tap so that only the new click is counted. The click must sound even in
        // the rows where no kit is used.
        var clicks = run.Host.Audio.CountOf(SoundBank.Shared.ButtonClick.name);

        AutomaticFireTests.Tap(run, run.Ui.Find("MedicalKit"));

        Assert.InRange(run.Player.hitPoints, least, most);
        Assert.Equal(kitsLeft, run.Store.GetInt(GameConfiguration.gameMedicalKit));
        Assert.Equal(clicks + 1, run.Host.Audio.CountOf(SoundBank.Shared.ButtonClick.name));
    }

    [Fact]
    public void The_health_bar_and_ammunition_counter_follow_the_player_after_every_frame()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan(GameWeapons.assault_M4));
        // Both values are set directly, without damage or shots, so the display has to pick them
        // up by itself in the next frame. Forty of 100 hit points fill 0.4 of the bar.
        run.Player.hitPoints = 40f;
        run.Weapon.bulletsLeft = 17;

        run.Host.RunFrames(1);

        Assert.Equal(0.4f, run.Controller.img_HealthBar!.fillAmount, 3);
        Assert.Equal("Ammo\n17/180", run.Controller.txt_Ammo!.text);
    }

    [Fact]
    public void The_sensitivity_slider_shows_the_stored_value_and_dragging_it_stores_the_new_one_for_the_look()
    {
        using var run = ArenaRun.Start(ArenaRun.Plan());
        var slider = run.Controller.sldr_Sensitivity!;
        Assert.Equal(3f, slider.value);
        var ui = run.Ui;

        // The finger goes down on the handle and keeps its number through the move, so the three
        // calls form one drag.
        ui.TouchDown(3, ui.CentreOf(slider.handleRect!.sceneObject));
        ui.TouchMove(3, slider.PixelAt(0.9f));
        ui.TouchUp(3);

        var stored = run.Store.GetFloat(GameConfiguration.gameSensitivityKey);
        // The range allows half a unit either side of 9, since the drag ends on a screen pixel.
        Assert.InRange(stored, 8.5f, 9.5f);
        Assert.Equal(stored, slider.value);
        // The look must take the new value during the match, without a reload of the scene.
        Assert.Equal(stored, run.Look.sensitivityAmt);
    }
}
