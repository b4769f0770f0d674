using System.Numerics;
using Jitter2.Dynamics;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Puts a Jitter2 body at a new pose with at most one update of its place in the physics tree: setting the
/// position and the orientation each update it, which for a crowd's animated body parts doubled the cost.
/// </summary>
internal static class BodyPlacement
{
    public static void Place(RigidBody body, Vector3 position, Quaternion orientation)
    {
        var moved = body.Position.ToNumerics() != position;
        var turned = body.Orientation.ToNumerics() != orientation;
        if (turned && moved)
        {
            // The orientation goes in without the property's own update; setting the position then updates the
            // bounds once, for the new pose as a whole.
            body.Data.Orientation = orientation.ToJitter();
            body.Position = position.ToJitter();
        }
        else if (turned) body.Orientation = orientation.ToJitter();
        else if (moved) body.Position = position.ToJitter();
    }
}
