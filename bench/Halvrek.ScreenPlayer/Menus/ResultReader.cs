using Halvrek.ScreenPlayer.Acting;
using Halvrek.ScreenPlayer.Running;
using Halvrek.ScreenPlayer.Seeing;

namespace Halvrek.ScreenPlayer.Menus;

/// <summary>
/// Tells a win from a loss on the screen that ends play. The level's result card offers NEXT only after a win
/// (a failure offers HOME and RETRY); the team match's table offers NEXT either way, so its heading is read:
/// "Victory", "Defeated" or "Drawn". A popup over the card (a new weapon) is closed with Enter first.
/// </summary>
internal sealed class ResultReader(ScreenWatch watch, Hand hand, Timeline timeline, ScreenGrabber eyes, string workDir)
{
    private const double ResultSeconds = 45;
    private const int HeadingLooks = 5;
    private static readonly Box TeamHeading = Box.Spanning(380, 58, 900, 118);

    public (bool Won, string How) Read(GameMode mode)
    {
        var deadline = timeline.Now + ResultSeconds;
        while (timeline.Now < deadline)
        {
            // The team match's table leaves "waiting" at "-" but frees the cursor and offers its NEXT.
            var state = watch.Await("the end of play's screen", s => s.Waiting is not ("-" or "") || s.Widgets.Count > 0, deadline - timeline.Now);
            if (state.Waiting == "Popup")
            {
                Thread.Sleep(500);
                timeline.Say($"a popup over the result ({string.Join(", ", state.Widgets.Keys)}); Enter closes it");
                hand.Press("Return");
                Thread.Sleep(1000);
                continue;
            }
            if (state.Has("HomeButton") || state.Has("RestartButton"))
            {
                var won = state.Has("NextButton");
                timeline.Note($"result card: {(won ? "NEXT offered: a win" : "no NEXT: a loss")}", eyes.Grab());
                return (won, won ? "won" : "lost");
            }
            if (mode == GameMode.Team && state.Has("NextButton"))
            {
                var heading = ReadTeamHeading();
                return (heading.Contains("Victory", StringComparison.OrdinalIgnoreCase), heading.Length > 0 ? heading.ToLowerInvariant() : "unread heading");
            }
            Thread.Sleep(300);
        }
        throw new PlayFailure($"no result screen came within {ResultSeconds:0} s after play; the screen had {watch.Now}");
    }

    /// <summary>Reads the table's heading, looking again a few times: the card fades in, and a busy machine's reader may miss it.</summary>
    private string ReadTeamHeading()
    {
        var heading = "";
        for (var look = 0; look < HeadingLooks && heading.Length == 0; look++)
        {
            Thread.Sleep(700);
            var picture = eyes.Grab();
            heading = Ocr.Read(picture, TeamHeading, "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz", Path.Combine(workDir, "heading.pgm"));
            timeline.Note($"team result table, heading '{heading}'", picture);
        }
        return heading;
    }
}
