/*
 * Checks the renderer's light and shadow calculations on plain numbers and vertex lists, with no
 * window. It covers the preset chosen from a renderer's name, the matrix that flattens a point
 * onto the ground, the triangles of a cast shadow, the search for the ground below a stack, and
 * the shade baked into vertex colours. The box tests fill a GeometryBuffer, run the code on it and
 * measure the vertices that result. Sun vectors point the way the light travels, so their Y is
 * negative.
 */
using System.Numerics;
using Halvrek.Desktop.Rendering;
using Halvrek.Engine;

namespace Halvrek.Desktop.Tests;

/// <summary>The renderer's light and shadow: the default preset per renderer, shadows laid along the sun, and shading baked into scenery.</summary>
public class LightAndShadeTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", GraphicsPreset.Low)]
    [InlineData("SwiftShader Device (Subzero)", GraphicsPreset.Low)]
    [InlineData("Microsoft Basic Render Driver", GraphicsPreset.Low)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", GraphicsPreset.High)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", GraphicsPreset.High)]
    [InlineData("", GraphicsPreset.Medium)]
    public void A_software_renderer_gets_the_low_preset_a_graphics_card_the_high_and_an_unknown_one_the_medium(string name, GraphicsPreset expected) =>
        Assert.Equal(expected, RendererKind.PresetFor(name));

    [Theory]
    [InlineData(-0.4f, -1f, -0.3f)]
    [InlineData(0.7f, -0.5f, 0.2f)]
    [InlineData(0f, -1f, 0f)]
    public void A_shadow_point_lies_on_the_ground_straight_along_the_sun_from_its_point(float x, float y, float z)
    {
        var sun = Vector3.Normalize(new Vector3(x, y, z));
        var flatten = ContactShadows.Flatten(sun, 0.5f);
        // The second point already lies at the ground height of 0.5, so it must stay where it is.
        foreach (var point in new[] { new Vector3(1f, 2f, 3f), new Vector3(-4f, 0.5f, 2f), new Vector3(0f, 1.8f, 0f) })
        {
            var shadow = Vector3.Transform(point, flatten);
            Assert.Equal(0.5f, shadow.Y, 1e-4f);
            // The cross product of two parallel vectors is zero. With the sun straight down, (1,
            // 2, 3) lands on (1, 0.5, 3), and the difference (0, 1.5, 0) runs along the sun.
            var cross = Vector3.Cross(point - shadow, sun);
            Assert.True(cross.Length() < 1e-4f, $"{point} is not laid along the sun but at {shadow}");
        }
    }

    [Fact]
    public void A_sun_near_the_horizon_casts_no_longer_than_its_lowest_allowed_height()
    {
        var flatten = ContactShadows.Flatten(Vector3.Normalize(new Vector3(1f, -0.01f, 0f)), 0f);
        var tip = Vector3.Transform(new Vector3(0f, 1.8f, 0f), flatten);
        // Without a lower limit on the sun's height, a slope of 1 to 0.01 would throw the shadow
        // of a point 1.8 high 180 units away.
        Assert.InRange(tip.X, 1f, 6f);
    }

    [Theory]
    [InlineData(0f, -1f, 0f)]
    [InlineData(-0.4f, -1f, -0.3f)]
    [InlineData(0.6f, -0.7f, 0.2f)]
    public void A_box_casts_its_outline_once_on_the_ground_under_it(float x, float y, float z)
    {
        var sun = Vector3.Normalize(new Vector3(x, y, z));
        var (width, height, depth) = (2f, 3f, 1.5f);
        var box = new GeometryBuffer();
        // The box spans heights 4 to 7 and the ground is at 1, so the shadow has to cross a gap
        // rather than start at the box's foot.
        box.Append(PrimitiveGeometry.Build(PrimitiveShape.Box), Matrix4x4.CreateScale(width, height, depth) * Matrix4x4.CreateTranslation(0f, height / 2f + 4f, 0f), Color.White);
        var shadow = new GeometryBuffer();

        SunShadows.Cast(box, sun, 1f, shadow);

        var area = 0f;
        var p = shadow.Positions;
        for (var i = 0; i < p.Length; i += 3)
        {
            Assert.All(new[] { p[i], p[i + 1], p[i + 2] }, corner => Assert.Equal(1f + SunShadows.Lift, corner.Y, 1e-4f));
            // Half the cross product's length is a triangle's area. Ground covered by two
            // triangles counts twice, so an overlap makes the sum too large.
            area += Vector3.Cross(p[i + 1] - p[i], p[i + 2] - p[i]).Length() / 2f;
        }
        // The outline of a box seen along the sun: its top and the two sides the sun falls on, without overlap.
        var outline = width * depth + height * depth * MathF.Abs(sun.X / sun.Y) + height * width * MathF.Abs(sun.Z / sun.Y);
        // For the sun (-0.4, -1, -0.3) the outline is 2 * 1.5 + 3 * 1.5 * 0.4 + 3 * 2 * 0.3 = 6.6;
        // straight from above only the top's 3 remains.
        Assert.Equal(outline, area, outline * 1e-3f);
    }

    /// <summary>Each piece of a stack, by name, with the surface under it: "ground" is flat and casts nothing.</summary>
    private static readonly Dictionary<string, SunShadows.Footing?> Stack = new()
    {
        ["ground"] = null,
        ["bottom"] = new SunShadows.Footing(0f, "ground"),
        ["middle"] = new SunShadows.Footing(2.6f, "bottom"),
        ["top"] = new SunShadows.Footing(5.2f, "middle"),
        ["floating"] = new SunShadows.Footing(3f, null),
        ["loop"] = new SunShadows.Footing(7f, "loop"),
    };

    /// <summary>
    /// The search follows each footing down to the last one: "top" goes from 5.2 to 2.6 to 0 and
    /// stops, as "ground" has no footing. "loop" names itself as its support, so the search must
    /// also end on a circle, here with 7.
    /// </summary>
    [Theory]
    [InlineData("bottom", 0f)]
    [InlineData("middle", 0f)]
    [InlineData("top", 0f)]
    [InlineData("floating", 3f)]
    [InlineData("loop", 7f)]
    public void A_shadow_lies_on_the_ground_under_the_whole_stack_never_on_the_top_of_a_piece(string piece, float ground) =>
        Assert.Equal(ground, SunShadows.GroundOfStack(Stack[piece], below => Stack.GetValueOrDefault((string)below)));

    [Fact]
    public void Ground_and_markings_cast_no_shadow() =>
        Assert.Null(SunShadows.GroundUnder(Vector3.Zero, 0f, SunShadows.MinimumHeight * 0.5f));

    [Fact]
    public void A_crate_on_the_ground_keeps_its_top_lit_darkens_towards_its_foot_and_shared_corners_stay_alike()
    {
        var crate = new GeometryBuffer();
        crate.Append(PrimitiveGeometry.Build(PrimitiveShape.Box), Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(0f, 1f, 0f), new Color(0.6f, 0.5f, 0.4f));
        // Copied because Apply changes the buffer's colours in place, and the unshaded values are
        // needed for the ratio below.
        var before = crate.Colors.ToArray();

        BakedShade.Apply(crate, BakedShade.FootOf(crate));

        var shadeOf = new Dictionary<(Vector3, Vector3), uint>();
        for (var i = 0; i < crate.VertexCount; i++)
        {
            var (p, n, c) = (crate.Positions[i], crate.Normals[i], crate.Colors[i]);
            // The share of one colour byte that survives the shading; the tolerance of 0.02 leaves
            // room for rounding to whole bytes.
            var kept = (c & 0xFF) / (float)(before[i] & 0xFF);
            var tint = BakedShade.Tint(p);
            // Tops keep their light, undersides are darkened evenly, and sides are darkened at the
            // foot only. The crate stands from 0 to 2, so 0.5 parts its foot from its upper
            // corners.
            if (n.Y > 0.7f) Assert.Equal(tint, kept, 0.02f);
            else if (n.Y < -0.7f) Assert.Equal(BakedShade.UndersideLight * tint, kept, 0.02f);
            else Assert.Equal((p.Y < 0.5f ? BakedShade.FootLight : 1f) * tint, kept, 0.02f);
            Assert.Equal(before[i] >> 24, c >> 24);
            // The first vertex with a given position and normal stores its colour, and later ones
            // must match it; otherwise the triangles of one face would show a seam.
            Assert.Equal(c, shadeOf.TryAdd((p, n), c) ? c : shadeOf[(p, n)]);
        }
    }

    [Fact]
    public void The_surface_tint_stays_faint_and_varies_across_a_field()
    {
        // Lays 400 points out as 20 columns and 20 rows: i = 45 is column 5, row 2, at (8.5, 0,
        // 4.6).
        var tints = Enumerable.Range(0, 400).Select(i => BakedShade.Tint(new Vector3(i % 20 * 1.7f, 0f, i / 20 * 2.3f))).ToArray();
        Assert.All(tints, t => Assert.InRange(t, 1f - BakedShade.TintDepth, 1f + BakedShade.TintDepth));
        // The range allowed above is twice TintDepth wide, so the tints must use more than half of
        // it.
        Assert.True(tints.Max() - tints.Min() > BakedShade.TintDepth, "the tint hardly changes over the field");
    }
}
