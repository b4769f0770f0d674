using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Desktop.Rendering;

/// <summary>
/// Where the eye is and how it projects, from the engine's main camera and the viewport's shape. Matrices come
/// in two forms: row-vector ones for our own maths, and their transposes, which the native library expects.
/// </summary>
public readonly struct ViewSetup
{
    public ViewSetup(Vector3 eye, Vector3 forward, Vector3 up, float fieldOfViewDegrees, float near, float far, float aspect)
    {
        Eye = eye;
        near = MathF.Max(near, 0.001f);
        far = MathF.Max(far, near * 1.01f);
        View = Matrix4x4.CreateLookAt(eye, eye + forward, up);
        Projection = Perspective(Math.Clamp(fieldOfViewDegrees, 1f, 179f) * MathF.PI / 180f, MathF.Max(aspect, 0.01f), near, far);
        Frustum = new Frustum(View * Projection);
    }

    public static ViewSetup From(Camera camera, float aspect)
    {
        var t = camera.transform;
        return new ViewSetup(t.position, t.forward, t.up, camera.fieldOfView, camera.nearClipPlane, camera.farClipPlane, aspect);
    }

    public Vector3 Eye { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 Projection { get; }
    public Frustum Frustum { get; }

    /// <summary>A right-handed perspective with OpenGL's clip depth of −1 to 1 (System.Numerics maps to 0 to 1).</summary>
    public static Matrix4x4 Perspective(float fieldOfViewRadians, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fieldOfViewRadians / 2f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }
}
