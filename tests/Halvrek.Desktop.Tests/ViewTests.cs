/*
 * Checks the arithmetic between window and picture: viewport fitting, the camera's view volume and
 * projection, the cap on frame time, and the search for a display. Each test calls a pure
 * calculation with plain numbers, so no window is needed.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Desktop.Hosting;
using Halvrek.Desktop.Rendering;

namespace Halvrek.Desktop.Tests;

public class ViewTests
{
    /// <summary>
    /// For 720 × 1280 the view is 720 × 9 / 16 = 405 high and starts at (1280 - 405) / 2 = 437,
    /// rounded down. A square window is still used whole, and an empty one gives 1 × 1 so that
    /// later divisions by its size hold.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(800, 800, 0, 0, 800, 800)]
    [InlineData(720, 1280, 0, 437, 720, 405)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void A_window_taller_than_wide_keeps_a_centred_landscape_view(int width, int height, int x, int y, int viewWidth, int viewHeight) =>
        Assert.Equal(new Viewport(x, y, viewWidth, viewHeight), Viewport.For(width, height));

    [Theory]
    [InlineData(0f, 0f, -10f, 0.5f, true)]    // straight ahead
    [InlineData(0f, 0f, 10f, 0.5f, false)]    // behind the eye
    [InlineData(0f, 0f, -150f, 0.5f, false)]  // past the far plane
    [InlineData(0f, 0f, -0.05f, 0.01f, false)] // before the near plane
    [InlineData(30f, 0f, -10f, 0.5f, false)]  // far off to the right
    [InlineData(10.6f, 0f, -10f, 1f, true)]   // just over the right edge, but its sphere reaches in
    public void The_view_volume_keeps_what_the_camera_can_see(float x, float y, float z, float radius, bool seen)
    {
        // Eye at the origin looking down −Z, 90° vertical field, square view: the side planes lean at 45°.
        var view = new ViewSetup(Vector3.Zero, -Vector3.UnitZ, Axes.Up, 90f, 0.1f, 100f, 1f);
        // The last case lies 0.6 past the edge at that depth, which is 0.6 / √2 = 0.42 from the
        // slanted plane and less than its radius of 1. At X = 30 the gap is 14.1, far more than
        // 0.5.
        Assert.Equal(seen, view.Frustum.Intersects(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void The_projection_maps_the_near_and_far_planes_to_the_ends_of_clip_depth()
    {
        var p = ViewSetup.Perspective(MathF.PI / 3, 16f / 9f, 0.5f, 200f);
        // The camera looks down -Z, so planes given as positive distances are found at negative z.
        // Depth runs from -1 to 1, as OpenGL expects.
        Assert.Equal(-1f, Depth(p, -0.5f), 4);
        Assert.Equal(1f, Depth(p, -200f), 4);
    }

    private static float Depth(Matrix4x4 projection, float z)
    {
        var clip = Vector4.Transform(new Vector4(0, 0, z, 1), projection);
        // Dividing by W gives the depth after perspective.
        return clip.Z / clip.W;
    }

    /// <summary>
    /// Infinity gives 0 and not the cap: only a finite long frame is shortened.
    /// </summary>
    [Theory]
    [InlineData(0.016f, 0.016f)]
    [InlineData(2.5f, FrameClock.MaxFrameSeconds)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    public void A_stalled_frame_is_capped_and_a_nonsense_one_is_zero(float real, float handed) =>
        Assert.Equal(handed, FrameClock.Cap(real));

    /// <summary>
    /// A blank value counts as unset. When no display is needed the answer is true even with both
    /// variables missing.
    /// </summary>
    [Theory]
    [InlineData(":0", null, true, true)]
    [InlineData(null, "wayland-0", true, true)]
    [InlineData(null, null, true, false)]
    [InlineData("  ", "", true, false)]
    [InlineData(null, null, false, true)]
    public void A_display_is_found_through_DISPLAY_or_WAYLAND_DISPLAY(string? display, string? wayland, bool needed, bool found)
    {
        // Replaces the real environment, so the result does not depend on the machine running the
        // tests.
        string? Environment(string name) => name == "DISPLAY" ? display : name == "WAYLAND_DISPLAY" ? wayland : null;
        Assert.Equal(found, DisplayCheck.HasDisplay(Environment, needed));
    }
}
