using System.Numerics;

namespace Halvrek.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    /// <summary>The collider hit.</summary>
    public Collider collider { get; } = collider;
    /// <summary>The object of the collider hit (its layer and tag say what it is).</summary>
    public SceneObject sceneObject => collider.sceneObject;
    /// <summary>The rigid body simulating the collider, if any.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    /// <summary>World point on the collider's surface.</summary>
    public Vector3 point { get; } = point;
    /// <summary>Surface normal at <see cref="point"/>; for a ray that starts inside the collider, back along the ray.</summary>
    public Vector3 normal { get; } = normal;
    /// <summary>Metres from the ray's origin; 0 when it starts inside the collider.</summary>
    public float distance { get; } = distance;

    public override string ToString() => $"{collider} at {point} ({distance:0.###} m)";
}
