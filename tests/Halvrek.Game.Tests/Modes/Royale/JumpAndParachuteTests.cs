/*
 * Checks the way out of the plane and the opening of the parachute, by key, gamepad, click or no
 * input at all. Each test starts a RoyaleRun, runs it to the jump zone and then measures in
 * simulated seconds, so the limits do not depend on the speed of the machine. The orbit camera,
 * run.Rig, is where the tests read the fall, the open parachute and the camera distance. Jumped is
 * true once the character has no parent, that is, once he is detached from the plane.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Modes.Royale.Map;

namespace Halvrek.Game.Tests.Modes.Royale;

public sealed class JumpAndParachuteTests
{
    /// <summary>The plane has left the zone once its detector box is past the zone's far end.</summary>
    private static bool PastZone(RoyaleRun run) => run.Plane.position.X > IslandMap.JumpZoneEndX + 1.5f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Never_pressing_Jump_the_player_is_pushed_out_3_or_4_s_after_the_plane_leaves_the_zone(int seed)
    {
        using var run = RoyaleRun.Start(seed);
        run.UntilJumpZone();
        run.RunUntil(() => PastZone(run), 10f, "the zone's exit");
        // The delay counts from the zone's exit and not from the moment the button appeared, so
        // the clock is read here.
        var exit = run.Now;
        run.RunUntil(() => run.Jumped, 6f, "the automatic jump");
        var after = run.Now - exit;
        // Either whole delay is allowed, since the seed decides which one a run gets. The 0.05 s
        // of slack is three frames at the run's 60 frames per second.
        Assert.True(MathF.Abs(after - 3f) < 0.05f || MathF.Abs(after - 4f) < 0.05f, $"pushed out {after} s after the exit");
        Assert.False(run.JumpShown);
        Assert.True(run.Rig.goingDown);
        Assert.Same(run.Character.sceneObject, run.Rig.target);
        Assert.Equal(OrbitCamera.FallDistance, run.Rig.distance);
    }

    [Fact]
    public void Jump_pressed_in_the_zone_hides_the_button_and_the_automatic_jump_later_finds_nothing_to_do()
    {
        using var run = RoyaleRun.Start();
        run.UntilJumpZone();
        var presses = 0;
        // The key is sent through the host, so this listener shows that it reaches the button's
        // own click and counts how often that fires.
        run.Royale.btn_Jump!.onClick.AddListener(() => presses++);
        run.Host.Tap(Key.Space);
        run.Host.RunFrames(1);
        Assert.True(run.Jumped);
        Assert.False(run.JumpShown);
        var left = run.Character.position;
        Assert.True(left.X < IslandMap.JumpZoneEndX, "he left inside the zone");
        run.RunUntil(() => PastZone(run), 10f, "the zone's exit");
        // Outlasts the longer automatic delay of 4 s, so the automatic jump has had its chance
        // before the checks below.
        run.RunSeconds(4.5f);
        Assert.Equal(1, presses);
        // The character falls straight down, so an unchanged X shows that he was not put back at
        // the plane and dropped a second time.
        Assert.Equal(left.X, run.Character.position.X, 3);
    }

    [Theory]
    [InlineData("Space")]
    [InlineData("F")]
    [InlineData("pad")]
    public void The_drop_keys_do_nothing_while_the_pause_menu_is_up_and_work_again_after_it(string key)
    {
        using var run = RoyaleRun.Start();
        run.UntilJumpZone();
        run.Controller.OnPause();
        run.Host.RunFrames(1);

        void Press()
        {
            if (key == "pad")
            {
                // The pad button is held for exactly one frame and then released, so the second
                // call of Press is seen as a new press and not as one long hold.
                run.Host.SetButton("Jump", true);
                run.Host.RunFrames(1);
                run.Host.SetButton("Jump", false);
            }
            else
            {
                run.Host.Tap(key == "F" ? Key.F : Key.Space);
                run.Host.RunFrames(1);
            }
        }
        Press();
        // Extra frames give a press that was merely delayed the time to show itself before the
        // jump is ruled out.
        run.Host.RunFrames(2);
        Assert.False(run.Jumped);

        run.Controller.OnResume();
        run.Host.RunFrames(1);
        Press();
        Assert.True(run.Jumped);
    }

    [Fact]
    public void In_the_plane_the_mouse_is_held_for_the_orbit_and_its_click_jumps_and_a_pause_frees_it()
    {
        using var run = RoyaleRun.Start();
        run.UntilJumpZone();
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        run.Controller.OnPause();
        run.Host.RunFrames(1);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        run.Controller.OnResume();
        // The button goes down straight after the resume, with no frame between, so the very first
        // frame after a pause must already accept the click.
        run.Host.SetButton("Fire", true);
        run.Host.RunFrames(1);
        run.Host.SetButton("Fire", false);
        Assert.True(run.Jumped);
        Assert.False(run.JumpShown);
    }

    [Fact]
    public void Opening_is_offered_5_s_after_the_jump_and_a_second_opening_in_the_volume_is_ignored()
    {
        using var run = RoyaleRun.Start();
        run.UntilJumpZone();
        AutopilotPress(run.Royale.btn_Jump!);
        var jump = run.Now;
        run.RunUntil(() => run.OpenShown, 6f, "the Open-parachute offer");
        Assert.InRange(run.Now - jump, OrbitCamera.OfferDelay - 0.05f, OrbitCamera.OfferDelay + 0.05f);
        Assert.Equal(DropHud.KeysCaption, run.Royale.btn_OpenParchute!.transform.Find("KeysBox/Keys")!.sceneObject.GetComponent<Engine.UI.Text>()!.text);
        run.Host.Tap(Key.F);
        run.Host.RunFrames(1);
        Assert.False(run.OpenShown);
        Assert.True(run.Rig.isParachuteOpened);
        // Taken just after the opening, when the character has the heading he should keep. The
        // check at the end compares against it.
        var hangingYaw = run.Character.eulerAngles.Y;
        // The canopy object is switched on only after the unfolding time, so the test waits
        // slightly longer than that.
        run.RunSeconds(EnemyBotController.CanopyUnfolds + 0.05f);
        Assert.True(run.Rig.parachute!.activeSelf);
        Assert.Equal(OrbitCamera.CanopyDistance, run.Rig.distance);
        // The camera turns away before the character reaches the opening height: a second opening would turn him with it.
        run.Host.SetAxis("Mouse X", 1f);
        run.RunUntil(() => run.Character.position.Y < IslandMap.OpeningTop - 1f, 20f, "the opening height");
        run.Host.SetAxis("Mouse X", 0f);
        Assert.Equal(hangingYaw, run.Character.eulerAngles.Y, 2);
        Assert.Equal(OrbitCamera.CanopyDistance, run.Rig.distance);
    }

    [Fact]
    public void Reaching_an_opening_volume_within_5_s_opens_the_canopy_11_s_later_and_the_button_is_never_offered()
    {
        using var run = RoyaleRun.Start();
        var volume = (BoxCollider)run.Host.Engine.FindComponents<BoxCollider>().First(c => c.sceneObject.tag == DropTags.OpenParachute);
        // Lifts the volume to 25 m below the flight height, so the fall reaches it before the
        // button would be offered. This must happen before the jump.
        volume.transform.position = new Vector3(0, IslandMap.FlightAltitude - 25f, 0);
        run.UntilJumpZone();
        AutopilotPress(run.Royale.btn_Jump!);
        var jump = run.Now;
        run.RunUntil(() => run.Rig.isParachuteOpened, 5f, "the opening in the volume");
        var opening = run.Now;
        Assert.True(opening - jump < OrbitCamera.OfferDelay);
        run.RunUntil(() => run.Rig.parachute!.activeSelf, 2f, "the canopy");
        Assert.InRange(run.Now - opening, EnemyBotController.CanopyUnfolds - 0.05f, EnemyBotController.CanopyUnfolds + 0.05f);
        // The opening came before the offer was due, so another full delay surely passes that
        // moment. Opened at 3 s with the canopy out at 4.1 s, the run ends at 9.1 s, well after
        // the offer at 5 s.
        run.RunSeconds(OrbitCamera.OfferDelay);
        Assert.False(run.OpenShown, "the offer never comes");
    }

    /// <summary>The jump as the gamepad or a click gives it: through the button's own press.</summary>
    private static void AutopilotPress(Engine.UI.Button button) => Assert.True(Engine.UI.ButtonPress.Press(button));
}
