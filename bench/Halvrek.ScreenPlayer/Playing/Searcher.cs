using Halvrek.ScreenPlayer.Acting;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Playing;

/// <summary>
/// Looks for a fight when nothing is in sight: a look around first (turning in steps, pausing to look at each),
/// then walking on, another look around every so often, and when the picture stops changing while walking (a wall,
/// a crate), a step aside or a turn away.
/// </summary>
internal sealed class Searcher(Hand hand, Aim aim, Random random)
{
    private const int LookSteps = 8;
    private const double LookStepDegrees = 45;
    private const double LookPauseSeconds = 0.6;
    private const double WalkSeconds = 5;
    private const double StuckChange = 1.5;
    private const double StuckSeconds = 1.0;
    private const double StepAsideSeconds = 0.7;
    private static readonly Box WorldCentre = Box.Spanning(160, 140, 1120, 420);

    private int lookStepsLeft = LookSteps;
    private double stepEnds;
    private double walkEnds;
    private double stillSince = double.NaN;
    private string? aside;
    private double asideEnds;

    public bool LookingAround => lookStepsLeft > 0;

    public void Update(Picture picture, Picture? previous, double now, double seconds, Action<string> say)
    {
        if (LookingAround)
        {
            Walk(false);
            if (now < stepEnds) return;
            aim.Turn(LookStepDegrees, -aim.Pitch, seconds);
            lookStepsLeft--;
            stepEnds = now + LookPauseSeconds;
            if (!LookingAround)
            {
                // After a full circle, set off somewhere new rather than where the last walk went.
                aim.Turn(random.Next(-100, 101), 0, seconds);
                walkEnds = now + WalkSeconds;
            }
            return;
        }
        if (now >= walkEnds)
        {
            LookAround(now);
            return;
        }
        Walk(true);
        aim.Level(seconds);
        StepAsideWhenStuck(picture, previous, now, seconds, say);
    }

    /// <summary>Starts a look around from here.</summary>
    public void LookAround(double now)
    {
        Walk(false);
        lookStepsLeft = LookSteps;
        stepEnds = now;
    }

    /// <summary>Walks on in the direction the view has now, for a full walk.</summary>
    public void WalkOn(double now)
    {
        lookStepsLeft = 0;
        walkEnds = now + WalkSeconds;
        Walk(true);
    }

    public void Stop()
    {
        Walk(false);
        Aside(null);
    }

    private void StepAsideWhenStuck(Picture picture, Picture? previous, double now, double seconds, Action<string> say)
    {
        if (aside is not null)
        {
            if (now < asideEnds) return;
            Aside(null);
            // A step aside, then a turn away from what stopped the walk.
            aim.Turn(random.Next(2) == 0 ? -90 : 90, 0, seconds);
            stillSince = double.NaN;
            return;
        }
        if (previous is null) return;
        if (SceneShift.Change(previous, picture, WorldCentre) >= StuckChange)
        {
            stillSince = double.NaN;
            return;
        }
        if (double.IsNaN(stillSince)) stillSince = now;
        if (now - stillSince < StuckSeconds) return;
        var side = random.Next(2) == 0 ? "a" : "d";
        say($"the picture stopped changing while walking: stuck; step aside ({side.ToUpperInvariant()}) and jump");
        Aside(side);
        hand.Press("space");
        asideEnds = now + StepAsideSeconds;
        stillSince = double.NaN;
    }

    private void Walk(bool on) => hand.Hold("w", on);

    private void Aside(string? side)
    {
        if (aside is not null) hand.Hold(aside, false);
        aside = side;
        if (side is not null) hand.Hold(side, true);
    }
}
