using Halvrek.ScreenPlayer.Acting;
using Halvrek.ScreenPlayer.Running;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Playing;

/// <summary>
/// Learns the game's mouse sensitivity the way a person gets a feel for it: once the picture has settled (the
/// fade-in done), move the mouse a known amount, see how far the scene slid, move back. Horizontally over a band
/// of rows above the controls hint, vertically over a block left of the crosshair and the gun, between the top
/// plates and the counts and hint at the bottom left: wide enough to hold the horizon's trees and roofs when the
/// ground and sky are plain. A slide too small to measure
/// is tried again with a bigger move; the result is checked by turning a known angle and seeing it come out, and
/// measured again facing elsewhere when it does not.
/// </summary>
internal static class Calibration
{
    private const int FirstCounts = 60;
    private const int Tries = 6;
    private const int SettleMilliseconds = 350;
    private const int MostShift = 420;
    private const double CheckDegrees = 15;
    private const double SettledChange = 1.5;
    private const double SettleSeconds = 10;
    private const int LookElsewhereCounts = 240;
    /// <summary>How far, as a share, the up-and-down scale may lie from the sideways one and still be believed.</summary>
    private const double AxesAgree = 0.35;
    private static readonly Box RowBand = Box.Spanning(0, 100, 1280, 380);
    private static readonly Box ColumnBand = Box.Spanning(160, 110, 500, 395);
    private static readonly Box WorldCentre = Box.Spanning(160, 100, 1120, 380);

    public static TurnScale Measure(ScreenGrabber eyes, Hand hand, Timeline timeline)
    {
        for (var attempt = 1; ; attempt++)
        {
            WaitForSettledPicture(eyes, timeline);
            var width = eyes.Grab().Width;
            var across = Axis(eyes, hand, horizontal: true, width);
            var scale = new TurnScale(across, UpAndDown(across, MeasuredUpAndDown(eyes, hand, width), timeline), width);
            var (expected, seen) = Check(eyes, hand, scale);
            timeline.Say($"calibrated: {scale.CountsPerDegreeX:0.0} mouse counts a degree across, {scale.CountsPerDegreeY:0.0} up and down " +
                $"(negative: that way round); a {CheckDegrees:0} degree turn slid the scene {seen} px, {expected:0} expected");
            if (Math.Sign(seen) == Math.Sign(expected) && Math.Abs(seen - expected) < Math.Abs(expected) * 0.35) return scale;
            if (attempt == 3) throw new PlayFailure("the mouse's turn could not be measured three times over: the scene slid unlike the mouse moved");
            // A wall of ribbed containers or a fence can match itself a rib off; try on another part of the scene.
            Move(hand, horizontal: true, LookElsewhereCounts);
        }
    }

    /// <summary>
    /// The up-and-down scale a person settles on: what was measured when it agrees with the sideways one, else the
    /// sideways one the usual way round. A plain field under a plain sky matches itself at a false slide (even
    /// the wrong way round), while the look turns alike both ways unless the player has inverted it, which a
    /// first start never has.
    /// </summary>
    internal static double UpAndDown(double across, double? measured, Timeline timeline)
    {
        if (measured is { } m && m > 0 && Math.Abs(m - Math.Abs(across)) <= Math.Abs(across) * AxesAgree) return m;
        timeline.Say($"the up-and-down slide ({(measured is { } seen ? $"{seen:0.0}" : "none")}) did not agree with the sideways one; taking {Math.Abs(across):0.0} as both");
        return Math.Abs(across);
    }

    private static double? MeasuredUpAndDown(ScreenGrabber eyes, Hand hand, int width)
    {
        try { return Axis(eyes, hand, horizontal: false, width); }
        catch (PlayFailure) { return null; }
    }

    /// <summary>Waits, up to a few seconds, for the picture to stand still and be lit: a fade or an intro to end.</summary>
    public static void WaitForSettledPicture(ScreenGrabber eyes, Timeline timeline)
    {
        var deadline = timeline.Now + SettleSeconds;
        var before = eyes.Grab();
        while (timeline.Now < deadline)
        {
            Thread.Sleep(300);
            var after = eyes.Grab();
            if (SceneShift.Change(before, after, WorldCentre) < SettledChange && Brightness(after) > 30) return;
            before = after;
        }
        timeline.Say("the picture kept changing before calibration; calibrating anyway");
    }

    private static double Brightness(Picture picture)
    {
        long sum = 0;
        for (var y = WorldCentre.Top; y < WorldCentre.Bottom; y += 8)
            for (var x = WorldCentre.Left; x < WorldCentre.Right; x += 8)
                sum += picture.Grey(x, y);
        return sum / (WorldCentre.Width / 8.0 * (WorldCentre.Height / 8.0));
    }

    /// <summary>Turns the check angle right with the scale found and back; returns the slide expected and the slide seen.</summary>
    private static (double Expected, int Seen) Check(ScreenGrabber eyes, Hand hand, TurnScale scale)
    {
        var counts = CheckDegrees * scale.CountsPerDegreeX;
        var seen = Slide(eyes, hand, horizontal: true, counts);
        return (-scale.Focal * Math.Tan(CheckDegrees * Math.PI / 180), seen);
    }

    private static double Axis(ScreenGrabber eyes, Hand hand, bool horizontal, int width)
    {
        var probe = new TurnScale(1, 1, width);
        var counts = (double)FirstCounts;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var shift = Slide(eyes, hand, horizontal, counts);
            if (Math.Abs(shift) < 60)
            {
                counts *= 3;
                continue;
            }
            if (Math.Abs(shift) > MostShift - 40)
            {
                counts /= 2;
                continue;
            }
            // Turning right (or down) slides the scene left (or up): a negative shift is the usual way round.
            return -Math.Sign(shift) * counts / probe.DegreesFor(Math.Abs(shift));
        }
        throw new PlayFailure($"the scene did not slide measurably when the mouse moved {(horizontal ? "sideways" : "up and down")}; the view may be stuck");
    }

    /// <summary>Moves the mouse, measures the scene's slide, moves back.</summary>
    private static int Slide(ScreenGrabber eyes, Hand hand, bool horizontal, double counts)
    {
        var before = eyes.Grab();
        Move(hand, horizontal, counts);
        Thread.Sleep(SettleMilliseconds);
        var after = eyes.Grab();
        Move(hand, horizontal, -counts);
        Thread.Sleep(SettleMilliseconds);
        return horizontal ? SceneShift.Horizontal(before, after, RowBand, MostShift) : SceneShift.Vertical(before, after, ColumnBand, MostShift);
    }

    /// <summary>Moves slowly, in a quarter of a second, so even a large probe stays within a wrist's speed.</summary>
    private static void Move(Hand hand, bool horizontal, double counts)
    {
        for (var part = 0; part < 5; part++)
        {
            if (horizontal) hand.Move(counts / 5, 0);
            else hand.Move(0, counts / 5);
        }
    }
}
