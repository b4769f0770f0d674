/*
 * Compares the action names in the game's settings with the names and maps of the host's input
 * code, so that a name changed on one side only fails here. The tests read static tables and start
 * no host. They compare sets where one side may hold more names, and sorted lists or distinct
 * counts where a duplicate must fail too.
 */
using Halvrek.Desktop.Input;
using Halvrek.Engine;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Desktop.Tests;

/// <summary>The game's keyboard, mouse and pad actions and the host's buttons and move axes are one vocabulary.</summary>
public class KeyBindingNamesTests
{
    private static readonly string[] Moves = [ButtonBindings.MoveForward, ButtonBindings.MoveBack, ButtonBindings.MoveLeft, ButtonBindings.MoveRight];

    [Fact]
    public void Every_keyboard_action_drives_a_host_button_or_move_axis_and_the_mouse_and_pad_actions_are_the_host_buttons()
    {
        var hostNames = ButtonBindings.Buttons.Concat(Moves).ToHashSet();

        Assert.Subset(hostNames, KeyActions.All.Select(a => a.name).ToHashSet());
        Assert.Equal(ButtonBindings.Buttons.Order(), ButtonActions.All.Select(a => a.name).Order());
    }

    [Fact]
    public void Every_pad_button_but_the_triggers_is_driven_by_one_gamepad_button_of_its_own()
    {
        // The triggers are appended by hand because no pair may name them: a pair that did would
        // make the sorted list one entry too long.
        var driven = PadMap.Pairs.Select(p => p.Button).Append(PadButton.LeftTrigger).Append(PadButton.RightTrigger);

        Assert.Equal(Enum.GetValues<PadButton>().Where(b => b != PadButton.None).Order(), driven.Order());
        Assert.Equal(PadMap.Pairs.Length, PadMap.Pairs.Select(p => p.Device).Distinct().Count());
    }

    [Fact]
    public void Every_default_key_has_a_keyboard_key_of_its_own()
    {
        var devices = KeyActions.All.Select(a => KeyMap.DeviceOf(a.defaultKey)).ToList();

        // Null is also what DeviceOf gives for Key.None, so it marks a key without a device.
        Assert.DoesNotContain(Raylib_cs.KeyboardKey.Null, devices);
        Assert.Equal(devices.Count, devices.Distinct().Count());
        Assert.Equal(Raylib_cs.KeyboardKey.Null, KeyMap.DeviceOf(Key.None));
    }
}
