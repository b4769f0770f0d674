/*
 * Plays a match through named buttons and keys and checks pause, death, med kits and weapon
 * choice. Each test starts a mission, sends input to the host frame by frame, and reads the
 * outcome from the controller, the UI system and the engine's cursor and time state. Input takes
 * effect only when frames run, so presses go through a helper that also steps the host. The weapon
 * test adds further simulated time for the switch to finish.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Tests.MissionEnd;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tests.Desk;

/// <summary>A match played from the keyboard: who holds the cursor, Escape's pause, H's med kit and the failure screen.</summary>
public class MatchKeysTests
{
    private static UiSystem Ui => Engine.Engine.Current.GetSystem<UiSystem>();

    /// <summary>
    /// One frame with the button down and one with it up. Without the second, two calls in a row
    /// would look like one long press, and the second Pause would not resume.
    /// </summary>
    private static void Press(HeadlessHost host, string button)
    {
        host.SetButton(button, true);
        host.RunFrames(1);
        host.SetButton(button, false);
        host.RunFrames(1);
    }

    private static void Die(MissionRun run)
    {
        // Cleared first, because an invulnerable player would not die from the damage.
        run.Controller.fps!.invulnerable = false;
        run.Controller.fps.ApplyDamage(10_000f, null);
    }

    [Fact]
    public void Escape_pauses_into_the_pause_menu_with_the_cursor_free_and_the_next_Escape_resumes_with_it_captured()
    {
        using var run = MissionRun.Start();
        run.Host.RunFrames(2);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);

        Press(run.Host, "Pause");
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal("PauseMenu", Ui.topModal?.sceneObject.name);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);

        // The time scale is 0 here, so resuming must not depend on scaled time passing; the host
        // still runs frames and the button is still read.
        Press(run.Host, "Pause");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(run.Controller.scrnPaused!.activeSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
    }

    [Fact]
    public void After_a_death_the_failure_screen_is_on_top_undimmed_with_the_cursor_free_and_Enter_retries()
    {
        using var run = MissionRun.Start();
        run.Host.RunFrames(2);
        Die(run);
        run.Host.RunUntil(() => run.End.sceneObject.activeInHierarchy, 5f, "the failure screen");
        run.Host.RunSeconds(2f);

        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.Equal("ResultScreen", Ui.topModal?.sceneObject.name);
        var home = run.Ui.Find("HomeButton");
        // Being on top is checked from the click's side: a raycast at the centre of HOME must
        // reach the button or one of its children. A fade overlay lying above the screen would
        // take the hit instead.
        var hit = Ui.RaycastAt(run.Ui.CentreOf(home));
        Assert.True(hit != null && hit.transform.IsChildOf(home.transform), $"the click on HOME lands on {hit?.name}");
        Assert.All(Engine.Engine.Current.FindComponents<FadeOverlay>(),
            fade => Assert.True(fade.sceneObject.GetComponentInParent<Canvas>()!.sortOrder < run.End.sceneObject.GetComponentInParent<Canvas>()!.sortOrder));

        // Escape must not open the pause menu over the failure screen. The Enter that follows then
        // shows the loading screen, which is how the retry is recognised.
        Press(run.Host, "Pause");
        Assert.False(run.Controller.scrnPaused!.activeSelf);
        run.Host.Tap(Key.Enter);
        run.Host.RunFrames(1);
        Assert.True(run.Controller.scrnLoading!.activeSelf);
    }

    [Fact]
    public void H_uses_a_med_kit_while_the_player_lives_and_after_his_death_the_stored_kit_is_kept()
    {
        using var run = MissionRun.Start(beforeLoad: store => store.SetInt(GameConfiguration.gameMedicalKit, 2));
        run.Host.RunFrames(2);
        var fps = run.Controller.fps!;
        fps.hitPoints = 50f;

        Press(run.Host, "MedKit");
        // Starting from 50, the kit must add between 20 and 29 points, and one of the two stored
        // kits is used up.
        Assert.InRange(fps.hitPoints, 70f, 79f);
        Assert.Equal(1, run.Store.GetInt(GameConfiguration.gameMedicalKit));

        Die(run);
        Press(run.Host, "MedKit");
        // Calls the handler directly as well, so the rule that the dead use no kit must hold in
        // the handler too and not just for the key. The player stays at 0 and the remaining kit is
        // kept.
        run.Controller.OnMedicalKit();
        Assert.Equal(0f, fps.hitPoints);
        Assert.Equal(1, run.Store.GetInt(GameConfiguration.gameMedicalKit));
    }

    [Fact]
    public void The_weapon_cycle_and_the_number_keys_visit_owned_guns_only_never_the_grenades()
    {
        using var run = MissionRun.Start();
        var weapons = run.Controller.player!.GetComponent<PlayerWeapons>()!;
        // Owns slots 0 and 3 plus each grenade slot. The gap between the guns and the owned
        // grenades give the cycle something it has to skip.
        for (var slot = 0; slot < weapons.weaponOrder.Length; slot++) weapons.weaponOrder[slot].haveWeapon = slot is 0 or 3 || weapons.weaponOrder[slot].isGrenade;
        run.Host.RunSeconds(1f);
        var visited = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            Press(run.Host, "NextWeapon");
            // Gives the switch time to finish, so that currentIndex is read after the change and
            // the next press is not made in the middle of one.
            run.Host.RunSeconds(0.6f);
            visited.Add(weapons.currentIndex);
        }

        run.Host.Tap(Key.Digit2);
        run.Host.RunSeconds(0.6f);
        var second = weapons.currentIndex;
        run.Host.Tap(Key.Digit1);
        run.Host.RunSeconds(0.6f);

        Assert.All(visited, slot => Assert.Contains(slot, new[] { 0, 3 }));
        Assert.Equal(2, visited.Distinct().Count());
        // The number keys count owned guns and not slots: 2 picks the second owned gun, which lies
        // in slot 3, and 1 goes back to slot 0.
        Assert.Equal(3, second);
        Assert.Equal(0, weapons.currentIndex);
    }
}
