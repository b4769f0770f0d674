using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Halvrek.Engine.Physics;

/// <summary>A box aligned with its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 sizeValue = Vector3.One;

    /// <summary>Full extents along the local axes, before the object's scale.</summary>
    public Vector3 size
    {
        get => sizeValue;
        set
        {
            if (!SettingCheck.Positive(this, "size.X", value.X, sizeValue.X) || !SettingCheck.Positive(this, "size.Y", value.Y, sizeValue.Y) ||
                !SettingCheck.Positive(this, "size.Z", value.Z, sizeValue.Z)) return;
            sizeValue = value;
            ShapeChanged();
        }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) =>
        new BoxShape(JitterConversions.ToJitter(ShapeScale.Extents(sizeValue, scale)));
}
