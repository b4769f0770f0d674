using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// What a pointer did, handed to the pointer handlers of a widget. One instance per pointer is reused, so read
/// it during the call and copy what you keep.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>The mouse's pointer id; touches use their finger id.</summary>
    public const int MouseId = -1;

    internal PointerEvent() { }

    public int pointerId { get; internal set; }
    public bool isMouse => pointerId == MouseId;

    /// <summary>Window pixels, origin top-left.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Movement since the previous frame, in window pixels.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>The position on the reference canvas.</summary>
    public Vector2 canvasPosition { get; internal set; }

    /// <summary>Movement since the previous frame, in canvas units.</summary>
    public Vector2 canvasDelta { get; internal set; }

    /// <summary>Where the current press began, in window pixels.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>The object whose graphic the current press began on, if any.</summary>
    public SceneObject? pressedObject { get; internal set; }

    /// <summary>The object whose graphic is under the pointer now, if any.</summary>
    public SceneObject? hoveredObject { get; internal set; }
}

/// <summary>A press began on this widget or one of its children.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }

/// <summary>A press that began on this widget ended, wherever the pointer is now.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }

/// <summary>A press began and ended on this widget.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }

/// <summary>A press that began on this widget moved.</summary>
public interface IDragHandler { void OnDrag(PointerEvent e); }

/// <summary>The pointer came over this widget or one of its children.</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }

/// <summary>The pointer left this widget and its children (a lifted finger leaves too).</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }
