using Halvrek.ScreenPlayer.Acting;
using Halvrek.ScreenPlayer.Running;

namespace Halvrek.ScreenPlayer.Playing;

/// <summary>
/// The royale begins in a waiting area and a plane: the screen offers JUMP, then OPEN PARACHUTE, each a button with
/// its key written under it (SPACE / F). A person waits for each, presses F a moment after it shows, and is on the
/// ground once the parachute's offer has gone and a few seconds passed.
/// </summary>
internal static class RoyaleDrop
{
    private const double DropSeconds = 150;
    private const double LandingSeconds = 6;

    public static void Ride(PlaySenses senses, Hand hand, Timeline timeline)
    {
        var deadline = timeline.Now + DropSeconds;
        var offerSince = double.NaN;
        var (pressed, jumped, openedAt) = ("", false, double.NaN);
        while (timeline.Now < deadline)
        {
            var now = timeline.Now;
            var state = senses.Screen("the royale's drop");
            if (!double.IsNaN(openedAt) && now - openedAt >= LandingSeconds) return;
            var offer = state.Widgets.Keys.FirstOrDefault(key =>
                key.Contains("Jump", StringComparison.OrdinalIgnoreCase) || key.Contains("Parachute", StringComparison.OrdinalIgnoreCase));
            if (offer is null)
            {
                offerSince = double.NaN;
                if (pressed.Contains("Parachute", StringComparison.OrdinalIgnoreCase) && double.IsNaN(openedAt)) openedAt = now;
            }
            else
            {
                if (double.IsNaN(offerSince)) offerSince = now;
                if (now - offerSince >= Fighter.ReactionSeconds && (offer != pressed || now - offerSince > 2))
                {
                    timeline.Note($"the screen offers {offer}; press F as its hint says", senses.Eyes.Grab());
                    hand.Press("f");
                    (pressed, offerSince) = (offer, now);
                    jumped |= offer.Contains("Jump", StringComparison.OrdinalIgnoreCase);
                }
            }
            Thread.Sleep(100);
        }
        throw new PlayFailure($"the royale's drop did not end within {DropSeconds:0} s (jumped: {jumped}); the screen had {senses.Screen("the drop")}");
    }
}
