/*
 * Follows the readout through one drop: hidden before take-off, counting those aboard, showing
 * height and field in the fall, hidden again after landing. A second test calls the pure formatter
 * DropReadout.Of directly, for the limits a played drop would rarely hit.
 */
using Halvrek.Engine.UI;
using Halvrek.Game.Modes.Royale;

namespace Halvrek.Game.Tests.Modes.Royale;

/// <summary>The drop's readout: who is still aboard on the plane, then the height and the field through the fall.</summary>
public sealed class DropReadoutTests
{
    [Fact]
    public void Aboard_count_falls_as_the_bots_jump_then_the_height_counts_down_to_the_landing()
    {
        using var run = RoyaleRun.Start();
        var readout = Halvrek.Engine.Engine.Current.FindComponent<DropReadout>()!;
        Assert.False(readout.plate.activeInHierarchy);

        run.UntilTakeOff();
        run.Host.RunFrames(1);
        // The field is the bots plus the player.
        var field = run.Royale.enemiesCount + 1;
        Assert.True(readout.plate.activeInHierarchy);
        Assert.Equal($"{field} ABOARD", readout.line.text);

        run.UntilJumpZone();
        run.RunUntil(() => run.Royale.ref_Bots.Count >= 3, 3f, "three bots out");
        run.Host.RunFrames(1);
        // Both sides use the bots' current count, as more than three may have jumped by now.
        Assert.Equal($"{field - run.Royale.ref_Bots.Count} ABOARD", readout.line.text);

        Assert.True(ButtonPress.Press(run.Royale.btn_Jump!));
        run.RunSeconds(1f);
        var high = Height(readout.line.text);
        Assert.InRange(high, run.Character.position.Y - 1f, run.Character.position.Y + 1f);
        // LEFT gives the whole field again, not reduced by those who jumped.
        Assert.EndsWith($"{field} LEFT", readout.line.text);
        run.RunSeconds(2f);
        Assert.True(Height(readout.line.text) < high);

        run.UntilLanded();
        run.Host.RunFrames(1);
        Assert.False(readout.plate.activeInHierarchy);
    }

    /// <summary>
    /// 31 - 10 gives 21 aboard, but 1 - 10 is held at 1, since the player himself is still on the
    /// plane. Height is rounded, 87.6 to 88, and -0.4 shows as 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(31, 0, false, 150f, "31 ABOARD")]
    [InlineData(31, 10, false, 150f, "21 ABOARD")]
    [InlineData(1, 10, false, 150f, "1 ABOARD")]
    [InlineData(31, 10, true, 87.6f, "ALTITUDE 88 m      31 LEFT")]
    [InlineData(31, 10, true, -0.4f, "ALTITUDE 0 m      31 LEFT")]
    public void The_line_reads(int field, int jumped, bool falling, float height, string expected) =>
        Assert.Equal(expected, DropReadout.Of(field, jumped, falling, height));

    /// <summary>
    /// Takes the second word, 88 in "ALTITUDE 88 m". An ABOARD line has no number there and would
    /// make the parse throw.
    /// </summary>
    private static int Height(string line) => int.Parse(line.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
}
