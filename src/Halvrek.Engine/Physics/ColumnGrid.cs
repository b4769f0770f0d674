using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Shapes filed in a grid of one-metre columns on the ground plane, each under the column its middle stands in,
/// so following a moving crowd costs a comparison per shape and a move between two chains when one crosses into
/// the next column; a query looks only in the columns its box or ray crosses.
/// </summary>
/// <remarks>
/// Shapes wider than a column are kept in a list of their own that every query tests. Columns share a fixed set
/// of buckets by hash, so two columns far apart may meet in one bucket; queries stamp what they have met to report
/// each shape once. A bucket is a chain through its shapes, so moving between columns never grows a list. A shape
/// is filed in one grid at a time.
/// </remarks>
internal sealed class ColumnGrid
{
    private const float ColumnSize = 1f;
    private const float HalfColumn = ColumnSize * 0.5f;
    private const int BucketCount = 4096;

    /// <summary>Beyond this many columns a box query walks every bucket instead.</summary>
    private const int MostColumnsPerQuery = 1024;

    private readonly ColliderShape?[] buckets = new ColliderShape?[BucketCount];
    private readonly List<ColliderShape> oversized = [];
    private int stamp;

    /// <summary>Files the shape under the column its middle now stands in, unless it is there already.</summary>
    public void File(ColliderShape shape)
    {
        var box = shape.Bounds;
        var wide = box.Max.X - box.Min.X > ColumnSize || box.Max.Z - box.Min.Z > ColumnSize;
        var bucket = wide ? -1 : Bucket(Column(0.5f * (box.Min.X + box.Max.X)), Column(0.5f * (box.Min.Z + box.Max.Z)));
        if (shape.IsFiled)
        {
            if (bucket == shape.IndexBucket) return;
            Leave(shape);
        }
        shape.IndexBucket = bucket;
        shape.IsFiled = true;
        if (bucket < 0)
        {
            oversized.Add(shape);
            return;
        }
        shape.IndexNext = buckets[bucket];
        if (shape.IndexNext != null) shape.IndexNext.IndexPrevious = shape;
        buckets[bucket] = shape;
    }

    public void Leave(ColliderShape shape)
    {
        if (!shape.IsFiled) return;
        shape.IsFiled = false;
        if (shape.IndexBucket < 0)
        {
            oversized.Remove(shape);
            return;
        }
        if (shape.IndexPrevious != null) shape.IndexPrevious.IndexNext = shape.IndexNext;
        else buckets[shape.IndexBucket] = shape.IndexNext;
        if (shape.IndexNext != null) shape.IndexNext.IndexPrevious = shape.IndexPrevious;
        (shape.IndexNext, shape.IndexPrevious) = (null, null);
    }

    /// <summary>Adds to <paramref name="sink"/> every shape whose bounds meet <paramref name="box"/>.</summary>
    public void Query(List<IDynamicTreeProxy> sink, in JBoundingBox box)
    {
        stamp++;
        var test = new BoxTest(box);
        foreach (var shape in oversized) Gather(sink, shape, test);
        ColumnsOf(box, out var x0, out var z0, out var x1, out var z1);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MostColumnsPerQuery)
        {
            foreach (var first in buckets) GatherChain(sink, first, test);
            return;
        }
        GatherColumns(sink, x0, z0, x1, z1, test);
    }

    /// <summary>
    /// Adds to <paramref name="sink"/> every shape whose bounds the ray from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/> meets within <paramref name="maxDistance"/>, walking the columns a column's length
    /// at a time over the stretch [<paramref name="enter"/>, <paramref name="exit"/>] of the ray.
    /// </summary>
    public void Query(List<IDynamicTreeProxy> sink, in JVector origin, in JVector direction, float maxDistance, float enter, float exit)
    {
        stamp++;
        var test = new RayTest(origin, direction, maxDistance);
        foreach (var shape in oversized) Gather(sink, shape, test);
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

    /// <summary>The stretch [enter, exit] of the ray within [0, maxDistance] that lies inside the box, if any.</summary>
    public static bool Slabs(in JBoundingBox box, in JVector origin, in JVector direction, float maxDistance, out float enter, out float exit)
    {
        enter = 0f;
        exit = maxDistance;
        return Slab(box.Min.X, box.Max.X, origin.X, direction.X, ref enter, ref exit) &&
               Slab(box.Min.Y, box.Max.Y, origin.Y, direction.Y, ref enter, ref exit) &&
               Slab(box.Min.Z, box.Max.Z, origin.Z, direction.Z, ref enter, ref exit);
    }

    private void GatherColumns<T>(List<IDynamicTreeProxy> sink, int x0, int z0, int x1, int z1, in T test) where T : struct, IBoundsTest
    {
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++) GatherChain(sink, buckets[Bucket(x, z)], test);
        }
    }

    private void GatherChain<T>(List<IDynamicTreeProxy> sink, ColliderShape? first, in T test) where T : struct, IBoundsTest
    {
        for (var shape = first; shape != null; shape = shape.IndexNext) Gather(sink, shape, test);
    }

    /// <summary>Adds the shape if this query has not met it yet and its bounds pass the query's test.</summary>
    private void Gather<T>(List<IDynamicTreeProxy> sink, ColliderShape shape, in T test) where T : struct, IBoundsTest
    {
        if (shape.IndexStamp == stamp) return;
        shape.IndexStamp = stamp;
        if (test.Meets(shape.Bounds)) sink.Add(shape);
    }

    /// <summary>The columns whose shapes may reach into <paramref name="box"/>: a shape's middle is within half a column of it.</summary>
    private static void ColumnsOf(in JBoundingBox box, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Column(box.Min.X - HalfColumn);
        z0 = Column(box.Min.Z - HalfColumn);
        x1 = Column(box.Max.X + HalfColumn);
        z1 = Column(box.Max.Z + HalfColumn);
    }

    private static int Column(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / ColumnSize);

    private static int Bucket(int x, int z) => (int)(((uint)x * 73856093u ^ (uint)z * 19349663u) & (BucketCount - 1));

    private static bool Slab(float min, float max, float origin, float direction, ref float enter, ref float exit)
    {
        if (MathF.Abs(direction) < 1e-12f) return origin >= min && origin <= max;
        var t0 = (min - origin) / direction;
        var t1 = (max - origin) / direction;
        if (t0 > t1) (t0, t1) = (t1, t0);
        enter = MathF.Max(enter, t0);
        exit = MathF.Min(exit, t1);
        return enter <= exit;
    }

    /// <summary>What a query asks of a shape's bounds; a struct, so the test is inlined and nothing is allocated.</summary>
    private interface IBoundsTest
    {
        bool Meets(in JBoundingBox bounds);
    }

    private readonly struct BoxTest(JBoundingBox box) : IBoundsTest
    {
        public bool Meets(in JBoundingBox bounds) => !JBoundingBox.Disjoint(box, bounds);
    }

    private readonly struct RayTest(JVector origin, JVector direction, float maxDistance) : IBoundsTest
    {
        public bool Meets(in JBoundingBox bounds) => Slabs(bounds, origin, direction, maxDistance, out _, out _);
    }
}
