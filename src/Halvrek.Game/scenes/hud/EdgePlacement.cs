using Halvrek.Kit.Effects;

namespace Halvrek.Game.Scenes.Hud;

/// <summary>
/// Where a marker for a world point goes on a canvas of <c>size</c> units: over the point itself when it is in
/// view inside the edge inset, otherwise on the inset rectangle's edge where the line from the middle towards
/// the point leaves it. A point behind the camera is pointed at by its bearing (behind is down, behind-left is
/// left), so the marker always says which way to turn. An in-view marker never covers the aim point: inside
/// <see cref="AimClearance"/> of the middle it is pushed straight up out of that circle.
/// </summary>
public readonly record struct EdgePlacement(Vector2 point, Vector2 pointing, bool onScreen)
{
    /// <summary>How near the middle of the canvas an in-view marker may stand, in canvas units.</summary>
    public const float AimClearance = 40f;

    private static readonly Vector2 Down = new(0f, 1f);

    /// <summary>The placement of <paramref name="world"/> seen through <paramref name="camera"/> on <paramref name="canvas"/>, kept <paramref name="inset"/> units inside its edges.</summary>
    public static EdgePlacement Of(Camera camera, Vector3 world, Canvas canvas, float inset)
    {
        var size = canvas.size;
        var middle = size * 0.5f;
        var half = Vector2.Max(middle - new Vector2(inset), Vector2.One);
        if (ScreenPoint.FromWorld(camera, world, out var pixel))
        {
            var point = canvas.PixelsToCanvas(pixel) / canvas.uiScale;
            var offset = point - middle;
            if (MathF.Abs(offset.X) <= half.X && MathF.Abs(offset.Y) <= half.Y) return new EdgePlacement(ClearOfAim(point, middle), Down, onScreen: true);
            return OnEdge(middle, half, offset);
        }
        var view = camera.transform;
        var local = Vector3.Transform(world - view.position, Quaternion.Inverse(view.rotation));
        return OnEdge(middle, half, new Vector2(local.X, MathF.Max(local.Z, 0f)));
    }

    private static EdgePlacement OnEdge(Vector2 middle, Vector2 half, Vector2 towards)
    {
        var direction = towards.LengthSquared() > 1e-8f ? Vector2.Normalize(towards) : Down;
        var reach = MathF.Min(Reach(half.X, direction.X), Reach(half.Y, direction.Y));
        return new EdgePlacement(middle + direction * reach, direction, onScreen: false);
    }

    private static Vector2 ClearOfAim(Vector2 point, Vector2 middle)
    {
        var offset = point - middle;
        if (offset.LengthSquared() >= AimClearance * AimClearance) return point;
        return point with { Y = middle.Y - MathF.Sqrt(AimClearance * AimClearance - offset.X * offset.X) };
    }

    private static float Reach(float half, float along) => MathF.Abs(along) > 1e-6f ? half / MathF.Abs(along) : float.MaxValue;
}
