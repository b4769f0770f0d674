/*
 * Drives the mouse and pad rows of the settings screen through a headless host. A test opens a
 * device's rows, clicks one so that it waits, then feeds a press through ControlInput. The result
 * is read in up to three places that must agree: the row's caption, PlayerSettings or the raw
 * store, and HostSettings, which holds the host's copy. Other tests cover a binding swapped
 * between actions, conflicts already in the store, cancelling and resetting.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Settings;

/// <summary>Choosing mouse controls and pad buttons on the settings screen: the store, the host and the rows agree, and shared controls show.</summary>
public class ButtonBindingTests
{
    /// <summary>
    /// The tab is clicked first because the device buttons are on its page. Changes made by
    /// beforeLoad are in the store before the menu scene loads, so the screen first draws with
    /// them. The caller disposes the host.
    /// </summary>
    private static HeadlessHost OpenDevice(string device, Action<Engine.Storage.IPreferenceStore>? beforeLoad = null)
    {
        var host = MenuFromStore.Open(UIScreenType.Settings, beforeLoad);
        host.Ui().Click("ControlsTab");
        host.Ui().Click(device);
        return host;
    }

    private static string Caption(HeadlessHost host, string row) => host.Ui().ReadText(row + "/Caption");

    /// <summary>
    /// WheelUp is the case without a button: ControlInput turns the wheel for it, where the others
    /// press and release.
    /// </summary>
    public static TheoryData<MouseControl, string> MouseControls => new()
    {
        { MouseControl.Side, "Side button" },
        { MouseControl.Back, "Back button" },
        { MouseControl.Middle, "Middle button" },
        { MouseControl.WheelUp, "Wheel up" },
    };

    [Theory]
    [MemberData(nameof(MouseControls))]
    public void The_mouse_control_pressed_after_a_rows_button_becomes_the_actions_for_the_store_the_host_and_the_row(MouseControl control, string shown)
    {
        using var host = OpenDevice("MouseDevice");
        host.Ui().Click("Mouse_MedKit");
        Assert.Equal(UIMouseBindings.Waiting, Caption(host, "Mouse_MedKit"));

        ControlInput.TapMouse(host, control);

        Assert.Equal(shown, Caption(host, "Mouse_MedKit"));
        // The store keeps the enum's name, such as "WheelUp", not the caption "Wheel up", so
        // rewording a caption leaves saved bindings readable.
        Assert.Equal(control.ToString(), host.Preferences.GetString(PlayerSettings.MouseBindingPrefix + "MedKit"));
        Assert.Equal(control, HostSettings.Current.Mouse.Of("MedKit"));
    }

    [Theory]
    [InlineData(PadButton.DpadLeft, "D-pad left")]
    [InlineData(PadButton.RightStick, "Right stick press")]
    [InlineData(PadButton.LeftTrigger, "Left trigger")]
    public void The_pad_button_pressed_after_a_rows_button_becomes_the_actions_and_one_another_action_had_takes_the_old_one(PadButton button, string shown)
    {
        using var host = OpenDevice("GamepadDevice");
        host.Ui().Click("Pad_Jump");

        ControlInput.TapPad(host, button);

        Assert.Equal(shown, Caption(host, "Pad_Jump"));
        Assert.Equal(button, HostSettings.Current.Pad.Of("Jump"));
        // Looks up who held the button by default. When nobody did there is no swap to check and
        // the test ends; otherwise that action must now have South, which Jump gave up.
        // SingleOrDefault throws if two actions share the button by default.
        var displaced = ButtonActions.All.SingleOrDefault(a => a.defaultPad == button);
        if (displaced == null) return;
        Assert.Equal(("South button", PadButton.South), (Caption(host, "Pad_" + displaced.name), HostSettings.Current.Pad.Of(displaced.name)));
        Assert.Equal($"Jump took {shown}; {displaced.caption} is now on South button.", host.Ui().ReadText("PadNotice"));
    }

    [Fact]
    public void The_left_click_that_becomes_an_actions_control_presses_nothing_under_the_pointer()
    {
        using var host = OpenDevice("MouseDevice");
        var ui = host.Ui();
        ui.Click("Mouse_Grenade");

        // The row is still waiting, so this left click is taken as Grenade's new control. If it
        // also pressed the button under the pointer, the reset would put Grenade and Fire back on
        // their defaults and the checks below would fail.
        ui.Click("ResetMouseButton");

        // Fire held the left button and gets Grenade's old control in exchange. Grenade had none,
        // so Fire is left with the dash.
        Assert.Equal(("Left button", "—"), (Caption(host, "Mouse_Grenade"), Caption(host, "Mouse_Fire")));
        Assert.Equal(MouseControl.Left, PlayerSettings.Mouse.Of("Grenade"));
        Assert.Equal("Grenade took Left button; Fire is now on —.", ui.ReadText("MouseNotice"));
    }

    [Fact]
    public void Actions_stored_on_one_control_show_in_red_with_a_notice_until_one_is_moved()
    {
        // Writing to the store directly goes round the swap that a press on the screen makes,
        // which is how MedKit can end up on South while Jump has it by default.
        using var host = OpenDevice("GamepadDevice", store => store.SetString(PlayerSettings.PadBindingPrefix + "MedKit", "South"));
        var ui = host.Ui();
        Color Face(string row) => ui.Find<Image>(row).color;

        Assert.Equal((SettingsLook.Conflict, SettingsLook.Conflict), (Face("Pad_Jump"), Face("Pad_MedKit")));
        Assert.Equal("Jump and Medical kit are both on South button: press one to change it.", ui.ReadText("PadNotice"));
        Assert.Equal(SettingsLook.Conflict, ui.Find<Text>("PadNotice").color);

        ui.Click("Pad_MedKit");
        ControlInput.TapPad(host, PadButton.DpadRight);

        // Only MedKit was moved, so Jump losing its red shows that a conflict is worked out again
        // for both rows, not just the one pressed.
        Assert.NotEqual(SettingsLook.Conflict, Face("Pad_Jump"));
        Assert.NotEqual(SettingsLook.Conflict, ui.Find<Text>("PadNotice").color);
        Assert.Equal((PadButton.South, PadButton.DpadRight), (PlayerSettings.Pad.Of("Jump"), HostSettings.Current.Pad.Of("MedKit")));
    }

    [Theory]
    [InlineData("MouseDevice", "Mouse_Fire", false)]
    [InlineData("GamepadDevice", "Pad_Fire", false)]
    [InlineData("GamepadDevice", "Pad_Fire", true)]
    public void Esc_or_the_pads_back_button_stops_waiting_changes_nothing_and_leaves_the_screen_open(string device, string row, bool padBack)
    {
        using var host = OpenDevice(device);
        host.Ui().Click(row);

        // Either key could also close the screen. While a row waits it must only end the wait,
        // which the visibility check at the end confirms.
        if (padBack) ControlInput.TapPad(host, PadButton.Back);
        else host.Tap(Key.Escape);
        host.RunFrames(1);

        Assert.Equal((MouseControl.Left, PadButton.RightTrigger), (PlayerSettings.Mouse.Of("Fire"), PlayerSettings.Pad.Of("Fire")));
        // Each device has its own waiting text; checking both lets one body serve the mouse and
        // the pad cases.
        Assert.NotEqual(UIMouseBindings.Waiting, Caption(host, row));
        Assert.NotEqual(UIPadBindings.Waiting, Caption(host, row));
        Assert.True(host.Ui().IsVisible(row));
    }

    [Fact]
    public void Reset_puts_every_mouse_and_pad_action_of_the_device_back_on_its_default()
    {
        using var host = OpenDevice("MouseDevice");
        var ui = host.Ui();
        ui.Click("Mouse_Jump");
        ControlInput.TapMouse(host, MouseControl.Forward);
        // Bound in code, not by a press, while the mouse rows are showing. The mouse reset comes
        // first and the pad reset needs its own device opened, as each button belongs to one
        // device.
        PlayerSettings.Pad.Bind("Jump", PadButton.DpadLeft);

        ui.Click("ResetMouseButton");
        ui.Click("GamepadDevice");
        ui.Click("ResetPadButton");

        Assert.All(ButtonActions.All, a =>
        {
            Assert.Equal((a.defaultMouse, a.defaultPad), (PlayerSettings.Mouse.Of(a.name), PlayerSettings.Pad.Of(a.name)));
            Assert.Equal((a.defaultMouse, a.defaultPad), (HostSettings.Current.Mouse.Of(a.name), HostSettings.Current.Pad.Of(a.name)));
        });
        Assert.Equal(ControlNames.Of(PadButton.South), Caption(host, "Pad_Jump"));
    }
}
