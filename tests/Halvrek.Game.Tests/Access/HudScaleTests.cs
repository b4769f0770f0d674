/*
 * Runs a campaign level at several HUD sizes and checks the laid-out rectangles of what the HUD
 * shows. Blocks walks the HUD's children and yields the ones that Paints finds visible, and the
 * test then holds them against the screen and against each other. The rectangles are in window
 * pixels, and the comparisons allow one pixel for rounding.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Tests.Modes.Campaign;
using Halvrek.Game.UI.Access;

namespace Halvrek.Game.Tests.Access;

public sealed class HudScaleTests
{
    [Theory]
    [InlineData(0.75f)]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void At_every_size_the_campaign_hud_stays_on_screen_and_no_two_of_its_blocks_overlap(float scale)
    {
        using var run = CampaignRun.Start(level: 1);
        run.PastIntro();
        AccessSettings.HudScale = scale;
        // The pieces that make room for others settle within a couple of frames.
        run.Host.RunFrames(3);
        var hud = SceneObject.Find("HUD")!.GetComponent<Canvas>()!;
        Assert.Equal(scale, hud.uiScale);

        var blocks = Blocks(hud.transform, hud.rectTransform.pixelRect).ToList();
        // Without this, a HUD that shows nothing would pass the checks below.
        Assert.NotEmpty(blocks);
        var screen = new Rect(0f, 0f, run.Host.Engine.ScreenWidth, run.Host.Engine.ScreenHeight);
        Assert.All(blocks, b => Assert.True(Inside(screen, b.Rect), $"{b.Name} {Show(b.Rect)} leaves the screen at {scale:P0}"));
        var overlaps = from a in blocks
                       from b in blocks
                       where string.CompareOrdinal(a.Name, b.Name) < 0 && Overlap(a.Rect, b.Rect)
                       select $"{a.Name} {Show(a.Rect)} / {b.Name} {Show(b.Rect)}";
        Assert.Empty(overlaps);
    }

    /// <summary>
    /// The HUD's blocks: each shown child of the HUD that paints something, looking inside the layers that cover the
    /// whole HUD (they only group their children).
    /// </summary>
    private static IEnumerable<(string Name, Rect Rect)> Blocks(Transform parent, Rect whole)
    {
        foreach (var child in parent.Children)
        {
            var obj = child.sceneObject;
            if (!obj.activeInHierarchy || obj.GetComponent<RectTransform>() is not { } rect) continue;
            // A layer as large as the HUD would overlap everything, so its children are judged in
            // its place. A smaller object counts as one block, with whatever lies inside it.
            if (Covers(rect.pixelRect, whole))
            {
                foreach (var inner in Blocks(child, whole)) yield return inner;
            }
            else if (Paints(obj)) yield return (obj.name, rect.pixelRect);
        }
    }

    /// <summary>
    /// One visible graphic in the object or below it is enough. Disabled or nearly transparent
    /// graphics, empty texts and graphics under a faded-out canvas group leave nothing on screen
    /// and are passed over.
    /// </summary>
    private static bool Paints(SceneObject obj)
    {
        foreach (var graphic in obj.GetComponentsInChildren<Graphic>())
        {
            if (!graphic.isActiveAndEnabled || graphic.color.a <= 0.01f) continue;
            if (graphic is Text text && text.text.Length == 0) continue;
            if (graphic.sceneObject.GetComponentInParent<CanvasGroup>() is { alpha: <= 0.01f }) continue;
            return true;
        }
        return false;
    }

    private static string Show(Rect r) => $"({r.x:0},{r.y:0} {r.width:0}×{r.height:0})";

    private static bool Covers(Rect rect, Rect whole) => rect.width >= whole.width - 1f && rect.height >= whole.height - 1f;

    private static bool Inside(Rect screen, Rect r) =>
        r.x >= screen.x - 1f && r.y >= screen.y - 1f && r.x + r.width <= screen.x + screen.width + 1f && r.y + r.height <= screen.y + screen.height + 1f;

    /// <summary>
    /// Blocks must share more than one pixel on both axes. If one spans 0 to 100, a neighbour
    /// starting at 99 is still clear of it, while one starting at 98 overlaps.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.x + 1f < b.x + b.width && b.x + 1f < a.x + a.width && a.y + 1f < b.y + b.height && b.y + 1f < a.y + a.height;
}
