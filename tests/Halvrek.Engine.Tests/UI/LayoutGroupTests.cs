/*
 * Checks where the vertical, horizontal and grid layout groups put their children, by comparing
 * canvas rectangles with positions worked out by hand. Stack builds one group with uneven padding
 * and an inactive child, and the caller's configure action sets what differs per test. Positions
 * are read by object name through TopLeft, with y growing downwards.
 */
using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class LayoutGroupTests
{
    private static Vector2 TopLeft(UiHarness ui, string name) => ui.Ui.Find<RectTransform>(name).canvasRect.min;

    /// <summary>A 400×300 group at (100, 100) with children A (100×40), B (inactive), C (60×20), D (100×40).</summary>
    private static UiHarness Stack<T>(Action<T> configure) where T : LayoutGroup, new() => UiHarness.Load(() =>
    {
        var group = Make.Box(Make.Canvas(), "Group", 100f, 100f, 400f, 300f).AddComponent<T>();
        // The order is left, top, right, bottom. Four different values make a mixed-up side show
        // in the results.
        group.padding = new Padding(10f, 20f, 30f, 40f);
        configure(group);
        Make.Image(group.transform, "A", 0f, 0f, 100f, 40f);
        // B has the same size as A but is inactive, so any gap left for it would push C and D out
        // of place.
        Make.Image(group.transform, "B", 0f, 0f, 100f, 40f).sceneObject.SetActive(false);
        Make.Image(group.transform, "C", 0f, 0f, 60f, 20f);
        Make.Image(group.transform, "D", 0f, 0f, 100f, 40f);
    });

    /// <summary>
    /// A starts at the top padding, y = 100 + 20 = 120. C follows at 120 + 40 + 5 = 165 and D at
    /// 165 + 20 + 5 = 190, so B takes neither height nor spacing.
    /// </summary>
    [Fact]
    public void A_vertical_group_stacks_active_children_down_from_the_padding()
    {
        using var ui = Stack<VerticalLayoutGroup>(g => g.spacing = 5f);

        Assert.Equal(new Vector2(110f, 120f), TopLeft(ui, "A"));
        Assert.Equal(new Vector2(110f, 165f), TopLeft(ui, "C"));
        Assert.Equal(new Vector2(110f, 190f), TopLeft(ui, "D"));
    }

    [Fact]
    public void A_centred_horizontal_group_centres_the_row_and_each_child_across_it()
    {
        using var ui = Stack<HorizontalLayoutGroup>(g =>
        {
            g.spacing = 10f;
            g.childAlignment = TextAnchor.MiddleCenter;
        });

        // Padded area: x 110..470 (360 wide), y 120..360 (240 tall); the row is 100 + 10 + 60 + 10 + 100 = 280 wide.
        Assert.Equal(new Vector2(150f, 220f), TopLeft(ui, "A"));
        // The row starts at 110 + (360 - 280) / 2 = 150, so C begins at 150 + 100 + 10 = 260. C is
        // 20 tall and sits at 120 + (240 - 20) / 2 = 230, ten lower than the 40-tall A and D.
        Assert.Equal(new Vector2(260f, 230f), TopLeft(ui, "C"));
        Assert.Equal(new Vector2(330f, 220f), TopLeft(ui, "D"));
    }

    [Fact]
    public void Stretching_across_gives_every_child_the_full_cross_size()
    {
        using var ui = Stack<VerticalLayoutGroup>(g => g.stretchAcross = true);

        // The width is 400 less the side paddings of 10 and 30. The height stays at the child's
        // own 20, because only the cross axis is stretched.
        Assert.Equal(new Vector2(360f, 20f), ui.Ui.Find<RectTransform>("C").canvasRect.size);
    }

    /// <summary>
    /// The third cell shows how the rows break. With two columns it opens the second row at y = 20
    /// + 80 + 10 = 110; with one column it is in the third row at 20 + 2 × 90 = 200; with one row
    /// it is in the third column at x = 10 + 2 × 140 = 290. The flexible case passes a count of 0,
    /// which it does not use.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 10f, 110f)]
    [InlineData(GridConstraint.FixedColumnCount, 1, 10f, 200f)]
    [InlineData(GridConstraint.FixedRowCount, 1, 290f, 20f)]
    public void A_grid_fills_rows_of_cells(GridConstraint constraint, int count, float thirdX, float thirdY)
    {
        // Padded width 280: two 100-wide cells with 40 between fit when the grid is flexible.
        using var ui = UiHarness.Load(() =>
        {
            var grid = Make.Box(Make.Canvas(), "Grid", 0f, 0f, 290f, 400f).AddComponent<GridLayoutGroup>();
            grid.padding = new Padding(10f, 20f, 0f, 0f);
            grid.cellSize = new Vector2(100f, 80f);
            grid.spacing = new Vector2(40f, 10f);
            grid.constraint = constraint;
            grid.constraintCount = count;
            // The images start at 1×1, so the cell size found later can only come from the grid.
            for (var i = 0; i < 3; i++) Make.Image(grid.transform, $"Cell{i}", 0f, 0f, 1f, 1f);
        });

        Assert.Equal(new Vector2(thirdX, thirdY), TopLeft(ui, "Cell2"));
        Assert.Equal(new Vector2(100f, 80f), ui.Ui.Find<RectTransform>("Cell2").canvasRect.size);
    }

    [Fact]
    public void Moving_a_child_to_the_front_changes_both_layout_and_drawing_order()
    {
        using var ui = UiHarness.Load(() =>
        {
            var list = Make.Box(Make.Canvas(), "List", 0f, 0f, 200f, 300f).AddComponent<VerticalLayoutGroup>();
            Make.Image(list.transform, "Red", 0f, 0f, 200f, 50f, Color.Red);
            Make.Image(list.transform, "Green", 0f, 0f, 200f, 50f, Color.Green);
            Make.Image(list.transform, "Blue", 0f, 0f, 200f, 50f, Color.Blue);
        });

        ui.Ui.Find("Blue").transform.SetAsFirstSibling();
        // The new sibling order reaches the rectangles when a frame runs, so the positions are
        // read after one.
        ui.Host.RunFrames(1);

        // The list itself has no image, so the three children are the only rectangles, in painting
        // order from back to front.
        Assert.Equal([Color.Blue, Color.Red, Color.Green], ui.Draw(UiDrawKind.Rect).Select(c => c.Color));
        Assert.Equal(0f, TopLeft(ui, "Blue").Y);
        Assert.Equal(50f, TopLeft(ui, "Red").Y);
        Assert.Equal(100f, TopLeft(ui, "Green").Y);
    }
}
