/*
 * Draws water planes with one shared unit grid and one shader that moves the grid's corners on the
 * graphics card. Gather must run after the scene's components change: it fills a list to draw from
 * and a set that answers Owns, so other drawing can leave those renderers out. Draw then sets the
 * light, eye, fog and time once, and the swell and world matrix for each visible plane. Creating
 * an instance uploads the grid and compiles the shader, so it needs a current graphics context.
 */
using System.Numerics;
using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Draws the scene's open water (<see cref="Water"/>): each marked plane as a fine grid whose corners two crossing
/// swells lift and tilt as time passes, lit and fogged at the corners like the rest of the scenery. The grid is
/// the plane's own, so the swells stay put on it as the eye moves. Allocates nothing per frame.
/// </summary>
public sealed class WaterSurface : IDisposable
{
    /// <summary>Quads along each side of a plane's grid.</summary>
    public const int GridSteps = 96;

    /// <summary>
    /// Phases come from world x and z, so planes with equal settings meet without a seam. The
    /// second swell is 1.7 times shorter and 0.4 times as high: with a wave length of 10 its crests
    /// lie about 5.9 apart, and the lift never exceeds 1.4 times the wave height. Speed counts
    /// tenths of a cycle per second, so 5 brings a crest of the first swell every 2 seconds. The
    /// normal is built from the lift's own derivative, so a change to one formula must be made in
    /// the other. On a plane scaled by 2 upwards, a lift of 0.5 is added as 0.25, which mvp doubles
    /// back.
    /// </summary>
    private const string VertexSource = LightingShader.Uniforms + LightingShader.VertexInputs + """
        uniform vec4 colDiffuse;
        uniform vec3 swell;
        uniform float seconds;
        out vec4 fragColor;
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            float k = 6.2831853 / swell.y;
            float t = seconds * swell.z * 0.1 * 6.2831853;
            vec2 a = vec2(0.8, 0.6) * k;
            vec2 b = vec2(-0.45, 0.89) * k * 1.7;
            float phaseA = dot(a, position.xz) + t;
            float phaseB = dot(b, position.xz) + t * 1.3;
            float lift = swell.x * (sin(phaseA) + 0.4 * sin(phaseB));
            position.y += lift;
            vec2 slope = swell.x * (a * cos(phaseA) + 0.4 * b * cos(phaseB));
            vec3 n = normalize(vec3(-slope.x, 1.0, -slope.y));
            vec4 base = vertexColor * colDiffuse;
            vec3 toEye = normalize(viewPosition - position);
            float glint = pow(max(dot(reflect(sunDirection, n), toEye), 0.0), 24.0);
            vec3 light = skyLightAt(n) + sunColor * glint * 0.6;
            fragColor = vec4(mix(base.rgb * light, fogColor, fogAt(position)), base.a);
            // The plane's own up axis may be scaled; lift it by the world's metres.
            vec3 local = vertexPosition + vec3(0.0, lift / max(length(matModel[1].xyz), 1e-4), 0.0);
            gl_Position = mvp * vec4(local, 1.0);
        }
        """;

    private readonly List<(MeshRenderer Renderer, Water Water)> surfaces = [];
    /// <summary>
    /// Compared by identity, so Owns finds the very renderer gathered, whatever equality the
    /// component type defines.
    /// </summary>
    private readonly HashSet<MeshRenderer> renderers = new(ReferenceEqualityComparer.Instance);
    private readonly GpuMesh grid = GpuMesh.Upload(Grid());
    private readonly Shader shader;
    private readonly int sunDirection, sunColor, ambientColor, viewPosition, fogColor, fogParams, swell, seconds;

    public WaterSurface()
    {
        // GLSL wants the version directive ahead of other code, so it is put in front here, before
        // the shared lighting source.
        shader = Raylib.LoadShaderFromMemory("#version 330\n#define POINT_COUNT 0\n" + VertexSource, LightingShader.PlainFragmentSource);
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("The water shader did not compile.");
        sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        sunColor = Raylib.GetShaderLocation(shader, "sunColor");
        ambientColor = Raylib.GetShaderLocation(shader, "ambientColor");
        viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
        fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        fogParams = Raylib.GetShaderLocation(shader, "fogParams");
        swell = Raylib.GetShaderLocation(shader, "swell");
        seconds = Raylib.GetShaderLocation(shader, "seconds");
    }

