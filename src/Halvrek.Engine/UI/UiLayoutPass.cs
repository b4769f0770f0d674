using System.Numerics;

namespace Halvrek.Engine.UI;

/// <summary>
/// Computes every rectangle of a canvas top-down. A layout group places its children before they are
/// computed, so nested groups see their final size.
/// </summary>
internal static class UiLayoutPass
{
    public static void Run(Canvas canvas, in Matrix3x2 canvasToPixels)
    {
        var root = canvas.rectTransform;
        var toPixels = canvas.uiScale == 1f ? canvasToPixels : Matrix3x2.CreateScale(canvas.uiScale) * canvasToPixels;
        root.ArrangeAsCanvas(canvas.size, toPixels);
        ArrangeChildren(canvas.sceneObject, root.Frame, UiNode.Of(canvas.sceneObject).layout, toPixels);
    }

    private static void ArrangeChildren(SceneObject obj, in UiFrame frame, LayoutGroup? layout, in Matrix3x2 canvasToPixels)
    {
        layout?.Arrange(frame.Size);
        var children = obj.transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].sceneObject;
            if (!UiNode.IsPartOfCanvas(child, out var node)) continue;
            var childFrame = frame;
            if (node.rect != null)
            {
                node.rect.Arrange(frame, canvasToPixels);
                childFrame = node.rect.Frame;
            }
            ArrangeChildren(child, childFrame, node.layout, canvasToPixels);
        }
    }
}
