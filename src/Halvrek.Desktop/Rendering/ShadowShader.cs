using System.Numerics;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Translucent black for shadows, fading as the fog thickens, so a shadow far off melts into the haze with the
/// ground it lies on instead of standing out of it, and fading out where a shadow map already shades the
/// ground (<see cref="Mask"/>). Worked out at the corners; allocates nothing.
/// </summary>
public sealed class ShadowShader : IDisposable
{
    private const string VertexSource = "#version 330\n#define POINT_COUNT 0\n" + LightingShader.Uniforms + LightingShader.VertexInputs + """
        uniform vec4 colDiffuse;
        uniform mat4 lightViewProjection;
        uniform float mapped;
        out vec4 fragColor;
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            float given = mapped * insideSquare(lightViewProjection * vec4(position, 1.0));
            fragColor = vec4(0.0, 0.0, 0.0, vertexColor.a * colDiffuse.a * (1.0 - fogAt(position)) * (1.0 - given));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private readonly int viewPosition, fogParams, lightViewProjection, mapped;

    public ShadowShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, LightingShader.PlainFragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The shadow shader did not compile.");
        viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        fogParams = Raylib.GetShaderLocation(Shader, "fogParams");
        lightViewProjection = Raylib.GetShaderLocation(Shader, "lightViewProjection");
        mapped = Raylib.GetShaderLocation(Shader, "mapped");
    }

    public Shader Shader { get; }

    /// <summary>Sets the frame's eye and fog.</summary>
    public void Apply(SceneLighting frame, Vector3 eye)
    {
        Raylib.SetShaderValue(Shader, viewPosition, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogParams, new Vector3(frame.FogStart, frame.FogEnd, frame.FogEnabled ? 1f : 0f), ShaderUniformDataType.Vec3);
    }

    /// <summary>Leaves out what lies within <paramref name="map"/>'s square, which the map shades; null leaves out nothing.</summary>
    public void Mask(SunView? map)
    {
        Raylib.SetShaderValue(Shader, mapped, map.HasValue ? 1f : 0f, ShaderUniformDataType.Float);
        if (map is { } view) Raylib.SetShaderValueMatrix(Shader, lightViewProjection, Matrix4x4.Transpose(view.ViewProjection));
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
