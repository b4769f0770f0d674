using System.Numerics;

namespace Halvrek.Engine;

/// <summary>
/// A named factory for an object tree. Each <see cref="Instantiate"/> builds a fresh tree; its components'
/// creation steps run once the whole tree exists.
/// </summary>
public sealed class Prefab(string name, Action<SceneObject> build)
{
    public string name { get; } = name;

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var engine = Engine.Current;
        engine.Lifecycle.BeginBuild();
        SceneObject root;
        try
        {
            root = new SceneObject(name, parent);
            root.transform.position = position;
            root.transform.rotation = rotation;
            build(root);
        }
        finally
        {
            engine.Lifecycle.EndBuild();
        }
        return root;
    }

    public SceneObject Instantiate(Transform? parent = null) =>
        Instantiate(parent?.position ?? Vector3.Zero, parent?.rotation ?? Quaternion.Identity, parent);

    public override string ToString() => name;
}
