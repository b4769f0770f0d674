/*
 * Drives the key rows of the settings screen: a click makes a row wait, and the next key tapped is
 * offered to it. After a change the caption, PlayerSettings and the host's own bindings must
 * agree. The tests also cover the ways a wait ends without a change, by Escape or by leaving the
 * screen, and the swap that keeps each key on one action.
 */
using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Tests.UI;
using Halvrek.Game.UI.Navigation;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Tests.Settings;

/// <summary>Choosing keys on the settings screen: the store, the host's bindings and the captions agree after every change.</summary>
public class KeyBindingTests
{
    private static HeadlessHost OpenControls()
    {
        var host = MenuFromStore.Open(UIScreenType.Settings);
        host.Ui().Click("ControlsTab");
        return host;
    }

    private static string Caption(HeadlessHost host, string action) => host.Ui().ReadText($"Key_{action}/Caption");

    /// <summary>
    /// Checks that the row waits before tapping, but not what the key did, so it also serves for
    /// keys that are refused.
    /// </summary>
    private static void Rebind(HeadlessHost host, string action, Key key)
    {
        host.Ui().Click("Key_" + action);
        Assert.Equal(UIKeyBindings.Waiting, Caption(host, action));
        host.Tap(key);
    }

    [Fact]
    public void The_rows_show_the_default_keys()
    {
        using var host = OpenControls();

        // The captions are listed in the order of KeyActions.All, so reordering or adding actions
        // means changing this list.
        Assert.Equal(["W", "S", "A", "D", "Space", "C", "Left Shift", "R", "Q", "E", "G", "H", "Esc"], KeyActions.All.Select(a => Caption(host, a.name)));
    }

    [Fact]
    public void The_key_pressed_after_a_rows_button_becomes_the_actions_key_for_the_store_and_the_host()
    {
        using var host = OpenControls();

        Rebind(host, "Jump", Key.J);

        Assert.Equal("J", Caption(host, "Jump"));
        Assert.Equal("J", host.Preferences.GetString(PlayerSettings.KeyBindingPrefix + "Jump"));
        Assert.Equal(Key.J, HostSettings.Current.KeyOf("Jump"));
    }

    [Fact]
    public void A_key_taken_from_another_action_gives_it_the_old_key_so_no_key_works_two_actions()
    {
        using var host = OpenControls();

        Rebind(host, "Jump", Key.R);

        Assert.Equal(("R", "Space"), (Caption(host, "Jump"), Caption(host, "Reload")));
        Assert.Equal((Key.R, Key.Space), (HostSettings.Current.KeyOf("Jump"), HostSettings.Current.KeyOf("Reload")));
        // As many distinct keys as actions means that no two share one, including actions the swap
        // should not have touched.
        Assert.Equal(KeyActions.All.Count, KeyActions.All.Select(a => PlayerSettings.KeyOf(a.name)).Distinct().Count());
    }

    [Fact]
    public void The_fullscreen_key_is_never_taken_and_Escape_stops_waiting_and_changes_nothing()
    {
        using var host = OpenControls();

        Rebind(host, "Crouch", Key.F11);
        // F11 is refused without ending the wait, so the row is still listening when Escape
        // arrives.
        Assert.Equal(UIKeyBindings.Waiting, Caption(host, "Crouch"));
        host.Tap(Key.Escape);

        Assert.Equal("C", Caption(host, "Crouch"));
        Assert.Equal(Key.C, PlayerSettings.KeyOf("Crouch"));
        // Escape is Pause's own key. Had it been taken as Crouch's new key, the swap would have
        // moved Pause to C.
        Assert.Equal(Key.Escape, PlayerSettings.KeyOf("Pause"));
    }

    [Fact]
    public void A_row_stops_waiting_when_the_screen_is_left_and_keys_pressed_later_change_nothing()
    {
        using var host = OpenControls();
        host.Ui().Click("Key_Sprint");

        host.Ui().Click("ExitButton");
        // Lets the screen finish fading before K is tapped, so the key arrives when the menu is at
        // rest.
        host.Settle();
        host.Tap(Key.K);

        Assert.Equal(Key.LeftShift, PlayerSettings.KeyOf("Sprint"));
        Assert.Null(Engine.Engine.Current.FindComponent<UIKeyBindings>()!.waiting);
    }

    [Fact]
    public void Reset_puts_every_action_back_on_its_default_key()
    {
        using var host = OpenControls();
        Rebind(host, "MoveForward", Key.Up);
        Rebind(host, "Grenade", Key.Digit4);

        host.Ui().Click("ResetKeyButton");

        // Goes through all actions, not just the two rebound, so a reset that disturbed another
        // one would show.
        Assert.All(KeyActions.All, a =>
        {
            Assert.Equal(a.defaultKey, PlayerSettings.KeyOf(a.name));
            Assert.Equal(a.defaultKey, HostSettings.Current.KeyOf(a.name));
            Assert.Equal(KeyNames.Of(a.defaultKey), Caption(host, a.name));
        });
    }
}
