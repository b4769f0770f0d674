/*
 * Keeps a scene's parentless objects in order; scene objects enter and leave the list as they are
 * reparented or destroyed, and visits reach deeper ones through transforms.
 */
namespace Halvrek.Engine;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => this.name = name;

    public string name { get; }
    public IReadOnlyList<SceneObject> RootObjects => roots;

    internal void AddRoot(SceneObject obj)
    {
        if (!roots.Contains(obj)) roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);
    internal int RootIndexOf(SceneObject obj) => roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        // Removing first shrinks the count, so with three roots int.MaxValue clamps to 2, the end.
        if (!roots.Remove(obj)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    /// <summary>Visits every object of the scene depth-first in hierarchy order.</summary>
    public void Visit(Action<SceneObject> visitor)
    {
        // The copy lets a visitor add or remove roots without breaking the loop.
        foreach (var root in roots.ToArray()) VisitTree(root, visitor);
    }

    internal static void VisitTree(SceneObject obj, Action<SceneObject> visitor)
    {
        visitor(obj);
        // Copied after the visitor ran, so children it just added to this object are visited too.
        foreach (var child in obj.transform.Children.ToArray()) VisitTree(child.sceneObject, visitor);
    }

    public override string ToString() => name;
}
