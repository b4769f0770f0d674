using System.Numerics;
using Halvrek.Engine;
using Raylib_cs;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// The sun's depth seen from the sun over the square of ground a <see cref="SunView"/> places, for the high
/// preset: the lit shaders compare each pixel with it, so shadows fall on walls, slopes, props and characters,
/// not only on the ground under each piece. Beyond the square, and where the system cannot give a depth target,
/// the flattened shadows are drawn.
/// </summary>
public sealed class SunShadowMap : IDisposable
{
    public const int Size = 1024;

    private const string DepthVertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string DepthFragmentSource = """
        #version 330
        void main() { }
        """;

    private readonly uint framebuffer;
    private readonly uint depthTexture;

    public SunShadowMap()
    {
        DepthShader = Raylib.LoadShaderFromMemory(DepthVertexSource, DepthFragmentSource);
        framebuffer = Rlgl.LoadFramebuffer();
        depthTexture = Rlgl.LoadTextureDepth(Size, Size, false);
        if (framebuffer != 0 && depthTexture != 0 && CompareOnLookUp(depthTexture))
        {
            Rlgl.FramebufferAttach(framebuffer, depthTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            Available = Rlgl.FramebufferComplete(framebuffer) && Raylib.IsShaderValid(DepthShader);
        }
        if (!Available) Log.Info("The sun's shadow map is off: the system gives no depth target; shadows are flattened onto the ground instead.");
    }

    public bool Available { get; }

    /// <summary>
    /// A look-up compares with the stored depth and blends the four nearest answers, so one fetch gives a soft
    /// edge; false where the system's calls cannot be reached.
    /// </summary>
    private static bool CompareOnLookUp(uint texture)
    {
        try
        {
            SystemGl.BindTexture(SystemGl.Texture2D, texture);
            SystemGl.TexParameter(SystemGl.Texture2D, SystemGl.TextureMinFilter, SystemGl.Linear);
            SystemGl.TexParameter(SystemGl.Texture2D, SystemGl.TextureMagFilter, SystemGl.Linear);
            SystemGl.TexParameter(SystemGl.Texture2D, SystemGl.TextureCompareMode, SystemGl.CompareRefToTexture);
            SystemGl.TexParameter(SystemGl.Texture2D, SystemGl.TextureCompareFunc, SystemGl.LessOrEqual);
            SystemGl.BindTexture(SystemGl.Texture2D, 0);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"The depth texture cannot compare on look-up ({e.Message}).");
            return false;
        }
    }
    public Shader DepthShader { get; }

    /// <summary>The map's depth texture, for the lit shaders' third texture unit.</summary>
    public Texture2D Texture => new() { Id = depthTexture, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR32 };

    /// <summary>This frame's square, set by <see cref="Aim"/>.</summary>
    public SunView View { get; private set; }

    public void Aim(Vector3 eye, Vector3 forward, Vector3 sunDirection) => View = SunView.Aim(eye, forward, sunDirection, Size);

    /// <summary>Whether an eye this high is near enough the ground for the map: from the air the flattened shadows do.</summary>
    public static bool Serves(Vector3 eye) => eye.Y < SunView.HighestEye;

    /// <summary>Binds the map as the target, clears it and sets the sun's matrices; the casters are drawn next.</summary>
    public void BeginPass()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        SystemGl.Clear(SystemGl.DepthBufferBit);
        ViewMatrices.Push(View.Projection, View.View);
        Rlgl.EnableDepthMask();
        // Back faces only: a lit face never meets its own depth, so it does not shadow itself in stripes.
        Rlgl.SetCullFace(0);
    }

    public void EndPass()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
        if (depthTexture != 0) Rlgl.UnloadTexture(depthTexture);
        Raylib.UnloadShader(DepthShader);
    }
}
