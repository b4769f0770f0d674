using Halvrek.ScreenPlayer.Native;

namespace Halvrek.ScreenPlayer.Acting;

/// <summary>Real X input on one display through XTest: what a keyboard and a mouse would send.</summary>
internal sealed class XInput : IDisposable
{
    private readonly nint display;
    private readonly Dictionary<string, byte> keycodes = [];

    public XInput(string displayName)
    {
        display = Xlib.XOpenDisplay(displayName);
        if (display == 0) throw new InvalidOperationException($"cannot open X display {displayName}");
        // The server's pointer acceleration doubles every move past a few counts, so a turn would not be the
        // same angle fast and slow: a hand that could not learn its mouse. One count is one count.
        Xlib.XChangePointerControl(display, doAcceleration: true, doThreshold: true, numerator: 1, denominator: 1, threshold: 1);
        Xlib.XFlush(display);
    }

    public void Key(string keysym, bool down)
    {
        Xlib.XTestFakeKeyEvent(display, Keycode(keysym), down, 0);
        Xlib.XFlush(display);
    }

    public void Button(uint button, bool down)
    {
        Xlib.XTestFakeButtonEvent(display, button, down, 0);
        Xlib.XFlush(display);
    }

    public void MoveBy(int dx, int dy)
    {
        Xlib.XTestFakeRelativeMotionEvent(display, dx, dy, 0);
        Xlib.XFlush(display);
    }

    public void MoveTo(int x, int y)
    {
        Xlib.XTestFakeMotionEvent(display, -1, x, y, 0);
        Xlib.XFlush(display);
    }

    private byte Keycode(string keysym)
    {
        if (keycodes.TryGetValue(keysym, out var known)) return known;
        var code = Xlib.XKeysymToKeycode(display, Xlib.XStringToKeysym(keysym));
        if (code == 0) throw new ArgumentException($"the display has no key for '{keysym}'", nameof(keysym));
        return keycodes[keysym] = code;
    }

    public void Dispose() => Xlib.XCloseDisplay(display);
}
