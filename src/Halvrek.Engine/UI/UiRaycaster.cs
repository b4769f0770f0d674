using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// Finds the top-most graphic under a window pixel: canvases from the last drawn, and in each canvas the
/// reverse of drawing order (later siblings and children before their parents). Groups that do not block
/// raycasts hide their whole subtree from the pointer; a rectangle mask hides children outside it.
/// </summary>
internal static class UiRaycaster
{
    public static Graphic? Hit(List<Canvas> canvasesInDrawOrder, Vector2 pixel)
    {
        for (var i = canvasesInDrawOrder.Count - 1; i >= 0; i--)
        {
            var canvas = canvasesInDrawOrder[i];
            if (!UiHierarchy.Groups(canvas.transform.parent).BlocksRaycasts) continue;
            var hit = HitNode(canvas.sceneObject, UiNode.Of(canvas.sceneObject), pixel);
            if (hit != null) return hit;
        }
        return null;
    }

    private static Graphic? HitNode(SceneObject obj, in UiNode node, Vector2 pixel)
    {
        if (node.group is { blocksRaycasts: false }) return null;
        if (node.mask == null || node.rect!.ContainsPixel(pixel))
        {
            var children = obj.transform.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i].sceneObject;
                if (!UiNode.IsPartOfCanvas(child, out var childNode)) continue;
                var hit = HitNode(child, childNode, pixel);
                if (hit != null) return hit;
            }
        }
        if (!node.hasGraphic || node.rect == null || !node.rect.ContainsPixel(pixel)) return null;
        var components = obj.Components;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { isActiveAndEnabled: true, raycastTarget: true } graphic) return graphic;
        return null;
    }
}
