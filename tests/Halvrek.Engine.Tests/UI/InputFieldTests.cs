/*
 * Drives a text input field through simulated keys and clicks and checks its text, its events, its
 * focus and its caret. Each test loads the same screen through Screen, which routes the field's
 * change and end-of-edit events into an Edits record that the test reads back afterwards. The
 * caret has no object to look up, so it is found among the drawn rectangles instead.
 */
using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class InputFieldTests
{
    /// <summary>
    /// The lists are filled by the listeners added in Screen, in the order the events fire.
    /// </summary>
    private sealed record Edits(List<string> Changes, List<string> Ended);

    /// <summary>A name field with a text and a placeholder, and a button beside it.</summary>
    private static UiHarness Screen(Edits edits, int limit) => UiHarness.Load(() =>
    {
        var canvas = Make.Canvas();
        var field = Make.Image(canvas, "Name", 100f, 100f, 400f, 50f, Color.Grey).AddComponent<InputField>();
        var shown = Make.Box(field.transform, "Text", 10f, 10f, 380f, 30f).AddComponent<Text>();
        var placeholder = Make.Box(field.transform, "Placeholder", 10f, 10f, 380f, 30f).AddComponent<Text>();
        placeholder.text = "Your name";
        field.textComponent = shown;
        field.placeholder = placeholder;
        field.characterLimit = limit;
        field.onValueChanged.AddListener(edits.Changes.Add);
        field.onEndEdit.AddListener(edits.Ended.Add);
        // Gives the tests something outside the field to press; its own clicks go to a list nobody
        // reads.
        Make.Button(canvas, "Create", 600f, 100f, 100f, 50f, []);
    });

    /// <summary>
    /// With a limit of 5, "abcdefgh" stops at "abcde", so two backspaces leave "abc" and "xy" fits
    /// again. A limit of 0 means no limit, and backspace on an empty text does nothing.
    /// </summary>
    [Theory]
    [InlineData(5, "abcdefgh", "abcde")]
    [InlineData(5, "abcdefgh\b\bxy", "abcxy")]
    [InlineData(0, "a\tb\b\b\bc", "c")]
    [InlineData(3, "\b\bab", "ab")]
    public void Typing_respects_the_character_limit_and_backspace(int limit, string typed, string expected)
    {
        var edits = new Edits([], []);
        using var ui = Screen(edits, limit);

        ui.Ui.Type("Name", typed);

        Assert.Equal(expected, ui.Ui.ReadText("Name"));
        Assert.Equal(expected, ui.Ui.ReadText("Name/Text"));
        Assert.Equal([expected], edits.Ended);
        Assert.Equal(expected, edits.Changes[^1]);
    }

    [Fact]
    public void Keys_go_nowhere_until_the_field_is_clicked_and_a_press_elsewhere_ends_the_edit()
    {
        var edits = new Edits([], []);
        using var ui = Screen(edits, 0);
        var field = ui.Ui.Find<InputField>("Name");

        // Sent straight to the input without a click first, so no field has the focus to receive
        // it.
        ui.Host.Input.Type("lost");
        ui.Host.RunFrames(1);
        Assert.Equal("", field.text);

        ui.Ui.Type(field, "Ada", submit: false);
        Assert.True(field.isFocused);
        Assert.False(ui.Ui.Find<Text>("Name/Placeholder").enabled);
        ui.Ui.Click("Create");

        Assert.False(field.isFocused);
        Assert.Equal(["Ada"], edits.Ended);
        Assert.Equal(["A", "Ad", "Ada"], edits.Changes);
    }

    [Fact]
    public void The_caret_blinks_after_the_last_character_while_the_field_has_the_keyboard()
    {
        using var ui = Screen(new Edits([], []), 0);
        var field = ui.Ui.Find<InputField>("Name");
        var textSize = ui.Ui.Find<Text>("Name/Text").fontSize;
        // Only the caret is as wide as caretWidth, which tells it apart from the other rectangles
        // on the screen.
        List<UiDrawCommand> Carets() => ui.Draw(UiDrawKind.Rect).Where(c => c.Width == field.caretWidth).ToList();

        ui.Ui.Type(field, "abcd", submit: false);
        var caret = Assert.Single(Carets());
        // The text box starts at 100 + 10 = 110, and each of the four characters advances by half
        // the font size.
        Assert.Equal(110f + 4 * textSize * 0.5f, caret.X, 3);

        // One full blink lasts 1 / caretBlinkRate seconds, so half of it reaches the hidden phase
        // and another half the visible one.
        ui.Host.RunSeconds(0.5f / field.caretBlinkRate);
        Assert.Empty(Carets());
        ui.Host.RunSeconds(0.5f / field.caretBlinkRate);
        Assert.Single(Carets());

        ui.Host.Tap(Key.Enter);
        Assert.Empty(Carets());
    }
}
