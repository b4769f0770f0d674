/*
 * Checks how long a level's intro stays on screen, with and without a press. Each test starts a
 * campaign run on level 1, waits until a cut scene is active, notes the real time, and then either
 * presses something or lets it play out. The elapsed time is compared with a fixed limit or with
 * the intro's own stayTime.
 */
using Halvrek.Engine;
using Halvrek.Game.Tests.Modes.Campaign;

namespace Halvrek.Game.Tests.Desk;

/// <summary>A level's intro plays its time unless a key, click or button skips it.</summary>
public class CutSceneSkipTests
{
    /// <summary>
    /// The last entry of the array is left out, so a cut scene shown from there does not count as
    /// the intro. Entries without an object are passed over.
    /// </summary>
    private static bool IntroShowing(CampaignRun run) => run.Controller.cutScene[..^1].Any(c => c.cutscene is { activeSelf: true });

    [Theory]
    [InlineData("key")]
    [InlineData("click")]
    [InlineData("pad")]
    public void Any_press_ends_the_intro_at_once(string press)
    {
        using var run = CampaignRun.Start(level: 1);
        run.Host.RunUntil(() => IntroShowing(run), 5f, "the intro");
        var shownAt = Time.realtimeSinceStartup;
        run.Host.RunSeconds(0.5f);

        switch (press)
        {
            case "key": run.Host.Tap(Key.Space); break;
            // Held for one frame and then released, so that the game sees the button go down.
            case "click": run.Host.Input.SetMouseButton(0, true); run.Host.RunFrames(1); run.Host.Input.SetMouseButton(0, false); break;
            default: run.Host.SetButton("Submit", true); run.Host.RunFrames(1); run.Host.SetButton("Submit", false); break;
        }
        run.Host.RunUntil(() => !IntroShowing(run), 2f, "the intro gone");

        Assert.True(Time.realtimeSinceStartup - shownAt < 2.5f);
    }

    [Fact]
    public void Without_a_press_the_intro_plays_its_whole_time_and_says_how_to_skip_it()
    {
        using var run = CampaignRun.Start(level: 1);
        run.Host.RunUntil(() => IntroShowing(run), 5f, "the intro");
        var intro = run.Controller.cutScene.First(c => c.cutscene is { activeSelf: true });
        var shownAt = Time.realtimeSinceStartup;

        Assert.Contains(intro.cutscene!.GetComponentsInChildren<Engine.UI.Text>(), t => t.text == Game.UI.CutScenes.CutSceneSkip.Hint);
        // The three extra seconds only keep the wait from failing early; the assertion below
        // checks that the intro was not cut short.
        run.Host.RunUntil(() => !IntroShowing(run), intro.stayTime + 3f, "the intro's end");
        Assert.True(Time.realtimeSinceStartup - shownAt >= intro.stayTime);
    }
}
