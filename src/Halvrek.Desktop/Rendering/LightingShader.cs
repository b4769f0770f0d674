using System.Numerics;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Our lit, fogged, flat-colour shaders: one directional light, ambient light that is a little brighter from
/// above, up to <see cref="MaxPointLights"/> point lights falling off to zero at their range, and distance fog.
/// Per vertex lights and fogs each vertex, which for flat low-poly faces is the same picture at the cost of an
/// unlit fill; the <see cref="Shading"/> of a draw says where else the work is done.
/// Each draw gets only the point lights that reach it, from a program built for exactly that many: the
/// software renderer runs a loop of fixed length several times faster than one whose length is a uniform.
/// Per-object data (model matrix, colour) comes through the library's standard uniforms.
/// </summary>
public sealed class LightingShader : IDisposable
{
    public const int MaxPointLights = 8;

    internal const string Uniforms = """
        #define MAX_POINT_LIGHTS 8
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 pointPositions[MAX_POINT_LIGHTS];
        uniform vec3 pointColors[MAX_POINT_LIGHTS];
        uniform float pointReaches[MAX_POINT_LIGHTS];
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        vec3 ambientAt(vec3 n) { return ambientColor * (0.8 + 0.2 * n.y); }
        vec3 sunAt(vec3 n) { return sunColor * max(dot(n, -sunDirection), 0.0); }
        vec3 skyLightAt(vec3 n) { return ambientAt(n) + sunAt(n); }
        // How far inside the shadow map's square a point lies, 0 at its edge to 1 a twelfth of the way in:
        // the map fades out over that band and the flattened shadows fade in.
        float insideSquare(vec4 clip)
        {
            vec2 p = clip.xy / clip.w * 0.5 + 0.5;
            vec2 edge = min(p, 1.0 - p);
            return clamp(min(edge.x, edge.y) * 12.0, 0.0, 1.0);
        }
        #ifdef SHADOWED
        uniform mat4 lightViewProjection;
        uniform vec2 shadowParams;
        uniform sampler2DShadow texture2;
        vec4 shadowCoordAt(vec3 position, vec3 n)
        {
            return lightViewProjection * vec4(position + n * shadowParams.x, 1.0);
        }
        float sunVisibility(vec4 coord)
        {
            float inside = insideSquare(coord);
            vec3 p = coord.xyz / coord.w * 0.5 + 0.5;
            if (inside <= 0.0 || p.z >= 1.0) return 1.0;
            return mix(1.0, texture(texture2, vec3(p.xy, p.z - shadowParams.y)), inside);
        }
        #endif
        vec3 pointLightAt(vec3 position, vec3 n)
        {
            vec3 light = vec3(0.0);
            for (int i = 0; i < POINT_COUNT; i++)
            {
                vec3 toLight = pointPositions[i] - position;
                float inverseDistance = inversesqrt(max(dot(toLight, toLight), 1e-8));
                float falloff = clamp(1.0 - dot(toLight, toLight) * inverseDistance * pointReaches[i], 0.0, 1.0);
                light += pointColors[i] * falloff * falloff * max(dot(n, toLight) * inverseDistance, 0.0);
            }
            return light;
        }
        float fogAt(vec3 position)
        {
            return fogParams.z * clamp((length(viewPosition - position) - fogParams.x) / max(fogParams.y - fogParams.x, 0.0001), 0.0, 1.0);
        }
        """;

    /// <summary>What every vertex stage gets from the library: the vertex and the matrices.</summary>
    internal const string VertexInputs = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;

        """;

    private const string PerVertexSource = Uniforms + VertexInputs + """
        uniform vec4 colDiffuse;
        out vec4 fragColor;
        #ifdef SHADOWED
        out vec3 fragRest;
        out vec3 fragSun;
        out float fragFog;
        out vec4 fragShadow;
        #endif
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec4 base = vertexColor * colDiffuse;
        #ifdef SHADOWED
            fragColor = base;
            fragRest = ambientAt(n) + pointLightAt(position, n);
            fragSun = sunAt(n);
            fragFog = fogAt(position);
            fragShadow = shadowCoordAt(position, n);
        #else
            vec3 light = skyLightAt(n) + pointLightAt(position, n);
            fragColor = vec4(mix(base.rgb * light, fogColor, fogAt(position)), base.a);
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The corners' light, with the sun's part shaded by the map at each pixel.</summary>
    private const string ShadowedPerVertexFragmentSource = Uniforms + """
        in vec4 fragColor;
        in vec3 fragRest;
        in vec3 fragSun;
        in float fragFog;
        in vec4 fragShadow;
        out vec4 finalColor;
        void main()
        {
            vec3 light = fragRest + fragSun * sunVisibility(fragShadow);
            finalColor = vec4(mix(fragColor.rgb * light, fogColor, fragFog), fragColor.a);
        }
        """;

    /// <summary>Passes on the colour the vertex stage worked out.</summary>
    internal const string PlainFragmentSource = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    /// <summary>What a vertex stage hands on for the fragment stage to light: world position, normal and colour.</summary>
    private const string SurfaceOutputs = """
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        #ifdef SHADOWED
        out vec4 fragShadow;
        #endif

        """;

