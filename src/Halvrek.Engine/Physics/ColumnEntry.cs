using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// What a <see cref="ColumnGrid{T}"/> keeps of one item: the bounds it was filed with, the bucket holding it (-1 for
/// the wide ones), its neighbours in the bucket's chain and the last query that met it. Small and apart from the
/// item, so a query walking a crowded column reads these rather than every item it passes.
/// </summary>
internal sealed class ColumnEntry<T>(T item) where T : class
{
    public T Item { get; } = item;
    public JBoundingBox Bounds;
    internal int Bucket = -1, Stamp;
    internal bool IsFiled;
    internal ColumnEntry<T>? Next, Previous;
}
