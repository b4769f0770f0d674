/*
 * Checks how a CanvasGroup passes its alpha, ray blocking and interactability down to the widgets
 * below it. Most tests build the same nested scene through Nested, change one property of a group,
 * and then read the draw list or click and see which button answers. UiHarness loads the scene and
 * gives access to both.
 */
using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class CanvasGroupTests
{
    /// <summary>Canvas → Outer (group) → Inner (group) → a half-transparent red image, over a button on a lower canvas.</summary>
    private static UiHarness Nested(float outerAlpha, float innerAlpha, bool outerBlocks, List<string> clicks) => UiHarness.Load(() =>
    {
        // The button sits on the canvas with the lower sort order and has the same 400×400 area as
        // the cover, so a press meets it only if the upper canvas lets the press through.
        Make.Button(Make.Canvas("Below"), "Behind", 0f, 0f, 400f, 400f, clicks);
        var outer = Make.Box(Make.Canvas("Above", sortOrder: 1), "Outer", 0f, 0f, 400f, 400f).AddComponent<CanvasGroup>();
        outer.alpha = outerAlpha;
        outer.blocksRaycasts = outerBlocks;
        var inner = Make.Box(outer.transform, "Inner", 0f, 0f, 400f, 400f).AddComponent<CanvasGroup>();
        inner.alpha = innerAlpha;
        Make.Image(inner.transform, "Cover", 0f, 0f, 400f, 400f, Color.Red.WithAlpha(0.8f));
    });

    [Theory]
    [InlineData(1f, 1f, 0.8f)]
    [InlineData(0.5f, 0.5f, 0.2f)]
    [InlineData(0.25f, 1f, 0.2f)]
    public void Group_alphas_multiply_down_into_the_painted_colour(float outer, float inner, float painted)
    {
        using var ui = Nested(outer, inner, outerBlocks: true, []);

        // The button behind paints a rectangle too, so the cover is picked by its red. Its own
        // alpha of 0.8 is multiplied by both groups: 0.8 × 0.5 × 0.5 = 0.2.
        var cover = ui.Draw(UiDrawKind.Rect).Single(c => c.Color.r == 1f && c.Color.g == 0f);
        Assert.Equal(painted, cover.Color.a, 5);
        Assert.True(ui.Ui.IsVisible("Cover"));
    }

    [Fact]
    public void A_group_at_zero_alpha_paints_nothing_below_it_and_its_widgets_are_not_visible()
    {
        using var ui = Nested(1f, 0f, outerBlocks: true, []);

        // The one command left is the button on the lower canvas.
        Assert.Single(ui.Draw());
        Assert.False(ui.Ui.IsVisible("Cover"));
        Assert.True(ui.Ui.IsVisible("Outer"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_group_that_does_not_block_lets_presses_through_to_what_lies_behind(bool blocks, int clicksBehind)
    {
        var clicks = new List<string>();
        using var ui = Nested(1f, 1f, blocks, clicks);

        ui.Ui.ClickAt(new Vector2(200f, 200f));

        Assert.Equal(clicksBehind, clicks.Count);
        // Inner keeps its default blocking in both cases, so turning it off on Outer alone is
        // enough to let the press through.
        Assert.Equal(blocks ? "Cover" : "Behind", ui.System.RaycastAt(new Vector2(200f, 200f))?.name);
    }

    [Fact]
    public void A_non_interactable_group_disables_the_buttons_below_it_and_tints_them()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() =>
        {
            var group = Make.Box(Make.Canvas(), "Menu", 0f, 0f, 400f, 400f).AddComponent<CanvasGroup>();
            group.interactable = false;
            Make.Button(group.transform, "Play", 0f, 0f, 200f, 100f, clicks);
        });

        ui.Ui.Click("Play");

        Assert.Empty(clicks);
        // The scene holds one button and nothing else that paints, so the single rectangle is its
        // background.
        Assert.Equal(ColorBlock.Default.disabledColor, Assert.Single(ui.Draw(UiDrawKind.Rect)).Color);
    }
}
