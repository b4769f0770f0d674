using System.Numerics;
using System.Text;

namespace Halvrek.Engine;

/// <summary>
/// What the host writes between ticks: device state as levels (keys, buttons, axes, pointer, touches) plus
/// per-frame events (typed characters, wheel) that are consumed by the next tick.
/// </summary>
public sealed class InputFeed
{
    internal readonly HashSet<Key> Keys = [];
    internal readonly HashSet<string> Buttons = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, float> Axes = new(StringComparer.Ordinal);
    internal readonly bool[] MouseButtons = new bool[MouseControls.ButtonCount];
    internal readonly HashSet<PadButton> PadButtons = [];
    internal readonly List<Touch> Touches = [];
    internal readonly StringBuilder Typed = new();

    public Vector2 PointerPosition { get; set; }
    public float ScrollDelta { get; set; }

    public void SetKey(Key key, bool down)
    {
        if (down) Keys.Add(key); else Keys.Remove(key);
    }

    public void SetButton(string name, bool down)
    {
        if (down) Buttons.Add(name); else Buttons.Remove(name);
    }

    public void SetAxis(string name, float value) => Axes[name] = value;

    /// <summary>0 left, 1 right, 2 middle, then side, extra, forward, back (see <see cref="MouseControl"/>).</summary>
    public void SetMouseButton(int button, bool down) => MouseButtons[button] = down;

    public void SetPadButton(PadButton button, bool down)
    {
        if (down) PadButtons.Add(button); else PadButtons.Remove(button);
    }

    public void SetTouches(IEnumerable<Touch> touches)
    {
        Touches.Clear();
        Touches.AddRange(touches);
    }

    public void ClearTouches() => Touches.Clear();

    public void Type(string characters) => Typed.Append(characters);

    public void Type(char character) => Typed.Append(character);

    /// <summary>Releases every key, button, pad button, axis and touch (the window lost focus).</summary>
    public void ReleaseAll()
    {
        Keys.Clear();
        Buttons.Clear();
        foreach (var name in Axes.Keys.ToArray()) Axes[name] = 0f;
        Array.Clear(MouseButtons);
        PadButtons.Clear();
        Touches.Clear();
    }
}
