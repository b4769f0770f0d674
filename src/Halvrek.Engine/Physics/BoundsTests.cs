using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>What a query asks of an item's bounds; a struct, so the test is inlined and nothing is allocated.</summary>
internal interface IBoundsTest
{
    bool Meets(in JBoundingBox bounds);
}

internal readonly struct BoxTest(JBoundingBox box) : IBoundsTest
{
    public bool Meets(in JBoundingBox bounds) => !JBoundingBox.Disjoint(box, bounds);
}

internal readonly struct RayTest(JVector origin, JVector direction, float maxDistance) : IBoundsTest
{
    public bool Meets(in JBoundingBox bounds) => RaySlabs.Cross(bounds, origin, direction, maxDistance, out _, out _);
}
