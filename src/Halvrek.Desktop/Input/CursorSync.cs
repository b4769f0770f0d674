using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Input;

/// <summary>
/// Applies the engine's cursor lock and visibility to the real cursor, only when they change. A locked cursor
/// is hidden and held by the window; it is let go whenever the window is not focused, and taken back only by a
/// click into the window (that click is the window's, not a shot).
/// </summary>
public sealed class CursorSync
{
    private readonly ICursorDevice device;
    private bool locked;
    private bool hidden;
    private bool lostToFocus;

    public CursorSync(ICursorDevice? device = null) => this.device = device ?? new RaylibCursor();

    /// <summary>True on the frame the lock was taken: the first mouse delta then is the jump to the centre, not a look.</summary>
    public bool JustLocked { get; private set; }
    public bool IsLocked => locked;

    /// <summary>The mouse buttons belong to the window this frame: the click that takes the cursor back, until let go.</summary>
    public bool SwallowsClick { get; private set; }

    public void Apply(CursorLockMode lockState, bool visible, bool focused, bool mouseDown)
    {
        JustLocked = false;
        if (SwallowsClick && !mouseDown) SwallowsClick = false;
        var gameWantsLock = lockState == CursorLockMode.Locked;
        if (!gameWantsLock) lostToFocus = false;
        else if (!focused && locked) lostToFocus = true;
        if (lostToFocus && focused && mouseDown)
        {
            lostToFocus = false;
            SwallowsClick = true;
        }
        var wantLocked = focused && gameWantsLock && !lostToFocus;
        if (wantLocked != locked)
        {
            locked = wantLocked;
            if (locked)
            {
                device.Lock();
                JustLocked = true;
            }
            else device.Unlock();
            hidden = locked;
        }
        if (locked) return;
        var wantHidden = focused && !visible && !lostToFocus;
        if (wantHidden == hidden) return;
        hidden = wantHidden;
        device.SetHidden(hidden);
    }
}

/// <summary>The real cursor: held by the window (and hidden), or free and shown or hidden.</summary>
public interface ICursorDevice
{
    void Lock();
    void Unlock();
    void SetHidden(bool hidden);
}

internal sealed class RaylibCursor : ICursorDevice
{
    public void Lock() => Raylib.DisableCursor();
    public void Unlock() => Raylib.EnableCursor();

    public void SetHidden(bool hidden)
    {
        if (hidden) Raylib.HideCursor();
        else Raylib.ShowCursor();
    }
}
