using System.Numerics;
using Halvrek.Desktop.Rendering;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

public class FlushFacesTests
{
    /// <summary>The world-space triangles of a box primitive.</summary>
    private static GeometryBuffer Box(Vector3 centre, Vector3 size)
    {
        var box = new GeometryBuffer();
        box.Append(PrimitiveGeometry.Build(PrimitiveShape.Box), Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre), Color.White);
        return box;
    }

    /// <summary>Whether any upward face of <paramref name="of"/> has a face of another lying flush on it.</summary>
    private static bool TopLiesFlush(FlushFaces faces, GeometryBuffer of, int owner)
    {
        var p = of.Positions;
        var n = of.Normals;
        for (var i = 0; i < p.Length; i += 3)
            if (n[i].Y > 0.99f && faces.LiesFlush(p[i], p[i + 1], p[i + 2], owner, othersOnly: false)) return true;
        return false;
    }

    [Theory]
    // A trim whose top is the roof's, a little larger all round: flush.
    [InlineData(0f, 2.04f, true)]
    // The same trim standing 5 mm proud still counts; 2 cm proud the depth test tells them apart.
    [InlineData(0.005f, 2.04f, true)]
    [InlineData(0.02f, 2.04f, false)]
    // Beside the roof, meeting it only along an edge: not flush.
    [InlineData(0f, -2f, false)]
    public void A_face_lying_in_the_plane_of_another_and_overlapping_it_is_flush(float raise, float trimOffsetOrWidth, bool flush)
    {
        var roof = Box(new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 2f));
        var trim = trimOffsetOrWidth > 0f
            ? Box(new Vector3(0f, 1.94f + raise, 0f), new Vector3(4.04f, 0.12f, trimOffsetOrWidth))
            : Box(new Vector3(3f, 1f + raise, 0f), new Vector3(2f, 2f, 2f));
        var faces = new FlushFaces();
        faces.Add(roof, owner: 0);
        faces.Add(trim, owner: 1);

        Assert.Equal(flush, TopLiesFlush(faces, roof, 0));
        Assert.Equal(flush, TopLiesFlush(faces, trim, 1));
    }

    [Fact]
    public void A_face_is_not_flush_with_itself_nor_with_the_other_half_of_its_own_quad()
    {
        var ground = Box(new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f));
        var faces = new FlushFaces();
        faces.Add(ground, owner: 0);

        Assert.False(TopLiesFlush(faces, ground, 0));
    }

    [Fact]
    public void A_coarser_cut_of_a_round_piece_is_not_flush_with_its_own_finer_one_but_is_with_another_piece()
    {
        var fine = Box(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var coarse = Box(new Vector3(0f, -0.5f, 0f), new Vector3(9f, 1f, 9f));
        var faces = new FlushFaces();
        faces.Add(fine, owner: 0);
        var p = coarse.Positions.ToArray();
        var normals = coarse.Normals.ToArray();
        var top = Enumerable.Range(0, p.Length / 3).Select(t => t * 3).First(i => normals[i].Y > 0.99f);

        Assert.False(faces.LiesFlush(p[top], p[top + 1], p[top + 2], owner: 0, othersOnly: true));
        Assert.True(faces.LiesFlush(p[top], p[top + 1], p[top + 2], owner: 1, othersOnly: true));
    }
}
