using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Halvrek.Engine.Physics;

/// <summary>A capsule along the object's Y axis; <see cref="height"/> includes both rounded ends.</summary>
public class CapsuleCollider : Collider
{
    private float radiusValue = 0.5f;
    private float heightValue = 2f;

    /// <summary>Metres, before the object's scale.</summary>
    public float radius { get => radiusValue; set => SetLength(ref radiusValue, value, nameof(radius)); }

    /// <summary>Total height, end to end; below twice the radius the capsule is a sphere.</summary>
    public float height { get => heightValue; set => SetLength(ref heightValue, value, nameof(height), zeroAllowed: true); }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        var (r, length) = ShapeScale.Capsule(radiusValue, heightValue, scale);
        return new CapsuleShape(r, length);
    }
}
