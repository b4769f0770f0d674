/*
 * Answers whether a box or a ray segment meets an item's bounding box or sphere, each struct
 * holding only the query's own shape.
 */
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>What a query asks of an item's bounds; a struct, so the test is inlined and nothing is allocated.</summary>
internal interface IBoundsTest
{
    bool Meets(in JBoundingBox bounds);

    bool MeetsSphere(in JVector centre, float radius);
}

internal readonly struct BoxTest(JBoundingBox box) : IBoundsTest
{
    public bool Meets(in JBoundingBox bounds) => !JBoundingBox.Disjoint(box, bounds);

    public bool MeetsSphere(in JVector centre, float radius)
    {
        // Clamping gives the box's point nearest the centre; a centre inside stays put, at
        // distance zero.
        var nearest = JVector.Max(box.Min, JVector.Min(box.Max, centre));
        return (centre - nearest).LengthSquared() <= radius * radius;
    }
}

internal readonly struct RayTest(JVector origin, JVector direction, float maxDistance) : IBoundsTest
{
    public bool Meets(in JBoundingBox bounds) => RaySlabs.Cross(bounds, origin, direction, maxDistance, out _, out _);

    public bool MeetsSphere(in JVector centre, float radius)
    {
        // A distance only if direction has unit length. The clamp stays on the segment: with
        // maxDistance 10, a centre 12 ahead is measured from 10.
        var along = Math.Clamp(JVector.Dot(centre - origin, direction), 0f, maxDistance);
        return (centre - (origin + direction * along)).LengthSquared() <= radius * radius;
    }
}
