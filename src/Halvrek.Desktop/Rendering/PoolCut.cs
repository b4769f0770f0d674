using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Shares a triangle of static scenery out among the lamps' pools. A large face is cut along the octagon that
/// rings the circle where a lamp's reach meets the face's plane: the piece inside goes to that lamp's pool, lit
/// per pixel, and what lies outside takes no light from the lamp, so it is lit at its corners like any face far
/// from lamps (or shared out among the next lamps the same way). A pool then costs about the pixels the lamp lights
/// rather than those of every face it touches. A small face, or one asked to stay whole (something lies flush on
/// it, and cut pieces would fight with it in the depth test), goes whole to the first lamp that reaches it.
/// </summary>
public sealed class PoolCut
{
    /// <summary>Faces with no edge longer than this go whole: cutting them would add more corners than it spares pixels.</summary>
    public const float SmallestCutEdge = 2f;

    /// <summary>Sides of the ring a pool is cut along: an octagon covers its circle with 5 % to spare.</summary>
    public const int Sides = 8;

    /// <summary>How far a corner may lie outside a cutting line and still count as on it, so no sliver is made.</summary>
    private const float OnLine = 1e-4f;

    private readonly GeometryBuffer pieces = new();
    private readonly List<int> pools = [];
    private IReadOnlyList<LightReach> lights = [];
    private Vector3 normal, across, along;
    private bool flat;

    /// <summary>The pieces of the last triangle shared out, as a triangle list.</summary>
    public GeometryBuffer Pieces => pieces;

    /// <summary>The lamp whose pool the piece starting at vertex <paramref name="first"/> lies in, or −1 for none.</summary>
    public int PoolOf(int first) => pools[first / 3];

    /// <summary>
    /// Shares out the triangle starting at vertex <paramref name="first"/> of <paramref name="source"/>; a large one
    /// near a lamp stays whole when <paramref name="liesFlush"/> says another face lies flush on it.
    /// </summary>
    public void Split(GeometryBuffer source, int first, IReadOnlyList<LightReach> reaches, Func<Vector3, Vector3, Vector3, bool> liesFlush)
    {
        pieces.Clear();
        pools.Clear();
        lights = reaches;
        var corners = new List<SurfaceCorner> { SurfaceCorner.At(source, first), SurfaceCorner.At(source, first + 1), SurfaceCorner.At(source, first + 2) };
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        var face = Vector3.Cross(b - a, c - a);
        normal = face.LengthSquared() > 1e-12f ? Vector3.Normalize(face) : Vector3.Zero;
        flat = normal != Vector3.Zero && corners.TrueForAll(corner => Vector3.Dot(corner.Normal, normal) > 0.999f);
        var firstLamp = FirstLighting(a, b, c);
        var longest = MathF.Max(Vector3.DistanceSquared(a, b), MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a)));
        if (firstLamp < 0 || !flat || longest < SmallestCutEdge * SmallestCutEdge || liesFlush(a, b, c))
        {
            Emit(corners, firstLamp);
            return;
        }
        across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Halvrek.Engine.Axes.Up : Vector3.UnitX));
        along = Vector3.Cross(normal, across);
        Share(corners, firstLamp);
    }

    /// <summary>
    /// The first lamp that lights some of the triangle (a, b, c), or −1. A lamp behind a flat face lights none of
    /// it, however near: its light meets every point of the face from the back.
    /// </summary>
    private int FirstLighting(Vector3 a, Vector3 b, Vector3 c)
    {
        for (var i = 0; i < lights.Count; i++)
            if (lights[i].Touches(a, b, c) && (!flat || Vector3.Dot(normal, lights[i].Position - a) > 0f)) return i;
        return -1;
    }

    /// <summary>Gives the part of <paramref name="polygon"/> in the ring of the first lamp from <paramref name="fromLight"/> on to its pool, and shares out the rest among the later lamps.</summary>
    private void Share(List<SurfaceCorner> polygon, int fromLight)
    {
        for (var i = fromLight; i < lights.Count; i++)
        {
            var lamp = lights[i];
            var height = Vector3.Dot(normal, lamp.Position - polygon[0].Position);
            if (height <= 0f || height >= lamp.Range) continue;
            var centre = lamp.Position - height * normal;
            var radius = MathF.Sqrt(lamp.Range * lamp.Range - height * height);
            var inside = polygon;
            var outside = new List<List<SurfaceCorner>>();
            for (var side = 0; side < Sides && inside.Count >= 3; side++)
            {
                var angle = side * MathF.Tau / Sides;
                var direction = MathF.Cos(angle) * across + MathF.Sin(angle) * along;
                var (within, beyond) = Clip(inside, direction, Vector3.Dot(direction, centre) + radius);
                if (beyond.Count >= 3) outside.Add(beyond);
                inside = within;
            }
            if (inside.Count < 3) continue;
            Emit(inside, i);
            foreach (var rest in outside) Share(rest, i + 1);
            return;
        }
        Emit(polygon, -1);
    }

    /// <summary>The parts of a convex polygon on either side of the line where its dot with <paramref name="direction"/> is <paramref name="limit"/>.</summary>
    private static (List<SurfaceCorner> Within, List<SurfaceCorner> Beyond) Clip(List<SurfaceCorner> polygon, Vector3 direction, float limit)
    {
        var within = new List<SurfaceCorner>();
        var beyond = new List<SurfaceCorner>();
        var distances = polygon.ConvertAll(corner => Vector3.Dot(direction, corner.Position) - limit);
        if (distances.TrueForAll(d => d <= OnLine)) return (polygon, beyond);
        if (distances.TrueForAll(d => d >= -OnLine)) return (within, polygon);
        for (var i = 0; i < polygon.Count; i++)
        {
            var next = (i + 1) % polygon.Count;
            var (d, dNext) = (distances[i], distances[next]);
            if (d <= OnLine) within.Add(polygon[i]);
            if (d >= -OnLine) beyond.Add(polygon[i]);
            if ((d < -OnLine && dNext > OnLine) || (d > OnLine && dNext < -OnLine))
            {
                var crossing = SurfaceCorner.Lerp(polygon[i], polygon[next], d / (d - dNext));
                within.Add(crossing);
                beyond.Add(crossing);
            }
        }
        return (within, beyond);
    }

    /// <summary>Adds a convex polygon as a fan of triangles keeping its winding.</summary>
    private void Emit(List<SurfaceCorner> polygon, int pool)
    {
        for (var i = 1; i + 1 < polygon.Count; i++)
        {
            polygon[0].AddTo(pieces);
            polygon[i].AddTo(pieces);
            polygon[i + 1].AddTo(pieces);
            pools.Add(pool);
        }
    }
}
