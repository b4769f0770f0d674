/*
 * Drives CursorSync one frame at a time with made-up focus and mouse states and watches a fake
 * device. State carries over between Apply calls, so the order of the calls in each test is the
 * scenario itself.
 */
using Halvrek.Desktop.Input;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

/// <summary>The real cursor follows the game's wish, except that after a focus loss only a click into the window takes it back.</summary>
public class CursorSyncTests
{
    /// <summary>
    /// Records only the lock state; hiding is ignored because no test here looks at it.
    /// </summary>
    private sealed class FakeCursor : ICursorDevice
    {
        public bool Locked;
        public void Lock() => Locked = true;
        public void Unlock() => Locked = false;
        public void SetHidden(bool hidden) { }
    }

    [Fact]
    public void A_focus_loss_frees_the_cursor_and_only_a_click_back_in_captures_it_again_without_being_a_shot()
    {
        var device = new FakeCursor();
        var sync = new CursorSync(device);
        sync.Apply(CursorLockMode.Locked, visible: false, focused: true, mouseDown: false);
        Assert.True(device.Locked);

        sync.Apply(CursorLockMode.Locked, false, focused: false, mouseDown: false);
        Assert.False(device.Locked);
        // Focus is back but the button is up, so the cursor stays free.
        sync.Apply(CursorLockMode.Locked, false, focused: true, mouseDown: false);
        Assert.False(device.Locked);

        sync.Apply(CursorLockMode.Locked, false, focused: true, mouseDown: true);
        Assert.True(device.Locked);
        Assert.True(sync.SwallowsClick);
        // The button is still held from the capturing click, so it must go on being swallowed
        // until release, or the game would see a shot.
        sync.Apply(CursorLockMode.Locked, false, focused: true, mouseDown: true);
        Assert.True(sync.SwallowsClick);
        sync.Apply(CursorLockMode.Locked, false, focused: true, mouseDown: false);
        Assert.False(sync.SwallowsClick);
    }

    [Fact]
    public void The_cursor_is_free_whenever_the_game_frees_it_and_a_later_capture_needs_no_click()
    {
        var device = new FakeCursor();
        var sync = new CursorSync(device);
        sync.Apply(CursorLockMode.Locked, false, true, false);
        sync.Apply(CursorLockMode.Locked, false, false, false);
        // The game itself asks for a free cursor here, which ends the wait for a click left by the
        // focus loss. The next lock request therefore takes effect at once.
        sync.Apply(CursorLockMode.None, true, true, false);
        Assert.False(device.Locked);

        sync.Apply(CursorLockMode.Locked, false, true, false);

        Assert.True(device.Locked);
        Assert.True(sync.JustLocked);
        Assert.False(sync.SwallowsClick);
    }
}