    /// <summary>True when <paramref name="renderer"/> is drawn as water rather than as a mesh.</summary>
    public bool Owns(MeshRenderer renderer) => renderers.Contains(renderer);

    /// <summary>Finds the scene's water, replacing what was found before.</summary>
    public void Gather(IReadOnlyList<Component> components)
    {
        surfaces.Clear();
        renderers.Clear();
        for (var i = 0; i < components.Count; i++)
        {
            // Water without a MeshRenderer on it has no transform or colour to draw with here, so
            // it is left out of both collections.
            if (components[i] is not Water water || water.GetComponent<MeshRenderer>() is not { } renderer) continue;
            surfaces.Add((renderer, water));
            renderers.Add(renderer);
        }
    }

    public void Draw(SceneLighting lighting, in ViewSetup view, MeshDrawer drawer, bool unlit, Shader flat)
    {
        if (surfaces.Count == 0) return;
        Set(sunDirection, lighting.SunDirection);
        Set(sunColor, lighting.SunColor);
        Set(ambientColor, lighting.AmbientColor);
        Set(viewPosition, view.Eye);
        Set(fogColor, lighting.FogColor);
        // Packed as start, end and an on/off factor of 1 or 0, to save a separate switch.
        Set(fogParams, new Vector3(lighting.FogStart, lighting.FogEnd, lighting.FogEnabled ? 1f : 0f));
        Raylib.SetShaderValue(shader, seconds, Time.time, ShaderUniformDataType.Float);
        foreach (var (renderer, water) in surfaces)
        {
            if (!renderer.isActiveAndEnabled) continue;
            var world = renderer.transform.localToWorldMatrix;
            // The sphere sits at the plane's origin, its radius stretched by the largest scale so
            // that an unevenly scaled plane is still covered.
            if (!view.Frustum.Intersects(Vector3.Transform(Vector3.Zero, world), grid.Radius * MeshSet.LargestScale(world))) continue;
            // The shader divides by the wave length, so it is kept at 0.5 or more; a length of 0
            // is drawn as 0.5. This is set before each draw because the planes share one shader.
            Set(swell, new Vector3(water.waveHeight, MathF.Max(water.waveLength, 0.5f), water.speed));
            // The flat shader does not run the swell code, so unlit water is drawn as a still
            // plane.
            drawer.Draw(grid, world, renderer.color, unlit ? flat : shader);
        }
    }

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);

    /// <summary>The unit plane (1×1, facing up, centred) cut into <see cref="GridSteps"/> squares a side.</summary>
    private static GeometryBuffer Grid()
    {
        var geometry = new GeometryBuffer();
        var white = GeometryBuffer.Pack(Engine.Color.White);
        // Shifts the grid to be centred on the origin: step 0 lies at -0.5, step 48 at 0 and step
        // 96 at 0.5.
        Vector3 At(int x, int z) => new(x / (float)GridSteps - 0.5f, 0f, z / (float)GridSteps - 0.5f);
        for (var x = 0; x < GridSteps; x++)
            for (var z = 0; z < GridSteps; z++)
            {
                // Two triangles per square, both counter-clockwise seen from above, so their front
                // faces look up; reversing the order would turn them to face down. With 96 steps
                // this makes 55,296 corners.
                foreach (var corner in (ReadOnlySpan<(int, int)>)[(x, z + 1), (x + 1, z + 1), (x + 1, z), (x, z + 1), (x + 1, z), (x, z)])
                    geometry.Add(At(corner.Item1, corner.Item2), Axes.Up, white);
            }
        return geometry;
    }

    public void Dispose()
    {
        // Only the grid and the water shader belong to this object; the flat shader given to Draw
        // stays with its caller.
        grid.Dispose();
        Raylib.UnloadShader(shader);
    }
}
