using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Items (shapes, or whole characters' worth of them) filed by their bounds in a grid of one-metre columns on the
/// ground plane, each under the column its middle stands in, so following a moving crowd costs a comparison per
/// item and a move between two chains when one crosses into the next column; a query looks only in the columns
/// its box or ray crosses.
/// </summary>
/// <remarks>
/// Items wider than a column are kept in a list of their own that every query tests. Columns share a fixed set
/// of buckets by hash, so two columns far apart may meet in one bucket; queries stamp what they have met to report
/// each item once. A bucket is a chain through its items' entries, so moving between columns never grows a list.
/// An entry is filed in one grid at a time.
/// </remarks>
internal sealed class ColumnGrid<T> where T : class
{
    private const float ColumnSize = 1f;
    private const float HalfColumn = ColumnSize * 0.5f;
    private const int BucketCount = 4096;

    /// <summary>Beyond this many columns a box query walks every bucket instead.</summary>
    private const int MostColumnsPerQuery = 1024;

    private readonly ColumnEntry<T>?[] buckets = new ColumnEntry<T>?[BucketCount];
    private readonly List<ColumnEntry<T>> oversized = [];
    private int stamp;

    /// <summary>Files the entry with <paramref name="box"/>, under the column its middle now stands in unless it is there already.</summary>
    public void File(ColumnEntry<T> entry, in JBoundingBox box)
    {
        entry.Bounds = box;
        var wide = box.Max.X - box.Min.X > ColumnSize || box.Max.Z - box.Min.Z > ColumnSize;
        var bucket = wide ? -1 : Bucket(Column(0.5f * (box.Min.X + box.Max.X)), Column(0.5f * (box.Min.Z + box.Max.Z)));
        if (entry.IsFiled)
        {
            if (bucket == entry.Bucket) return;
            Leave(entry);
        }
        entry.Bucket = bucket;
        entry.IsFiled = true;
        if (bucket < 0)
        {
            oversized.Add(entry);
            return;
        }
        entry.Next = buckets[bucket];
        if (entry.Next != null) entry.Next.Previous = entry;
        buckets[bucket] = entry;
    }

    public void Leave(ColumnEntry<T> entry)
    {
        if (!entry.IsFiled) return;
        entry.IsFiled = false;
        if (entry.Bucket < 0)
        {
            oversized.Remove(entry);
            return;
        }
        if (entry.Previous != null) entry.Previous.Next = entry.Next;
        else buckets[entry.Bucket] = entry.Next;
        if (entry.Next != null) entry.Next.Previous = entry.Previous;
        (entry.Next, entry.Previous) = (null, null);
    }

    /// <summary>Adds to <paramref name="sink"/> every item whose bounds meet <paramref name="box"/>.</summary>
    public void Query(List<T> sink, in JBoundingBox box)
    {
        stamp++;
        var test = new BoxTest(box);
        foreach (var entry in oversized) Gather(sink, entry, test);
        ColumnsOf(box, out var x0, out var z0, out var x1, out var z1);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MostColumnsPerQuery)
        {
            foreach (var first in buckets) GatherChain(sink, first, test);
            return;
        }
        GatherColumns(sink, x0, z0, x1, z1, test);
    }

    /// <summary>
    /// Adds to <paramref name="sink"/> every item whose bounds the ray from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/> meets within <paramref name="maxDistance"/>, walking the columns a column's length
    /// at a time over the stretch [<paramref name="enter"/>, <paramref name="exit"/>] of the ray.
    /// </summary>
    public void Query(List<T> sink, in JVector origin, in JVector direction, float maxDistance, float enter, float exit)
    {
        stamp++;
        var test = new RayTest(origin, direction, maxDistance);
        foreach (var entry in oversized) Gather(sink, entry, test);
        var across = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        var steps = Math.Max(1, (int)MathF.Ceiling((exit - enter) * across / ColumnSize));
        var stride = (exit - enter) / steps;
        for (var i = 0; i < steps; i++)
        {
            var a = origin + direction * (enter + i * stride);
            var b = origin + direction * (enter + (i + 1) * stride);
            var piece = new JBoundingBox(JVector.Min(a, b), JVector.Max(a, b));
            ColumnsOf(piece, out var x0, out var z0, out var x1, out var z1);
            GatherColumns(sink, x0, z0, x1, z1, test);
        }
    }

    private void GatherColumns<TTest>(List<T> sink, int x0, int z0, int x1, int z1, in TTest test) where TTest : struct, IBoundsTest
    {
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++) GatherChain(sink, buckets[Bucket(x, z)], test);
        }
    }

    private void GatherChain<TTest>(List<T> sink, ColumnEntry<T>? first, in TTest test) where TTest : struct, IBoundsTest
    {
        for (var entry = first; entry != null; entry = entry.Next) Gather(sink, entry, test);
    }

    /// <summary>Adds the item if this query has not met it yet and its bounds pass the query's test.</summary>
    private void Gather<TTest>(List<T> sink, ColumnEntry<T> entry, in TTest test) where TTest : struct, IBoundsTest
    {
        if (entry.Stamp == stamp) return;
        entry.Stamp = stamp;
        if (test.Meets(entry.Bounds)) sink.Add(entry.Item);
    }

    /// <summary>The columns whose items may reach into <paramref name="box"/>: a shape's middle is within half a column of it.</summary>
    private static void ColumnsOf(in JBoundingBox box, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Column(box.Min.X - HalfColumn);
        z0 = Column(box.Min.Z - HalfColumn);
        x1 = Column(box.Max.X + HalfColumn);
        z1 = Column(box.Max.Z + HalfColumn);
    }

    private static int Column(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / ColumnSize);

    private static int Bucket(int x, int z) => (int)(((uint)x * 73856093u ^ (uint)z * 19349663u) & (BucketCount - 1));
}
