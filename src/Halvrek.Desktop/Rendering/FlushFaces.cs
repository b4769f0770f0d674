using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Every triangle of the static scenery, found by where it lies, to tell which faces have another lying flush on
/// them: in the same plane, facing the same way and overlapping (a container's trim on its roof). The depth test
/// settles such a pair the same way in every pixel only while both keep the corners they were modelled with, so
/// neither may be cut.
/// </summary>
public sealed class FlushFaces
{
    /// <summary>How far apart two planes may lie and still count as one.</summary>
    public const float Tolerance = 0.01f;

    /// <summary>How far two faces must reach into one another to overlap, rather than meet along an edge.</summary>
    private const float Overlap = 1e-3f;

    private const float GridSize = 4f;

    private readonly List<Face> faces = [];
    private readonly Dictionary<(int X, int Y, int Z), List<int>> grid = [];
    private readonly List<int> seen = [];
    private int query;

    public int Count => faces.Count;

    /// <summary>Adds every triangle of <paramref name="geometry"/>, the faces of <paramref name="owner"/>.</summary>
    public void Add(GeometryBuffer geometry, int owner)
    {
        var p = geometry.Positions;
        for (var i = 0; i + 2 < p.Length; i += 3)
        {
            var face = Face.Of(p[i], p[i + 1], p[i + 2], owner);
            if (face == null) continue;
            var index = faces.Count;
            faces.Add(face);
            seen.Add(0);
            var (low, high) = (Cell(face.Min), Cell(face.Max));
            for (var x = low.X; x <= high.X; x++)
                for (var y = low.Y; y <= high.Y; y++)
                    for (var z = low.Z; z <= high.Z; z++)
                    {
                        if (!grid.TryGetValue((x, y, z), out var list)) grid[(x, y, z)] = list = [];
                        list.Add(index);
                    }
        }
    }

    public void Clear()
    {
        faces.Clear();
        grid.Clear();
        seen.Clear();
    }

    /// <summary>
    /// True when another face lies flush on the triangle (a, b, c) of <paramref name="owner"/>; with
    /// <paramref name="othersOnly"/>, faces of the owner do not count (the triangle is from a coarser cut of a round
    /// piece, which lies on the owner's own finest one).
    /// </summary>
    public bool LiesFlush(Vector3 a, Vector3 b, Vector3 c, int owner, bool othersOnly)
    {
        var face = Face.Of(a, b, c, owner);
        if (face == null) return false;
        query++;
        var (low, high) = (Cell(face.Min - new Vector3(Tolerance)), Cell(face.Max + new Vector3(Tolerance)));
        for (var x = low.X; x <= high.X; x++)
            for (var y = low.Y; y <= high.Y; y++)
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (!grid.TryGetValue((x, y, z), out var list)) continue;
                    foreach (var index in list)
                    {
                        if (seen[index] == query) continue;
                        seen[index] = query;
                        if ((!othersOnly || faces[index].Owner != owner) && face.IsFlushWith(faces[index])) return true;
                    }
                }
        return false;
    }

    private static (int X, int Y, int Z) Cell(Vector3 p) =>
        ((int)MathF.Floor(p.X / GridSize), (int)MathF.Floor(p.Y / GridSize), (int)MathF.Floor(p.Z / GridSize));

    private sealed class Face
    {
        private readonly Vector3[] corners;
        private readonly Vector3 normal;

        private Face(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, int owner)
        {
            Owner = owner;
            corners = [a, b, c];
            this.normal = normal;
            Min = Vector3.Min(a, Vector3.Min(b, c));
            Max = Vector3.Max(a, Vector3.Max(b, c));
        }

        public int Owner { get; }
        public Vector3 Min { get; }
        public Vector3 Max { get; }

        public static Face? Of(Vector3 a, Vector3 b, Vector3 c, int owner)
        {
            var cross = Vector3.Cross(b - a, c - a);
            return cross.LengthSquared() < 1e-12f ? null : new Face(a, b, c, Vector3.Normalize(cross), owner);
        }

        /// <summary>Same plane, same facing, and overlapping by more than a shared edge; the very same triangle is not another.</summary>
        public bool IsFlushWith(Face other)
        {
            if (SameCorners(other) || Vector3.Dot(normal, other.normal) < 0.999f) return false;
            foreach (var p in other.corners)
                if (MathF.Abs(Vector3.Dot(normal, p - corners[0])) > Tolerance) return false;
            return !Separated(this, other) && !Separated(other, this);
        }

        private bool SameCorners(Face other)
        {
            foreach (var p in corners)
                if (Array.IndexOf(other.corners, p) < 0) return false;
            return true;
        }

        /// <summary>True when one of <paramref name="edges"/>' sides, within its plane, keeps <paramref name="other"/> off it.</summary>
        private static bool Separated(Face edges, Face other)
        {
            for (var i = 0; i < 3; i++)
            {
                var edge = edges.corners[(i + 1) % 3] - edges.corners[i];
                var axis = Vector3.Normalize(Vector3.Cross(edge, edges.normal));
                var (lowA, highA) = Span(edges.corners, axis);
                var (lowB, highB) = Span(other.corners, axis);
                if (MathF.Min(highA, highB) - MathF.Max(lowA, lowB) <= Overlap) return true;
            }
            return false;
        }

        private static (float Low, float High) Span(Vector3[] points, Vector3 axis)
        {
            var low = float.MaxValue;
            var high = float.MinValue;
            foreach (var p in points)
            {
                var d = Vector3.Dot(axis, p);
                low = MathF.Min(low, d);
                high = MathF.Max(high, d);
            }
            return (low, high);
        }
    }
}
