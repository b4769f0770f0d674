/*
 * Turns the host's running device state into stable per-frame answers. Snapshot copies the feed,
 * first moving the levels of keys, named buttons, pad buttons and mouse buttons into their
 * previous-frame twins. The query methods then compare the two without touching the feed, so
 * writes to it show only after the next snapshot. Cursor lock and visibility stand apart: Snapshot
 * leaves them alone, and they last until set again.
 */
using System.Numerics;

namespace Halvrek.Engine;

/// <summary>The input of one frame, taken from the feed at the start of the tick; edges against the last frame.</summary>
internal sealed class InputState
{
    private readonly HashSet<Key> keys = [];
    private readonly HashSet<Key> previousKeys = [];
    private readonly HashSet<string> buttons = new(StringComparer.Ordinal);
    private readonly HashSet<string> previousButtons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> axes = new(StringComparer.Ordinal);
    private readonly HashSet<PadButton> pads = [];
    private readonly HashSet<PadButton> previousPads = [];
    private readonly bool[] mouse = new bool[MouseControls.ButtonCount];
    private readonly bool[] previousMouse = new bool[MouseControls.ButtonCount];
    private readonly List<Touch> touches = [];

    public Vector2 PointerPosition { get; private set; }
    public float ScrollDelta { get; private set; }
    public string Typed { get; private set; } = "";
    /// <summary>
    /// This is the live list, refilled by each snapshot, so touches needed later must be copied.
    /// </summary>
    public IReadOnlyList<Touch> Touches => touches;
    public CursorLockMode LockState { get; set; }
    /// <summary>A touch has been seen since the engine started.</summary>
    public bool TouchSeen { get; private set; }
    public bool CursorVisible { get; set; } = true;

    /// <summary>
    /// Run once per tick: a second call with an unchanged feed makes both frames equal and wipes
    /// out every edge. A key pressed and released between two calls leaves no trace, because only
    /// levels are compared.
    /// </summary>
    public void Snapshot(InputFeed feed)
    {
        Swap(previousKeys, keys, feed.Keys);
        Swap(previousButtons, buttons, feed.Buttons);
        Swap(previousPads, pads, feed.PadButtons);
        axes.Clear();
        foreach (var pair in feed.Axes) axes[pair.Key] = pair.Value;
        // The old levels must be saved before the next line overwrites them, or no mouse edge
        // would show.
        Array.Copy(mouse, previousMouse, mouse.Length);
        Array.Copy(feed.MouseButtons, mouse, mouse.Length);
        touches.Clear();
        touches.AddRange(feed.Touches);
        if (touches.Count > 0) TouchSeen = true;
        PointerPosition = feed.PointerPosition;
        ScrollDelta = feed.ScrollDelta;
        // Wheel and typed text are events, so taking them empties the feed; otherwise they would
        // repeat next frame.
        feed.ScrollDelta = 0f;
        Typed = feed.Typed.Length == 0 ? "" : feed.Typed.ToString();
        feed.Typed.Clear();
    }

    // Copies element by element: UnionWith takes an IEnumerable and would box the enumerator every frame.
    private static void Swap<T>(HashSet<T> previous, HashSet<T> current, HashSet<T> next)
    {
        previous.Clear();
        foreach (var item in current) previous.Add(item);
        current.Clear();
        foreach (var item in next) current.Add(item);
    }

    // What a demo keeps of the frame: the levels and events as the engine read them.
    internal HashSet<Key> HeldKeys => keys;
    /// <summary>
    /// Handed out without copying; the next snapshot changes the contents under whoever still holds
    /// them.
    /// </summary>
    internal HashSet<string> HeldButtons => buttons;
    internal Dictionary<string, float> AxisValues => axes;
    internal bool[] MouseButtons => mouse;

    public bool Key(Key key) => keys.Contains(key);
    public bool KeyDown(Key key) => keys.Contains(key) && !previousKeys.Contains(key);
    public bool KeyUp(Key key) => !keys.Contains(key) && previousKeys.Contains(key);
    public bool AnyKeyDown
    {
        get
        {
            foreach (var key in keys)
                if (!previousKeys.Contains(key)) return true;
            // Of the mouse buttons only the left counts here; named and pad buttons do not.
            return mouse[0] && !previousMouse[0];
        }
    }
    public bool Button(string name) => buttons.Contains(name);
    public bool ButtonDown(string name) => buttons.Contains(name) && !previousButtons.Contains(name);
    public bool ButtonUp(string name) => !buttons.Contains(name) && previousButtons.Contains(name);
    public float Axis(string name) => axes.TryGetValue(name, out var v) ? v : 0f;
    /// <summary>
    /// The unsigned cast turns −1 into 4294967295, so one comparison rejects negative numbers as
    /// well as 7 and above.
    /// </summary>
    public bool Mouse(int button) => (uint)button < mouse.Length && mouse[button];
    public bool MouseDown(int button) => (uint)button < mouse.Length && mouse[button] && !previousMouse[button];
    public bool MouseUp(int button) => (uint)button < mouse.Length && !mouse[button] && previousMouse[button];
    public bool Pad(PadButton button) => pads.Contains(button);
    public bool PadDown(PadButton button) => pads.Contains(button) && !previousPads.Contains(button);
}
