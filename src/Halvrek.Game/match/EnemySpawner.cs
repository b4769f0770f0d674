using Halvrek.Engine.Navigation;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Match;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// Turns an enemy template and an attribute record into a living enemy: places a copy, builds the route its
/// behaviour needs and hands everything to the copy's agent. The working state lasts one spawn.
/// </summary>
public sealed class EnemySpawner : Component
{
    private const string WayPointName = "WayPoint";

    /// <summary>The mask that selects the walkable area alone (masks hold one bit per area).</summary>
    private const int WalkableMask = 1 << NavMesh.WalkableArea;

    public Prefab? itemPoint;
    public Prefab? wayPointGroup;
    public int min_PointOffset;
    public int max_PointOffset;

    public int waypointsCount;
    public bool walkOnPatrol;
    public bool standWatch;
    public bool huntPlayer;
    public bool patrolOnce;
    public AnimatorController? animator;
    public List<Vector3> randomPoints = [];
    public WaypointGroup? newWaypoints;

    /// <summary>Spawns one enemy from <paramref name="enemy"/>; none without a spawn point, an idle copy from a template without an agent (both logged).</summary>
    public SceneObject? InstanitateEnemy(Prefab enemy, EnemyAttributes attri)
    {
        if (attri.spawnPoint == null)
        {
            Log.Error($"{this}: an enemy of template '{enemy.name}' has no spawn point; it is not spawned.");
            return null;
        }
        var copy = enemy.Instantiate(attri.spawnPoint.position, Quaternion.Identity);
        var agent = copy.GetComponent<AI>();
        if (agent == null)
        {
            Log.Error($"{this}: template '{enemy.name}' has no AI agent; its copy stays idle.");
            ResetAttributes();
            return copy;
        }
        TakeBehaviour(copy, attri);
        agent.SetMyReady(newWaypoints, walkOnPatrol, standWatch, huntPlayer, patrolOnce, attri.hitPoints, attri.damage, animator, attri.type);
        ResetAttributes();
        return copy;
    }

    private void TakeBehaviour(SceneObject copy, EnemyAttributes attri)
    {
        switch (attri.behaviour)
        {
            case EnemyBehaviour.StandWatch:
                standWatch = true;
                copy.transform.rotation = attri.spawnPoint!.rotation;
                animator = attri.genericShooterController;
                break;
            case EnemyBehaviour.Patrol:
                walkOnPatrol = true;
                waypointsCount = attri.wayPointCount;
                MakeRandomWayPoints(attri.spawnPoint!);
                animator = attri.genericShooterController;
                break;
            case EnemyBehaviour.MoveToTarget:
                walkOnPatrol = true;
                InitMoveToTargetBehaviour(attri);
                animator = attri.genericShooterController;
                break;
            case EnemyBehaviour.Hunt:
                huntPlayer = true;
                animator = attri.genericShooterController;
                break;
            case EnemyBehaviour.Custom:
                standWatch = true;
                animator = attri.customController;
                copy.transform.rotation = attri.spawnPoint!.rotation;
                copy.GetComponent<CharacterDamage>()?.gunObj?.SetActive(false);
                break;
            case EnemyBehaviour.Runing:
                patrolOnce = true;
                InitMoveToTargetBehaviour(attri);
                animator = attri.genericShooterController;
                break;
        }
    }

    /// <summary>A chain of <see cref="waypointsCount"/> points, each within a random radius of the one before (the first of <paramref name="trans"/>).</summary>
    public void MakeRandomWayPoints(Transform trans)
    {
        var group = NewGroup(trans.position);
        if (group == null) return;
        for (var i = 0; waypointsCount > 0; i++)
        {
            waypointsCount--;
            var radius = GameRandom.Range(min_PointOffset, max_PointOffset);
            var centre = i == 0 ? trans.position : randomPoints[i - 1];
            var point = RandomNavmeshLocation(radius, centre);
            randomPoints.Add(point);
            AddPoint(group, point, i);
        }
        newWaypoints = group;
    }

    /// <summary>A two-point route from the record's spawn point to its target point.</summary>
    public void InitMoveToTargetBehaviour(EnemyAttributes attri)
    {
        if (attri.targetPoint == null)
        {
            Log.Error($"{this}: a move-to-target enemy has no target point; it gets no route.");
            return;
        }
        var group = NewGroup(attri.spawnPoint!.position);
        if (group == null) return;
        AddPoint(group, attri.spawnPoint.position, 0);
        AddPoint(group, attri.targetPoint.position, 1);
        newWaypoints = group;
    }

    /// <summary>A random walkable point within <paramref name="radius"/> of <paramref name="pos"/>, or the world origin when there is none.</summary>
    public Vector3 RandomNavmeshLocation(float radius, Vector3 pos)
    {
        var candidate = pos + GameRandom.InsideUnitSphere * radius;
        return NavMesh.SamplePosition(candidate, radius, WalkableMask, out var hit) ? hit.position : Vector3.Zero;
    }

    public void ResetAttributes()
    {
        newWaypoints = null;
        randomPoints.Clear();
        animator = null;
        waypointsCount = 0;
        walkOnPatrol = standWatch = huntPlayer = patrolOnce = false;
    }

    private WaypointGroup? NewGroup(Vector3 position)
    {
        if (wayPointGroup == null || itemPoint == null)
        {
            Log.Error($"{this}: routes need a way point group template and a way point template; the enemy gets no route.");
            return null;
        }
        var group = wayPointGroup.Instantiate(position, Quaternion.Identity).GetComponent<WaypointGroup>();
        if (group == null) Log.Error($"{this}: template '{wayPointGroup.name}' has no way point group; the enemy gets no route.");
        return group;
    }

    private void AddPoint(WaypointGroup group, Vector3 position, int index)
    {
        var marker = itemPoint!.Instantiate(position, Quaternion.Identity, group.transform);
        marker.name = WayPointName + index;
        group.wayPoints.Add(marker.transform);
    }
}
