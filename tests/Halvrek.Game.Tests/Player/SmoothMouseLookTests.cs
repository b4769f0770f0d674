/*
 * Checks how mouse input becomes view angles: sensitivity, limits, recoil, wrapping, easing, third
 * person and the cursor lock. The tests start from Quiet, set a mouse axis that stays in force
 * until changed, run a number of frames and read the look component. Its rotationX is the
 * accumulated yaw, while the pivot's rotation follows with a delay, so the two are checked
 * separately. At sensitivity 1, an axis value of 10 adds 10 degrees per frame.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes;
using Halvrek.Game.Tests.Match;

namespace Halvrek.Game.Tests.Player;

public class SmoothMouseLookTests
{
    /// <summary>The player alone in the arena, a few frames in (past the snap of the first tenth of a second).</summary>
    private static ArenaRun Quiet(float sensitivity = 3f)
    {
        // The sensitivity goes into the store as part of the start-up, so the look component finds
        // it when the scene begins.
        var run = ArenaRun.Start(ArenaRun.Plan(), store => store.SetFloat(GameConfiguration.gameSensitivityKey, sensitivity));
        run.Host.RunFrames(10);
        return run;
    }

    /// <summary>
    /// Turning right gives a negative angle here, so a rotationX of 60 shows up as −60.
    /// </summary>
    private static float Yaw(Transform pivot) => EulerAngles.Signed(pivot.eulerAngles.Y);

    /// <summary>
    /// The remainder comes first: 450 becomes 90 and is then cut to 85. It keeps its sign, so −370
    /// becomes −10.
    /// </summary>
    [Theory]
    [InlineData(370f, -360f, 360f, 10f)]
    [InlineData(-370f, -360f, 360f, -10f)]
    [InlineData(100f, -85f, 85f, 85f)]
    [InlineData(-100f, -85f, 85f, -85f)]
    [InlineData(450f, -85f, 85f, 85f)]
    [InlineData(-30f, -20f, 20f, -20f)]
    public void Clamping_an_angle_takes_the_remainder_by_360_then_the_limits(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, SmoothMouseLook.ClampAngle(angle, min, max), 3);

    [Fact]
    public void A_stored_sensitivity_of_zero_leaves_the_view_fixed()
    {
        using var run = Quiet(sensitivity: 0f);
        var before = run.Look.transform.rotation;
        run.Host.SetAxis("Mouse X", 5f);
        run.Host.SetAxis("Mouse Y", 3f);

        run.Host.RunFrames(30);

        Assert.Equal(0f, run.Look.rotationX);
        Assert.Equal(0f, run.Look.rotationY);
        Assert.Equal(before, run.Look.transform.rotation);
    }

    [Fact]
    public void Dragging_up_past_the_limit_stops_the_pitch_at_85_degrees_less_the_pending_recoil()
    {
        using var run = Quiet();
        run.Host.SetAxis("Mouse Y", 20f);
        for (var i = 0; i < 10; i++)
        {
            // The recoil is renewed before each frame because it fades by itself. While it is
            // pending, the pitch stops at 85 − 10 = 75 although inputY already stands at 85; once
            // it has faded, the pitch reaches 85.
            run.Look.recoilY = 10f;
            run.Host.RunFrames(1);
        }

        Assert.Equal(75f, run.Look.rotationY, 3);
        Assert.Equal(85f, run.Look.inputY, 3);

        run.Host.RunFrames(60);
        Assert.Equal(85f, run.Look.rotationY, 1);
    }

    [Fact]
    public void Dragging_right_turns_right_and_the_yaw_never_stops_but_wraps_past_360()
    {
        using var run = Quiet(sensitivity: 1f);
        run.Host.SetAxis("Mouse X", 10f);

        run.Host.RunFrames(9);
        run.Host.SetAxis("Mouse X", 0f);
        // With the axis at rest, these frames let the eased view catch up with the yaw before its
        // direction is checked.
        run.Host.RunFrames(60);
        Assert.Equal(90f, run.Look.rotationX, 3);
        Assert.True(Vector3.Dot(run.Look.transform.forward, Vector3.UnitX) > 0.99f, "after a quarter turn the view faces east");

        run.Host.SetAxis("Mouse X", 10f);
        // 28 frames add 280 degrees to the 90 already there; 370 wraps to 10.
        run.Host.RunFrames(28);
        Assert.Equal(10f, run.Look.rotationX, 3);
    }

    /// <summary>
    /// Changes beyond a half turn are reported the other way round: a step of −358 from 179 gives
    /// 2. In the third case the yaw itself wraps past 360, yet the delta stays 2 and does not jump
    /// to −358.
    /// </summary>
    [Theory]
    [InlineData(179f, -358f, 2f)]
    [InlineData(-179f, 358f, -2f)]
    [InlineData(359f, 2f, 2f)]
    [InlineData(10f, -20f, -20f)]
    public void The_yaw_change_of_a_frame_is_reported_the_short_way_round(float yaw, float step, float delta)
    {
        using var run = Quiet(sensitivity: 1f);
        run.Look.rotationX = yaw;
        run.Host.SetAxis("Mouse X", step);

        run.Host.RunFrames(1);

        Assert.Equal(delta, run.Look.horizontalDelta, 3);
    }

    [Fact]
    public void In_third_person_the_angles_accumulate_without_turning_the_pivot_and_it_eases_there_afterwards()
    {
        using var run = Quiet(sensitivity: 1f);
        var cameraControl = run.Player.cameraControl!;
        cameraControl.thirdPerson = true;
        // One frame in third person passes first, so the rotation remembered next already belongs
        // to that mode.
        run.Host.RunFrames(1);
        var before = run.Look.transform.rotation;
        run.Host.SetAxis("Mouse X", 6f);

        run.Host.RunFrames(10);
        Assert.Equal(60f, run.Look.rotationX, 3);
        Assert.Equal(before, run.Look.transform.rotation);

        run.Host.SetAxis("Mouse X", 0f);
        cameraControl.thirdPerson = false;
        run.Host.RunFrames(2);
        var easing = Yaw(run.Look.transform);
        // Two frames after the switch back the pivot must be under way but short of −60, which
        // rules out a jump.
        Assert.InRange(easing, -59f, -1f);
        run.Host.RunFrames(60);
        Assert.Equal(-60f, Yaw(run.Look.transform), 1);
    }

    [Fact]
    public void The_view_eases_a_third_of_the_way_per_frame_but_jumps_right_after_a_forced_move()
    {
        using var run = Quiet(sensitivity: 1f);
        run.Host.SetAxis("Mouse X", 40f);
        run.Host.RunFrames(1);
        // One frame covers 0.35 of the 40 degrees, so the pivot stands at −14.
        Assert.Equal(-40f * 0.35f, Yaw(run.Look.transform), 1);

        run.Host.SetAxis("Mouse X", 0f);
        // The view settles at −40 first; the second 40 degrees then bring it to −80 in a single
        // frame, because the forced move skips the easing.
        run.Host.RunFrames(120);
        run.Player.cameraControl!.MarkPlayerMoved();
        run.Host.SetAxis("Mouse X", 40f);
        run.Host.RunFrames(1);
        Assert.Equal(-80f, Yaw(run.Look.transform), 2);
    }

    [Fact]
    public void With_the_time_scale_at_zero_nothing_turns_and_the_cursor_is_free()
    {
        using var run = Quiet();
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        var before = run.Look.transform.rotation;
        Time.timeScale = 0f;
        run.Host.SetAxis("Mouse X", 8f);

        run.Host.RunFrames(20);

        Assert.Equal(0f, run.Look.rotationX);
        Assert.Equal(before, run.Look.transform.rotation);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);

        Time.timeScale = 1f;
        // One frame at normal speed is enough to lock and hide the cursor again.
        run.Host.RunFrames(1);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.False(Cursor.visible);
    }

    [Fact]
    public void Leaving_the_match_gives_the_cursor_back_to_the_menus()
    {
        using var run = Quiet();
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);

        run.Host.LoadScene(GameScenes.MenuScene);

        // No frame is run after the load, so the cursor must be released by the scene change
        // itself.
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);
    }
}
