/*
 * Checks where anchored, turned and scaled widgets end up, both in canvas units and in window
 * pixels. The canvas is 1280×720 with y pointing down, and it is fitted whole into the window with
 * equal bars on the two sides left over. Tests build a scene through UiHarness, then compare
 * canvasRect and pixelRect, or the drawn rectangle and the clicks, with values worked out by hand.
 */
using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class CanvasLayoutTests
{
    /// <summary>
    /// Compares corner and size with a tolerance of a thousandth, because the scaling leaves float
    /// rounding.
    /// </summary>
    private static void Near(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.min, actual.min) < 1e-3f && Vector2.Distance(expected.size, actual.size) < 1e-3f,
            $"expected {expected}, got {actual}");

    /// <summary>A corner badge, a panel stretched with margins and a box centred in that panel.</summary>
    private static void AnchoredScreen()
    {
        var canvas = Make.Canvas();
        var badge = RectTransform.CreateObject("Badge", canvas);
        badge.Place(Vector2.One, new Vector2(-20f, -10f), new Vector2(200f, 100f));
        var panel = RectTransform.CreateObject("Panel", canvas);
        panel.Fill(left: 10f, top: 20f, right: 30f, bottom: 40f);
        var inner = RectTransform.CreateObject("Inner", panel.transform);
        // The anchors are left at their default, which is the parent's centre, so this moves the
        // box 50 units right of the panel's middle.
        inner.anchoredPosition = new Vector2(50f, 0f);
        inner.sizeDelta = new Vector2(300f, 200f);
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 800×600 that is 0.625, the
    /// canvas becomes 450 pixels high, and the other 150 are split into 75 above and 75 below.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(800, 600, 0.625f, 0f, 75f)]
    [InlineData(2000, 720, 1f, 360f, 0f)]
    public void Anchored_rectangles_keep_their_canvas_place_and_scale_into_the_letterboxed_window(
        int width, int height, float scale, float offsetX, float offsetY)
    {
        using var ui = UiHarness.Load(AnchoredScreen, width, height);
        // The badge's far corner is its anchor (1280, 720) plus (-20, -10), so it starts at 1260 -
        // 200 = 1060 and 710 - 100 = 610. The panel is what its margins leave: 1280 - 40 by 720 -
        // 60.
        var expectedOnCanvas = new Dictionary<string, Rect>
        {
            ["Badge"] = new(1060f, 610f, 200f, 100f),
            ["Panel"] = new(10f, 20f, 1240f, 660f),
            ["Inner"] = new(10f + 620f - 150f + 50f, 20f + 330f - 100f, 300f, 200f),
        };

        foreach (var (name, onCanvas) in expectedOnCanvas)
        {
            var rect = ui.Ui.Find<RectTransform>(name);
            Near(onCanvas, rect.canvasRect);
            Near(new Rect(onCanvas.x * scale + offsetX, onCanvas.y * scale + offsetY, onCanvas.width * scale, onCanvas.height * scale), rect.pixelRect);
        }
    }

    [Fact]
    public void A_window_resize_moves_widgets_in_the_next_frame()
    {
        using var ui = UiHarness.Load(AnchoredScreen);
        var badge = ui.Ui.Find<RectTransform>("Badge");

        ui.Host.Engine.ScreenWidth = 640;
        ui.Host.Engine.ScreenHeight = 360;
        ui.Host.RunFrames(1);

        // Half the window size gives a scale of 0.5, so (1060, 610) becomes (530, 305).
        Near(new Rect(530f, 305f, 100f, 50f), badge.pixelRect);
    }

    [Fact]
    public void A_turned_widget_is_drawn_and_hit_turned_counter_clockwise()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() =>
        {
            var bar = Make.Button(Make.Canvas(), "Bar", 640f, 360f, 200f, 50f, clicks);
            // With the pivot in the middle, the position (640, 360) is the bar's centre and the
            // turn leaves it in place.
            bar.rectTransform.pivot = new Vector2(0.5f, 0.5f);
            bar.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        });
        var centre = new Vector2(640f, 360f);
        // A point 80 units from the centre towards the bar's raised right end. It lies 40 units
        // above the centre, so a bar left level, only 25 high on each side, would miss it.
        var alongBar = new Vector2(MathF.Cos(MathF.PI / 6f), -MathF.Sin(MathF.PI / 6f)) * 80f;

        var rect = Assert.Single(ui.Draw(UiDrawKind.Rect));
        // The command's rotation counts clockwise, so a counter-clockwise turn of 30 degrees comes
        // out as -30.
        Assert.Equal(-30f, rect.Rotation, 3);
        Assert.Equal(centre, new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));

        // The mirror image of that point, up and to the left. It would hit only if the bar were
        // turned the wrong way.
        ui.Ui.ClickAt(centre - new Vector2(alongBar.X, -alongBar.Y));
        Assert.Empty(clicks);
        ui.Ui.ClickAt(centre + alongBar);
        Assert.Equal(["Bar"], clicks);
    }

    [Fact]
    public void A_scaled_parent_scales_its_children_about_its_pivot()
    {
        using var ui = UiHarness.Load(() =>
        {
            var panel = Make.Box(Make.Canvas(), "Panel", 100f, 100f, 200f, 100f);
            panel.pivot = new Vector2(0.5f, 0.5f);
            // Moving the pivot to the centre would shift the panel, so the position is set to its
            // middle to keep it at (100, 100).
            panel.anchoredPosition = new Vector2(200f, 150f);
            panel.transform.localScale = new Vector3(2f, 0.5f, 1f);
            Make.Box(panel.transform, "Child", 0f, 0f, 50f, 50f);
        });

        // About the centre (200, 150) the panel grows to 400×50 and starts at (0, 125). The child
        // keeps the top-left corner and becomes 100×25.
        Near(new Rect(0f, 125f, 100f, 25f), ui.Ui.Find<RectTransform>("Child").canvasRect);
    }
}
