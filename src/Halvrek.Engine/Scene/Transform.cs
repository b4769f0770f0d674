using System.Numerics;

namespace Halvrek.Engine;

/// <summary>
/// Position, rotation and scale of a scene object, and its place in the hierarchy. Right-handed, Y up,
/// forward is −Z. Euler angles are degrees applied roll (Z), then pitch (X), then yaw (Y); a positive
/// pitch raises the forward direction.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.Identity;
    private Vector3 localScaleValue = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private Vector3 worldScale = Vector3.One;
    private bool dirty = true;

    internal Transform(SceneObject owner) => sceneObject = owner;

    public SceneObject sceneObject { get; }
    public Transform? parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public Transform root => parent?.root ?? this;

    /// <summary>
    /// Counts, on a root, the changes to how its tree is laid out: a position set anywhere below it, a scale set on it
    /// or below it, a part joining or leaving. Turns are no change, so what only turns about its joints (an animated
    /// body) keeps its reach from the root.
    /// </summary>
    internal int LayoutVersion;

    public Vector3 localPosition
    {
        get => localPositionValue;
        set
        {
            localPositionValue = value;
            MarkDirty();
            if (parent != null) root.LayoutVersion++;
        }
    }

    public Quaternion localRotation { get => localRotationValue; set { localRotationValue = Quaternion.Normalize(value); MarkDirty(); } }

    public Vector3 localScale
    {
        get => localScaleValue;
        set
        {
            localScaleValue = value;
            MarkDirty();
            root.LayoutVersion++;
        }
    }

    /// <summary>World position.</summary>
    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = parent == null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation.</summary>
    public Quaternion rotation
    {
        get { Refresh(); return worldRotation; }
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    public Vector3 eulerAngles { get => EulerAngles.FromQuaternion(rotation); set => rotation = EulerAngles.ToQuaternion(value); }
    public Vector3 localEulerAngles { get => EulerAngles.FromQuaternion(localRotation); set => localRotation = EulerAngles.ToQuaternion(value); }

    /// <summary>Scale along the world axes, ignoring any skew a rotated parent gives.</summary>
    public Vector3 lossyScale { get { Refresh(); return worldScale; } }

    public Vector3 forward => Vector3.Transform(-Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Axes.Up, rotation);

    /// <summary>Row-vector matrix (System.Numerics convention) from local to world space.</summary>
    public Matrix4x4 localToWorldMatrix { get { Refresh(); return worldMatrix; } }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(localToWorldMatrix, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    /// <summary>Moves by <paramref name="offset"/>, in local axes unless <paramref name="world"/>.</summary>
    public void Translate(Vector3 offset, bool world = false) =>
        position += world ? offset : TransformDirection(offset);

    /// <summary>Rotates by Euler degrees, about local axes unless <paramref name="world"/>.</summary>
    public void Rotate(Vector3 eulerDegrees, bool world = false)
    {
        var delta = EulerAngles.ToQuaternion(eulerDegrees);
        if (world) rotation = delta * rotation;
        else localRotation = localRotationValue * delta;
    }

    /// <summary>Turns so that <see cref="forward"/> points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Axes.Up);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var direction = target - position;
        if (direction.LengthSquared() < 1e-12f) return;
        rotation = LookRotation(direction, worldUp);
    }

    /// <summary>The rotation whose forward is <paramref name="direction"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 direction, Vector3 up)
    {
        direction = Vector3.Normalize(direction);
        if (MathF.Abs(Vector3.Dot(direction, Vector3.Normalize(up))) > 0.9999f)
            up = MathF.Abs(direction.Y) > 0.9f ? -Vector3.UnitZ * MathF.Sign(direction.Y) : Axes.Up;
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, direction, up));
    }

    /// <summary>Reparents; keeps the world pose unless <paramref name="worldPositionStays"/> is false.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"'{sceneObject.name}' cannot become a child of its own descendant.");
        var worldPos = position;
        var worldRot = rotation;
        var oldScale = lossyScale;
        root.LayoutVersion++;
        sceneObject.DetachFromParentOrScene();
        parent = newParent;
        if (newParent != null) newParent.children.Add(this);
        sceneObject.AttachToParentOrScene(newParent);
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            localScale = SafeDivide(oldScale, parentScale);
        }
        MarkDirty();
        root.LayoutVersion++;
        sceneObject.OnHierarchyChanged();
    }

    internal void RemoveChild(Transform child) => children.Remove(child);

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? sceneObject.Scene?.RootIndexOf(sceneObject) ?? 0;
    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (parent == null)
        {
            sceneObject.Scene?.MoveRoot(sceneObject, index);
            return;
        }
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var child in current.children)
                if (child.sceneObject.name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>True if this is <paramref name="other"/> or lies below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    private void MarkDirty()
    {
        if (dirty) return;
        dirty = true;
        foreach (var child in children) child.MarkDirty();
    }

    private void Refresh()
    {
        if (!dirty) return;
        var local = Matrix4x4.CreateScale(localScaleValue) * Matrix4x4.CreateFromQuaternion(localRotationValue) *
                    Matrix4x4.CreateTranslation(localPositionValue);
        if (parent == null)
        {
            worldMatrix = local;
            worldRotation = localRotationValue;
            worldScale = localScaleValue;
        }
        else
        {
            worldMatrix = local * parent.localToWorldMatrix;
            worldRotation = Quaternion.Normalize(parent.rotation * localRotationValue);
            worldScale = parent.lossyScale * localScaleValue;
        }
        dirty = false;
    }

    private static Vector3 SafeDivide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
