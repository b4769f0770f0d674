/*
 * Checks that scaling the HUD leaves the score plate and the kill feed centred on the screen.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Tests.Modes.Team;

public sealed class TeamHudTests
{
    [Theory]
    [InlineData(0.75f)]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void At_every_size_the_score_plate_and_the_kill_feed_stand_on_the_screens_centre_line(float scale)
    {
        using var run = TeamRun.Start();
        AccessSettings.HudScale = scale;
        // The pieces that make room for others settle within a couple of frames.
        run.Host.RunFrames(3);
        var middle = run.Host.Engine.ScreenWidth / 2f;

        var team = SceneObject.Find("HUD")!.transform.Find("Team")!;
        foreach (var plate in new[] { "Scores", "KillFeed" })
        {
            var rect = team.Find(plate)!.sceneObject.GetComponent<RectTransform>()!.pixelRect;
            // Takes the middle of the plate in real pixels, after scaling, and allows one pixel
            // either way for rounding; a plate that grew from one edge would drift off.
            Assert.InRange(rect.x + rect.width / 2f, middle - 1f, middle + 1f);
        }
    }
}
