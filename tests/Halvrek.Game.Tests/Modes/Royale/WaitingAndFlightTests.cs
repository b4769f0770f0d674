/*
 * Follows the drop up to the landing in order: the waiting area's countdown, the flight with its
 * bots jumping out, one bot's fall, and the orbit camera around the plane. The tests advance the
 * simulation in single frames where a moment matters and use RoyaleRun's waits elsewhere. Times
 * are simulated seconds since the scene loaded, at 60 frames a second, so the tolerances amount to
 * a few frames.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Modes.Royale.Map;

namespace Halvrek.Game.Tests.Modes.Royale;

public sealed class WaitingAndFlightTests
{
    [Fact]
    public void The_waiting_area_counts_15_down_to_1_then_the_plane_flies_at_15_s_without_the_player()
    {
        using var run = RoyaleRun.Start();
        var shown = new List<string>();
        var panel = run.Royale.pnl_WaitAreaTime!;
        Assert.Contains(run.Controller.playerTeamStartPoints, p => Vector3.Distance(p.position, run.Controller.player!.transform.position) < 0.5f);
        while (!run.Royale.areoplaneController!.activeSelf)
        {
            Assert.True(panel.activeSelf, "the countdown shows while the plane waits");
            var text = run.Royale.txt_waitAreaTime!.text;
            // Notes a text only when it differs from the last one, so a number shown for some 60
            // frames gives one entry.
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
            run.Host.RunFrames(1);
        }
        Assert.Equal(Enumerable.Range(1, 15).Reverse().Select(n => n.ToString()), shown);
        Assert.InRange(run.Now, 15f - 0.05f, 15f + 0.05f);
        Assert.False(panel.activeSelf);
        Assert.False(run.Controller.player!.activeSelf, "the player rides in the plane");
        Assert.Same(run.Rig.sceneObject.GetComponent<Camera>(), Camera.main);
    }

    [Fact]
    public void Ten_bots_leave_from_half_a_second_after_the_zone_one_every_035_s_exactly_10_off_each_axis_when_the_range_is_10_to_10()
    {
        using var run = RoyaleRun.Start(seed: 3);
        (run.Royale.min_OffsetForFalling, run.Royale.max_OffsetForFalling) = (10f, 10f);
        // With the smallest and largest offset both 10, set before the zone is reached, only the
        // sign on each axis is left open; hence the absolute values below.
        var entry = run.UntilJumpZone();
        var times = new List<float>();
        // The tenth bot is due at 0.5 + 0.35 * 9 = 3.65 s, so the 5 s limit only ends the loop
        // when bots fail to come.
        while (run.Royale.ref_Bots.Count < 10 && run.Now < entry + 5f)
        {
            var before = run.Royale.ref_Bots.Count;
            run.Host.RunFrames(1);
            // Each frame that adds bots gives one time, so two bots in one frame would leave fewer
            // than ten times and fail the count.
            if (run.Royale.ref_Bots.Count == before) continue;
            times.Add(run.Now - entry);
            // Measured in the very frame the bot appears, before the plane and the bot move apart.
            var offset = run.Royale.ref_Bots[^1].transform.position - run.Rig.spawnPoint!.position;
            Assert.Equal(10f, MathF.Abs(offset.X), 3);
            Assert.Equal(10f, MathF.Abs(offset.Z), 3);
            // The bot starts a whole number of units below the spawn point; rounding removes the
            // floating-point remainder.
            Assert.Contains(MathF.Round(-offset.Y, 3), new[] { 3f, 4f, 5f, 6f, 7f });
        }
        Assert.Equal(10, times.Count);
        // The 0.02 s leeway is just over one frame of 1/60 s.
        for (var i = 0; i < 10; i++) Assert.InRange(times[i], 0.5f + 0.35f * i - 0.02f, 0.5f + 0.35f * i + 0.02f);
        Assert.Same(run.Rig.spawnPoint, run.Royale.fallingPlayerCharacter);
    }

    [Fact]
    public void A_bot_dives_30_degrees_head_first_then_hangs_level_under_its_canopy_and_never_turns()
    {
        using var run = RoyaleRun.Start(seed: 5);
        run.UntilJumpZone();
        run.RunUntil(() => run.Royale.ref_Bots.Count > 0, 2f, "the first bot");
        var bot = run.Royale.ref_Bots[0];
        run.Host.RunFrames(2);
        var (yaw, dive) = RoyaleRun.Heading(bot.transform);
        Assert.Equal(EnemyBotController.DivePitch, dive, 2);
        Assert.True(bot.bag!.activeSelf && !bot.parachute!.activeSelf, "the backpack shows, the canopy waits");
        run.RunUntil(() => bot.isParachuteOpened, 16f, "the bot's opening");
        run.Host.RunFrames(1);
        // Dive is 0 when the forward direction is level and positive when it points down, so the
        // opening must take it from DivePitch to 0 while the yaw stays.
        Assert.Equal(0f, RoyaleRun.Heading(bot.transform).Dive, 2);
        Assert.Equal(yaw, RoyaleRun.Heading(bot.transform).Yaw, 2);
        // The opening levels the bot at once, but the canopy shows only after CanopyUnfolds has
        // passed.
        Assert.False(bot.parachute!.activeSelf);
        run.RunSeconds(EnemyBotController.CanopyUnfolds + 0.05f);
        Assert.True(bot.parachute.activeSelf);
        Assert.Equal(EnemyBotController.CanopySpeed, bot.speed);
        Assert.Contains(bot.parachute.transform.GetChild(0).sceneObject.GetComponent<MeshRenderer>()!.color, run.Royale.availalbeParachuteMaterials);
        Assert.Contains(bot.bag.GetComponent<MeshRenderer>()!.color, run.Royale.availableBagMaterials);
        run.RunUntil(() => !bot.sceneObject.activeSelf, 30f, "the bot's landing");
        Assert.True(bot.transform.position.Y < IslandMap.LandingTop + 1.5f, "it vanished on the ground");
    }

    [Fact]
    public void The_camera_orbits_with_the_look_axes_inside_its_pitch_limits_behind_the_plane()
    {
        using var run = RoyaleRun.Start();
        run.UntilTakeOff();
        run.Host.RunFrames(2);
        var rig = run.Rig;
        Assert.Equal(rig.distance, Vector3.Distance(rig.transform.position, run.Plane.position), 2);
        var x = rig.x;
        run.Host.SetAxis("Mouse X", 0.5f);
        run.Host.RunFrames(1);
        // The axis is released after one frame, so exactly one step of the look input is added to
        // x.
        run.Host.SetAxis("Mouse X", 0f);
        Assert.Equal(x + 0.5f * rig.xSpeed * rig.distance * OrbitCamera.AxisScale, rig.x, 3);
        // Thirty frames of a strong push run well past the limit, so the pitch must rest exactly
        // on it. A negative axis value raises y, a positive one lowers it.
        run.Host.SetAxis("Mouse Y", -10f);
        run.Host.RunFrames(30);
        Assert.Equal(rig.yMaxLimit, rig.y);
        run.Host.SetAxis("Mouse Y", 10f);
        run.Host.RunFrames(30);
        Assert.Equal(rig.yMinLimit, rig.y);
        run.Host.SetAxis("Mouse Y", 0f);
        // Looking up past level puts the camera below the plane, looking down puts it above.
        Assert.True(rig.transform.position.Y < run.Plane.position.Y);
        // A dot product above 0.999 allows an angle of about 2.5 degrees at most.
        Assert.True(Vector3.Dot(rig.transform.forward, Vector3.Normalize(run.Plane.position - rig.transform.position)) > 0.999f, "it looks at the plane");
    }
}
