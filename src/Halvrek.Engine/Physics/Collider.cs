namespace Halvrek.Engine.Physics;

/// <summary>Base of every collision shape; a trigger reports overlaps instead of blocking.</summary>
public abstract partial class Collider : Component
{
    public bool isTrigger;
}
