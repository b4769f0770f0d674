using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Shapes in a <see cref="ColumnGrid"/> together with the box and the layers they cover, so that a query far from
/// all of them, or on layers none of them is on, costs nothing, and a ray walks only the stretch that crosses them.
/// </summary>
/// <remarks>
/// Filing a shape widens the cover; nothing narrows it but <see cref="Uncover"/> and covering every shape again,
/// which the owner does once a step. In between the cover may be larger than the shapes, never smaller.
/// </remarks>
internal sealed class CoveredColumns
{
    private readonly ColumnGrid grid = new();
    private JBoundingBox bounds;
    private bool coversNothing = true;
    private int layers;

    /// <summary>Whether a query on these layers could meet any shape here.</summary>
    public bool Holds(int layerMask) => (layerMask & layers) != 0;

    /// <summary>Files the shape where its bounds now are and covers it.</summary>
    public void File(ColliderShape shape)
    {
        grid.File(shape);
        Cover(shape);
    }

    public void Leave(ColliderShape shape) => grid.Leave(shape);

    /// <summary>Forgets what the shapes covered, before they are covered again.</summary>
    public void Uncover()
    {
        coversNothing = true;
        layers = 0;
    }

    public void Cover(ColliderShape shape)
    {
        if (coversNothing) bounds = shape.Bounds;
        else JBoundingBox.CreateMerged(bounds, shape.Bounds, out bounds);
        coversNothing = false;
        layers |= 1 << shape.Owner.sceneObject.layer;
    }

    /// <summary>Adds to <paramref name="sink"/> every shape whose bounds meet <paramref name="box"/>.</summary>
    public void Query(List<IDynamicTreeProxy> sink, in JBoundingBox box)
    {
        if (coversNothing || JBoundingBox.Disjoint(box, bounds)) return;
        grid.Query(sink, box);
    }

    /// <summary>
    /// Adds to <paramref name="sink"/> every shape whose bounds the ray from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/> meets within <paramref name="maxDistance"/>.
    /// </summary>
    public void Query(List<IDynamicTreeProxy> sink, in JVector origin, in JVector direction, float maxDistance)
    {
        if (coversNothing || !ColumnGrid.Slabs(bounds, origin, direction, maxDistance, out var enter, out var exit)) return;
        grid.Query(sink, origin, direction, maxDistance, enter, exit);
    }
}
