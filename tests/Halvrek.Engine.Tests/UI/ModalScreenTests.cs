/*
 * Checks which buttons get clicked when keys, pad buttons and the mouse act on modal screens and
 * on a lone button. Each test builds its scene through UiHarness.Load, feeds input, and runs
 * frames so that the UI system can take it in. The buttons write their names to the test's clicks
 * list, so comparing that list checks both the buttons and their order. The modal tests also read
 * the UI system's state, while the stray-press tests turn on when a press began.
 */
using System.Numerics;
using Halvrek.Engine.UI;

namespace Halvrek.Engine.Tests.UI;

/// <summary>Screens that wait for a person: the top one answers Enter, Escape and the gamepad, and frees the cursor.</summary>
public class ModalScreenTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> clicks = [];

    private static ModalScreen Modal(Transform parent, string name, Button?[] submit, Button?[] cancel, float delay = 0f)
    {
        // The named object must already stand under the parent: the modal is added to that
        // picture, not to a new object.
        var modal = parent.sceneObject.transform.Find(name)!.sceneObject.AddComponent<ModalScreen>();
        (modal.submitButtons, modal.cancelButtons, modal.answerDelay) = (submit, cancel, delay);
        return modal;
    }

    /// <summary>A lower screen with OK/Back, and a popup above it with Yes/No; the popup starts hidden.</summary>
    private UiHarness TwoScreens(float popupDelay = 0f) => UiHarness.Load(() =>
    {
        var canvas = Make.Canvas();
        var screen = Make.Image(canvas, "Screen", 0f, 0f, 1280f, 720f).transform;
        var ok = Make.Button(screen, "Ok", 100f, 100f, 100f, 50f, clicks);
        var back = Make.Button(screen, "Back", 300f, 100f, 100f, 50f, clicks);
        Modal(canvas, "Screen", [ok], [back]);
        var popup = Make.Image(canvas, "Popup", 400f, 200f, 400f, 300f).transform;
        var yes = Make.Button(popup, "Yes", 20f, 200f, 100f, 50f, clicks);
        var no = Make.Button(popup, "No", 200f, 200f, 100f, 50f, clicks);
        Modal(canvas, "Popup", [yes], [no], popupDelay);
        popup.sceneObject.SetActive(false);
    });

    [Fact]
    public void Enter_and_Escape_press_the_main_and_back_buttons_of_the_top_screen_only()
    {
        using var ui = TwoScreens();
        // The UI system needs a frame with the scene before its waiting state is read.
        ui.Host.RunFrames(1);
        Assert.True(ui.System.isWaitingForInput);

        // The popup is still hidden, so these two keys go to the lower screen and give Ok, then
        // Back.
        ui.Host.Tap(Key.Enter);
        ui.Host.Tap(Key.Escape);
        ui.Ui.Find("Popup").SetActive(true);
        // The popup must have been up for a frame before the next Enter, which then belongs to it
        // and not to Ok.
        ui.Host.RunFrames(1);
        ui.Host.Tap(Key.Enter);
        ui.Host.SetButton("Cancel", true);
        ui.Host.RunFrames(1);

        Assert.Equal(["Ok", "Back", "Yes", "No"], clicks);
        Assert.Equal("Popup", ui.System.topModal?.sceneObject.name);
    }

    [Fact]
    public void A_hidden_or_faded_out_screen_waits_for_nothing()
    {
        using var ui = TwoScreens();
        var screen = ui.Ui.Find("Screen");
        var group = screen.AddComponent<CanvasGroup>();
        // The group is still opaque here, so not blocking raycasts is enough by itself to stop the
        // waiting.
        group.blocksRaycasts = false;
        ui.Host.RunFrames(1);
        Assert.False(ui.System.isWaitingForInput);

        (group.blocksRaycasts, group.alpha) = (true, 0f);
        // Now the other condition stands alone: the group blocks raycasts again, but its alpha is
        // 0.
        ui.Host.RunFrames(1);
        ui.Host.Tap(Key.Enter);

        Assert.False(ui.System.isWaitingForInput);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_screen_with_an_answer_delay_ignores_keys_until_it_has_been_up_that_long()
    {
        using var ui = TwoScreens(popupDelay: 0.5f);
        ui.Ui.Find("Popup").SetActive(true);
        ui.Host.RunFrames(1);

        // The popup has been up for only a moment, far less than 0.5 seconds. This Enter must be
        // lost, and must not fall through to Ok on the screen below.
        ui.Host.Tap(Key.Enter);
        // These 0.5 seconds come on top of the frame already run, so the delay is over at the next
        // Enter.
        ui.Host.RunSeconds(0.5f);
        ui.Host.Tap(Key.Enter);

        Assert.Equal(["Yes"], clicks);
    }

    [Fact]
    public void The_pad_moves_the_focus_over_the_top_screens_buttons_and_A_presses_the_focused_one()
    {
        using var ui = TwoScreens();
        ui.Host.RunFrames(1);

        // Nothing has the focus at first, so the first step lands on Ok and the second on Back.
        // The release gets its own frame, so the second step counts as a new press.
        foreach (var step in new[] { "FocusNext", "FocusNext" })
        {
            ui.Host.SetButton(step, true);
            ui.Host.RunFrames(1);
            ui.Host.SetButton(step, false);
            ui.Host.RunFrames(1);
        }
        // Submit goes to the focused Back; without a focus the screen's main button would be Ok.
        ui.Host.SetButton("Submit", true);
        ui.Host.RunFrames(1);

        Assert.Equal(["Back"], clicks);
        Assert.True(ui.Ui.Find<Button>("Back").keyFocus);
    }

    [Fact]
    public void Tab_and_the_arrows_move_the_focus_over_buttons_switches_and_sliders_Enter_flips_a_switch_and_the_side_arrows_move_a_slider()
    {
        // Both are assigned inside the scene builder, which runs during Load, so they are set
        // before the first key.
        Toggle toggle = null!;
        Slider slider = null!;
        using var ui = UiHarness.Load(() =>
        {
            var canvas = Make.Canvas();
            var screen = Make.Image(canvas, "Screen", 0f, 0f, 1280f, 720f).transform;
            var ok = Make.Button(screen, "Ok", 100f, 100f, 100f, 50f, clicks);
            toggle = Make.Image(screen, "Switch", 100f, 200f, 80f, 40f).AddComponent<Toggle>();
            slider = Make.Slider(screen, "Volume", 100f, 300f, 300f, 40f);
            (slider.minValue, slider.maxValue, slider.wholeNumbers, slider.value) = (0f, 100f, true, 50f);
            // The modal lists Ok alone, yet the focus also reaches the switch and the slider that
            // stand under the same screen.
            Modal(canvas, "Screen", [ok], []);
        });
        ui.Host.RunFrames(1);
        // The frame after each tap lets the focus settle before the next key depends on it.
        void Press(Key key)
        {
            ui.Host.Tap(key);
            ui.Host.RunFrames(1);
        }

        // Two Tabs go to Ok and then the switch, Enter flips it, and Down reaches the slider. Two
        // steps right and one left leave one net step, 50 to 55.
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.Enter);
        Press(Key.Down);
        Press(Key.Right);
        Press(Key.Right);
        Press(Key.Left);
        // Shift stays down across the Tab, which turns the focus back from the slider to the
        // switch. It is released before Enter flips the switch again, and Up then returns to Ok.
        ui.Host.Press(Key.LeftShift);
        Press(Key.Tab);
        ui.Host.Release(Key.LeftShift);
        Press(Key.Enter);
        Press(Key.Up);
        Press(Key.Enter);

        Assert.Equal(55f, slider.value);
        Assert.False(toggle.isOn);
        // A single Ok shows that Enter on the focused switch did not also press the screen's main
        // button.
        Assert.Equal(["Ok"], clicks);
    }
}

