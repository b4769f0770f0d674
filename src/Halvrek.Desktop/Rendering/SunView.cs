using System.Numerics;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// The sun's view for one frame's shadow map: a square of ground ahead of the eye seen along the sun. It moves in
/// whole texels, so the shadows' edges do not crawl as the eye moves. Matrices are row-vector, with OpenGL's clip
/// depth.
/// </summary>
public readonly record struct SunView(Matrix4x4 View, Matrix4x4 Projection, float TexelMetres)
{
    /// <summary>Half the square's side: the near ground a player looks at, where shadows tell most.</summary>
    public const float HalfExtent = 48f;
    /// <summary>Above this the eye sees the ground from the air, and the map's square would be a patch of it.</summary>
    public const float HighestEye = 80f;
    /// <summary>How far back along the sun from the square casters may stand.</summary>
    public const float SunDistance = 200f;
    public const float DepthRange = 400f;
    /// <summary>How much of the square lies ahead of the eye, as a share of its half side.</summary>
    private const float Lead = 0.55f;

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>The volume the map sees, for skipping casters outside it.</summary>
    public Frustum Volume => new(ViewProjection);

    public static SunView Aim(Vector3 eye, Vector3 forward, Vector3 sunDirection, int texels)
    {
        var flat = new Vector3(forward.X, 0f, forward.Z);
        flat = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.Zero;
        var centre = eye + flat * (HalfExtent * Lead);
        var sun = Vector3.Normalize(sunDirection);
        var up = MathF.Abs(sun.Y) > 0.99f ? new Vector3(0f, 0f, 1f) : new Vector3(0f, 1f, 0f);
        var view = Matrix4x4.CreateLookAt(centre - sun * SunDistance, centre, up);
        var texel = 2f * HalfExtent / texels;
        view.M41 = MathF.Round(view.M41 / texel) * texel;
        view.M42 = MathF.Round(view.M42 / texel) * texel;
        return new SunView(view, Orthographic(HalfExtent, 1f, DepthRange), texel);
    }

    /// <summary>A right-handed orthographic projection with OpenGL's clip depth of −1 to 1.</summary>
    public static Matrix4x4 Orthographic(float halfExtent, float near, float far) => new(
        1f / halfExtent, 0, 0, 0,
        0, 1f / halfExtent, 0, 0,
        0, 0, -2f / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);
}
