using System.Numerics;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Our lit, fogged, flat-colour shaders: one directional light, ambient light that is a little brighter from
/// above, up to <see cref="MaxPointLights"/> point lights falling off to zero at their range, and distance fog.
/// <see cref="PerVertex"/> lights and fogs each vertex, which for flat low-poly faces is the same picture at the
/// cost of an unlit fill; <see cref="PerPixel"/> does it for each pixel, for what lies within a point light's
/// reach, where a pool of light falls across a face. Per-object data (model matrix, colour) comes through the
/// library's standard uniforms.
/// </summary>
public sealed class LightingShader : IDisposable
{
    public const int MaxPointLights = 8;

    private const string Uniforms = """
        #define MAX_POINT_LIGHTS 8
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform int pointCount;
        uniform vec3 pointPositions[MAX_POINT_LIGHTS];
        uniform vec3 pointColors[MAX_POINT_LIGHTS];
        uniform float pointRanges[MAX_POINT_LIGHTS];
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        vec3 lightAt(vec3 position, vec3 n)
        {
            vec3 light = ambientColor * (0.8 + 0.2 * n.y) + sunColor * max(dot(n, -sunDirection), 0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 toLight = pointPositions[i] - position;
                float distance = length(toLight);
                float falloff = clamp(1.0 - distance / pointRanges[i], 0.0, 1.0);
                light += pointColors[i] * falloff * falloff * max(dot(n, toLight / max(distance, 0.0001)), 0.0);
            }
            return light;
        }
        float fogAt(vec3 position)
        {
            return fogParams.z * clamp((length(viewPosition - position) - fogParams.x) / max(fogParams.y - fogParams.x, 0.0001), 0.0, 1.0);
        }
        """;

    /// <summary>What every vertex stage gets from the library: the vertex and the matrices.</summary>
    private const string VertexInputs = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;

        """;

    private const string PerVertexSource = "#version 330\n" + Uniforms + VertexInputs + """
        uniform vec4 colDiffuse;
        out vec4 fragColor;
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec4 base = vertexColor * colDiffuse;
            fragColor = vec4(mix(base.rgb * lightAt(position, n), fogColor, fogAt(position)), base.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Passes on the colour the vertex stage worked out.</summary>
    internal const string PlainFragmentSource = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    private const string PerPixelVertexSource = "#version 330\n" + VertexInputs + """
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string PerPixelFragmentSource = "#version 330\n" + Uniforms + """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 base = fragColor * colDiffuse;
            finalColor = vec4(mix(base.rgb * lightAt(fragPosition, normalize(fragNormal)), fogColor, fogAt(fragPosition)), base.a);
        }
        """;

    private readonly Program perVertex;
    private readonly Program perPixel;

    public LightingShader()
    {
        perVertex = new Program(PerVertexSource, PlainFragmentSource);
        perPixel = new Program(PerPixelVertexSource, PerPixelFragmentSource);
    }

    /// <summary>Light and fog worked out at the vertices.</summary>
    public Shader PerVertex => perVertex.Shader;

    /// <summary>Light and fog worked out for every pixel.</summary>
    public Shader PerPixel => perPixel.Shader;

    /// <summary>Sets the frame's lights, fog and eye position on both shaders.</summary>
    public void Apply(SceneLighting lighting, Vector3 eye)
    {
        perVertex.Apply(lighting, eye);
        perPixel.Apply(lighting, eye);
    }

    public void Dispose()
    {
        perVertex.Dispose();
        perPixel.Dispose();
    }

    /// <summary>One compiled program and the places of its lighting uniforms.</summary>
    private sealed class Program : IDisposable
    {
        private readonly int sunDirection, sunColor, ambientColor, pointCount, pointPositions, pointColors, pointRanges;
        private readonly int viewPosition, fogColor, fogParams;
        private readonly Vector3[] positions = new Vector3[MaxPointLights];
        private readonly Vector3[] colors = new Vector3[MaxPointLights];
        private readonly float[] ranges = new float[MaxPointLights];

        public Program(string vertexSource, string fragmentSource)
        {
            Shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
            if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The lighting shader did not compile.");
            sunDirection = Location("sunDirection");
            sunColor = Location("sunColor");
            ambientColor = Location("ambientColor");
            pointCount = Location("pointCount");
            pointPositions = Location("pointPositions");
            pointColors = Location("pointColors");
            pointRanges = Location("pointRanges");
            viewPosition = Location("viewPosition");
            fogColor = Location("fogColor");
            fogParams = Location("fogParams");
        }

        public Shader Shader { get; }

        private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

        public void Apply(SceneLighting lighting, Vector3 eye)
        {
            Set(sunDirection, lighting.SunDirection);
            Set(sunColor, lighting.SunColor);
            Set(ambientColor, lighting.AmbientColor);
            var count = lighting.PointLightCount;
            for (var i = 0; i < count; i++)
            {
                ref readonly var p = ref lighting.PointLight(i);
                positions[i] = p.Position;
                colors[i] = p.Color;
                ranges[i] = p.Range;
            }
            Raylib.SetShaderValue(Shader, pointCount, count, ShaderUniformDataType.Int);
            if (count > 0)
            {
                Raylib.SetShaderValueV(Shader, pointPositions, positions, ShaderUniformDataType.Vec3, count);
                Raylib.SetShaderValueV(Shader, pointColors, colors, ShaderUniformDataType.Vec3, count);
                Raylib.SetShaderValueV(Shader, pointRanges, ranges, ShaderUniformDataType.Float, count);
            }
            Set(viewPosition, eye);
            Set(fogColor, lighting.FogColor);
            Set(fogParams, new Vector3(lighting.FogStart, lighting.FogEnd, lighting.FogEnabled ? 1f : 0f));
        }

        private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

        public void Dispose() => Raylib.UnloadShader(Shader);
    }
}
