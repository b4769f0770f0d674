using System.Numerics;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Tests.Physics;

namespace Halvrek.Engine.Tests.Navigation;

/// <summary>A 20 × 20 m walkable floor split by a 12 m wall along Z at x = 0, and a closed pen at (6, 6).</summary>
internal static class Yard
{
    public const float WallHalfLength = 6f;

    public static HeadlessHost Open(Action? extra = null, float step = 1f / 60f) => Level.Run(() => Build(extra), step);

    public static void Build(Action? extra = null)
    {
        Level.Floor();
        var yard = new SceneObject("yard").AddComponent<NavMeshSurface>();
        yard.size = new Vector3(20f, 2f, 20f);
        Level.Box("wall", new Vector3(0f, 1f, 0f), new Vector3(0.4f, 2f, 2f * WallHalfLength));
        foreach (var (x, z, sx, sz) in new[] { (5f, 6f, 0.2f, 2.2f), (7f, 6f, 0.2f, 2.2f), (6f, 5f, 2.2f, 0.2f), (6f, 7f, 2.2f, 0.2f) })
            Level.Box("pen", new Vector3(x, 1f, z), new Vector3(sx, 2f, sz));
        extra?.Invoke();
    }

    /// <summary>Whether a straight walk between two points would pass through the wall (or its agent-radius margin).</summary>
    public static bool CrossesWall(Vector3 a, Vector3 b, float margin)
    {
        if (MathF.Sign(a.X) == MathF.Sign(b.X) || a.X == b.X) return false;
        var t = -a.X / (b.X - a.X);
        var z = a.Z + (b.Z - a.Z) * t;
        return MathF.Abs(z) < WallHalfLength + margin;
    }
}
