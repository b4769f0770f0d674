using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Vertex colour times the object's colour, no light and no fog: the cheapest picture of a scene, which the
/// benchmark sets the lit frame against.
/// </summary>
public sealed class FlatShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor * colDiffuse;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public FlatShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, LightingShader.PlainFragmentSource);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("The flat shader did not compile.");
    }

    public Shader Shader { get; }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
