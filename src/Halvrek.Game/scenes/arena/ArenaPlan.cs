using Halvrek.Kit.Ai;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Scenes.Arena;

/// <summary>
/// One enemy of the arena: how it behaves, where it spawns, where it looks (the player's start when not
/// given), where a move-to-target or running enemy goes, and how many points a patrol gets.
/// </summary>
public sealed record ArenaEnemy(EnemyBehaviour behaviour, Vector3 spawn, Vector3? target = null, int wayPoints = 0, Vector3? lookAt = null,
    float hitPoints = 100f, float damage = 2f);

/// <summary>Who is in the arena: the enemies, the player's companions, the player's start and the weapon he holds.</summary>
public sealed record ArenaPlan(IReadOnlyList<ArenaEnemy> enemies, IReadOnlyList<Vector3> companions, Vector3 playerStart, GameWeapons loadout)
{
    public static readonly Vector3 SouthStart = new(0f, 0f, 18f);

    /// <summary>The hand-play arena: a few enemies of each behaviour, one companion, the player with a rifle.</summary>
    public static readonly ArenaPlan Standard = new(
    [
        new(EnemyBehaviour.StandWatch, new Vector3(6f, 0f, 6f)),
        new(EnemyBehaviour.StandWatch, new Vector3(18f, 0f, -18f)),
        new(EnemyBehaviour.Patrol, new Vector3(-8f, 0f, -8f), wayPoints: 3),
        new(EnemyBehaviour.Patrol, new Vector3(8f, 0f, -16f), wayPoints: 4),
        new(EnemyBehaviour.MoveToTarget, new Vector3(20f, 0f, -4f), target: new Vector3(12f, 0f, 8f)),
        new(EnemyBehaviour.Hunt, new Vector3(0f, 0f, -20f)),
        new(EnemyBehaviour.Hunt, new Vector3(-20f, 0f, -21f)),
        new(EnemyBehaviour.Custom, new Vector3(-5f, 0f, 5f)),
        new(EnemyBehaviour.Runing, new Vector3(-20f, 0f, -4f), target: new Vector3(-12f, 0f, 10f)),
    ], [new Vector3(3f, 0f, 19f)], SouthStart, GameWeapons.assault_M4);

    /// <summary>Nothing but <paramref name="count"/> hunters spread over the north half (frame-cost measurements).</summary>
    public static ArenaPlan Hunters(int count)
    {
        var enemies = new List<ArenaEnemy>(count);
        for (var spot = 0; enemies.Count < count; spot++)
        {
            // Rows of twenty across the north half, filling it again with an offset once it is full.
            var layer = spot / 200;
            var foot = new Vector3(-21f + spot % 20 * 2.2f + layer * 1.1f, 0f, -3f - spot / 20 % 10 * 2f - layer * 1f);
            if (ArenaGeometry.IsClear(foot, 0.8f)) enemies.Add(new ArenaEnemy(EnemyBehaviour.Hunt, foot));
        }
        return new ArenaPlan(enemies, [], SouthStart, GameWeapons.assault_M4);
    }
}
