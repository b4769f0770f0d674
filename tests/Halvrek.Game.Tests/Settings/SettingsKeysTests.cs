/*
 * Drives the settings screen by keyboard alone and checks both the focus and the stored result.
 * The theory takes its cases from Controls, opens the case's tab with a click, presses Tab until
 * the control has the focus, checks the frame drawn round it and then presses the case's key. The
 * second test walks to a binding row with the down arrow and rebinds a pad button. Key presses go
 * through Press, which leaves a frame between them so that repeated presses of one key stay
 * separate.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Player;
using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Settings;

/// <summary>The settings' controls answer the keyboard: Tab or the arrows reach each, Enter presses or flips it, the side arrows move a slider.</summary>
public class SettingsKeysTests
{
    /// <summary>
    /// Each row holds the tab, the control, the key to press and a check run after the press. The
    /// check is a function because the setting must be read then, not when the cases are listed.
    /// The volume starts at 1 and one step left should give about 0.95, so it is tested as a range
    /// to allow for float rounding.
    /// </summary>
    public static TheoryData<string, string, Key, Func<bool>> Controls => new()
    {
        { "AudioTab", "MasterSlider", Key.Left, () => PlayerSettings.MasterVolume is > 0.94f and < 0.96f },
        { "AudioTab", "MonoSwitch", Key.Enter, () => PlayerSettings.MonoSound },
        { "DisplayTab", "WindowModeBorderless", Key.Enter, () => PlayerSettings.WindowMode == WindowMode.Borderless },
        { "DisplayTab", "LargerResolution", Key.Enter, () => PlayerSettings.Resolution == ControlInput.Resolutions[^1] },
        { "CrosshairTab", "CrosshairStyleDot", Key.Enter, () => PlayerSettings.CrosshairStyle == CrosshairStyle.Dot },
        { "CrosshairTab", "CrosshairSizeSlider", Key.Right, () => PlayerSettings.CrosshairSize > 1f },
        { "CrosshairTab", "CrosshairColourMagenta", Key.Enter, () => PlayerSettings.CrosshairColourIndex == 3 },
        { "AccessTab", "SprintToggleSwitch", Key.Enter, () => AccessSettings.SprintToggle },
        { "ControlsTab", "GamepadDevice", Key.Enter, () => Engine.Engine.Current.FindComponent<UIPadBindings>()!.isActiveAndEnabled },
    };

    [Theory]
    [MemberData(nameof(Controls))]
    public void Tab_reaches_every_new_control_and_its_key_changes_the_setting(string tab, string control, Key key, Func<bool> changed)
    {
        // The host is given resolutions to offer while it is being set up, because the
        // LargerResolution case expects the last of them to be chosen.
        using var host = MenuFromStore.Open(UIScreenType.Settings, onHost: ControlInput.OfferResolutions);
        host.Ui().Click(tab);
        var target = host.Ui().Find<Selectable>(control);

        // Focus is tested before each press, so a control that already has it is not tabbed past.
        // The limit of 80 presses turns an unreachable control into a failed assertion instead of
        // an endless loop.
        for (var presses = 0; !target.keyFocus && presses < 80; presses++) Press(host, Key.Tab);
        Assert.True(target.keyFocus, $"Tab never reached {control}.");
        AssertFramed(host, target);
        Press(host, key);

        Assert.True(changed());
    }

    /// <summary>The focus frame's four bars show just outside the control's edges.</summary>
    private static void AssertFramed(HeadlessHost host, Selectable target)
    {
        // Lays the interface out again first, so the rectangles read below match the current
        // focus.
        host.Engine.GetSystem<UiSystem>().UpdateLayout();
        var bars = host.Engine.FindComponent<FocusFrame>()!.bars;
        var at = target.GetComponent<RectTransform>()!.canvasRect;
        Assert.All(bars, bar => Assert.True(bar.enabled));
        // The bars are stored in the order top, bottom, left, right, and the checks below depend
        // on it.
        var (top, bottom, left, right) = (bars[0].rectTransform.canvasRect, bars[1].rectTransform.canvasRect,
            bars[2].rectTransform.canvasRect, bars[3].rectTransform.canvasRect);
        // Y grows downwards here, so the top bar's yMax lies at or above the control's yMin. A
        // negative gap would mean the bar covers the control, and one above Margin that it stands
        // too far off.
        Assert.InRange(at.yMin - top.yMax, 0f, FocusFrame.Margin);
        Assert.InRange(bottom.yMin - at.yMax, 0f, FocusFrame.Margin);
        Assert.InRange(at.xMin - left.xMax, 0f, FocusFrame.Margin);
        Assert.InRange(right.xMin - at.xMax, 0f, FocusFrame.Margin);
    }

    /// <summary>A key down for one frame and up for the next, so each press is a press of its own.</summary>
    private static void Press(HeadlessHost host, Key key)
    {
        host.Tap(key);
        host.RunFrames(1);
    }

    [Fact]
    public void Enter_on_a_focused_binding_row_makes_it_wait_and_the_pressed_pad_button_becomes_its_own()
    {
        using var host = MenuFromStore.Open(UIScreenType.Settings);
        host.Ui().Click("ControlsTab");
        host.Ui().Click("GamepadDevice");
        var row = host.Ui().Find<Selectable>("Pad_Grenade");

        for (var presses = 0; !row.keyFocus && presses < 80; presses++) Press(host, Key.Down);
        // Enter only puts the row into its waiting state; the pad button tapped next is what gets
        // bound. If the loop had not reached the row, Enter would go elsewhere and the final check
        // would fail.
        Press(host, Key.Enter);
        ControlInput.TapPad(host, PadButton.RightStick);

        Assert.Equal(PadButton.RightStick, PlayerSettings.Pad.Of("Grenade"));
    }
}
