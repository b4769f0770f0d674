using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// The current engine's nav mesh: baking, nearest walkable points and paths. It is baked from the scene's
/// <see cref="NavMeshSurface"/> boxes and static colliders on every scene load that has surfaces, and can be
/// rebaked any time (after a door opens for good, say). Queries allocate nothing.
/// </summary>
public static class NavMesh
{
    /// <summary>The area a surface writes unless told otherwise.</summary>
    public const int WalkableArea = 1;

    /// <summary>A mask of every area.</summary>
    public const int AllAreas = ~0;

    private static NavigationSystem System => Engine.Current.GetSystem<NavigationSystem>();

    /// <summary>Settings for the bake that follows each scene load.</summary>
    public static NavMeshBuildSettings buildSettings
    {
        get => System.Settings;
        set => System.Settings = value ?? new NavMeshBuildSettings();
    }

    /// <summary>Whether a nav mesh is ready.</summary>
    public static bool isBaked => System.Grid != null;

    /// <summary>Bakes from the active surfaces and static colliders with <see cref="buildSettings"/>; false (logged) when there are no surfaces.</summary>
    public static bool Bake() => System.Bake(System.Settings);

    /// <summary>Bakes with the given settings (which also become <see cref="buildSettings"/>).</summary>
    public static bool Bake(NavMeshBuildSettings settings)
    {
        System.Settings = settings;
        return System.Bake(settings);
    }

    /// <summary>The nearest walkable point on <paramref name="areaMask"/> within <paramref name="maxDistance"/> of <paramref name="point"/>.</summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, int areaMask, out NavMeshHit hit)
    {
        hit = default;
        if (!float.IsFinite(point.X + point.Y + point.Z) || !(maxDistance >= 0f) || float.IsPositiveInfinity(maxDistance))
        {
            Log.Error($"Sample position {point} within {maxDistance} m: the point must be finite and the distance finite and not negative.");
            return false;
        }
        var grid = System.GridOrReport();
        if (grid == null || !grid.Nearest(point, maxDistance, areaMask, out var cell, out var nearest)) return false;
        hit = new NavMeshHit(nearest, Vector3.Distance(nearest, point), grid.Area(cell));
        return true;
    }

    /// <summary>A path over every area; see <see cref="FindPath(Vector3, Vector3, int, NavMeshPath)"/>.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavMeshPath path) => FindPath(from, to, AllAreas, path);

    /// <summary>
    /// A* from <paramref name="from"/> to <paramref name="to"/> over <paramref name="areaMask"/>, string-pulled into
    /// straight legs. Both ends may lie up to 2 m off the walkable area. A goal that cannot be reached gives a
    /// partial path to the nearest reachable point; false (and an invalid path) when the start is off the mesh.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        if (!float.IsFinite(from.X + from.Y + from.Z + to.X + to.Y + to.Z))
        {
            Log.Error($"Find path from {from} to {to}: both points must be finite.");
            return false;
        }
        System.GridOrReport();
        return System.Planner?.Plan(from, to, areaMask, path) ?? false;
    }
}
