/*
 * Holds one finger on the fire button while a second rests elsewhere on the screen, then checks
 * that the clip drains during the hold and stops once the first finger lifts.
 */
using Halvrek.Game.Core;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Match;

public class FireButtonTests
{
    [Fact]
    public void A_finger_held_on_the_fire_button_fires_until_it_lifts_while_another_finger_looks()
    {
        // Auto-shoot is switched off so that the rounds spent can be put down to the button.
        using var run = ArenaRun.Start(ArenaRun.Plan(GameWeapons.assault_M4),
            store => store.SetInt(GameConfiguration.gameAutoShootKey, 0));
        var ui = run.Ui;
        var clip = run.Weapon.bulletsLeft;

        ui.TouchDown(1, ui.CentreOf(ui.Find("Fire")));
        ui.TouchDown(2, new System.Numerics.Vector2(640f, 300f));
        run.Host.RunSeconds(0.5f);
        var fired = clip - run.Weapon.bulletsLeft;
        ui.TouchUp(1);
        run.Host.RunSeconds(0.3f);

        Assert.True(fired >= 3, $"fired {fired} rounds");
        Assert.Equal(clip - fired, run.Weapon.bulletsLeft);
    }
}
