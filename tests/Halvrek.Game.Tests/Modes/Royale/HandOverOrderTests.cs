/*
 * Checks the order in which the landing turns the drop into a fight. The test runs to the jump
 * zone, hangs a Witness on the plane and on the fight HUD, then lets the landing happen. Each
 * Witness writes down the match's state at the instant its object is switched, so steps taken
 * within one frame can still be told apart.
 */
using Halvrek.Engine;
using Halvrek.Game.Core;

namespace Halvrek.Game.Tests.Modes.Royale;

public sealed class HandOverOrderTests
{
    /// <summary>Calls back when its object goes on or off, so a test sees the match at that moment.</summary>
    private sealed class Witness : Component
    {
        public Action<string>? seen;

        protected override void OnEnable() => seen?.Invoke("on");
        protected override void OnDisable() => seen?.Invoke("off");
    }

    [Fact]
    public void The_landing_goes_plane_off_then_clock_then_counter_and_weapon_bar_then_player_then_fight_HUD_then_opponents()
    {
        using var run = RoyaleRun.Start(seed: 4);
        var mode = run.Controller.gameModes[ModeNumbers.BattleRoyale];
        var (counter, weaponBar, fightHud) = (mode.objectsToUnactive[2], mode.objectsToUnactive[3], mode.objectsToActive[1]);
        run.UntilJumpZone();
        var seen = new List<string>();
        string State() => $"clock {(run.Controller.isGameStarted ? "running" : "stopped")}, counter {(counter.activeSelf ? "on" : "off")}, " +
                          $"weapon bar {(weaponBar.activeSelf ? "on" : "off")}, player {(run.Controller.player!.activeSelf ? "placed" : "away")}, " +
                          $"opponents {run.Controller.waves.totalLevelEnemies}";
        run.Royale.areoplaneController!.AddComponent<Witness>().seen = change => seen.Add($"plane {change}: {State()}");
        fightHud.AddComponent<Witness>().seen = change => seen.Add($"fight HUD {change}: {State()}");
        // Drops whatever was noted while the witnesses were being attached, so the list holds only
        // the landing's own changes.
        seen.Clear();
        run.UntilLanded();
        Assert.Equal(
        [
            "plane off: clock stopped, counter off, weapon bar off, player away, opponents 0",
            "fight HUD on: clock running, counter on, weapon bar on, player placed, opponents 0",
        ], seen);
        // Both snapshots read 0 opponents, so finding 30 here proves the total is set after the
        // fight HUD goes on.
        Assert.Equal(30, run.Controller.waves.totalLevelEnemies);
    }
}
