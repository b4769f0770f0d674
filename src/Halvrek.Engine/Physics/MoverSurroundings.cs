using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// What character movers sweep against, kept apart from Jitter2's tree: the solid shapes (the level, its props,
/// rigid bodies) in a tree of their own, and the movers themselves in a <see cref="ColumnGrid{T}"/>, met in closed
/// form. In a crowd Jitter2's tree is mostly movers, and every sweep through it paid for walking past them, so a
/// crowd's sweeps grew dearer with every mover added; columns cost the same however many stand elsewhere.
/// </summary>
/// <remarks>
/// Jitter2's tree keeps every shape too, for contacts, but a mover's body there lags behind it between steps:
/// rays, overlaps and triggers meet movers here instead. Triggers and query-only shapes are in neither part here:
/// movers walk through them. The owning world reports every shape's joining, move and leaving.
/// </remarks>
internal sealed class MoverSurroundings
{
    private readonly CoveredColumns<IDynamicTreeProxy> movers = new();
    private readonly List<ColliderShape> moverShapes = [];

    /// <summary>The solid shapes other than movers; it tracks no pairs, nothing here makes contacts.</summary>
    public DynamicTree Solids { get; } = new(static (_, _) => false);

    /// <summary>What a mover's sweep or push-out gathers; one list for every mover, so none keeps growing its own as a crowd thickens.</summary>
    public List<IDynamicTreeProxy> Candidates { get; } = new(64);

    public void Join(ColliderShape shape)
    {
        if (shape.IsMoverShape)
        {
            SlotList.Add(moverShapes, shape, (mover, slot) => mover.MoverSlot = slot);
            movers.File(shape.Column, shape.Bounds, shape.LayerBit);
        }
        else if (!shape.Owner.isTrigger)
        {
            shape.Obstacle = new ObstacleProxy(shape);
            Solids.AddProxy(shape.Obstacle, active: false);
        }
    }

    public void Moved(ColliderShape shape)
    {
        if (shape.IsMoverShape) movers.File(shape.Column, shape.Bounds, shape.LayerBit);
        else if (shape.Obstacle != null) Solids.Update(shape.Obstacle);
    }

    public void Leave(ColliderShape shape)
    {
        if (shape.IsMoverShape && shape.MoverSlot >= 0)
        {
            movers.Leave(shape.Column);
            SlotList.Remove(moverShapes, shape.MoverSlot, (mover, slot) => mover.MoverSlot = slot);
            shape.MoverSlot = -1;
        }
        if (shape.Obstacle == null) return;
        Solids.RemoveProxy(shape.Obstacle);
        shape.Obstacle = null;
    }

    /// <summary>Narrows what the movers cover to where they now stand; between refits it only grows as they move.</summary>
    public void Refit()
    {
        movers.Uncover();
        foreach (var shape in moverShapes) movers.Cover(shape.Bounds, shape.LayerBit);
    }

    /// <summary>Whether a query on these layers could meet a mover.</summary>
    public bool HoldsMovers(int layerMask) => movers.Holds(layerMask);

    /// <summary>Adds to <paramref name="sink"/> the movers whose bounds meet <paramref name="box"/>.</summary>
    public void QueryMovers(List<IDynamicTreeProxy> sink, in JBoundingBox box) => movers.Query(sink, box);

    /// <summary>Adds to <paramref name="sink"/> the movers whose bounds the ray meets within <paramref name="maxDistance"/>.</summary>
    public void QueryMovers(List<IDynamicTreeProxy> sink, in JVector origin, in JVector direction, float maxDistance) =>
        movers.Query(sink, origin, direction, maxDistance);
}
