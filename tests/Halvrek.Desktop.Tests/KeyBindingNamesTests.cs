/*
 * Ties the game's KeyActions to the host's ButtonBindings and KeyMap, which refer to each other by
 * name only. A renamed action or an unmapped default key would compile and simply do nothing in
 * play, so the tests compare the tables directly.
 */
using Halvrek.Desktop.Input;
using Halvrek.Engine;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Desktop.Tests;

/// <summary>The game's keyboard actions and the host's buttons and move axes are one vocabulary.</summary>
public class KeyBindingNamesTests
{
    private static readonly string[] Moves = [ButtonBindings.MoveForward, ButtonBindings.MoveBack, ButtonBindings.MoveLeft, ButtonBindings.MoveRight];

    [Fact]
    public void Every_keyboard_action_drives_a_host_button_or_move_axis_and_every_keyless_button_is_a_mouse_button()
    {
        var hostNames = ButtonBindings.All.Select(b => b.Name).Concat(Moves).ToHashSet();
        var actions = KeyActions.All.Select(a => a.name).ToHashSet();

        // The first argument is the allowed superset: each action must be a host name, while host
        // names without an action are checked next.
        Assert.Subset(hostNames, actions);
        Assert.All(ButtonBindings.All.Where(b => !actions.Contains(b.Name)), b => Assert.NotNull(b.Mouse));
    }

    [Fact]
    public void Every_default_key_has_a_keyboard_key_of_its_own()
    {
        var devices = KeyActions.All.Select(a => KeyMap.DeviceOf(a.defaultKey)).ToList();

        Assert.DoesNotContain(Raylib_cs.KeyboardKey.Null, devices);
        // Two actions whose default keys map to the same device key would shrink the distinct
        // count.
        Assert.Equal(devices.Count, devices.Distinct().Count());
        Assert.Equal(Raylib_cs.KeyboardKey.Null, KeyMap.DeviceOf(Key.None));
    }
}
