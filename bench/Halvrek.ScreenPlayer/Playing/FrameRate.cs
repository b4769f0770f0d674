using System.Diagnostics;
using Halvrek.ScreenPlayer.Acting;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Playing;

/// <summary>
/// How many new pictures a second the game shows, seen from outside: while the view turns slowly, grab as fast as
/// possible and count the grabs that differ from the one before. Software drawing is heavy; this says whether
/// plays side by side still get a playable frame rate.
/// </summary>
internal static class FrameRate
{
    private const double Seconds = 1.5;
    private const double DegreesPerSecond = 20;
    private static readonly Box Band = Box.Spanning(0, 120, 1280, 380);

    /// <summary>New pictures a second, and grabs a second (the most this can count).</summary>
    public static (double Frames, double Grabs) Measure(ScreenGrabber eyes, Hand hand, TurnScale scale)
    {
        var clock = Stopwatch.StartNew();
        var previous = eyes.Grab();
        var (frames, grabs, turned) = (0, 0, 0.0);
        while (clock.Elapsed.TotalSeconds < Seconds)
        {
            var due = clock.Elapsed.TotalSeconds * DegreesPerSecond;
            hand.Move((due - turned) * scale.CountsPerDegreeX, 0);
            turned = due;
            var picture = eyes.Grab();
            grabs++;
            if (SceneShift.Change(previous, picture, Band) > 0.05) frames++;
            previous = picture;
        }
        hand.Move(-turned * scale.CountsPerDegreeX, 0);
        return (frames / clock.Elapsed.TotalSeconds, grabs / clock.Elapsed.TotalSeconds);
    }
}
