using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Effects;

/// <summary>Where a world point appears in the window, seen through a camera.</summary>
public static class ScreenPoint
{
    /// <summary>The window pixel (origin top-left) of <paramref name="world"/>; false when it lies behind the camera.</summary>
    public static bool FromWorld(Camera camera, Vector3 world, out Vector2 pixel)
    {
        pixel = default;
        var view = camera.transform;
        var local = Vector3.Transform(world - view.position, Quaternion.Inverse(view.rotation));
        var depth = -local.Z;
        if (depth <= camera.nearClipPlane) return false;
        var width = Math.Max(1, Screen.width);
        var height = Math.Max(1, Screen.height);
        var focal = 1f / MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
        var x = local.X * focal / ((float)width / height) / depth;
        var y = local.Y * focal / depth;
        pixel = new Vector2((x + 1f) * 0.5f * width, (1f - y) * 0.5f * height);
        return true;
    }

    /// <summary>The metres the main camera's view spans from top to bottom at <paramref name="world"/>'s distance; 0 without a camera.</summary>
    public static float ViewSpanAt(Vector3 world)
    {
        if (Camera.main is not { } camera) return 0f;
        return 2f * Vector3.Distance(camera.transform.position, world) * MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
    }
}
