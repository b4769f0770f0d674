/*
 * Checks that the battle royale drop covers the same distance in the same time at 30, 60 and 144
 * frames a second, and that at 60 each frame moves exactly the per-frame amounts. Both tests
 * follow one path: wait for the jump zone, press Jump, then compare positions before and after a
 * known stretch of time.
 */
using System.Numerics;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Modes.Royale.Map;

namespace Halvrek.Game.Tests.Modes.Royale;

/// <summary>The drop's per-frame amounts are one 1/60 s frame's worth, so it plays the same seconds at any rate.</summary>
public sealed class FrameRateTests
{
    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_plane_the_player_and_the_bots_cover_the_same_metres_per_second_at_any_frame_rate(float framesPerSecond)
    {
        using var run = RoyaleRun.Start(seed: 1, framesPerSecond);
        var frame = 1f / framesPerSecond;
        var takeOff = run.UntilTakeOff();
        var entry = run.UntilJumpZone();
        // The detector's front meets the zone 1.5 m before the plane's middle does.
        var flight = (IslandMap.JumpZoneStartX - 1.5f - IslandMap.FlightStartX) / DropPlan.PlaneSpeed;
        // Two frames of slack, one for each end of the measured stretch, since both moments are
        // only seen on a frame.
        Assert.InRange(entry - takeOff, flight - 2 * frame, flight + 2 * frame);

        Assert.True(Engine.UI.ButtonPress.Press(run.Royale.btn_Jump));
        var y0 = run.Character.position.Y;
        run.RunSeconds(2f);
        // 0.2 m a frame at 60 frames a second is 12 m/s, so two seconds make 24 m.
        Assert.Equal(2f * 0.2f * DropPlan.ReferenceFrameRate, y0 - run.Character.position.Y, 1);

        var bot = run.Royale.ref_Bots[0];
        var at = bot.transform.position;
        run.RunSeconds(1f);
        // Measured along the path and not just downwards, because a bot dives at a slant: 0.22 m a
        // frame makes 13.2 m in the second.
        Assert.Equal(0.22f * DropPlan.ReferenceFrameRate, Vector3.Distance(at, bot.transform.position), 1);
    }

    [Fact]
    public void At_60_frames_a_second_each_frame_moves_exactly_the_given_amounts()
    {
        using var run = RoyaleRun.Start();
        run.UntilJumpZone();
        var plane = run.Plane.position.X;
        run.Host.RunFrames(1);
        Assert.Equal(DropPlan.PlaneSpeedPerFrame, run.Plane.position.X - plane, 4);
        Assert.True(Engine.UI.ButtonPress.Press(run.Royale.btn_Jump));
        // The frame that carries out the jump is stepped over, so the next one holds nothing but
        // falling.
        run.Host.RunFrames(1);
        var y = run.Character.position.Y;
        run.Host.RunFrames(1);
        Assert.Equal(run.Rig.speed, y - run.Character.position.Y, 4);
    }
}
