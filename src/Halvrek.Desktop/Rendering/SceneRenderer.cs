using System.Numerics;
using Halvrek.Desktop.Hosting;
using Halvrek.Engine;
using Raylib_cs;
using EngineColor = Halvrek.Engine.Color;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Draws the scene's renderers from the main camera: merged static scenery first, then every other active
/// renderer with its shared mesh, transparent ones last from far to near. Objects outside the view are skipped;
/// round ones are drawn as coarse as their size on screen allows (<see cref="RoundDetail"/>); an outlined one gets
/// its rim (<see cref="OutlineHull"/>) and a glowing one is drawn unlit.
/// Scenery within reach of a point light has its lamp pools lit per pixel (as has static scenery a light made after
/// the load reaches, while it shines), anything too large for its corners to stand for its middle all its light,
/// everything else is lit per vertex. Open water moves (<see cref="WaterSurface"/>); the sky, the sun's shadows
/// and the characters' contact shadows come with it. Reads the scene only; allocates nothing
/// per frame once its lists have grown.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly EngineColor NoCameraColor = new(0.08f, 0.08f, 0.1f);
    // The library's face-culling modes.
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly Engine.Engine engine;
    private readonly LightingShader shader = new();
    private readonly FlatShader flat = new();
    private readonly MeshLibrary library = new();
    private readonly StaticBatch batch = new();
    private readonly SceneLighting lighting = new();
    private readonly MeshDrawer drawer;
    private readonly ContactShadows shadows = new();
    private readonly WaterSurface water = new();
    private readonly ShadowShader shadowShader = new();
    private SunShadowMap? sunMap;
    private TransparentDraw[] transparent = new TransparentDraw[64];
    private float[] transparentDepth = new float[64];
    private int transparentCount;
    private bool sceneChanged = true;

    public SceneRenderer(Engine.Engine engine)
    {
        this.engine = engine;
        drawer = new MeshDrawer();
        engine.SceneLoaded += OnSceneLoaded;
    }

    public int DrawCalls => drawer.DrawCalls;

    /// <summary>Draws the scene in flat colours without light or fog (the benchmark's yardstick), while set.</summary>
    public bool Unlit { get; set; }
    public StaticBatch Batch => batch;

    private void OnSceneLoaded(Scene scene) => sceneChanged = true;

    public void Draw(Viewport viewport, int windowWidth, int windowHeight)
    {
        drawer.ResetCount();
        var components = engine.Components;
        var camera = MainCamera(components);
        var view = camera != null ? ViewSetup.From(camera, viewport.Aspect) : default;
        var graphics = engine.GetSystem<GraphicsSettings>();
        lighting.Gather(components, view.Eye, graphics.Brightness);
        if (sceneChanged)
        {
            // Built after the tick rather than in the load event, so objects made in the first OnStart are merged too.
            sceneChanged = false;
            library.ForgetModels();
            library.Prepare(components);
            water.Gather(components);
            batch.Build(components, library, lighting.SunDirection, water.Owns);
        }
        else batch.Refresh(library);

        var focalPixels = view.Projection.M22 * viewport.Height * 0.5f;
        var mapped = camera != null && !Unlit && graphics.Preset == GraphicsPreset.High && SunShadowMap.Serves(view.Eye)
            && (sunMap ??= new SunShadowMap()).Available;
        if (mapped)
        {
            sunMap!.Aim(view.Eye, camera!.transform.forward, lighting.SunDirection);
            DrawCasters(components, camera, view, focalPixels, sunMap);
            Rlgl.Viewport(0, 0, windowWidth, windowHeight);
        }
        drawer.ShadowMap = mapped ? sunMap!.Texture : null;

        FillBackground(viewport, windowWidth, windowHeight, camera?.backgroundColor ?? NoCameraColor);
        if (camera == null) return;

        if (!Unlit) SkyBackdrop.Draw(viewport, view, camera.backgroundColor, lighting.SunDirection, lighting.SunColor);
        shader.Apply(lighting, view.Eye, mapped ? sunMap : null);
        Begin3D(viewport, windowHeight, view);
        var lamps = batch.LampsAmong(lighting);
        foreach (var (cell, shading) in batch.InView(view.Frustum, view.Eye, focalPixels))
        {
            if (shading != Shading.PerVertex)
            {
                Draw(cell, Matrix4x4.Identity, EngineColor.White, shading, cell.Centre, cell.Radius);
                continue;
            }
            // What the batch lights per vertex lies beyond its lamps' reach; a light that came later (a muzzle flash,
            // a blast) lights it per pixel while it shines, for its faces are too large to show it at their corners.
            var later = shader.Reaching(cell.Centre, cell.Radius) & ~lamps;
            Draw(cell, Matrix4x4.Identity, EngineColor.White, later != 0 ? Shading.PoolsPerPixel : Shading.PerVertex, cell.Centre, cell.Radius, lamps);
        }
        water.Draw(lighting, view, drawer, Unlit, flat.Shader);
        shadows.BeginFrame();
        DrawRims(components, view, focalPixels);
        DrawMoving(components, view, focalPixels, Unlit || mapped ? 0f : ContactShadows.CastReach(graphics.Preset), mapped ? camera.transform : null);
        if (!Unlit) DrawShadows(components, view, mapped ? sunMap!.View : null);
        DrawTransparent();
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
    }

    private static Camera? MainCamera(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Camera { isMain: true, isActiveAndEnabled: true } camera) return camera;
        return null;
    }

    private static void FillBackground(Viewport viewport, int windowWidth, int windowHeight, EngineColor background)
    {
        if (!viewport.IsLetterboxed(windowWidth, windowHeight))
        {
            Raylib.ClearBackground(RaylibColors.From(background));
            return;
        }
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawRectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height, RaylibColors.From(background));
    }

    private static void Begin3D(Viewport viewport, int windowHeight, in ViewSetup view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(viewport.X, windowHeight - viewport.Y - viewport.Height, viewport.Width, viewport.Height);
        ViewMatrices.Push(view.Projection, view.View);
    }

    /// <param name="castReach">How far from the eye characters' parts cast their shape (<see cref="ContactShadows"/>).</param>
    /// <param name="eyeCarrier">With a shadow map, the camera: what it carries (the arms and gun in hand) is lit without the map, for the body that would shade it is not drawn.</param>
    private void DrawMoving(IReadOnlyList<Component> components, in ViewSetup view, float focalPixels, float castReach, Engine.Transform? eyeCarrier)
    {
        transparentCount = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { isActiveAndEnabled: true } renderer || !TryPlace(renderer, view.Frustum, view.Eye, focalPixels, out var placed)) continue;
            var shading = renderer.unlit ? Shading.None : placed.Radius > CellGeometry.LongestEdge ? Shading.PerPixel : Shading.PerVertex;
            if (renderer.color.a < 1f)
            {
                Defer(new TransparentDraw(placed.Mesh, placed.World, renderer.color, shading, placed.Centre, placed.Radius), Vector3.DistanceSquared(placed.Centre, view.Eye));
                continue;
            }
            Draw(placed.Mesh, placed.World, renderer.color, shading, placed.Centre, placed.Radius, sunShaded: eyeCarrier == null || !CarriedBy(renderer.transform, eyeCarrier));
            if (shading != Shading.None) shadows.Offer(renderer, placed.Mesh, placed.World, placed.Centre, view.Eye, castReach);
        }
    }

    /// <summary>
    /// The outlines of everything outlined, before the objects themselves and without writing depth: the objects then
    /// cover every rim that lies over one of their parts, so only the outer edge of a whole figure stays.
    /// </summary>
    private void DrawRims(IReadOnlyList<Component> components, in ViewSetup view, float focalPixels)
    {
        Rlgl.DisableDepthMask();
        Rlgl.SetCullFace(CullFront);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { isActiveAndEnabled: true, outline: { } rim } renderer) continue;
            if (!TryPlace(renderer, view.Frustum, view.Eye, focalPixels, out var placed)) continue;
            var hull = OutlineHull.Around(placed.World, placed.Mesh.Centre, Vector3.Distance(placed.Centre, view.Eye), view.Projection.M22);
            drawer.Draw(placed.Mesh, hull, rim, flat.Shader);
        }
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Where a renderer the batch does not draw lies and which cut of its mesh to draw; false when it is out of <paramref name="frustum"/>.</summary>
    private bool TryPlace(MeshRenderer renderer, in Frustum frustum, Vector3 eye, float focalPixels, out Placement placed)
    {
        placed = default;
        if (renderer.isStatic && batch.Contains(renderer) || water.Owns(renderer)) return false;
        var set = library.SetOf(renderer);
        var world = renderer.transform.localToWorldMatrix;
        var scale = MeshSet.LargestScale(world);
        var centre = Vector3.Transform(set.Finest.Centre, world);
        var radius = set.Finest.Radius * scale;
        if (!frustum.Intersects(centre, radius)) return false;
        var mesh = set.Mesh(RoundDetail.LevelFor(set.RoundRadius * scale, Vector3.Distance(centre, eye) - radius, focalPixels));
        placed = new Placement(mesh, world, centre, radius);
        return true;
    }

    /// <summary>
    /// The scenery and every opaque lit thing not carried by the camera (the arms and gun in hand cast nothing),
    /// in the sun's depth map.
    /// </summary>
    private void DrawCasters(IReadOnlyList<Component> components, Camera camera, in ViewSetup view, float focalPixels, SunShadowMap map)
    {
        map.BeginPass();
        var volume = map.View.Volume;
        foreach (var (cell, _) in batch.InView(volume, view.Eye, focalPixels)) drawer.Draw(cell, Matrix4x4.Identity, EngineColor.White, map.DepthShader);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { isActiveAndEnabled: true, unlit: false } renderer || renderer.color.a < 1f) continue;
            if (CarriedBy(renderer.transform, camera.transform) || !TryPlace(renderer, volume, view.Eye, focalPixels, out var placed)) continue;
            drawer.Draw(placed.Mesh, placed.World, EngineColor.White, map.DepthShader);
        }
        map.EndPass();
    }

    private static bool CarriedBy(Engine.Transform transform, Engine.Transform carrier)
    {
        for (var t = transform; t != null; t = t.parent)
            if (ReferenceEquals(t, carrier)) return true;
        return false;
    }

    /// <summary>
    /// The sun's shadows of the scenery, flattened on the ground, but within the shadow map's square when there is
    /// one, and the characters' cast shapes when there is none, each pixel darkened once however many fall on it;
    /// then the discs under the characters' feet over both. Nothing drawn writes depth.
    /// </summary>
    private void DrawShadows(IReadOnlyList<Component> components, in ViewSetup view, SunView? map)
    {
        Rlgl.DisableDepthMask();
        shadowShader.Apply(lighting, view.Eye);
        shadowShader.Mask(map);
        ShadowStencil.Begin();
        foreach (var shadow in batch.ShadowsInView(view.Frustum, view.Eye, lighting.FogEnabled ? lighting.FogEnd : float.PositiveInfinity))
            drawer.Draw(shadow, Matrix4x4.Identity, SunShadows.Shade, shadowShader.Shader);
        shadows.DrawCasts(lighting.SunDirection, drawer, shadowShader.Shader);
        ShadowStencil.End();
        shadowShader.Mask(null);
        shadows.DrawDiscs(components, view.Frustum, drawer, shadowShader.Shader);
        Rlgl.EnableDepthMask();
    }

    private void Defer(in TransparentDraw draw, float distanceSquared)
    {
        if (transparentCount == transparent.Length)
        {
            Array.Resize(ref transparent, transparentCount * 2);
            Array.Resize(ref transparentDepth, transparentCount * 2);
        }
        transparent[transparentCount] = draw;
        // Negated so that an ascending sort puts the farthest first.
        transparentDepth[transparentCount] = -distanceSquared;
        transparentCount++;
    }

    private void DrawTransparent()
    {
        if (transparentCount == 0) return;
        Array.Sort(transparentDepth, transparent, 0, transparentCount);
        for (var i = 0; i < transparentCount; i++)
        {
            ref readonly var t = ref transparent[i];
            Draw(t.Mesh, t.World, t.Color, t.Shading, t.Centre, t.Radius);
        }
        Array.Clear(transparent, 0, transparentCount);
    }

    public void Dispose()
    {
        engine.SceneLoaded -= OnSceneLoaded;
        batch.Dispose();
        shadows.Dispose();
        water.Dispose();
        shadowShader.Dispose();
        sunMap?.Dispose();
        library.Dispose();
        drawer.Dispose();
        flat.Dispose();
        shader.Dispose();
    }

    /// <summary>
    /// One draw call of a mesh whose world-space sphere is given, lit by the lights that reach the sphere, with the
    /// <paramref name="shading"/> its faces need.
    /// </summary>
    private void Draw(GpuMesh mesh, in Matrix4x4 world, EngineColor color, Shading shading, Vector3 centre, float radius, int ignoredLights = 0, bool sunShaded = true) =>
        drawer.Draw(mesh, world, color, Unlit || shading == Shading.None ? flat.Shader : shader.For(shading, centre, radius, ignoredLights, sunShaded));

    private readonly record struct Placement(GpuMesh Mesh, Matrix4x4 World, Vector3 Centre, float Radius);

    private readonly record struct TransparentDraw(GpuMesh Mesh, Matrix4x4 World, EngineColor Color, Shading Shading, Vector3 Centre, float Radius);
}
