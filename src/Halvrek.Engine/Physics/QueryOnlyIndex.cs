using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Where the query-only colliders are: a grid of one-metre columns on the ground plane, each shape filed under the
/// column its middle stands in, so following a moving crowd's body parts costs a comparison per part and a move
/// between two lists when one crosses into the next column.
/// </summary>
/// <remarks>
/// A tree of boxes (Jitter2's) re-inserts a part that leaves its box with a search of the whole tree for new
/// contact pairs, which for a crowd of animated parts cost more than the crowd's movement. Shapes wider than a
/// column are kept in a list of their own that every query tests. Columns share a fixed set of buckets by hash,
/// so two columns far apart may meet in one bucket; queries stamp what they have met to report each shape once.
/// A bucket is a chain through its shapes, so moving between columns never grows a list.
/// Poses, bounds and layers are those of the last physics step (or of joining, for a newcomer), like every
/// other collider's.
/// </remarks>
internal sealed class QueryOnlyIndex
{
    private const float ColumnSize = 1f;
    private const float HalfColumn = ColumnSize * 0.5f;
    private const int BucketCount = 4096;

    /// <summary>Beyond this many columns a box query tests every shape instead.</summary>
    private const int MostColumnsPerQuery = 1024;

    private readonly List<Collider> parts = [];
    private readonly ColliderShape?[] buckets = new ColliderShape?[BucketCount];
    private readonly List<ColliderShape> oversized = [];
    private JBoundingBox bounds = Empty;
    private int layers;
    private int stamp;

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
        Leave(c.Shape!);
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
                    Leave(c.Shape!);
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
        stamp++;
        var test = new BoxTest(box);
        foreach (var shape in oversized) Gather(sink, shape, test);
        ColumnsOf(box, out var x0, out var z0, out var x1, out var z1);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MostColumnsPerQuery)
        {
            foreach (var c in parts) Gather(sink, c.Shape!, test);
            return;
        }
        GatherColumns(sink, x0, z0, x1, z1, test);
    }

    /// <summary>
    /// Adds to <paramref name="sink"/> every shape whose bounds the ray from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/> meets within <paramref name="maxDistance"/>: the columns are walked a column's
    /// length at a time, only over the stretch of the ray that crosses the parts' bounds.
    /// </summary>
    public void Query(List<IDynamicTreeProxy> sink, in JVector origin, in JVector direction, float maxDistance)
    {
        if (IsEmpty || !Slabs(bounds, origin, direction, maxDistance, out var enter, out var exit)) return;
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
        File(shape);
    }

    private void Cover(Collider c)
    {
        JBoundingBox.CreateMerged(bounds, c.Shape!.Bounds, out bounds);
        layers |= 1 << c.sceneObject.layer;
    }

    /// <summary>Files the shape under the column its middle now stands in, unless it is there already.</summary>
    private void File(ColliderShape shape)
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

    private void Leave(ColliderShape shape)
    {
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

    private void GatherColumns<T>(List<IDynamicTreeProxy> sink, int x0, int z0, int x1, int z1, in T test) where T : struct, IBoundsTest
    {
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                for (var shape = buckets[Bucket(x, z)]; shape != null; shape = shape.IndexNext) Gather(sink, shape, test);
            }
        }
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

    /// <summary>The stretch [enter, exit] of the ray within [0, maxDistance] that lies inside the box, if any.</summary>
    private static bool Slabs(in JBoundingBox box, in JVector origin, in JVector direction, float maxDistance, out float enter, out float exit)
    {
        enter = 0f;
        exit = maxDistance;
        return Slab(box.Min.X, box.Max.X, origin.X, direction.X, ref enter, ref exit) &&
               Slab(box.Min.Y, box.Max.Y, origin.Y, direction.Y, ref enter, ref exit) &&
               Slab(box.Min.Z, box.Max.Z, origin.Z, direction.Z, ref enter, ref exit);
    }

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

    private static readonly JBoundingBox Empty = new(new JVector(float.MaxValue), new JVector(float.MinValue));
}
