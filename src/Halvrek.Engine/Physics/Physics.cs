using System.Numerics;

namespace Halvrek.Engine.Physics;

/// <summary>
/// Queries against the current engine's colliders. Triggers are skipped unless asked for; disabled colliders and
/// inactive objects take no part. Colliders are where the last physics step (or their enabling) put them.
/// </summary>
public static class Physics
{
    private static PhysicsWorld World => Engine.Current.GetSystem<PhysicsWorld>();

    /// <summary>Acceleration of dynamic rigid bodies, metres per second squared.</summary>
    public static Vector3 gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>The nearest collider on <paramref name="layerMask"/> along the ray within <paramref name="maxDistance"/>.</summary>
    /// <remarks>A ray that starts inside a collider hits it at distance 0.</remarks>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layerMask, out RaycastHit hit,
        bool includeTriggers = false) =>
        World.Queries.Raycast(origin, direction, maxDistance, layerMask, includeTriggers, out hit);

    /// <summary>Every collider along the ray, nearest first, into <paramref name="results"/> (cleared first); returns the count.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layerMask, List<RaycastHit> results,
        bool includeTriggers = false) =>
        World.Queries.RaycastAll(origin, direction, maxDistance, layerMask, includeTriggers, results);

    /// <summary>Every collider along the ray, nearest first, in a new list.</summary>
    public static List<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layerMask,
        bool includeTriggers = false)
    {
        var results = new List<RaycastHit>();
        RaycastAll(origin, direction, maxDistance, layerMask, results, includeTriggers);
        return results;
    }

    /// <summary>Every collider touching the sphere, into <paramref name="results"/> (cleared first); returns the count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, LayerMask layerMask, List<Collider> results, bool includeTriggers = false) =>
        World.Queries.OverlapSphere(center, radius, layerMask, includeTriggers, results);
}
