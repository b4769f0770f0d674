/*
 * Checks the state of the match once the player is on the ground, and the ways it can end from
 * there. The tests drive a RoyaleRun until UntilLanded returns, which is when the match clock
 * starts, and then read the controller, its waves and its HUD. RoyaleRun makes the player
 * invulnerable, so a test that needs his death must lift that first.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Player;
using Halvrek.Game.Modes.Royale.Map;

namespace Halvrek.Game.Tests.Modes.Royale;

public sealed class LandingTests
{
    [Fact]
    public void The_landing_hands_over_to_the_fight_with_30_opponents_in_waves_of_3_to_5_and_a_landing_weapon()
    {
        using var log = Log.Capture();
        using var run = RoyaleRun.Start(seed: 7);
        var mode = run.Controller.gameModes[ModeNumbers.BattleRoyale];
        run.UntilJumpZone();
        run.RunUntil(() => run.Jumped, 10f, "the jump");
        // The fall is vertical, so the X at the jump is where the player should stand later. The
        // checks below compare to whole metres.
        var fallingX = run.Character.position.X;
        // The first two entries are skipped because they do not follow the rule of returning with
        // the landing; entry 0 stays off even in the fight.
        Assert.All(mode.objectsToUnactive.Skip(2), o => Assert.False(o.activeSelf));
        run.UntilLanded();

        Assert.False(run.Character.sceneObject.activeSelf);
        Assert.False(run.Royale.areoplaneController!.activeSelf);
        Assert.All(mode.objectsToUnactive.Skip(2), o => Assert.True(o.activeSelf, $"{o.name} comes with the landing"));
        Assert.False(mode.objectsToUnactive[0].activeSelf, "no level label in this mode");
        Assert.All(mode.objectsToActive, o => Assert.True(o.activeSelf, $"{o.name} is on for the fight"));
        var stands = run.Controller.player!.transform.position;
        Assert.Equal(fallingX, stands.X, 0);
        Assert.Equal(IslandMap.FlightZ, stands.Z, 0);
        Assert.Contains(log.Lines, line => line.StartsWith("The player landed at"));
        Assert.True(run.Controller.isGameStarted);
        Assert.Equal(30, run.Controller.waves.totalLevelEnemies);
        Assert.Same(run.Controller.spr_Skull, run.Controller.img_EnemiesIcon!.sprite);
        // The upper bound is exclusive: 3 and 6 give waves of 3, 4 or 5.
        Assert.Equal((3, 6), (run.Controller.waves.min_offset, run.Controller.waves.max_offset));
        Assert.Equal(30, run.Controller.waves.enemyWaves.Sum());
        // The last wave takes what is left and may be smaller. After waves of 5, 5, 5, 5, 4 and 4,
        // only 2 of the 30 remain.
        Assert.All(run.Controller.waves.enemyWaves.SkipLast(1), size => Assert.InRange(size, 3, 5));
        Assert.Equal("0/30", run.Controller.txt_TotalEnemies!.text);
        Assert.Empty(log.Errors);
        var weapons = run.Controller.fps!.weapons;
        // The weapon is drawn over several frames, so its index can be checked only when the
        // switch is over.
        run.RunUntil(() => !weapons.isSwitching && weapons.currentWeapon != null, 5f, "the landing weapon in hand");
        Assert.Contains(Array.IndexOf(weapons.weaponOrder, weapons.currentWeapon!), run.Royale.weaponsIndexes);
    }

    [Fact]
    public void The_player_stands_up_looking_level_ahead_however_he_looked_on_the_way_down()
    {
        using var run = RoyaleRun.Start(seed: 7);
        run.UntilJumpZone();
        run.RunUntil(() => run.Jumped, 10f, "the jump");
        // The player is still inactive during the drop, so the look component is found only with
        // inactive objects included. A pitch of -85 is nearly vertical, so any leftover of it
        // would show in the camera.
        run.Controller.player!.GetComponentInChildren<SmoothMouseLook>(includeInactive: true)!.rotationY = -85f;
        run.UntilLanded();
        run.Host.RunFrames(2);

        // A forward Y of 0.1 is a tilt of about 6°.
        Assert.InRange(Camera.main!.transform.forward.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void With_no_opponents_to_defeat_no_wave_comes_and_the_counter_shows_0_of_0()
    {
        using var run = RoyaleRun.Start();
        // Set before the landing, because the waves are made up from this number when the fight
        // begins.
        run.Royale.enemiesCount = 0;
        run.UntilLanded();
        run.RunSeconds(5f);
        Assert.Empty(run.Controller.waves.enemyWaves);
        Assert.Empty(run.Opponents);
        Assert.Equal("0/0", run.Controller.txt_TotalEnemies!.text);
    }

    [Fact]
    public void Killing_all_30_completes_the_mission()
    {
        using var run = RoyaleRun.Start(seed: 2);
        run.UntilLanded();
        run.KillAll(30);
        run.RunUntil(() => run.Controller.gameEndScreen!.sceneObject.activeInHierarchy, 30f, "the result screen");
        Assert.Equal("Level Complete", run.Controller.gameEndScreen!.txt_Heading!.text);
        Assert.Equal("30/30", run.Controller.txt_TotalEnemies!.text);
    }

    [Fact]
    public void The_players_death_after_the_landing_fails_the_mission()
    {
        using var run = RoyaleRun.Start(seed: 2);
        run.UntilLanded();
        run.Controller.fps!.invulnerable = false;
        run.Controller.fps.ApplyDamage(10_000f, null);
        run.RunUntil(() => run.Controller.gameEndScreen!.sceneObject.activeInHierarchy, 10f, "the result screen");
        Assert.Equal("Level Failed", run.Controller.gameEndScreen!.txt_Heading!.text);
    }
}
