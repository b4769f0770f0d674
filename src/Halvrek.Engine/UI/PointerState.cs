using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>What one pointer (the mouse or one finger) is doing to the UI.</summary>
internal sealed class PointerState
{
    public readonly PointerEvent e = new();

    public int id => e.pointerId;

    /// <summary>The pointer exists this frame (the mouse while the cursor is free, a finger while it touches).</summary>
    public bool present;
    public bool pressed;

    /// <summary>The current or last press began on a UI graphic; stays set for the frame of the release.</summary>
    public bool captured;
    public bool overUi;

    /// <summary>A finger that has lifted; its state is dropped next frame.</summary>
    public bool finished;
    public bool seen;
    public Vector2 position;

    public Component? down, up, click, drag;

    /// <summary>The objects from the hovered graphic up to the root; swapped with <see cref="nextHovered"/> each frame.</summary>
    public List<SceneObject> hovered = [];
    public List<SceneObject> nextHovered = [];

    /// <summary>Starts tracking pointer <paramref name="pointerId"/> with a clean state.</summary>
    public void Claim(int pointerId)
    {
        Reset();
        e.pointerId = pointerId;
    }

    public void Reset()
    {
        present = pressed = captured = overUi = finished = seen = false;
        down = up = click = drag = null;
        hovered.Clear();
        e.pressedObject = e.hoveredObject = null;
    }
}
