using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Prepares merged static scenery for lighting at its vertices: long triangles are cut until no edge is longer
/// than <see cref="LongestEdge"/> (fog worked out at the corners of a 500 m ground plane would be wrong in its
/// middle). Faces within a lamp's reach are cut further, to <see cref="PoolEdge"/>, and the pieces the lamp
/// reaches are lit per pixel, so the pool of light it casts keeps its round shape.
/// </summary>
public static class CellGeometry
{
    public const float LongestEdge = 16f;

    /// <summary>
    /// The edge a face within a lamp's reach is cut to, so that only the pieces the lamp reaches are lit per pixel
    /// and the pool's pixels are not many more than the lamp lights.
    /// </summary>
    public const float PoolEdge = 2f;

    /// <summary>Fills <paramref name="output"/> (cleared first) with <paramref name="merged"/>, cut up.</summary>
    public static void Cut(GeometryBuffer merged, GeometryBuffer output)
    {
        output.Clear();
        for (var i = 0; i + 2 < merged.VertexCount; i += 3) Cut(merged, i, output, LongestEdge);
    }

    /// <summary>Adds the triangle starting at vertex <paramref name="first"/>, cut until no edge is longer than <paramref name="longestEdge"/>.</summary>
    public static void Cut(GeometryBuffer source, int first, GeometryBuffer output, float longestEdge)
    {
        var positions = source.Positions;
        var normals = source.Normals;
        var colors = source.Colors;
        Cut(new Corner(positions[first], normals[first], colors[first]), new Corner(positions[first + 1], normals[first + 1], colors[first + 1]),
            new Corner(positions[first + 2], normals[first + 2], colors[first + 2]), output, longestEdge);
    }

    private static void Cut(in Corner a, in Corner b, in Corner c, GeometryBuffer output, float longestEdge)
    {
        var ab = Vector3.DistanceSquared(a.Position, b.Position);
        var bc = Vector3.DistanceSquared(b.Position, c.Position);
        var ca = Vector3.DistanceSquared(c.Position, a.Position);
        var longest = MathF.Max(ab, MathF.Max(bc, ca));
        if (longest <= longestEdge * longestEdge)
        {
            output.Add(a.Position, a.Normal, a.Color);
            output.Add(b.Position, b.Normal, b.Color);
            output.Add(c.Position, c.Normal, c.Color);
            return;
        }
        // Halve the longest edge; the two halves keep the winding of the whole.
        if (longest == ab) Halves(a, b, c, output, longestEdge);
        else if (longest == bc) Halves(b, c, a, output, longestEdge);
        else Halves(c, a, b, output, longestEdge);
    }

    /// <summary>Cuts triangle (a, b, c) across the middle of edge a–b.</summary>
    private static void Halves(in Corner a, in Corner b, in Corner c, GeometryBuffer output, float longestEdge)
    {
        var middle = Corner.Between(a, b);
        Cut(a, middle, c, output, longestEdge);
        Cut(middle, b, c, output, longestEdge);
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, uint Color)
    {
        public static Corner Between(in Corner a, in Corner b)
        {
            var normal = a.Normal + b.Normal;
            return new Corner((a.Position + b.Position) * 0.5f, normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : a.Normal,
                Average(a.Color, b.Color));
        }

        /// <summary>Each byte of the packed colour averaged.</summary>
        private static uint Average(uint x, uint y) => ((x >> 1) & 0x7F7F7F7F) + ((y >> 1) & 0x7F7F7F7F) + (x & y & 0x01010101);
    }
}
