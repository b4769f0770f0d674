using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Halvrek.Engine.Physics;

/// <summary>A sphere; under a non-uniform scale it takes the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float radiusValue = 0.5f;

    /// <summary>Metres, before the object's scale.</summary>
    public float radius { get => radiusValue; set => SetLength(ref radiusValue, value, nameof(radius)); }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) => new SphereShape(ShapeScale.Radius(radiusValue, scale));
}
