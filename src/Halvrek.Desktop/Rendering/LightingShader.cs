using System.Numerics;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Our lit, fogged, flat-colour shader: one directional light, ambient light that is a little brighter from
/// above, up to <see cref="MaxPointLights"/> point lights falling off to zero at their range, and distance fog.
/// Per-object data (model matrix, colour) comes through the library's standard uniforms.
/// </summary>
public sealed class LightingShader : IDisposable
{
    public const int MaxPointLights = 8;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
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

    private const string FragmentSource = """
        #version 330
        #define MAX_POINT_LIGHTS 8
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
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
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            vec4 base = fragColor * colDiffuse;
            vec3 light = ambientColor * (0.8 + 0.2 * n.y) + sunColor * max(dot(n, -sunDirection), 0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 toLight = pointPositions[i] - fragPosition;
                float distance = length(toLight);
                float falloff = clamp(1.0 - distance / pointRanges[i], 0.0, 1.0);
                light += pointColors[i] * falloff * falloff * max(dot(n, toLight / max(distance, 0.0001)), 0.0);
            }
            vec3 color = base.rgb * light;
            float fog = fogParams.z * clamp((length(viewPosition - fragPosition) - fogParams.x) / max(fogParams.y - fogParams.x, 0.0001), 0.0, 1.0);
            finalColor = vec4(mix(color, fogColor, fog), base.a);
        }
        """;

    private readonly int sunDirection, sunColor, ambientColor, pointCount, pointPositions, pointColors, pointRanges;
    private readonly int viewPosition, fogColor, fogParams;
    private readonly Vector3[] positions = new Vector3[MaxPointLights];
    private readonly Vector3[] colors = new Vector3[MaxPointLights];
    private readonly float[] ranges = new float[MaxPointLights];

    public LightingShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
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

    /// <summary>Sets the frame's lights, fog and eye position.</summary>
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
