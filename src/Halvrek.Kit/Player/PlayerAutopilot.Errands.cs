using System.Numerics;
using static Halvrek.Kit.Planar;
using Halvrek.Engine;
using Halvrek.Engine.Physics;

namespace Halvrek.Kit.Player;

/// <summary>
/// What the autopilot does while no enemy keeps it busy: the game names a point to walk to (a pickup) and a
/// prop to shoot (a crate), and it goes for the nearer. Enemies come first: errands wait until no live enemy
/// has been in sight for <see cref="errandPatience"/> seconds, and it drops them the moment one shows.
/// </summary>
public sealed partial class PlayerAutopilot
{
    /// <summary>The next point worth walking to, or none; the game sets it.</summary>
    public Func<Vector3?>? nextErrand;
    /// <summary>The next prop worth shooting, or none; the game sets it.</summary>
    public Func<Transform?>? nextShootable;
    /// <summary>Seconds without a live enemy in sight before it turns to errands.</summary>
    public float errandPatience = 3f;
    /// <summary>Seconds it gives one errand; one it cannot finish is set aside for as long, and it hunts meanwhile.</summary>
    public float errandTimeout = 40f;

    private float unseenClock;
    private float errandClock;
    private float errandRestClock;
    private Vector3 errandGoal;

    /// <summary>Whether a live enemy has been in sight lately; counts the time since it last saw one.</summary>
    private bool EnemyFirst(float dt)
    {
        unseenClock = seesTarget ? 0f : unseenClock + dt;
        errandRestClock -= dt;
        return target.isAlive && unseenClock < errandPatience;
    }

    /// <summary>Goes for the nearer of the game's errand and shootable; false when it has neither.</summary>
    private bool RunErrand(float dt)
    {
        if (errandRestClock > 0f) return false;
        var here = transform.position;
        var prop = nextShootable?.Invoke();
        var point = nextErrand?.Invoke();
        var shoot = prop != null && (point is not { } p || Flat(prop.position - here).LengthSquared() <= Flat(p - here).LengthSquared());
        if (!shoot && point == null) return false;
        var goal = shoot ? prop!.position : point!.Value;
        if (GaveUpOn(goal, dt)) return false;
        if (shoot) Engage(goal, goal, InLineOfFire(prop!), dt);
        else Walk(goal, dt);
        return true;
    }

    /// <summary>Times the errand at <paramref name="goal"/>; true once it has taken too long, which sets errands aside.</summary>
    private bool GaveUpOn(Vector3 goal, float dt)
    {
        errandClock = Vector3.DistanceSquared(goal, errandGoal) < 0.01f ? errandClock + dt : 0f;
        errandGoal = goal;
        if (errandClock < errandTimeout) return false;
        errandClock = 0f;
        errandRestClock = errandTimeout;
        return true;
    }

    /// <summary>A shot from the eye at <paramref name="prop"/> would strike it first.</summary>
    private bool InLineOfFire(Transform prop)
    {
        var eye = View.position;
        var along = prop.position - eye;
        return Physics.Raycast(eye, along, along.Length() + 1f, KitLayers.PlayerShots, out var hit) && hit.sceneObject.transform.IsChildOf(prop);
    }
}