/// <summary>A press belongs to the moment it began: one held from before a button could take it never clicks it.</summary>
public class StrayPressTests
{
    private readonly List<string> clicks = [];

    /// <summary>
    /// The button is large enough for the pointer at (200, 200) to land on it.
    /// </summary>
    private UiHarness OneButton() => UiHarness.Load(() => Make.Button(Make.Canvas(), "Ad", 0f, 0f, 400f, 400f, clicks));

    [Fact]
    public void A_mouse_button_held_while_the_cursor_was_captured_is_no_click_when_the_cursor_comes_back()
    {
        using var ui = OneButton();
        ui.Host.Input.PointerPosition = new Vector2(200f, 200f);
        ui.Host.Engine.Input.LockState = CursorLockMode.Locked;
        ui.Host.Input.SetMouseButton(0, true);
        // These frames see the button go down while the cursor is captured, so the press begins
        // before the UI could take it.
        ui.Host.RunFrames(2);

        ui.Host.Engine.Input.LockState = CursorLockMode.None;
        // The mouse button is still held as the cursor comes back; these frames must not take it
        // for a new press.
        ui.Host.RunFrames(2);
        ui.Ui.ReleaseMouse();
        Assert.Empty(clicks);

        // A fresh press and release at the same spot does click, so the empty list above comes
        // from the stray press and not from a button out of reach.
        ui.Ui.PressMouse();
        ui.Ui.ReleaseMouse();
        Assert.Equal(["Ad"], clicks);
    }

    [Fact]
    public void A_press_that_began_while_the_button_was_not_interactable_clicks_nothing_on_release()
    {
        using var ui = OneButton();
        var button = ui.Ui.Find<Button>("Ad");
        button.interactable = false;
        ui.Ui.MoveMouse(new Vector2(200f, 200f));
        ui.Ui.PressMouse();

        // The button can be clicked again before the release, so only its state at the moment of
        // the press can stop the click.
        button.interactable = true;
        ui.Ui.ReleaseMouse();

        Assert.Empty(clicks);
    }
}
