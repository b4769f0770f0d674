using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Where the query-only colliders are: each shape filed in <see cref="CoveredColumns"/>, so following a moving crowd's
/// body parts costs a comparison per part and a move between two chains when one crosses into the next column.
/// </summary>
/// <remarks>
/// A tree of boxes (Jitter2's) re-inserts a part that leaves its box with a search of the whole tree for new
/// contact pairs, which for a crowd of animated parts cost more than the crowd's movement.
/// Poses, bounds and layers are those of the last physics step (or of joining, for a newcomer), like every
/// other collider's.
/// </remarks>
internal sealed class QueryOnlyIndex
{
    private readonly List<Collider> parts = [];
    private readonly CoveredColumns columns = new();

    public bool IsEmpty => parts.Count == 0;

    /// <summary>Whether a query on these layers could meet any shape here.</summary>
    public bool Holds(int layerMask) => columns.Holds(layerMask);

    public void Add(Collider c)
    {
        SlotList.Add(parts, c, (part, slot) => part.RegistryIndex = slot);
        Shape(c);
    }

    public void Remove(Collider c)
    {
        if (c.RegistryIndex < 0) return;
        columns.Leave(c.Shape!);
        SlotList.Remove(parts, c.RegistryIndex, (part, slot) => part.RegistryIndex = slot);
        c.RegistryIndex = -1;
        c.Shape = null;
    }

    /// <summary>Picks up every move, turn and rescale since the last step, and what the parts now cover.</summary>
    public void Follow()
    {
        columns.Uncover();
        foreach (var c in parts)
        {
            var m = c.transform.localToWorldMatrix;
            if (m == c.SyncedMatrix) columns.Cover(c.Shape!);
            else if (c.transform.lossyScale == c.SyncedScale) Place(c, m);
            else
            {
                columns.Leave(c.Shape!);
                Shape(c);
            }
        }
    }

    /// <summary>Adds to <paramref name="sink"/> every shape whose bounds meet <paramref name="box"/>.</summary>
    public void Query(List<IDynamicTreeProxy> sink, in JBoundingBox box) => columns.Query(sink, box);

    /// <summary>
    /// Adds to <paramref name="sink"/> every shape whose bounds the ray from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/> meets within <paramref name="maxDistance"/>.
    /// </summary>
    public void Query(List<IDynamicTreeProxy> sink, in JVector origin, in JVector direction, float maxDistance) =>
        columns.Query(sink, origin, direction, maxDistance);

    private void Shape(Collider c)
    {
        var scale = c.transform.lossyScale;
        c.Shape = ColliderShape.For(c, scale);
        c.SyncedScale = scale;
        Place(c, c.transform.localToWorldMatrix);
    }

    private void Place(Collider c, Matrix4x4 worldMatrix)
    {
        var shape = c.Shape!;
        shape.PlaceOwnPose(worldMatrix.Translation, c.transform.rotation);
        c.SyncedMatrix = worldMatrix;
        columns.File(shape);
    }
}
