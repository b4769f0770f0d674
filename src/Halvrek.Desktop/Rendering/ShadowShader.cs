using System.Numerics;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Translucent black for shadows, fading as the fog thickens, so a shadow far off melts into the haze with the
/// ground it lies on instead of standing out of it. Worked out at the corners; allocates nothing.
/// </summary>
public sealed class ShadowShader : IDisposable
{
    private const string VertexSource = "#version 330\n#define POINT_COUNT 0\n" + LightingShader.Uniforms + LightingShader.VertexInputs + """
        uniform vec4 colDiffuse;
        out vec4 fragColor;
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            fragColor = vec4(0.0, 0.0, 0.0, vertexColor.a * colDiffuse.a * (1.0 - fogAt(position)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private readonly int viewPosition, fogParams;

    public ShadowShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, LightingShader.PlainFragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The shadow shader did not compile.");
        viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        fogParams = Raylib.GetShaderLocation(Shader, "fogParams");
    }

    public Shader Shader { get; }

    /// <summary>Sets the frame's eye and fog.</summary>
    public void Apply(SceneLighting frame, Vector3 eye)
    {
        Raylib.SetShaderValue(Shader, viewPosition, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogParams, new Vector3(frame.FogStart, frame.FogEnd, frame.FogEnabled ? 1f : 0f), ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
