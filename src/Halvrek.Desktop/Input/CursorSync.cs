using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Input;

/// <summary>
/// Applies the engine's cursor lock and visibility to the real cursor, only when they change. A locked cursor
/// is hidden and held by the window; it is let go whenever the window is not focused.
/// </summary>
public sealed class CursorSync
{
    private bool locked;
    private bool hidden;

    /// <summary>True on the frame the lock was taken: the first mouse delta then is the jump to the centre, not a look.</summary>
    public bool JustLocked { get; private set; }
    public bool IsLocked => locked;

    public void Apply(CursorLockMode lockState, bool visible, bool focused)
    {
        JustLocked = false;
        var wantLocked = focused && lockState == CursorLockMode.Locked;
        if (wantLocked != locked)
        {
            locked = wantLocked;
            if (locked)
            {
                Raylib.DisableCursor();
                JustLocked = true;
            }
            else Raylib.EnableCursor();
            hidden = locked;
        }
        if (locked) return;
        var wantHidden = focused && !visible;
        if (wantHidden == hidden) return;
        hidden = wantHidden;
        if (hidden) Raylib.HideCursor();
        else Raylib.ShowCursor();
    }
}
