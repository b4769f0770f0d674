/*
 * Checks how a canvas's uiScale and textScale change layout, clicks and letter size on a 1280 by
 * 720 screen. ScaledScreen builds one scene with both scales as parameters, so each test can raise
 * one and leave the other at 1. Positions are read back as pixel rectangles after a frame has run,
 * and font sizes from the drawn text commands, which come in the order the texts were created.
 */
using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class CanvasScaleTests
{
    private const float Scale = 1.5f;

    /// <summary>A badge in the bottom-right corner, a bar across the top and a button in the middle, on a scaled canvas.</summary>
    private static void ScaledScreen(List<string> clicks, float uiScale, float textScale)
    {
        var canvas = Make.Canvas();
        var scaled = canvas.sceneObject.GetComponent<Canvas>()!;
        scaled.uiScale = uiScale;
        scaled.textScale = textScale;
        RectTransform.CreateObject("Badge", canvas).Place(Vector2.One, new Vector2(-20f, -10f), new Vector2(200f, 100f));
        RectTransform.CreateObject("Bar", canvas).Fill(bottom: 660f);
        Make.Button(canvas, "Middle", 0f, 0f, 100f, 40f, clicks).sceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 40f));
        Text(canvas, "Roomy", new Vector2(400f, 200f), "Play");
        Text(canvas, "Tight", new Vector2(200f, 30f), "Play");
    }

    /// <summary>
    /// Wrapping is off, so the words stay on one line and a text too large for its box can only be
    /// made smaller.
    /// </summary>
    private static Text Text(Transform canvas, string name, Vector2 size, string words)
    {
        var rect = RectTransform.CreateObject(name, canvas);
        rect.Place(Vector2.Zero, Vector2.Zero, size);
        var text = rect.AddComponent<Text>();
        text.text = words;
        text.fontSize = 24f;
        text.wrap = false;
        return text;
    }

    [Fact]
    public void A_scaled_canvas_keeps_anchored_widgets_at_their_edges_draws_them_larger_and_hit_tests_where_they_are_drawn()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() => ScaledScreen(clicks, Scale, 1f));
        ui.Host.RunFrames(1);

        var badge = ui.Ui.Find<RectTransform>("Badge").pixelRect;
        // 200 by 100 units at 1.5 give 300 by 150 pixels. The offset of -20, -10 grows as well, to
        // 30 and 15 pixels from the corner.
        Assert.Equal(new Vector2(300f, 150f), badge.size);
        Assert.Equal(new Vector2(1280f - 30f, 720f - 15f), badge.max);
        var bar = ui.Ui.Find<RectTransform>("Bar").pixelRect;
        Assert.Equal(1280f, bar.width, 3);
        var middle = ui.Ui.Find<RectTransform>("Middle").pixelRect;
        Assert.Equal(new Vector2(640f, 360f), middle.center);
        Assert.Equal(new Vector2(150f, 60f), middle.size);

        // 70 pixels right of the centre lies inside the scaled button, half of which is 75 wide,
        // but outside an unscaled one, half of which is 50. The click lands only if hit testing
        // uses the scaled size.
        ui.Ui.ClickAt(new Vector2(640f + 70f, 360f));
        Assert.Equal(["Middle"], clicks);
    }

    [Fact]
    public void Text_scale_grows_letters_but_a_text_that_would_spill_out_of_its_box_stops_at_the_largest_size_that_fits()
    {
        using var ui = UiHarness.Load(() => ScaledScreen([], 1f, Scale));
        var texts = ui.Draw(UiDrawKind.Text);

        Assert.Equal(24f * Scale, texts[0].FontSize, 3);
        // The tight text may grow from its own 24 but must stop short of the full 36 that the
        // roomy one reaches.
        Assert.InRange(texts[1].FontSize, 24f, 24f * Scale - 0.01f);
        // Allows half a unit over the 30-unit box.
        Assert.True(texts[1].Height <= 30.5f, $"the tight text is {texts[1].Height} high in a 30-unit box");
    }

    [Fact]
    public void Texts_of_a_fit_group_keep_one_size_set_by_the_tightest_while_a_text_outside_it_keeps_its_own()
    {
        using var ui = UiHarness.Load(() =>
        {
            var canvas = Make.Canvas();
            canvas.sceneObject.GetComponent<Canvas>()!.textScale = Scale;
            var row = RectTransform.CreateObject("Tabs", canvas);
            row.Fill();
            row.AddComponent<TextFitGroup>();
            // Both boxes are 30 high and differ in width only; both texts join the group through
            // fitsWithGroup.
            foreach (var (name, box) in (ReadOnlySpan<(string, float)>)[("Roomy", 400f), ("Tight", 200f)])
                Text(row.transform, name, new Vector2(box, 30f), "Play").fitsWithGroup = true;
            // Sits in the same row but does not set fitsWithGroup, so it must reach the full 36
            // while its neighbours are held back.
            Text(row.transform, "Apart", new Vector2(400f, 200f), "Play");
        });
        ui.Host.RunFrames(1);
        var texts = ui.Draw(UiDrawKind.Text);

        Assert.InRange(texts[1].FontSize, 24f, 24f * Scale - 0.01f);
        // The roomy text takes the tight one's size, although its box is twice as wide.
        Assert.Equal(texts[1].FontSize, texts[0].FontSize, 3);
        Assert.Equal(24f * Scale, texts[2].FontSize, 3);
    }
}
