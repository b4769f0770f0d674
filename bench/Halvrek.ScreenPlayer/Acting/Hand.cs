using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Acting;

/// <summary>
/// A person's hand on the keyboard and mouse: presses last as long as a hand's, clicks move there first, and
/// turning the view is capped at a wrist's speed. Keys and the trigger are held until let go.
/// </summary>
internal sealed class Hand(XInput input, Func<double> clock)
{
    private static readonly string[] MovementKeys = ["w", "a", "s", "d"];
    public const double MostDegreesPerSecond = 300;
    private const int PressMilliseconds = 100;
    private const int MotionSteps = 4;
    private const int MotionStepMilliseconds = 12;
    private readonly HashSet<string> held = [];
    private double leftoverX, leftoverY;

    public bool Firing { get; private set; }

    /// <summary>When the view last turned or the player last walked (or stopped walking), on the play's clock.</summary>
    public double LastMoved { get; private set; } = double.NegativeInfinity;

    /// <summary>Whether the player walks now.</summary>
    public bool Walking => MovementKeys.Any(held.Contains);

    public void Click(Box widget)
    {
        input.MoveTo((int)widget.CentreX, (int)widget.CentreY);
        Thread.Sleep(150);
        input.Button(1, true);
        Thread.Sleep(PressMilliseconds);
        input.Button(1, false);
    }

    public void Press(string key, int milliseconds = PressMilliseconds)
    {
        input.Key(key, true);
        Thread.Sleep(milliseconds);
        input.Key(key, false);
    }

    public void Hold(string key, bool down)
    {
        if (down ? !held.Add(key) : !held.Remove(key)) return;
        input.Key(key, down);
        if (MovementKeys.Contains(key)) LastMoved = clock();
    }

    public bool IsHeld(string key) => held.Contains(key);

    public void Trigger(bool down)
    {
        if (Firing == down) return;
        Firing = down;
        input.Button(1, down);
    }

    /// <summary>Moves the mouse by counts as given, spread over a few small steps the way a hand slides.</summary>
    public void Move(double countsX, double countsY)
    {
        leftoverX += countsX;
        leftoverY += countsY;
        var turning = Math.Abs(leftoverX) >= 1 || Math.Abs(leftoverY) >= 1;
        for (var step = MotionSteps; step > 0; step--)
        {
            var dx = (int)Math.Round(leftoverX / step);
            var dy = (int)Math.Round(leftoverY / step);
            if (dx != 0 || dy != 0) input.MoveBy(dx, dy);
            (leftoverX, leftoverY) = (leftoverX - dx, leftoverY - dy);
            Thread.Sleep(MotionStepMilliseconds);
        }
        if (turning) LastMoved = clock();
    }

    /// <summary>Lets go of every key and the trigger, as hands come off at the end of play.</summary>
    public void LetGo()
    {
        Trigger(false);
        foreach (var key in held.ToArray()) Hold(key, false);
    }
}
