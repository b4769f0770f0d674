/*
 * Checks the vertex lists that PrimitiveGeometry builds for each shape, and how
 * GeometryBuffer.Append places them in a merged buffer. Each run of three vertices is one
 * triangle, so the tests walk the positions and normals in steps of three. They cover size and
 * centring, winding against the normals, and normals and colours after a stretching transform.
 */
using System.Numerics;
using Halvrek.Desktop.Rendering;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

public class PrimitiveGeometryTests
{
    [Theory]
    [InlineData(PrimitiveShape.Box, 1f, 1f, 1f)]
    [InlineData(PrimitiveShape.Sphere, 1f, 1f, 1f)]
    [InlineData(PrimitiveShape.Cylinder, 1f, 1f, 1f)]
    [InlineData(PrimitiveShape.Capsule, 1f, 2f, 1f)]
    [InlineData(PrimitiveShape.Plane, 1f, 0f, 1f)]
    [InlineData(PrimitiveShape.Cone, 1f, 1f, 1f)]
    public void Primitives_have_the_documented_unit_size_centred_on_the_origin(PrimitiveShape shape, float x, float y, float z)
    {
        var geometry = PrimitiveGeometry.Build(shape);
        // The limits start inverted, so the first vertex replaces both.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in geometry.Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        AssertNear(new Vector3(x, y, z), max - min);
        AssertNear(Vector3.Zero, (min + max) / 2);
        // The fixed radius may be larger than the true one but not smaller, or a shape would be
        // culled while part of it is still in view.
        Assert.True(geometry.Bounds().Radius <= PrimitiveGeometry.BoundingRadius(shape), "the culling sphere must hold the shape");
    }

    [Theory]
    [InlineData(PrimitiveShape.Box)]
    [InlineData(PrimitiveShape.Sphere)]
    [InlineData(PrimitiveShape.Cylinder)]
    [InlineData(PrimitiveShape.Capsule)]
    [InlineData(PrimitiveShape.Plane)]
    [InlineData(PrimitiveShape.Cone)]
    public void Every_triangle_faces_outwards_with_unit_normals_on_its_front(PrimitiveShape shape)
    {
        var geometry = PrimitiveGeometry.Build(shape);
        var p = geometry.Positions;
        var n = geometry.Normals;
        Assert.Equal(0, p.Length % 3);
        for (var i = 0; i < p.Length; i += 3)
        {
            var face = Vector3.Cross(p[i + 1] - p[i], p[i + 2] - p[i]);
            // A triangle without area has no direction, so the strict comparisons below would fail
            // on it.
            if (face.LengthSquared() < 1e-12f) continue;
            var centre = (p[i] + p[i + 1] + p[i + 2]) / 3;
            for (var k = 0; k < 3; k++)
            {
                Assert.InRange(n[i + k].Length(), 0.999f, 1.001f);
                // The cross product follows the vertex order, so a positive dot product means that
                // winding and stored normal agree on which side is the front.
                Assert.True(Vector3.Dot(face, n[i + k]) > 0, $"{shape} triangle {i / 3} is wound against its normal");
            }
            // The solids are convex round the origin, so an outward face points the same way as
            // its centre. The plane passes through the origin, where that product is 0 and tells
            // nothing.
            if (shape != PrimitiveShape.Plane)
                Assert.True(Vector3.Dot(face, centre) > 0, $"{shape} triangle {i / 3} faces inwards");
        }
    }

    [Fact]
    public void A_stretched_box_keeps_its_normals_square_to_its_faces()
    {
        var merged = new GeometryBuffer();
        // With row vectors the leftmost matrix applies first: stretch along X, then turn, then
        // move. The move must not affect the normals.
        var stretch = Matrix4x4.CreateScale(4f, 1f, 1f) * Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(10, 0, 0);
        merged.Append(PrimitiveGeometry.Build(PrimitiveShape.Box), stretch, new Color(1f, 0.5f, 0f));
        var p = merged.Positions;
        var n = merged.Normals;
        for (var i = 0; i < p.Length; i += 3)
        {
            // Both dot products are packed into one vector so that a single check covers them.
            // Normalising the edges keeps the tolerance the same for the 4 m sides and the 1 m
            // ones.
            AssertNear(Vector3.Zero, new Vector3(Vector3.Dot(n[i], Vector3.Normalize(p[i + 1] - p[i])), Vector3.Dot(n[i], Vector3.Normalize(p[i + 2] - p[i])), 0));
        }
        Assert.All(merged.Colors.ToArray(), c => Assert.Equal(GeometryBuffer.Pack(new Color(1f, 0.5f, 0f)), c));
    }

    /// <summary>
    /// Equal within a millimetre, measured as the distance between the points and not per axis.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
