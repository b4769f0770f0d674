/*
 * Checks the list of paint commands that the UI system builds from a scene: lines of text, clips,
 * fills, paint order and ready-made sprites. A test builds its widgets inside UiHarness.Load and
 * reads the commands back through ui.Draw, either all of them or one kind. Expected positions
 * follow from the canvas coordinates, which equal pixels at the harness's default window size. One
 * test also holds the build to zero allocations on an unchanged screen, since it runs every frame.
 */
using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class DrawListTests
{
    private static UiHarness OneText(string text, TextAnchor alignment, bool wrap = true) => UiHarness.Load(() =>
    {
        var label = Make.Box(Make.Canvas(), "Label", 100f, 100f, 200f, 100f).AddComponent<Text>();
        label.text = text;
        label.fontSize = 20f;
        label.alignment = alignment;
        label.wrap = wrap;
    });

    /// <summary>
    /// "one two three four" has 18 characters and fits; with " five" it would have 23, so the last
    /// word moves down. A word of 26 letters has no space to break at and is cut after 20. An empty
    /// line paints no command of its own.
    /// </summary>
    [Theory]
    [InlineData("Ammo\n12/90", true, new[] { "Ammo", "12/90" })]
    [InlineData("one two three four five", true, new[] { "one two three four", "five" })]
    [InlineData("abcdefghijklmnopqrstuvwxyz", true, new[] { "abcdefghijklmnopqrst", "uvwxyz" })]
    [InlineData("one two three four five", false, new[] { "one two three four five" })]
    [InlineData("top\n\nbottom", true, new[] { "top", "bottom" })]
    public void Text_paints_one_command_per_line(string text, bool wrap, string[] lines)
    {
        // Headless metrics: 10 units per character at size 20, so 20 characters fill the 200-unit width.
        using var ui = OneText(text, TextAnchor.UpperLeft, wrap);

        Assert.Equal(lines, ui.Draw(UiDrawKind.Text).Select(c => c.Text.ToString()));
    }

    /// <summary>
    /// The label covers (100, 100) to (300, 200). Centred, the first line starts at 100 + (200 -
    /// 40) / 2 = 180 and 100 + (100 - 48) / 2 = 126. At the lower right it starts at 300 - 40 = 260
    /// and 200 - 48 = 152.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100f, 100f)]
    [InlineData(TextAnchor.MiddleCenter, 180f, 126f)]
    [InlineData(TextAnchor.LowerRight, 260f, 152f)]
    public void Alignment_places_each_line_in_the_rectangle(TextAnchor alignment, float firstX, float firstY)
    {
        // "Wave" is 40 units wide; two lines of 24 units make a 48-unit block in the 200×100 rectangle.
        using var ui = OneText("Wave\n1", alignment);

        var first = ui.Draw(UiDrawKind.Text)[0];
        Assert.Equal(new Vector2(firstX, firstY), new Vector2(first.X, first.Y));
        Assert.Equal(20f, first.FontSize);
    }

    [Fact]
    public void A_mask_clips_its_children_and_a_nested_mask_sends_the_intersection()
    {
        using var ui = UiHarness.Load(() =>
        {
            var outer = Make.Box(Make.Canvas(), "Outer", 100f, 100f, 300f, 300f);
            outer.AddComponent<RectMask>();
            // Placed at (200, 200) within Outer, it covers 300 to 600 on the canvas. Outer ends at
            // 400, so the two share a 100×100 square at (300, 300).
            var inner = Make.Box(outer.transform, "Inner", 200f, 200f, 300f, 300f);
            inner.AddComponent<RectMask>();
            Make.Image(inner.transform, "Inside", 0f, 0f, 50f, 50f);
            // It comes after Inner's subtree, so it must be painted after the inner Unclip and
            // still inside the outer clip.
            Make.Image(outer.transform, "After", 0f, 0f, 50f, 50f);
            // Starts 400 units into a mask 300 wide, so it is dropped and leaves no command in the
            // list.
            Make.Image(outer.transform, "OutOfSight", 400f, 0f, 50f, 50f);
        });

        var kinds = ui.Draw().Select(c => c.Kind);
        Assert.Equal([UiDrawKind.Clip, UiDrawKind.Clip, UiDrawKind.Rect, UiDrawKind.Unclip, UiDrawKind.Rect, UiDrawKind.Unclip], kinds);
        var clips = ui.Draw(UiDrawKind.Clip);
        Assert.Equal(new Rect(100f, 100f, 300f, 300f), new Rect(clips[0].X, clips[0].Y, clips[0].Width, clips[0].Height));
        Assert.Equal(new Rect(300f, 300f, 100f, 100f), new Rect(clips[1].X, clips[1].Y, clips[1].Width, clips[1].Height));
    }

    [Fact]
    public void A_child_canvas_paints_in_its_own_sort_order_rather_than_with_its_parent()
    {
        using var ui = UiHarness.Load(() =>
        {
            var parent = Make.Canvas("Parent");
            Make.Image(parent, "Base", 0f, 0f, 10f, 10f, Color.Red);
            // A child of Parent in the scene, but with sort order 2 it has to paint after Hud,
            // which has 1 and isn't related to it.
            var popup = new SceneObject("Popup", parent).AddComponent<Canvas>();
            popup.sortOrder = 2;
            Make.Image(popup.transform, "Dialog", 0f, 0f, 10f, 10f, Color.Blue);
            Make.Image(Make.Canvas("Hud", sortOrder: 1), "Ammo", 0f, 0f, 10f, 10f, Color.Green);
        });

        Assert.Equal([Color.Red, Color.Green, Color.Blue], ui.Draw(UiDrawKind.Rect).Select(c => c.Color));
    }

    [Fact]
    public void The_pointer_cannot_reach_children_outside_a_mask()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() =>
        {
            var view = Make.Box(Make.Canvas(), "View", 0f, 0f, 200f, 200f);
            view.AddComponent<RectMask>();
            Make.Button(view.transform, "Row", 0f, 150f, 200f, 100f, clicks);
        });

        // The row spans 150 to 250 while the view ends at 200. The press at 220 is on the row but
        // outside the mask, the one at 180 is inside both.
        ui.Ui.ClickAt(new Vector2(100f, 220f));
        ui.Ui.ClickAt(new Vector2(100f, 180f));

        Assert.Equal(["Row"], clicks);
    }

    /// <summary>
    /// 60% of the 100-unit bar is 60 units. From the right, the strip ends at 200 and so starts at
    /// 140.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Left, 100f, 60f)]
    [InlineData(FillOrigin.Right, 140f, 60f)]
    public void A_plain_image_fills_a_strip_from_its_origin(FillOrigin origin, float x, float width)
    {
        using var ui = UiHarness.Load(() =>
        {
            var bar = Make.Image(Make.Canvas(), "Health", 100f, 100f, 100f, 20f);
            bar.fillOrigin = origin;
            bar.fillAmount = 0.6f;
        });

        var rect = Assert.Single(ui.Draw(UiDrawKind.Rect));
        Assert.Equal(x, rect.X, 3);
        Assert.Equal(width, rect.Width, 3);
        Assert.Equal(20f, rect.Height, 3);
    }

    /// <summary>
    /// Angles count clockwise in degrees from the top. A quarter covers 0 to 90 clockwise, or 270
    /// to 360 the other way, and 0.6 covers 0.6 × 360 = 216.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 0f, 0f)]
    [InlineData(0.25f, true, 0f, 90f)]
    [InlineData(0.25f, false, 270f, 360f)]
    [InlineData(0.6f, true, 0f, 216f)]
    public void A_radial_fill_paints_only_inside_its_wedge(float amount, bool clockwise, float fromAngle, float toAngle)
    {
        using var ui = UiHarness.Load(() =>
        {
            var dial = Make.Image(Make.Canvas(), "Dial", 100f, 100f, 200f, 200f);
            dial.sprite = Sprites.Circle(Color.White);
            dial.fillMethod = FillMethod.Radial360;
            dial.fillAmount = amount;
            dial.fillOrigin = FillOrigin.Top;
            dial.fillClockwise = clockwise;
        });
        var centre = new Vector2(200f, 200f);

        var triangles = ui.Draw(UiDrawKind.Triangle);
        // An empty fill must paint no triangle, and every other amount at least one.
        Assert.Equal(amount == 0f, triangles.Count == 0);
        var covered = 0f;
        foreach (var t in triangles)
        {
            foreach (var p in new[] { t.A, t.B, t.C })
            {
                var offset = p - centre;
                // A corner at the centre has no direction, so it can't be tested against the
                // wedge.
                if (offset.Length() < 1e-3f) continue;
                // Swapping the arguments and negating y puts 0 at the top and makes angles grow
                // clockwise with y pointing down. Adding 360 before the remainder turns negative
                // angles into 180 to 360.
                var angle = (MathF.Atan2(offset.X, -offset.Y) * 180f / MathF.PI + 360f) % 360f;
                // The top is both 0 and 360. A wedge that ends there would otherwise fail on its
                // own last edge.
                if (angle < 1e-2f && toAngle >= 360f) angle = 360f;
                Assert.InRange(angle, fromAngle - 0.01f, toAngle + 0.01f);
            }
            // Half the cross product of two sides is the triangle's area. The corner checks alone
            // would pass a wedge with gaps, so the sum is compared with the circle's share.
            covered += MathF.Abs((t.B.X - t.A.X) * (t.C.Y - t.A.Y) - (t.B.Y - t.A.Y) * (t.C.X - t.A.X)) / 2f;
        }
        // Straight edges cut a little off the round rim, so the sum may differ by 2% of the full
        // circle's area.
        Assert.Equal(MathF.PI * 100f * 100f * amount, covered, MathF.PI * 100f * 100f * 0.02f);
    }

    [Fact]
    public void An_unchanged_screen_paints_the_same_list_and_allocates_nothing()
    {
        using var ui = UiHarness.Load(() =>
        {
            var canvas = Make.Canvas();
            // The scene mixes a rounded panel, wrapped text, a radial fill and a slider so that
            // the allocation check covers several painting paths.
            Make.Button(canvas, "Play", 0f, 0f, 200f, 60f, []).GetComponent<Image>()!.sprite = Sprites.RoundedPanel(Color.Blue);
            var label = Make.Box(canvas, "Label", 0f, 100f, 100f, 100f).AddComponent<Text>();
            label.text = "A long label that wraps\nand breaks";
            var dial = Make.Image(canvas, "Dial", 300f, 0f, 100f, 100f);
            dial.sprite = Sprites.Star(Color.Yellow);
            dial.fillMethod = FillMethod.Radial360;
            dial.fillAmount = 0.4f;
            Make.Slider(canvas, "Volume", 0f, 300f, 300f, 30f);
        });
        ui.Ui.MoveMouse(new Vector2(100f, 30f));
        // The first build happens before measuring, so one-time allocations such as growing
        // buffers don't count.
        var first = ui.Draw();

        // Counts this thread's allocations only. The later ui.Draw stays outside the measured
        // span, so what it allocates itself doesn't matter.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            ui.Host.RunFrames(1);
            ui.System.BuildDrawList();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(first, ui.Draw());
        Assert.Equal(0, allocated);
    }

    public static TheoryData<string, Sprite> ReadySprites => new()
    {
        { "star", Sprites.Star(Color.Yellow) },
        { "lock", Sprites.Lock(Color.Grey) },
        { "skull", Sprites.Skull(Color.White) },
        { "panel", Sprites.RoundedPanel(Color.Blue) },
        { "circle", Sprites.Circle(Color.Red) },
        { "arrow up", Sprites.Arrow(ArrowDirection.Up, Color.White) },
        { "arrow left", Sprites.Arrow(ArrowDirection.Left, Color.White) },
        { "check", Sprites.CheckMark(Color.Green) },
        { "cross", Sprites.Cross(Color.Red) },
        { "coin", Sprites.Coin(Color.Yellow) },
    };

    [Theory]
    [MemberData(nameof(ReadySprites))]
    public void Ready_sprites_stay_inside_their_box(string name, Sprite sprite)
    {
        using var ui = UiHarness.Load(() => Make.Image(Make.Canvas(), "Icon", 100f, 100f, 100f, 100f).sprite = sprite);
        // The same numbers as the icon's rectangle above. The two must change together.
        var box = new Rect(100f, 100f, 100f, 100f);

        var commands = ui.Draw();
        Assert.NotEmpty(commands);
        foreach (var c in commands)
        {
            // Reduces each command to the smallest upright rectangle around the points that define
            // it: the circle's centre and radius, the triangle's three corners, or the two ends A
            // and B for the remaining kinds.
            var extent = c.Kind switch
            {
                UiDrawKind.Rect or UiDrawKind.RoundedRect => new Rect(c.X, c.Y, c.Width, c.Height),
                UiDrawKind.Circle or UiDrawKind.Ring => new Rect(c.A.X - c.Radius, c.A.Y - c.Radius, 2f * c.Radius, 2f * c.Radius),
                UiDrawKind.Triangle => Rect.FromCorners(Vector2.Min(c.A, Vector2.Min(c.B, c.C)), Vector2.Max(c.A, Vector2.Max(c.B, c.C))),
                _ => Rect.FromCorners(c.A, c.B),
            };
            Assert.True(box.Contains(extent.min) && box.Contains(extent.max), $"{name}: {c.Kind} reaches {extent}");
        }
    }
}
