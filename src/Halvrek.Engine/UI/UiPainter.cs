using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// Walks a canvas in hierarchy order and fills the draw list: each object's graphics, then its children, then
/// overlays such as a caret. Keeps the clip stack (a nested clip is sent already cut to the enclosing one) and
/// skips what lies wholly outside the current clip or under a zero group alpha.
/// </summary>
internal sealed class UiPainter(UiDrawList list)
{
    private Rect[] clips = new Rect[8];
    private int clipDepth;

    public void Add(in UiDrawCommand command) => list.Add(command);

    /// <summary>The text scale of the canvas being painted.</summary>
    public float TextScale { get; private set; } = 1f;

    /// <summary>A filled triangle, its corners put counter-clockwise on screen.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var clockwise = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0f;
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Triangle, A = a, B = clockwise ? c : b, C = clockwise ? b : c, Color = color });
    }

    /// <summary>Whether pixel bounds lie wholly outside the current clip.</summary>
    public bool IsClippedAway(Rect pixelBounds) => clipDepth > 0 && !clips[clipDepth - 1].Overlaps(pixelBounds);

    /// <summary>From here on only <paramref name="pixels"/> (within the current clip) is painted, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect pixels)
    {
        var clip = clipDepth > 0 ? clips[clipDepth - 1].Intersect(pixels) : pixels;
        if (clipDepth == clips.Length) Array.Resize(ref clips, clips.Length * 2);
        clips[clipDepth++] = clip;
        list.Add(ClipCommand(clip));
    }

    /// <summary>Returns to the enclosing clip, or to none.</summary>
    public void PopClip()
    {
        clipDepth--;
        list.Add(new UiDrawCommand { Kind = UiDrawKind.Unclip });
    }

    public void PaintCanvas(Canvas canvas, float inheritedAlpha)
    {
        clipDepth = 0;
        TextScale = canvas.textScale;
        PaintNode(canvas.sceneObject, UiNode.Of(canvas.sceneObject), inheritedAlpha);
    }

    private void PaintNode(SceneObject obj, in UiNode node, float alpha)
    {
        if (node.group != null) alpha *= node.group.alpha;
        if (alpha <= 0f) return;
        if (node.hasGraphic && node.rect != null) PaintGraphics(obj, node.rect, alpha);
        if (node.mask != null) PushClip(node.rect!.pixelRect);
        var children = obj.transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].sceneObject;
            if (UiNode.IsPartOfCanvas(child, out var childNode)) PaintNode(child, childNode, alpha);
        }
        node.overlay?.PaintOverlay(this, alpha);
        if (node.mask != null) PopClip();
    }

    private void PaintGraphics(SceneObject obj, RectTransform rect, float alpha)
    {
        if (IsClippedAway(rect.pixelRect)) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { isActiveAndEnabled: true } graphic) graphic.Paint(this, rect, alpha);
    }

    private static UiDrawCommand ClipCommand(Rect r) =>
        new() { Kind = UiDrawKind.Clip, X = r.x, Y = r.y, Width = r.width, Height = r.height };
}
