namespace Halvrek.Engine.UI;

/// <summary>The UI parts of one object, found in one pass over its components (only those in effect).</summary>
internal readonly struct UiNode
{
    public readonly RectTransform? rect;
    public readonly Canvas? canvas;
    public readonly CanvasGroup? group;
    public readonly RectMask? mask;
    public readonly LayoutGroup? layout;
    public readonly IPaintsOverlay? overlay;
    public readonly bool hasGraphic;

    private UiNode(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is RectTransform r) { rect ??= r; continue; }
            if (!c.isActiveAndEnabled) continue;
            switch (c)
            {
                case Graphic: hasGraphic = true; break;
                case Canvas found: canvas ??= found; break;
                case CanvasGroup found: group ??= found; break;
                case RectMask found: mask ??= found; break;
                case LayoutGroup found: layout ??= found; break;
            }
            if (c is IPaintsOverlay painter) overlay ??= painter;
        }
    }

    public static UiNode Of(SceneObject obj) => new(obj);

    /// <summary>An active child that belongs to this canvas (a child canvas is an overlay of its own).</summary>
    public static bool IsPartOfCanvas(SceneObject child, out UiNode node)
    {
        node = default;
        if (!child.activeSelf) return false;
        node = new UiNode(child);
        return node.canvas == null;
    }
}

/// <summary>A component that paints above its object's children (the caret of an input field).</summary>
internal interface IPaintsOverlay
{
    void PaintOverlay(UiPainter painter, float groupAlpha);
}
