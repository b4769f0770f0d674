using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Prepares merged static scenery for lighting at its vertices: long triangles are cut until no edge is longer
/// than <see cref="LongestEdge"/> (fog worked out at the corners of a 500 m ground plane would be wrong in its
/// middle). What lies within a lamp's reach is lit per pixel instead (<see cref="PoolCut"/>), so the pool of light
/// it casts keeps its round shape.
/// </summary>
public static class CellGeometry
{
    public const float LongestEdge = 16f;

    /// <summary>Fills <paramref name="output"/> (cleared first) with <paramref name="merged"/>, cut up.</summary>
    public static void Cut(GeometryBuffer merged, GeometryBuffer output)
    {
        output.Clear();
        for (var i = 0; i + 2 < merged.VertexCount; i += 3)
            Cut(SurfaceCorner.At(merged, i), SurfaceCorner.At(merged, i + 1), SurfaceCorner.At(merged, i + 2), output);
    }

    private static void Cut(in SurfaceCorner a, in SurfaceCorner b, in SurfaceCorner c, GeometryBuffer output)
    {
        var ab = Vector3.DistanceSquared(a.Position, b.Position);
        var bc = Vector3.DistanceSquared(b.Position, c.Position);
        var ca = Vector3.DistanceSquared(c.Position, a.Position);
        var longest = MathF.Max(ab, MathF.Max(bc, ca));
        if (longest <= LongestEdge * LongestEdge)
        {
            a.AddTo(output);
            b.AddTo(output);
            c.AddTo(output);
            return;
        }
        // Halve the longest edge; the two halves keep the winding of the whole.
        if (longest == ab) Halves(a, b, c, output);
        else if (longest == bc) Halves(b, c, a, output);
        else Halves(c, a, b, output);
    }

    /// <summary>Cuts triangle (a, b, c) across the middle of edge a–b.</summary>
    private static void Halves(in SurfaceCorner a, in SurfaceCorner b, in SurfaceCorner c, GeometryBuffer output)
    {
        var middle = SurfaceCorner.Between(a, b);
        Cut(a, middle, c, output);
        Cut(middle, b, c, output);
    }
}
