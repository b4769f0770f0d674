/*
 * Builds a small two-canvas screen in a headless host and checks the text map that UiMap.Describe
 * writes for it. One button passes; the others are covered by a higher canvas or not interactable,
 * and the map must leave them out without clicking anything.
 */
using System.Text;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class UiMapTests
{
    [Fact]
    public void The_map_lists_only_shown_interactable_widgets_a_click_would_reach_with_window_rectangles()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() =>
        {
            var low = Make.Canvas("Low");
            var high = Make.Canvas("High", sortOrder: 5);
            Make.Button(low, "Open", 10f, 20f, 100f, 50f, clicks);
            Make.Button(low, "Covered", 300f, 300f, 100f, 50f, clicks);
            Make.Image(high, "Cover", 250f, 250f, 300f, 300f);
            Make.Button(low, "Disabled", 600f, 20f, 100f, 50f, clicks).interactable = false;
        }, width: 640, height: 360);
        var text = new StringBuilder();

        UiMap.Describe(ui.Host.Engine, text, 5f, 0f);

        var widgets = text.ToString().Split('\n').Where(l => l.StartsWith("widget\t", StringComparison.Ordinal)).ToList();
        // The 1280×720 layout is halved by the 640×360 window, and the 5 passed to Describe is
        // added to x: 10 × 0.5 + 5 = 10.
        Assert.Equal(["widget\tOpen\t10\t10\t50\t25\tLow/Open"], widgets);
        Assert.Contains("cursor\tfree\n", text.ToString());
        Assert.Empty(clicks);
    }
}
