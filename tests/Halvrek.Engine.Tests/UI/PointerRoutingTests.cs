/*
 * Checks which widget a mouse or touch pointer reaches and when a press becomes a click. Each test
 * builds a small screen, moves pointers through the harness, and reads the click list, the tint of
 * the drawn rectangle or the UI system's queries. A press binds a pointer to the widget under it,
 * and the click is settled only on release. Touches carry ids, so several fingers can be followed
 * at once.
 */
using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// Lies inside every widget of the first test, so only their stacking decides who gets the
    /// click.
    /// </summary>
    private static readonly Vector2 Middle = new(150f, 150f);

    [Fact]
    public void A_click_goes_to_the_top_most_button_only()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() =>
        {
            // Made before the low canvas, so its place on top comes from the sort order and not
            // from the order of creation.
            var high = Make.Canvas("High", sortOrder: 5);
            var low = Make.Canvas("Low");
            Make.Button(high, "OnHighCanvas", 100f, 100f, 100f, 100f, clicks);
            Make.Button(low, "Under", 0f, 0f, 300f, 300f, clicks);
            Make.Button(low, "Over", 0f, 0f, 300f, 300f, clicks);
            // Drawn last on the low canvas, over both buttons, but it takes no pointer hits and
            // lets the click through to Over.
            Make.Image(low, "Decoration", 0f, 0f, 300f, 300f).raycastTarget = false;
        });

        ui.Ui.ClickAt(Middle);
        // Outside OnHighCanvas, which begins at 100, so the click falls to the low canvas, where
        // the later sibling Over covers Under.
        ui.Ui.ClickAt(new Vector2(20f, 20f));

        Assert.Equal(["OnHighCanvas", "Over"], clicks);
    }

    /// <summary>
    /// The three ways are the button's own flag, its enabled state, and a canvas group placed on
    /// the button.
    /// </summary>
    [Theory]
    [InlineData("not interactable")]
    [InlineData("component disabled")]
    [InlineData("group not interactable")]
    public void A_disabled_button_swallows_the_click_without_acting(string way)
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() =>
        {
            var canvas = Make.Canvas();
            // Covers the same area, so it would record a click if the disabled button let the
            // pointer through.
            Make.Button(canvas, "Below", 0f, 0f, 300f, 300f, clicks);
            var button = Make.Button(canvas, "Disabled", 0f, 0f, 300f, 300f, clicks);
            switch (way)
            {
                case "not interactable": button.interactable = false; break;
                case "component disabled": button.enabled = false; break;
                default: button.AddComponent<CanvasGroup>().interactable = false; break;
            }
        });

        ui.Ui.Click("Disabled");

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_clicks_only_when_released_over_the_same_button()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() =>
        {
            var canvas = Make.Canvas();
            Make.Button(canvas, "A", 0f, 0f, 100f, 100f, clicks);
            Make.Button(canvas, "B", 200f, 0f, 100f, 100f, clicks);
        });
        var a = new Vector2(50f, 50f);
        var b = new Vector2(250f, 50f);

        ui.Ui.MoveMouse(a);
        ui.Ui.PressMouse();
        ui.Ui.MoveMouse(b);
        ui.Ui.ReleaseMouse();
        // Neither button clicks: A did not get the release, and B did not get the press.
        Assert.Empty(clicks);

        ui.Ui.MoveMouse(a);
        ui.Ui.PressMouse();
        ui.Ui.MoveMouse(b);
        // Leaving does not cancel the press. Coming back before the release still gives one click.
        ui.Ui.MoveMouse(a);
        ui.Ui.ReleaseMouse();
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void Hover_and_press_tint_the_button_and_leaving_restores_it()
    {
        using var ui = UiHarness.Load(() => Make.Button(Make.Canvas(), "Play", 0f, 0f, 100f, 100f, []));
        // The button is the only rectangle on the screen, so its colour is the tint; a second
        // rectangle would fail here.
        Color Tint() => Assert.Single(ui.Draw(UiDrawKind.Rect)).Color;

        ui.Ui.MoveMouse(new Vector2(50f, 50f));
        Assert.Equal(ColorBlock.Default.highlightedColor, Tint());
        ui.Ui.PressMouse();
        Assert.Equal(ColorBlock.Default.pressedColor, Tint());
        ui.Ui.ReleaseMouse();
        // After the release the pointer still hovers over the button, so it has to move away
        // before the normal colour returns.
        ui.Ui.MoveMouse(new Vector2(500f, 500f));
        Assert.Equal(ColorBlock.Default.normalColor, Tint());
    }

    [Fact]
    public void A_locked_cursor_does_not_work_the_ui()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() => Make.Button(Make.Canvas(), "Play", 0f, 0f, 100f, 100f, clicks));

        ui.Host.Engine.InputFeed.PointerPosition = new Vector2(50f, 50f);
        Cursor.lockState = CursorLockMode.Locked;
        // The pointer is right over the button, so only the lock can explain the missing click.
        ui.Ui.PressMouse();
        ui.Ui.ReleaseMouse();

        Assert.Empty(clicks);
        Assert.False(ui.System.IsPointerOverUi(PointerEvent.MouseId));
    }

    [Fact]
    public void A_tap_seen_only_as_ended_clicks_once_even_when_reported_ended_twice()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() => Make.Button(Make.Canvas(), "Jump", 0f, 0f, 100f, 100f, clicks));

        ui.Host.Input.SetTouches([new Touch(7, new Vector2(50f, 50f), Vector2.Zero, TouchPhase.Ended)]);
        // A quick tap can begin and end between two frames, so the first frame sees the touch only
        // as Ended and must treat it as both press and release. The second frame sees the same
        // ended touch again and must not click a second time.
        ui.Host.RunFrames(2);
        ui.Host.Input.ClearTouches();
        ui.Host.RunFrames(1);

        Assert.Equal(["Jump"], clicks);
        Assert.False(ui.System.IsPointerCaptured(7));
    }

    [Fact]
    public void Two_fingers_hold_two_widgets_at_once_while_a_third_looks_around()
    {
        var clicks = new List<string>();
        using var ui = UiHarness.Load(() =>
        {
            var hud = Make.Canvas("Hud");
            Make.Button(hud, "Fire", 1000f, 500f, 200f, 200f, clicks);
            Make.Slider(hud, "Sensitivity", 100f, 600f, 400f, 40f);
        });
        var fire = ui.Ui.Find<Button>("Fire");
        var slider = ui.Ui.Find<Slider>("Sensitivity");

        ui.Ui.TouchDown(1, new Vector2(1100f, 600f));
        ui.Ui.TouchDown(2, slider.PixelAt(0f));
        // Finger 3 lands on empty space. It later slides onto Fire, so it is over the UI yet
        // captured by nothing, because capture is decided where the touch begins.
        ui.Ui.TouchDown(3, new Vector2(700f, 200f));
        ui.Ui.TouchMove(2, slider.PixelAt(0.75f));
        ui.Ui.TouchMove(3, new Vector2(1100f, 600f));

        Assert.True(fire.isPressed);
        Assert.Equal(0.75f, slider.value, 3);
        Assert.True(ui.System.IsPointerCaptured(1) && ui.System.IsPointerCaptured(2));
        Assert.False(ui.System.IsPointerCaptured(3));
        Assert.True(ui.System.IsPointerOverUi(3));
        Assert.Empty(clicks);

        // Lifted over Fire while finger 1 still holds it. The release belongs to finger 3, so Fire
        // stays pressed and records no click.
        ui.Ui.TouchUp(3);
        Assert.Empty(clicks);
        ui.Ui.TouchUp(1);
        Assert.Equal(["Fire"], clicks);
        // Letting go of Fire ends only finger 1's hold; finger 2 still has the slider.
        Assert.True(slider.isPressed);
        ui.Ui.TouchUp(2);
        Assert.False(fire.isPressed || slider.isPressed);
        ui.Host.RunFrames(1);
        Assert.False(ui.System.IsPointerCaptured(1));
    }
}
