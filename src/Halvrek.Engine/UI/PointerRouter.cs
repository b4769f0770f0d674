using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// Turns the mouse and the touches into pointer events. A press belongs to the handlers found from the graphic
/// it began on up the hierarchy until it is released, wherever the pointer goes, so each finger works its own
/// widget. A click needs the release over the same click handler. A finger that vanishes without ending
/// counts as cancelled (no click).
/// </summary>
internal sealed class PointerRouter(UiSystem system)
{
    private enum Kind { Enter, Exit, Down, Up, Click, Drag }

    private readonly List<PointerState> states = [];
    private readonly Stack<PointerState> spare = new();
    private bool mouseHeldSinceAbsent;

    public PointerState? Find(int id)
    {
        foreach (var s in states)
            if (s.id == id) return s;
        return null;
    }

    /// <summary>
    /// The mouse this frame. A button held while the pointer was away (the cursor captured for the look) is no
    /// press when the pointer comes back: it must be let go and pressed again, so held fire never clicks.
    /// </summary>
    public void Mouse(bool present, bool down, bool pressedNow, Vector2 position)
    {
        var s = Find(PointerEvent.MouseId) ?? Add(PointerEvent.MouseId);
        if (!down) mouseHeldSinceAbsent = false;
        else if (!present || (!s.present && !pressedNow)) mouseHeldSinceAbsent = true;
        Step(s, position, present, present && down && !mouseHeldSinceAbsent, cancel: false);
    }

    public void Touches(IReadOnlyList<Touch> touches)
    {
        foreach (var s in states) s.seen = false;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var ended = touch.phase is TouchPhase.Ended or TouchPhase.Canceled;
            var s = Find(touch.fingerId);
            if (s is { finished: true })
            {
                // A finger already lifted may be reported ended once more; a new touch may reuse its id.
                s.seen = true;
                if (ended) continue;
                s.Claim(touch.fingerId);
            }
            s ??= Add(touch.fingerId);
            s.seen = true;
            // A tap that began and ended between two frames still presses and releases.
            if (ended && !s.present) Step(s, touch.position, present: true, down: true, cancel: false);
            Step(s, touch.position, present: true, down: !ended, cancel: touch.phase == TouchPhase.Canceled);
            if (ended) Finish(s, cancel: false);
        }
        for (var i = states.Count - 1; i >= 0; i--)
        {
            var s = states[i];
            if (s.id == PointerEvent.MouseId || s.seen) continue;
            if (s.finished) Drop(i);
            else Finish(s, cancel: true);
        }
    }

    private void Finish(PointerState s, bool cancel)
    {
        Step(s, s.position, present: false, down: false, cancel);
        s.finished = true;
    }

    private PointerState Add(int id)
    {
        var s = spare.Count > 0 ? spare.Pop() : new PointerState();
        s.Claim(id);
        states.Add(s);
        return s;
    }

    private void Drop(int index)
    {
        var s = states[index];
        states.RemoveAt(index);
        s.Reset();
        spare.Push(s);
    }

    private void Step(PointerState s, Vector2 position, bool present, bool down, bool cancel)
    {
        if (!s.pressed) s.captured = false;
        var delta = s.present && present ? position - s.position : Vector2.Zero;
        s.position = position;
        s.present = present;
        var hit = present ? system.RaycastAt(position) : null;
        var target = hit?.sceneObject;
        s.overUi = hit != null;
        var engine = system.Engine;
        var scale = Canvas.ScaleFor(engine.ScreenWidth, engine.ScreenHeight);
        s.e.position = position;
        s.e.delta = delta;
        s.e.canvasPosition = Canvas.PixelToCanvas(engine, position);
        s.e.canvasDelta = scale > 0f ? delta / scale : Vector2.Zero;
        s.e.hoveredObject = target;
        Hover(s, target);
        if (down && !s.pressed) Press(s, target);
        else if (down && delta != Vector2.Zero) Send(s.drag, Kind.Drag, s.e);
        if (!down && s.pressed) Release(s, target, cancel);
    }

    private void Press(PointerState s, SceneObject? target)
    {
        s.pressed = true;
        s.e.pressPosition = s.position;
        s.e.pressedObject = target;
        var focused = system.focusedInputField;
        if (focused != null && (target == null || Handler<IPointerClickHandler>(target) != focused)) system.Unfocus();
        if (target == null)
        {
            s.down = s.up = s.click = s.drag = null;
            return;
        }
        s.captured = true;
        s.down = Handler<IPointerDownHandler>(target);
        s.up = Handler<IPointerUpHandler>(target);
        s.click = Handler<IPointerClickHandler>(target);
        s.drag = Handler<IDragHandler>(target);
        Send(s.down, Kind.Down, s.e);
    }

    private void Release(PointerState s, SceneObject? target, bool cancel)
    {
        s.pressed = false;
        Send(s.up, Kind.Up, s.e);
        if (!cancel && s.click != null && target != null && Handler<IPointerClickHandler>(target) == s.click) Send(s.click, Kind.Click, s.e);
        s.down = s.up = s.click = s.drag = null;
        s.e.pressedObject = null;
    }

    /// <summary>Exits the objects no longer under the pointer, then enters the new ones.</summary>
    private void Hover(PointerState s, SceneObject? target)
    {
        var next = s.nextHovered;
        next.Clear();
        for (var t = target?.transform; t != null; t = t.parent) next.Add(t.sceneObject);
        var previous = s.hovered;
        for (var i = 0; i < previous.Count; i++)
            if (previous[i].IsAlive && !next.Contains(previous[i])) SendAll<IPointerExitHandler>(previous[i], Kind.Exit, s.e);
        for (var i = 0; i < next.Count; i++)
            if (!previous.Contains(next[i])) SendAll<IPointerEnterHandler>(next[i], Kind.Enter, s.e);
        s.hovered = next;
        s.nextHovered = previous;
    }

    /// <summary>The first component in effect implementing <typeparamref name="T"/> from <paramref name="from"/> up.</summary>
    private static Component? Handler<T>(SceneObject from) where T : class
    {
        for (var t = from.transform; t != null; t = t.parent)
        {
            var components = t.sceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].isActiveAndEnabled) return components[i];
        }
        return null;
    }

    private void SendAll<T>(SceneObject obj, Kind kind, PointerEvent e) where T : class
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T) Send(components[i], kind, e);
    }

    private void Send(Component? handler, Kind kind, PointerEvent e)
    {
        if (handler is not { isActiveAndEnabled: true }) return;
        try
        {
            switch (kind)
            {
                case Kind.Enter: ((IPointerEnterHandler)handler).OnPointerEnter(e); break;
                case Kind.Exit: ((IPointerExitHandler)handler).OnPointerExit(e); break;
                case Kind.Down: ((IPointerDownHandler)handler).OnPointerDown(e); break;
                case Kind.Up: ((IPointerUpHandler)handler).OnPointerUp(e); break;
                case Kind.Click: ((IPointerClickHandler)handler).OnPointerClick(e); break;
                case Kind.Drag: ((IDragHandler)handler).OnDrag(e); break;
            }
        }
        catch (Exception ex) when (ex is not ComponentException)
        {
            system.Engine.ReportError(handler, ex);
        }
    }
}
