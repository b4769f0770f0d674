/*
 * Times a loop that draws the layout's boxes with one draw call each, as the frame rate the
 * engine's runs are divided by. Measure needs an open window; it uploads one box mesh, prepares
 * the matrices and colours, and hands TimedLoop a callback that draws one frame. Its GPU helpers
 * are disposed when it returns, so it can be called again.
 */
using System.Numerics;
using Halvrek.Desktop.Rendering;
using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Bench;

/// <summary>The yardstick: the benchmark's boxes drawn straight through the library, one lit call each, no engine in between.</summary>
public static class BareLoop
{
    public static FrameTimes Measure(double warmupSeconds, double measureSeconds, Func<bool> stopRequested)
    {
        using var shader = new LightingShader();
        using var drawer = new MeshDrawer();
        var cube = new GeometryBuffer();
        cube.Append(PrimitiveGeometry.Build(PrimitiveShape.Box), Matrix4x4.Identity, Halvrek.Engine.Color.White);
        using var mesh = GpuMesh.Upload(cube);
        // Filled before timing starts, so the measured frames do no layout arithmetic.
        var worlds = new Matrix4x4[BenchLayout.BoxCount];
        var colors = new Halvrek.Engine.Color[BenchLayout.BoxCount];
        for (var i = 0; i < worlds.Length; i++)
        {
            worlds[i] = Matrix4x4.CreateTranslation(BenchLayout.Position(i));
            colors[i] = BenchLayout.ColorOf(i);
        }
        var lighting = new SceneLighting();
        lighting.Gather([], BenchLayout.Eye);
        var camera = new Camera3D(BenchLayout.Eye, BenchLayout.Target, Axes.Up, BenchLayout.FieldOfView, CameraProjection.Perspective);

        return TimedLoop.Run(warmupSeconds, measureSeconds, stopRequested, _ =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            shader.Apply(lighting, BenchLayout.Eye);
            Raylib.BeginMode3D(camera);
            // Fetched once per frame and shared by the boxes, which differ only in matrix and
            // colour.
            var lit = shader.For(Shading.PerPixel, BenchLayout.Target, float.PositiveInfinity);
            for (var i = 0; i < worlds.Length; i++) drawer.Draw(mesh, worlds[i], colors[i], lit);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        });
    }
}
