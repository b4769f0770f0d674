using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Builds the engine's unit primitives as white, counter-clockwise triangle lists in the sizes MeshRenderer
/// documents: a 1×1×1 box, a sphere and a cylinder of diameter 1 and height 1, a capsule of diameter 1 and
/// height 2, a 1×1 plane facing up, a cone of diameter 1 and height 1 pointing up. All centred on the origin.
/// Flat faces and few segments give the low-poly look; the round ones come in each <see cref="RoundDetail"/>.
/// </summary>
public static class PrimitiveGeometry
{
    private const float Radius = 0.5f;
    private static readonly uint White = GeometryBuffer.Pack(Color.White);

    /// <param name="level">Index into <see cref="RoundDetail.Levels"/>; boxes and planes look the same at every level.</param>
    public static GeometryBuffer Build(PrimitiveShape shape, int level = RoundDetail.Finest)
    {
        var buffer = new GeometryBuffer();
        var detail = RoundDetail.Levels[level];
        switch (shape)
        {
            case PrimitiveShape.Box: AddBox(buffer); break;
            case PrimitiveShape.Sphere: AddSphere(buffer, detail, 0f, 0f); break;
            case PrimitiveShape.Cylinder: AddCylinder(buffer, detail.Segments); break;
            case PrimitiveShape.Capsule: AddSphere(buffer, detail, 0.5f, -0.5f); AddTube(buffer, detail.Segments, -0.5f, 0.5f); break;
            case PrimitiveShape.Plane: AddQuad(buffer, new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, -0.5f)); break;
            case PrimitiveShape.Cone: AddCone(buffer, detail.Segments); break;
            default: throw new ArgumentOutOfRangeException(nameof(shape), shape, "Unknown primitive.");
        }
        return buffer;
    }

    /// <summary>Radius of the sphere around the unit primitive, for culling.</summary>
    public static float BoundingRadius(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Box => 0.8661f,
        PrimitiveShape.Sphere => 0.5f,
        PrimitiveShape.Capsule => 1f,
        _ => 0.7072f,
    };

    private static void AddBox(GeometryBuffer b)
    {
        const float h = 0.5f;
        AddQuad(b, new(-h, -h, h), new(h, -h, h), new(h, h, h), new(-h, h, h));     // +Z
        AddQuad(b, new(h, -h, -h), new(-h, -h, -h), new(-h, h, -h), new(h, h, -h)); // −Z
        AddQuad(b, new(h, -h, h), new(h, -h, -h), new(h, h, -h), new(h, h, h));     // +X
        AddQuad(b, new(-h, -h, -h), new(-h, -h, h), new(-h, h, h), new(-h, h, -h)); // −X
        AddQuad(b, new(-h, h, h), new(h, h, h), new(h, h, -h), new(-h, h, -h));     // +Y
        AddQuad(b, new(-h, -h, -h), new(h, -h, -h), new(h, -h, h), new(-h, -h, h)); // −Y
    }

    /// <summary>A quad given counter-clockwise as seen from its front, with one flat normal.</summary>
    private static void AddQuad(GeometryBuffer b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var n = Vector3.Normalize(Vector3.Cross(p1 - p0, p2 - p0));
        b.Add(p0, n, White); b.Add(p1, n, White); b.Add(p2, n, White);
        b.Add(p0, n, White); b.Add(p2, n, White); b.Add(p3, n, White);
    }

    private static void AddFlatTriangle(GeometryBuffer b, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var n = Vector3.Normalize(Vector3.Cross(p1 - p0, p2 - p0));
        b.Add(p0, n, White); b.Add(p1, n, White); b.Add(p2, n, White);
    }

    /// <summary>
    /// A sphere of radius 0.5 split at the equator: the upper half centred at <paramref name="upperY"/>, the lower
    /// at <paramref name="lowerY"/> (equal for a sphere, apart for a capsule's ends).
    /// </summary>
    private static void AddSphere(GeometryBuffer b, RoundDetail detail, float upperY, float lowerY)
    {
        var (segments, rings) = detail;
        for (var ring = 0; ring < rings; ring++)
        {
            var a0 = MathF.PI * ring / rings;
            var a1 = MathF.PI * (ring + 1) / rings;
            var upper = ring < rings / 2;
            var centre = new Vector3(0, upper ? upperY : lowerY, 0);
            for (var s = 0; s < segments; s++)
            {
                var p00 = SpherePoint(a0, s, segments);
                var p01 = SpherePoint(a0, s + 1, segments);
                var p10 = SpherePoint(a1, s, segments);
                var p11 = SpherePoint(a1, s + 1, segments);
                if (ring > 0) AddSmooth(b, centre, p00, p10, p01);
                if (ring < rings - 1) AddSmooth(b, centre, p01, p10, p11);
            }
        }
    }

    private static Vector3 SpherePoint(float polar, int segment, int segments)
    {
        var azimuth = MathF.Tau * segment / segments;
        return new Vector3(MathF.Sin(polar) * MathF.Sin(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Cos(azimuth));
    }

    /// <summary>Adds a triangle of unit-sphere directions scaled to radius 0.5 around <paramref name="centre"/>.</summary>
    private static void AddSmooth(GeometryBuffer b, Vector3 centre, Vector3 n0, Vector3 n1, Vector3 n2)
    {
        b.Add(centre + n0 * Radius, n0, White);
        b.Add(centre + n1 * Radius, n1, White);
        b.Add(centre + n2 * Radius, n2, White);
    }

    private static Vector3 Rim(int segment, int segments, float y) =>
        new(MathF.Sin(MathF.Tau * segment / segments) * Radius, y, MathF.Cos(MathF.Tau * segment / segments) * Radius);

    private static void AddTube(GeometryBuffer b, int segments, float bottom, float top)
    {
        for (var s = 0; s < segments; s++)
        {
            Vector3 b0 = Rim(s, segments, bottom), b1 = Rim(s + 1, segments, bottom), t0 = Rim(s, segments, top), t1 = Rim(s + 1, segments, top);
            Vector3 n0 = Vector3.Normalize(b0 with { Y = 0 }), n1 = Vector3.Normalize(b1 with { Y = 0 });
            b.Add(b0, n0, White); b.Add(b1, n1, White); b.Add(t1, n1, White);
            b.Add(b0, n0, White); b.Add(t1, n1, White); b.Add(t0, n0, White);
        }
    }

    private static void AddCap(GeometryBuffer b, int segments, float y, bool facingUp)
    {
        var centre = new Vector3(0, y, 0);
        for (var s = 0; s < segments; s++)
        {
            if (facingUp) AddFlatTriangle(b, centre, Rim(s, segments, y), Rim(s + 1, segments, y));
            else AddFlatTriangle(b, centre, Rim(s + 1, segments, y), Rim(s, segments, y));
        }
    }

    private static void AddCylinder(GeometryBuffer b, int segments)
    {
        AddTube(b, segments, -0.5f, 0.5f);
        AddCap(b, segments, 0.5f, facingUp: true);
        AddCap(b, segments, -0.5f, facingUp: false);
    }

    private static void AddCone(GeometryBuffer b, int segments)
    {
        var apex = new Vector3(0, 0.5f, 0);
        for (var s = 0; s < segments; s++) AddFlatTriangle(b, Rim(s, segments, -0.5f), Rim(s + 1, segments, -0.5f), apex);
        AddCap(b, segments, -0.5f, facingUp: false);
    }
}
