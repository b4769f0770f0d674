using Halvrek.ScreenPlayer.Acting;

namespace Halvrek.ScreenPlayer.Playing;

/// <summary>Fires in bursts while asked to: the button held about 0.3 s, let go about 0.2 s, as a careful player does.</summary>
internal sealed class Trigger(Hand hand)
{
    private const double HoldSeconds = 0.3;
    private const double RestSeconds = 0.2;
    private double phaseStarted = double.NegativeInfinity;

    /// <summary>Bursts begun since play started.</summary>
    public int Bursts { get; private set; }

    public void Update(bool wanted, double now)
    {
        if (hand.Firing)
        {
            if (now - phaseStarted < HoldSeconds) return;
            hand.Trigger(false);
            phaseStarted = now;
            return;
        }
        if (!wanted || now - phaseStarted < RestSeconds) return;
        hand.Trigger(true);
        phaseStarted = now;
        Bursts++;
    }
}
