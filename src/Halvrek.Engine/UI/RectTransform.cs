using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// The rectangle of a UI object inside its parent's, in canvas units (the 1280×720 reference canvas) with Y
/// growing downwards. Anchors and pivot are fractions of the parent's rectangle, (0, 0) its top-left corner
/// and (1, 1) its bottom-right; <see cref="anchoredPosition"/> moves the pivot away from the anchors'
/// reference point; <see cref="sizeDelta"/> is added to the anchors' span (with both anchors on one point it
/// is the size). The object's <see cref="Transform"/> adds a local scale (X, Y) and a turn (its Z angle in
/// degrees, counter-clockwise on screen) about the pivot; its position is not used.
/// Computed rectangles are those of the last layout pass, which runs every frame before the updates and
/// again when the draw list is built (<see cref="UiSystem.UpdateLayout"/> runs one on demand).
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Top-left anchor as a fraction of the parent's rectangle, (0, 0) top-left.</summary>
    public Vector2 anchorMin = new(0.5f, 0.5f);
    /// <summary>Bottom-right anchor as a fraction of the parent's rectangle, (1, 1) bottom-right.</summary>
    public Vector2 anchorMax = new(0.5f, 0.5f);
    /// <summary>The point of this rectangle that is placed, and turned and scaled about, as a fraction of its size.</summary>
    public Vector2 pivot = new(0.5f, 0.5f);
    /// <summary>The pivot's offset in canvas units (Y down) from the anchors' reference point.</summary>
    public Vector2 anchoredPosition;
    /// <summary>Added to the anchors' span; the size itself when both anchors are one point.</summary>
    public Vector2 sizeDelta = new(100f, 100f);

    internal Matrix3x2 toCanvas = Matrix3x2.Identity;
    internal Matrix3x2 toPixels = Matrix3x2.Identity;
    internal Vector2 computedSize;

    /// <summary>Creates a UI object with a rectangle, under <paramref name="parent"/> when given.</summary>
    public static RectTransform CreateObject(string name, Transform? parent = null) =>
        new SceneObject(name, parent).AddComponent<RectTransform>();

    /// <summary>
    /// The computed size. Setting it changes <see cref="sizeDelta"/> so that the size becomes the value with the
    /// current anchors and the parent's last computed size.
    /// </summary>
    public Vector2 size
    {
        get => computedSize;
        set
        {
            var parentSize = transform.parent?.sceneObject.GetComponent<RectTransform>()?.computedSize ?? Vector2.Zero;
            sizeDelta = value - (anchorMax - anchorMin) * parentSize;
            computedSize = Vector2.Max(value, Vector2.Zero);
        }
    }

    /// <summary>The rectangle in its own units, relative to the pivot.</summary>
    public Rect rect => new(-pivot.X * computedSize.X, -pivot.Y * computedSize.Y, computedSize.X, computedSize.Y);

    /// <summary>The bounds on the reference canvas.</summary>
    public Rect canvasRect => UiMath.Bounds(toCanvas, rect);

    /// <summary>The bounds in window pixels, origin top-left.</summary>
    public Rect pixelRect => UiMath.Bounds(toPixels, rect);

    /// <summary>The window pixel of a point given in this rectangle's own units.</summary>
    public Vector2 LocalToPixel(Vector2 local) => Vector2.Transform(local, toPixels);

    /// <summary>The point in this rectangle's own units under a window pixel; false when the rectangle is degenerate.</summary>
    public bool TryPixelToLocal(Vector2 pixel, out Vector2 local)
    {
        if (!Matrix3x2.Invert(toPixels, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(pixel, inverse);
        return true;
    }

    /// <summary>Whether a window pixel lies on this rectangle (turns and scales included).</summary>
    public bool ContainsPixel(Vector2 pixel) => TryPixelToLocal(pixel, out var local) && rect.Contains(local);

    /// <summary>Pins the pivot at <paramref name="anchor"/> of the parent, moved by <paramref name="position"/>, with a fixed size.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchorMax = pivot = anchor;
        anchoredPosition = position;
        sizeDelta = size;
    }

    /// <summary>Stretches over the parent's rectangle, keeping the given margins in canvas units.</summary>
    public void Fill(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = new Vector2(-(left + right), -(top + bottom));
        anchoredPosition = new Vector2(left, top) - new Vector2(left + right, top + bottom) * pivot;
    }

    internal UiFrame Frame => new(toCanvas, computedSize, pivot);

    /// <summary>Lays this rectangle out inside its parent's frame.</summary>
    internal void Arrange(in UiFrame parent, in Matrix3x2 canvasToPixels)
    {
        var parentMin = -parent.Pivot * parent.Size;
        var low = parentMin + anchorMin * parent.Size;
        var span = (anchorMax - anchorMin) * parent.Size;
        computedSize = Vector2.Max(span + sizeDelta, Vector2.Zero);
        var pivotPosition = low + span * pivot + anchoredPosition;
        toCanvas = LocalMatrix(pivotPosition) * parent.ToCanvas;
        toPixels = toCanvas * canvasToPixels;
    }

    /// <summary>Lays this rectangle out as the whole canvas.</summary>
    internal void ArrangeAsCanvas(Vector2 canvasSize, in Matrix3x2 canvasToPixels)
    {
        computedSize = canvasSize;
        toCanvas = Matrix3x2.CreateTranslation(pivot * canvasSize);
        toPixels = toCanvas * canvasToPixels;
    }

    private Matrix3x2 LocalMatrix(Vector2 pivotPosition)
    {
        var scale = transform.localScale;
        var turn = transform.localRotation == Quaternion.Identity ? 0f : transform.localEulerAngles.Z;
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (turn != 0f) m *= Matrix3x2.CreateRotation(-turn * (MathF.PI / 180f));
        return m * Matrix3x2.CreateTranslation(pivotPosition);
    }
}

/// <summary>A laid-out rectangle as its children see it: local-to-canvas matrix, size and pivot.</summary>
internal readonly record struct UiFrame(Matrix3x2 ToCanvas, Vector2 Size, Vector2 Pivot);
