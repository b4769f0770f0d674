using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>Space kept free inside a layout group's rectangle, in canvas units.</summary>
public readonly record struct Padding(float left, float top, float right, float bottom)
{
    public static Padding All(float value) => new(value, value, value, value);
}

/// <summary>
/// Places the object's active children, in sibling order, inside its rectangle (after <see cref="padding"/>),
/// the block of children aligned by <see cref="childAlignment"/>. A placed child gets both anchors on the
/// parent's top-left corner and its size in <see cref="RectTransform.sizeDelta"/>; its pivot is kept.
/// Inactive children and child canvases are skipped. Placement runs in every layout pass.
/// </summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<RectTransform> placed = [];

    /// <summary>Space kept free inside the rectangle.</summary>
    public Padding padding;
    /// <summary>Where the block of children sits in the padded area when it does not fill it.</summary>
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    internal void Arrange(Vector2 size)
    {
        placed.Clear();
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].sceneObject;
            if (UiNode.IsPartOfCanvas(child, out var node) && node.rect != null) placed.Add(node.rect);
        }
        if (placed.Count > 0) Place(placed, new Vector2(size.X - padding.left - padding.right, size.Y - padding.top - padding.bottom));
    }

    /// <summary>Places <paramref name="children"/> inside the padded area of size <paramref name="inner"/>.</summary>
    private protected abstract void Place(List<RectTransform> children, Vector2 inner);

    /// <summary>Puts a child's top-left corner at (x, y) of the padded area with the given size.</summary>
    private protected void Put(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        child.anchorMin = child.anchorMax = Vector2.Zero;
        child.sizeDelta = size;
        child.anchoredPosition = new Vector2(padding.left, padding.top) + topLeft + child.pivot * size;
    }
}
