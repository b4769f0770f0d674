using System.Numerics;
using Halvrek.Desktop.Hosting;
using Raylib_cs;
using EngineColor = Halvrek.Engine.Color;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// The sky behind the scene, drawn flat on the screen before it: the camera's background colour (the fog's, so
/// far ground melts into it) at the horizon, deepening towards the zenith, and the sun where the light comes from,
/// with a glow round it. Costs a gradient fill and two discs; allocates nothing.
/// </summary>
public static class SkyBackdrop
{
    /// <summary>How much darker the zenith is than the background colour, and how much bluer.</summary>
    private const float ZenithShade = 0.72f;
    private static readonly Vector3 ZenithBlue = new(0f, 0.03f, 0.09f);
    private const float SunRadius = 0.035f;
    private const float GlowRadius = 0.16f;

    public static void Draw(Viewport viewport, in ViewSetup view, EngineColor background, Vector3 sunDirection, Vector3 sunColor)
    {
        var horizon = Math.Clamp(HorizonY(viewport, view), viewport.Y, viewport.Y + viewport.Height);
        var baseColor = new Vector3(background.r, background.g, background.b);
        var zenith = Rgb(baseColor * ZenithShade + ZenithBlue);
        if (horizon > viewport.Y) Raylib.DrawRectangleGradientV(viewport.X, viewport.Y, viewport.Width, horizon - viewport.Y, zenith, Rgb(baseColor));
        DrawSun(viewport, view, -sunDirection, baseColor, sunColor);
    }

    /// <summary>Where the horizon in the direction the eye looks crosses the screen, in pixels from the window's top.</summary>
    private static int HorizonY(Viewport viewport, in ViewSetup view)
    {
        // The view matrix's third column is the eye's backward direction in the world.
        var forward = -new Vector3(view.View.M13, view.View.M23, view.View.M33);
        var level = new Vector3(forward.X, 0f, forward.Z);
        if (level.LengthSquared() < 1e-6f) return forward.Y < 0 ? viewport.Y : viewport.Y + viewport.Height;
        return ScreenOf(viewport, view, Vector3.Normalize(level), out var pixel) ? (int)pixel.Y : viewport.Y;
    }

    private static void DrawSun(Viewport viewport, in ViewSetup view, Vector3 towardsSun, Vector3 baseColor, Vector3 sunColor)
    {
        if (towardsSun.Y <= 0f || !ScreenOf(viewport, view, towardsSun, out var centre)) return;
        var light = Vector3.Clamp(sunColor, Vector3.Zero, Vector3.One);
        var glow = Vector3.Lerp(baseColor, Vector3.One, 0.25f + 0.25f * light.Length());
        Raylib.DrawCircleGradient((int)centre.X, (int)centre.Y, viewport.Height * GlowRadius, Rgb(glow, 0.6f), Rgb(glow, 0f));
        Raylib.DrawCircleV(centre, viewport.Height * SunRadius, Rgb(Vector3.Lerp(new Vector3(1f, 0.96f, 0.82f), Vector3.One, 0.3f)));
    }

    /// <summary>The pixel a direction at infinity lands on; false when it lies behind the eye.</summary>
    private static bool ScreenOf(Viewport viewport, in ViewSetup view, Vector3 direction, out Vector2 pixel)
    {
        var clip = Vector4.Transform(Vector4.Transform(new Vector4(direction, 0f), view.View), view.Projection);
        pixel = default;
        if (clip.W <= 1e-5f) return false;
        pixel = new Vector2(viewport.X + (clip.X / clip.W + 1f) * 0.5f * viewport.Width, viewport.Y + (1f - clip.Y / clip.W) * 0.5f * viewport.Height);
        return true;
    }

    private static Raylib_cs.Color Rgb(Vector3 c, float alpha = 1f) => RaylibColors.From(new EngineColor(c.X, c.Y, c.Z, alpha));
}
