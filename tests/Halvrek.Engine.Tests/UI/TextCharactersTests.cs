/*
 * Checks that a text set from a character span or a number paints and reads back just as one set
 * from a string, and that doing so every frame allocates no memory. OneText loads a single label,
 * and PaintedLines turns its draw commands into strings, one for each painted line. The allocation
 * test instead calls the draw list builder directly, because collecting strings would itself
 * allocate.
 */
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

/// <summary>A text set from characters or a number, as counters that change every shot set theirs.</summary>
public class TextCharactersTests
{
    private static (UiHarness, Text) OneText()
    {
        // Filled in by the callback, which runs before Load returns, so the label is set by the
        // time it is handed back.
        Text? label = null;
        var ui = UiHarness.Load(() =>
        {
            label = Make.Box(Make.Canvas(), "Label", 100f, 100f, 200f, 100f).AddComponent<Text>();
            label.fontSize = 20f;
        });
        return (ui, label!);
    }

    private static string[] PaintedLines(UiHarness ui) => ui.Draw(UiDrawKind.Text).Select(c => c.Text.ToString()).ToArray();

    /// <summary>
    /// The cases cover an explicit line break, a text long enough to need wrapping, a Windows line
    /// ending and an empty text.
    /// </summary>
    [Theory]
    [InlineData("Ammo\n12/90")]
    [InlineData("one two three four five")]
    [InlineData("top\r\nbottom")]
    [InlineData("")]
    public void Characters_show_and_read_back_as_the_same_string_would(string shown)
    {
        var (ui, label) = OneText();
        using var _ = ui;
        label.text = shown;
        var fromString = PaintedLines(ui);
        label.text = "something else";
        // Paints the other text and discards the result, so the lines compared below cannot be
        // left over from the first painting.
        PaintedLines(ui);

        label.SetText(shown.AsSpan());

        Assert.Equal(fromString, PaintedLines(ui));
        Assert.Equal(shown, label.text);
    }

    [Fact]
    public void Each_way_of_setting_replaces_what_the_other_showed()
    {
        var (ui, label) = OneText();
        using var _ = ui;
        label.SetNumber(-12);
        Assert.Equal(["-12"], PaintedLines(ui));
        label.text = "Wave\n2";
        Assert.Equal(["Wave", "2"], PaintedLines(ui));
        label.SetText("-12");
        Assert.Equal(["-12"], PaintedLines(ui));
        // Shorter than the text before it, so characters left behind from "-12" would show.
        label.SetNumber(7);
        Assert.Equal(["7"], PaintedLines(ui));
        Assert.Equal("7", label.text);
    }

    [Fact]
    public void A_counter_changing_every_frame_allocates_nothing_once_its_storage_has_grown()
    {
        var (ui, label) = OneText();
        using var _ = ui;
        var draw = ui.System;
        Span<char> line = stackalloc char[16];
        // Warm-up rounds, so that buffers have grown before the measuring starts.
        for (var round = 0; round < 100; round++) Count(label, draw, round, line);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 100; round < 400; round++) Count(label, draw, round, line);
        // Taken before PaintedLines is called, which allocates strings and an array of its own.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(["399", "99/1"], PaintedLines(ui));
    }

    /// <summary>Shows the round and a two-line "clip/spare" text in turn, and paints each.</summary>
    private static void Count(Text text, UiSystem ui, int round, Span<char> line)
    {
        text.SetNumber(round);
        ui.BuildDrawList();
        // For round 399 this writes "399", then a line break, "99" and "/1", eight characters in
        // all. The 16-character buffer always has room, so the results of TryFormat are not
        // checked.
        round.TryFormat(line, out var length);
        line[length] = '\n';
        (round % 100).TryFormat(line[(length + 1)..], out var clip);
        // Moves past the line break and the clip digits, to where the slash goes.
        length += 1 + clip;
        line[length++] = '/';
        line[length++] = '1';
        text.SetText(line[..length]);
        ui.BuildDrawList();
    }
}