    private const string PassSurface = """
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #ifdef SHADOWED
            fragShadow = shadowCoordAt(fragPosition, fragNormal);
        #endif

        """;

    private const string SurfaceInputs = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        #ifdef SHADOWED
        in vec4 fragShadow;
        #endif
        uniform vec4 colDiffuse;
        out vec4 finalColor;

        """;

    private const string PerPixelVertexSource = Uniforms + VertexInputs + SurfaceOutputs + "void main()\n{\n" + PassSurface + "}\n";

    private const string PerPixelFragmentSource = Uniforms + SurfaceInputs + """
        void main()
        {
            vec4 base = fragColor * colDiffuse;
            vec3 n = normalize(fragNormal);
        #ifdef SHADOWED
            vec3 light = ambientAt(n) + sunAt(n) * sunVisibility(fragShadow) + pointLightAt(fragPosition, n);
        #else
            vec3 light = skyLightAt(n) + pointLightAt(fragPosition, n);
        #endif
            finalColor = vec4(mix(base.rgb * light, fogColor, fogAt(fragPosition)), base.a);
        }
        """;

    /// <summary>
    /// Sun, ambient light and fog vary smoothly over a short face, so they are worked out at its corners; only
    /// the point lights, whose pools are smaller than the faces they fall on, are summed for each pixel.
    /// </summary>
    private const string PoolsVertexSource = Uniforms + VertexInputs + SurfaceOutputs + """
        out vec3 fragSkyLight;
        out vec3 fragSun;
        out float fragFog;
        void main()
        {

        """ + PassSurface + """
        #ifdef SHADOWED
            fragSkyLight = ambientAt(fragNormal);
            fragSun = sunAt(fragNormal);
        #else
            fragSkyLight = skyLightAt(fragNormal);
            fragSun = vec3(0.0);
        #endif
            fragFog = fogAt(fragPosition);
        }
        """;

    private const string PoolsFragmentSource = Uniforms + SurfaceInputs + """
        in vec3 fragSkyLight;
        in vec3 fragSun;
        in float fragFog;
        void main()
        {
            vec4 base = fragColor * colDiffuse;
        #ifdef SHADOWED
            vec3 light = fragSkyLight + fragSun * sunVisibility(fragShadow) + pointLightAt(fragPosition, normalize(fragNormal));
        #else
            vec3 light = fragSkyLight + pointLightAt(fragPosition, normalize(fragNormal));
        #endif
            finalColor = vec4(mix(base.rgb * light, fogColor, fragFog), base.a);
        }
        """;

    /// <summary>Without and with the sun's shadow map, by <see cref="Shading"/>, then by the number of point lights summed.</summary>
    private readonly Program?[][][] programs = [Kinds(), Kinds()];
    private SceneLighting? lighting;
    private Vector3 eye;
    private SunShadowMap? shadowMap;

    /// <summary>Builds the programs without shadow map at once; those with it on their first use (the high preset's).</summary>
    public LightingShader()
    {
        foreach (var shading in (Shading[])[Shading.PerVertex, Shading.PoolsPerPixel, Shading.PerPixel])
            for (var count = 0; count <= MaxPointLights; count++) programs[0][(int)shading][count] = Build(shading, count, shadowed: false);
    }

    private static Program?[][] Kinds() => [new Program?[MaxPointLights + 1], new Program?[MaxPointLights + 1], new Program?[MaxPointLights + 1]];

    private static Program Build(Shading shading, int pointCount, bool shadowed)
    {
        var header = $"#version 330\n#define POINT_COUNT {pointCount}\n" + (shadowed ? "#define SHADOWED\n" : "");
        return shading switch
        {
            Shading.PerVertex => new Program(header + PerVertexSource, shadowed ? header + ShadowedPerVertexFragmentSource : PlainFragmentSource),
            Shading.PoolsPerPixel => new Program(header + PoolsVertexSource, header + PoolsFragmentSource),
            _ => new Program(header + PerPixelVertexSource, header + PerPixelFragmentSource),
        };
    }

    /// <summary>
    /// Sets the frame's sun, ambient light, fog and eye position on every program; with <paramref name="sunShadows"/>,
    /// the frame's draws compare the sun's light with that map.
    /// </summary>
    public void Apply(SceneLighting frame, Vector3 eye, SunShadowMap? sunShadows = null)
    {
        lighting = frame;
        this.eye = eye;
        shadowMap = sunShadows;
        foreach (var set in programs)
            foreach (var kind in set)
                foreach (var program in kind) program?.Apply(frame, eye, sunShadows);
    }

    /// <summary>
    /// The program to draw what lies within the sphere with, holding those of the frame's point lights that
    /// reach the sphere, less those whose bits are set in <paramref name="ignored"/> (known to light none of it).
    /// The others add nothing there, so the picture is the one all the lights would give.
    /// </summary>
    /// <param name="sunShaded">False draws without the frame's shadow map, as if in full sun.</param>
    public Shader For(Shading shading, Vector3 centre, float radius, int ignored = 0, bool sunShaded = true)
    {
        var frame = lighting ?? throw new InvalidOperationException("Apply the frame's lighting before drawing.");
        var reaching = Reaching(centre, radius) & ~ignored;
        var count = BitOperations.PopCount((uint)reaching);
        var shadowed = shadowMap != null && sunShaded;
        ref var slot = ref programs[shadowed ? 1 : 0][(int)shading][count];
        if (slot == null)
        {
            slot = Build(shading, count, shadowed);
            slot.Apply(frame, eye, shadowMap);
        }
        slot.Hold(frame, reaching);
        return slot.Shader;
    }

    /// <summary>The bits of the frame's point lights that reach the sphere.</summary>
    public int Reaching(Vector3 centre, float radius)
    {
        var frame = lighting ?? throw new InvalidOperationException("Apply the frame's lighting before drawing.");
        var reaching = 0;
        for (var i = 0; i < frame.PointLightCount; i++)
        {
            ref readonly var p = ref frame.PointLight(i);
            if (new LightReach(p.Position, p.Range).Touches(centre, radius)) reaching |= 1 << i;
        }
        return reaching;
    }

    public void Dispose()
    {
        foreach (var set in programs)
            foreach (var kind in set)
                foreach (var program in kind) program?.Dispose();
    }

    /// <summary>One compiled program, the places of its lighting uniforms and the point lights it holds.</summary>
    private sealed class Program : IDisposable
    {
        /// <summary>How far along its normal a surface is looked up in the shadow map, in texels: against stripes on lit faces.</summary>
        private const float NormalOffsetTexels = 1.5f;
        /// <summary>About 8 cm of the map's depth range.</summary>
        private const float DepthBias = 0.0002f;

        private readonly int sunDirection, sunColor, ambientColor, pointPositions, pointColors, pointReaches;
        private readonly int viewPosition, fogColor, fogParams, lightViewProjection, shadowParams;
        private readonly Vector3[] positions = new Vector3[MaxPointLights];
        private readonly Vector3[] colors = new Vector3[MaxPointLights];
        /// <summary>One over each light's range, so the shaders multiply where they would divide.</summary>
        private readonly float[] reaches = new float[MaxPointLights];
        /// <summary>Which of this frame's point lights the program holds, one bit each; −1 for none yet.</summary>
        private int held = -1;

        public Program(string vertexSource, string fragmentSource)
        {
            Shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
            if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The lighting shader did not compile.");
            sunDirection = Location("sunDirection");
            sunColor = Location("sunColor");
            ambientColor = Location("ambientColor");
            pointPositions = Location("pointPositions");
            pointColors = Location("pointColors");
            pointReaches = Location("pointReaches");
            viewPosition = Location("viewPosition");
            fogColor = Location("fogColor");
            fogParams = Location("fogParams");
            lightViewProjection = Location("lightViewProjection");
            shadowParams = Location("shadowParams");
        }

        public Shader Shader { get; }

        private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

        public void Apply(SceneLighting frame, Vector3 eye, SunShadowMap? sunShadows)
        {
            held = -1;
            if (sunShadows != null && lightViewProjection >= 0)
            {
                Raylib.SetShaderValueMatrix(Shader, lightViewProjection, Matrix4x4.Transpose(sunShadows.View.ViewProjection));
                Raylib.SetShaderValue(Shader, shadowParams, new Vector2(sunShadows.View.TexelMetres * NormalOffsetTexels, DepthBias), ShaderUniformDataType.Vec2);
            }
            Set(sunDirection, frame.SunDirection);
            Set(sunColor, frame.SunColor);
            Set(ambientColor, frame.AmbientColor);
            Set(viewPosition, eye);
            Set(fogColor, frame.FogColor);
            Set(fogParams, new Vector3(frame.FogStart, frame.FogEnd, frame.FogEnabled ? 1f : 0f));
        }

        /// <summary>Uploads the frame's point lights whose bits are set in <paramref name="chosen"/>, unless it holds them already.</summary>
        public void Hold(SceneLighting frame, int chosen)
        {
            if (chosen == held) return;
            held = chosen;
            var count = 0;
            for (var i = 0; i < frame.PointLightCount; i++)
            {
                if ((chosen & (1 << i)) == 0) continue;
                ref readonly var p = ref frame.PointLight(i);
                positions[count] = p.Position;
                colors[count] = p.Color;
                reaches[count] = 1f / MathF.Max(p.Range, 1e-4f);
                count++;
            }
            if (count == 0) return;
            Raylib.SetShaderValueV(Shader, pointPositions, positions, ShaderUniformDataType.Vec3, count);
            Raylib.SetShaderValueV(Shader, pointColors, colors, ShaderUniformDataType.Vec3, count);
            Raylib.SetShaderValueV(Shader, pointReaches, reaches, ShaderUniformDataType.Float, count);
        }

        private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

        public void Dispose() => Raylib.UnloadShader(Shader);
    }
}
