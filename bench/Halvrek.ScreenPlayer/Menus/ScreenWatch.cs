using Halvrek.ScreenPlayer.Acting;
using Halvrek.ScreenPlayer.Running;

namespace Halvrek.ScreenPlayer.Menus;

/// <summary>
/// Watches the ui-map for a screen, the way a person waits for one: every wait is bounded, an ad on the way is sat
/// out and closed (its time does not count against the wait), and a game that exits ends the wait at once.
/// </summary>
internal sealed class ScreenWatch(UiMapFile map, Hand hand, Timeline timeline, Func<string?> gameEnded)
{
    private const double AdCloseRetrySeconds = 1;

    public UiState Now => map.Read();

    public UiState Await(string what, Func<UiState, bool> test, double seconds)
    {
        var deadline = timeline.Now + seconds;
        while (timeline.Now < deadline)
        {
            var state = Checked(what);
            if (state.IsAd)
            {
                var began = timeline.Now;
                CloseAd(state);
                deadline += timeline.Now - began;
                continue;
            }
            if (test(state)) return state;
            Thread.Sleep(100);
        }
        throw new PlayFailure($"{what} did not come within {seconds:0} s; the screen had {Now}");
    }

    /// <summary>The ui-map now, or a failure when the game has gone.</summary>
    public UiState Checked(string what)
    {
        var ended = gameEnded();
        if (ended is not null) throw new PlayFailure($"{ended} while waiting for {what}");
        return Now;
    }

    /// <summary>An ad offers Close or Skip after a while: a person waits for it and clicks it.</summary>
    public void CloseAd(UiState state)
    {
        foreach (var name in new[] { "Close", "Skip" })
        {
            if (!state.Widgets.TryGetValue(name, out var box)) continue;
            timeline.Say($"the ad offers {name}; click it");
            hand.Click(box);
            Thread.Sleep((int)(AdCloseRetrySeconds * 1000));
            return;
        }
        Thread.Sleep(200);
    }
}
