using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Where the query-only colliders are: each shape filed in a <see cref="ColumnGrid"/>, so following a moving crowd's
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
    private readonly ColumnGrid grid = new();
    private JBoundingBox bounds = Empty;
    private int layers;

    public bool IsEmpty => parts.Count == 0;

    /// <summary>Whether a query on these layers could meet any shape here.</summary>
    public bool Holds(int layerMask) => (layerMask & layers) != 0;

    public void Add(Collider c)
    {
        SlotList.Add(parts, c, (part, slot) => part.RegistryIndex = slot);
        Shape(c);
        Cover(c);
    }

    public void Remove(Collider c)
    {
        if (c.RegistryIndex < 0) return;
        grid.Leave(c.Shape!);
        SlotList.Remove(parts, c.RegistryIndex, (part, slot) => part.RegistryIndex = slot);
        c.RegistryIndex = -1;
        c.Shape = null;
    }

    /// <summary>Picks up every move, turn and rescale since the last step, and what the parts now cover.</summary>
    public void Follow()
    {
        bounds = Empty;
        layers = 0;
        foreach (var c in parts)
        {
            var m = c.transform.localToWorldMatrix;
            if (m != c.SyncedMatrix)
            {
                if (c.transform.lossyScale == c.SyncedScale) Place(c, m);
                else
                {
                    grid.Leave(c.Shape!);
                    Shape(c);
                }
            }
            Cover(c);
        }
    }

    /// <summary>Adds to <paramref name="sink"/> every shape whose bounds meet <paramref name="box"/>.</summary>
    public void Query(List<IDynamicTreeProxy> sink, in JBoundingBox box)
    {
        if (IsEmpty || JBoundingBox.Disjoint(box, bounds)) return;
        grid.Query(sink, box);
    }

    /// <summary>
    /// Adds to <paramref name="sink"/> every shape whose bounds the ray from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/> meets within <paramref name="maxDistance"/>, looking only over the stretch of the
    /// ray that crosses the parts' bounds.
    /// </summary>
    public void Query(List<IDynamicTreeProxy> sink, in JVector origin, in JVector direction, float maxDistance)
    {
        if (IsEmpty || !ColumnGrid.Slabs(bounds, origin, direction, maxDistance, out var enter, out var exit)) return;
        grid.Query(sink, origin, direction, maxDistance, enter, exit);
    }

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
        shape.PlaceLoose(worldMatrix.Translation, c.transform.rotation);
        c.SyncedMatrix = worldMatrix;
        grid.File(shape);
    }

    private void Cover(Collider c)
    {
        JBoundingBox.CreateMerged(bounds, c.Shape!.Bounds, out bounds);
        layers |= 1 << c.sceneObject.layer;
    }

    private static readonly JBoundingBox Empty = new(new JVector(float.MaxValue), new JVector(float.MinValue));
}
