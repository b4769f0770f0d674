namespace Halvrek.Engine.UI;

/// <summary>What the canvas groups above an object allow, and the drawing order of canvases.</summary>
internal static class UiHierarchy
{
    /// <summary>Alpha product, interactability and raycast blocking of every enabled group from <paramref name="from"/> up.</summary>
    public static (float Alpha, bool Interactable, bool BlocksRaycasts) Groups(Transform? from)
    {
        var alpha = 1f;
        var interactable = true;
        var blocks = true;
        for (var t = from; t != null; t = t.parent)
        {
            var components = t.sceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { isActiveAndEnabled: true } group) continue;
                alpha *= group.alpha;
                interactable &= group.interactable;
                blocks &= group.blocksRaycasts;
            }
        }
        return (alpha, interactable, blocks);
    }

    /// <summary>Sort order first, then hierarchy order (the active scene before objects kept across loads).</summary>
    public static int CompareDrawOrder(Canvas a, Canvas b)
    {
        if (a.sortOrder != b.sortOrder) return a.sortOrder.CompareTo(b.sortOrder);
        return CompareHierarchy(a.transform, b.transform);
    }

    /// <summary>Negative when <paramref name="a"/> comes first in a depth-first walk of the scenes.</summary>
    public static int CompareHierarchy(Transform a, Transform b)
    {
        if (a == b) return 0;
        var keptA = a.sceneObject.IsKeptAcrossLoads;
        if (keptA != b.sceneObject.IsKeptAcrossLoads) return keptA ? 1 : -1;
        var depthA = Depth(a);
        var depthB = Depth(b);
        var x = a;
        var y = b;
        for (; depthA > depthB; depthA--) x = x.parent!;
        for (; depthB > depthA; depthB--) y = y.parent!;
        if (x == y) return a == x ? -1 : 1;
        while (x.parent != y.parent)
        {
            x = x.parent!;
            y = y.parent!;
        }
        return x.GetSiblingIndex().CompareTo(y.GetSiblingIndex());
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.parent; p != null; p = p.parent) depth++;
        return depth;
    }
}
