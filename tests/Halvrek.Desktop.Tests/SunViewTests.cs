/*
 * Checks the view from which the sun's shadow map is drawn, by projecting world points and
 * comparing where they land. The tests aim a SunView from an eye position, a looking direction and
 * the sun, then pass points through Clip. The map spans -1 to 1 there, so one texel is 2 / 2048
 * wide.
 */
using System.Numerics;
using Halvrek.Desktop.Rendering;

namespace Halvrek.Desktop.Tests;

public class SunViewTests
{
    private const int Texels = 2048;
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));
    private static readonly Vector3 North = new(0f, 0f, -1f);

    private static Vector3 Clip(in SunView view, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), view.ViewProjection);
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }

    [Fact]
    public void A_caster_and_its_shadow_fall_on_one_texel_and_the_caster_is_nearer_the_sun()
    {
        var view = SunView.Aim(new Vector3(3f, 1.7f, 4f), North, Sun, Texels);
        var ground = new Vector3(5f, 0f, -10f);
        // The sun vector points down, so subtracting it climbs towards the light: the roof is
        // about 10.7 above the ground point and shades exactly that point.
        var roof = ground - Sun * 12f;
        var (onGround, onRoof) = (Clip(view, ground), Clip(view, roof));
        Assert.True(Vector2.Distance(new Vector2(onGround.X, onGround.Y), new Vector2(onRoof.X, onRoof.Y)) < 2f / Texels);
        Assert.True(onRoof.Z < onGround.Z);
        Assert.InRange(onGround.Z, -1f, 1f);
    }

    [Fact]
    public void The_square_lies_mostly_ahead_of_the_eye()
    {
        var eye = new Vector3(0f, 1.7f, 0f);
        var view = SunView.Aim(eye, North, Sun, Texels);
        // Both points must be inside although they lie 1.4 half extents ahead and 0.3 behind; a
        // square centred on the eye would end at 1 ahead.
        var ahead = Clip(view, (eye + North * (SunView.HalfExtent * 1.4f)) with { Y = 0f });
        var behind = Clip(view, (eye - North * (SunView.HalfExtent * 0.3f)) with { Y = 0f });
        Assert.All((float[])[ahead.X, ahead.Y, behind.X, behind.Y], c => Assert.InRange(c, -1f, 1f));
    }

    [Fact]
    public void A_texel_is_the_squares_side_over_the_maps_texels()
    {
        var view = SunView.Aim(new Vector3(0f, 1.7f, 0f), North, Sun, Texels);
        Assert.Equal(2f * SunView.HalfExtent / Texels, view.TexelMetres, 5);
    }

    [Fact]
    public void A_step_of_the_eye_moves_the_ground_under_the_map_by_whole_texels_only()
    {
        var point = new Vector3(7f, 0f, -20f);
        var before = SunView.Aim(new Vector3(0f, 1.7f, 0f), North, Sun, Texels);
        for (var step = 1; step <= 12; step++)
        {
            var after = SunView.Aim(new Vector3(step * 0.013f, 1.7f, -step * 0.007f), North, Sun, Texels);
            // Half the texel count turns clip units into texels. Shifts by a fraction of a texel
            // would make shadow edges shimmer as the eye moves.
            var moved = (Clip(after, point) - Clip(before, point)) * (Texels / 2f);
            Assert.Equal(MathF.Round(moved.X), moved.X, 2);
            Assert.Equal(MathF.Round(moved.Y), moved.Y, 2);
        }
    }

    [Fact]
    public void The_orthographic_depth_runs_from_minus_one_at_near_to_one_at_far()
    {
        // The view looks along negative Z, so near 1 and far 400 lie at -1 and -400. The depth
        // follows OpenGL's range, unlike System.Numerics' own orthographic matrix, which starts at
        // 0.
        var projection = SunView.Orthographic(10f, 1f, 400f);
        Assert.Equal(-1f, Vector4.Transform(new Vector4(0f, 0f, -1f, 1f), projection).Z, 4);
        Assert.Equal(1f, Vector4.Transform(new Vector4(0f, 0f, -400f, 1f), projection).Z, 4);
    }
}
