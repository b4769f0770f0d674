/*
 * Spawns enemies from hand-built attribute records in an arena with no other enemies, then reads
 * back what reached each one: agent flags, route, animator controller, pose, health and damage.
 * Each test takes a running arena and its spawner from Arena and must dispose the run. Most tests
 * build a record with Record and pass it to InstanitateEnemy together with the enemy prefab. The
 * spawner keeps working values in its own fields while it spawns, so one test spawns twice to
 * check that nothing carries over.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Tests.Match;

public class EnemySpawnerTests
{
    private static readonly AnimatorController Generic = new("Generic");
    private static readonly AnimatorController Custom = new("Custom");

    /// <summary>The empty arena (floor and nav mesh, no enemies) and its spawner, with a fixed patrol radius of 1 m.</summary>
    private static (ArenaRun Run, EnemySpawner Spawner) Arena()
    {
        var run = ArenaRun.Start(ArenaRun.Plan());
        // The offsets must be in place before the first spawn, because the patrol test relies on
        // each waypoint lying no more than 1 m from the one before.
        var spawner = run.Host.Engine.FindComponent<EnemySpawner>()!;
        (spawner.min_PointOffset, spawner.max_PointOffset) = (1, 2);
        return (run, spawner);
    }

    private static EnemyAttributes Record(EnemyBehaviour behaviour, int wayPoints = 0)
    {
        var spawn = new SceneObject("Spawn").transform;
        spawn.position = new Vector3(-3f, 0f, -18f);
        // One radian about the up axis gives a dot product with the identity of cos(0.5), about
        // 0.88. That is well under the 0.9999 limit used later, so a turned enemy can't be
        // mistaken for an unturned one.
        spawn.rotation = Quaternion.CreateFromAxisAngle(Axes.Up, 1f);
        var target = new SceneObject("Target").transform;
        target.position = new Vector3(6f, 0f, 14f);
        return new EnemyAttributes
        {
            type = EnemyType.Simple, behaviour = behaviour, spawnPoint = spawn, targetPoint = target, wayPointCount = wayPoints,
            genericShooterController = Generic, customController = Custom, hitPoints = 80f, damage = 3f,
        };
    }

    /// <summary>
    /// After the behaviour come the four expected agent flags, the route length, the controller
    /// name and whether the enemy takes the spawn point's rotation. Three waypoints are requested
    /// in each case, but Patrol alone uses that number: MoveToTarget and Runing get 2 points and
    /// the others get none.
    /// </summary>
    [Theory]
    [InlineData(EnemyBehaviour.StandWatch, false, true, false, false, 0, "Generic", true)]
    [InlineData(EnemyBehaviour.Patrol, true, false, false, false, 3, "Generic", false)]
    [InlineData(EnemyBehaviour.MoveToTarget, true, false, false, false, 2, "Generic", false)]
    [InlineData(EnemyBehaviour.Hunt, false, false, true, false, 0, "Generic", false)]
    [InlineData(EnemyBehaviour.Custom, false, true, false, false, 0, "Custom", true)]
    [InlineData(EnemyBehaviour.Runing, false, false, false, true, 2, "Generic", false)]
    [InlineData(EnemyBehaviour.none, false, false, false, false, 0, null, false)]
    public void Each_behaviour_hands_the_agent_its_flags_route_and_controller(EnemyBehaviour behaviour, bool walkOnPatrol, bool standWatch,
        bool huntPlayer, bool patrolOnce, int routePoints, string? controller, bool turnedToSpawn)
    {
        var (run, spawner) = Arena();
        // A variable from a deconstruction can't itself be declared with using, so this second
        // name is what disposes the arena when the test ends.
        using var _ = run;
        var attributes = Record(behaviour, wayPoints: 3);

        var enemy = spawner.InstanitateEnemy(CharacterPrefabs.Enemy, attributes)!;

        var agent = enemy.GetComponent<AI>()!;
        Assert.Equal((walkOnPatrol, standWatch, huntPlayer, patrolOnce), (agent.walkOnPatrol, agent.standWatch, agent.huntPlayer, agent.patrolOnce));
        // A missing route counts as 0 here, so a null route and an empty one both pass for the
        // behaviours that don't walk one.
        Assert.Equal(routePoints, agent.route?.wayPoints.Count ?? 0);
        Assert.Equal(controller, enemy.GetComponentInChildren<Animator>()!.controller?.name);
        var facing = turnedToSpawn ? attributes.spawnPoint!.rotation : Quaternion.Identity;
        // A quaternion and its negation are the same rotation, hence the absolute value. A dot
        // product above 0.9999 allows a difference of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(facing, enemy.transform.rotation)) > 0.9999f, "turned to the spawn point only when it stands");
        Assert.Equal(attributes.spawnPoint!.position, enemy.transform.position);
        Assert.Equal(80f, enemy.GetComponent<CharacterDamage>()!.hitPoints);
        Assert.True(agent.enabled && enemy.GetComponent<CharacterDamage>()!.enabled && enemy.GetComponent<NPCAttack>()!.enabled);
        Assert.Equal(3f, enemy.GetComponent<NPCAttack>()!.damage);
    }

    [Fact]
    public void A_patrol_of_three_points_is_a_chain_of_named_markers_each_within_its_radius_of_the_one_before()
    {
        var (run, spawner) = Arena();
        using var _ = run;
        var attributes = Record(EnemyBehaviour.Patrol, wayPoints: 3);

        var route = spawner.InstanitateEnemy(CharacterPrefabs.Enemy, attributes)!.GetComponent<AI>()!.route!;

        Assert.Equal(["WayPoint0", "WayPoint1", "WayPoint2"], route.wayPoints.Select(p => p.sceneObject.name));
        Assert.All(route.wayPoints, p => Assert.Same(route.transform, p.parent));
        // The first waypoint is measured from the spawn point and each later one from its
        // predecessor, so the third may lie about 3 m from the spawn. The extra 0.01 in the limit
        // is tolerance.
        var previous = attributes.spawnPoint!.position;
        foreach (var point in route.wayPoints)
        {
            Assert.InRange(Vector3.Distance(previous, point.position), 0f, 1.01f);
            previous = point.position;
        }
    }

    [Fact]
    public void A_move_to_target_route_runs_from_the_spawn_point_to_the_target_point()
    {
        var (run, spawner) = Arena();
        using var _ = run;
        // No waypoint count is given, so it stays 0; the two route points come from the record's
        // spawn and target transforms.
        var attributes = Record(EnemyBehaviour.MoveToTarget);

        var route = spawner.InstanitateEnemy(CharacterPrefabs.Enemy, attributes)!.GetComponent<AI>()!.route!;

        Assert.Equal([attributes.spawnPoint!.position, attributes.targetPoint!.position], route.wayPoints.Select(p => p.position));
        Assert.Equal(["WayPoint0", "WayPoint1"], route.wayPoints.Select(p => p.sceneObject.name));
    }

    [Fact]
    public void A_custom_enemy_stands_without_its_gun()
    {
        var (run, spawner) = Arena();
        using var _ = run;

        var enemy = spawner.InstanitateEnemy(CharacterPrefabs.Enemy, Record(EnemyBehaviour.Custom))!;

        // The gun object still exists and is merely inactive, so code that reads gunObj on a
        // custom enemy still finds it.
        Assert.False(enemy.GetComponent<CharacterDamage>()!.gunObj!.activeSelf);
    }

    [Fact]
    public void Two_enemies_spawned_one_after_the_other_share_no_flags_points_or_routes()
    {
        var (run, spawner) = Arena();
        using var _ = run;

        // The patrol goes first because it fills the flag, the points and the route. Anything left
        // in the spawner would then show up on the hunter, which should have none of them.
        var patrol = spawner.InstanitateEnemy(CharacterPrefabs.Enemy, Record(EnemyBehaviour.Patrol, wayPoints: 2))!.GetComponent<AI>()!;
        var hunter = spawner.InstanitateEnemy(CharacterPrefabs.Enemy, Record(EnemyBehaviour.Hunt))!.GetComponent<AI>()!;

        Assert.Equal(2, patrol.route!.wayPoints.Count);
        Assert.Null(hunter.route);
        Assert.False(hunter.walkOnPatrol);
        Assert.True(hunter.huntPlayer && !patrol.huntPlayer);
        // The spawner's own fields must be back at their defaults after the second spawn: no
        // points, no waypoint parent, a count of 0 and the four flags off.
        Assert.Empty(spawner.randomPoints);
        Assert.Null(spawner.newWaypoints);
        Assert.Equal((0, false, false, false, false), (spawner.waypointsCount, spawner.walkOnPatrol, spawner.standWatch, spawner.huntPlayer, spawner.patrolOnce));
    }

    [Fact]
    public void A_patrol_point_with_no_walkable_floor_in_reach_falls_back_to_the_world_origin()
    {
        var (run, spawner) = Arena();
        using var _ = run;

        // The centre is at z = 200 and the search reaches 2 m, so no floor is found. The method
        // reports that by returning Vector3.Zero, not by throwing.
        var point = spawner.RandomNavmeshLocation(2f, new Vector3(0f, 0f, 200f));

        Assert.Equal(Vector3.Zero, point);
    }
}
