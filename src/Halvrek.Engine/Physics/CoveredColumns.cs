using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Items in a <see cref="ColumnGrid{T}"/> together with the box and the layers they cover, so that a query far from
/// all of them, or on layers none of them is on, costs nothing, and a ray walks only the stretch that crosses them.
/// </summary>
/// <remarks>
/// Filing an item widens the cover; nothing narrows it but <see cref="Uncover"/> and covering every item again,
/// which the owner does once a step. In between the cover may be larger than the items, never smaller.
/// </remarks>
internal sealed class CoveredColumns<T> where T : class
{
    private readonly ColumnGrid<T> grid = new();
    private JBoundingBox bounds;
    private bool coversNothing = true;
    private int layers;

    /// <summary>Whether a query on these layers could meet any item here.</summary>
    public bool Holds(int layerMask) => (layerMask & layers) != 0;

    /// <summary>Files the entry where <paramref name="box"/> now is and covers it, on <paramref name="layerBits"/>.</summary>
    public void File(ColumnEntry<T> entry, in JBoundingBox box, int layerBits)
    {
        grid.File(entry, box);
        Cover(box, layerBits);
    }

    public void Leave(ColumnEntry<T> entry) => grid.Leave(entry);

    /// <summary>Forgets what the items covered, before they are covered again.</summary>
    public void Uncover()
    {
        coversNothing = true;
        layers = 0;
    }

    public void Cover(in JBoundingBox box, int layerBits)
    {
        if (coversNothing) bounds = box;
        else JBoundingBox.CreateMerged(bounds, box, out bounds);
        coversNothing = false;
        layers |= layerBits;
    }

    /// <summary>Adds to <paramref name="sink"/> every item whose bounds meet <paramref name="box"/>.</summary>
    public void Query(List<T> sink, in JBoundingBox box)
    {
        if (coversNothing || JBoundingBox.Disjoint(box, bounds)) return;
        grid.Query(sink, box);
    }

    /// <summary>
    /// Adds to <paramref name="sink"/> every item whose bounds the ray from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/> meets within <paramref name="maxDistance"/>.
    /// </summary>
    public void Query(List<T> sink, in JVector origin, in JVector direction, float maxDistance)
    {
        if (coversNothing || !RaySlabs.Cross(bounds, origin, direction, maxDistance, out var enter, out var exit)) return;
        grid.Query(sink, origin, direction, maxDistance, enter, exit);
    }
}
