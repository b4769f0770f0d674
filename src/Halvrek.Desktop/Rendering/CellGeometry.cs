using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Prepares merged static scenery for lighting at its vertices: long triangles are cut until no edge is longer
/// than <see cref="LongestEdge"/> (fog worked out at the corners of a 500 m ground plane would be wrong in its
/// middle). What lies within a lamp's reach is lit per pixel instead, so the pool of light it casts keeps its
/// round shape without cutting the faces there any finer.
/// </summary>
public static class CellGeometry
{
    public const float LongestEdge = 16f;

    /// <summary>Fills <paramref name="output"/> (cleared first) with <paramref name="merged"/>, cut up.</summary>
    public static void Cut(GeometryBuffer merged, GeometryBuffer output)
    {
        output.Clear();
        var positions = merged.Positions;
        var normals = merged.Normals;
        var colors = merged.Colors;
        for (var i = 0; i + 2 < positions.Length; i += 3)
            Cut(new Corner(positions[i], normals[i], colors[i]), new Corner(positions[i + 1], normals[i + 1], colors[i + 1]),
                new Corner(positions[i + 2], normals[i + 2], colors[i + 2]), output);
    }

    private static void Cut(in Corner a, in Corner b, in Corner c, GeometryBuffer output)
    {
        var ab = Vector3.DistanceSquared(a.Position, b.Position);
        var bc = Vector3.DistanceSquared(b.Position, c.Position);
        var ca = Vector3.DistanceSquared(c.Position, a.Position);
        var longest = MathF.Max(ab, MathF.Max(bc, ca));
        if (longest <= LongestEdge * LongestEdge)
        {
            output.Add(a.Position, a.Normal, a.Color);
            output.Add(b.Position, b.Normal, b.Color);
            output.Add(c.Position, c.Normal, c.Color);
            return;
        }
        // Halve the longest edge; the two halves keep the winding of the whole.
        if (longest == ab) Halves(a, b, c, output);
        else if (longest == bc) Halves(b, c, a, output);
        else Halves(c, a, b, output);
    }

    /// <summary>Cuts triangle (a, b, c) across the middle of edge a–b.</summary>
    private static void Halves(in Corner a, in Corner b, in Corner c, GeometryBuffer output)
    {
        var middle = Corner.Between(a, b);
        Cut(a, middle, c, output);
        Cut(middle, b, c, output);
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
