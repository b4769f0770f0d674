using Halvrek.Kit.Ai;

namespace Halvrek.Game.Match;

// Shared by every room: the scene's enemy templates and the spawner that sets them up.
public sealed partial class HalvrekController
{
    public Prefab[] enemies = [];
    public Prefab[] bosses = [];
    public EnemySpawner? enemySpawner;

    /// <summary>A random boss template for <see cref="EnemyType.Boss"/>, a random ordinary one for <see cref="EnemyType.Simple"/>, none otherwise.</summary>
    public Prefab? GetRandomEnemy(EnemyType t) => t switch
    {
        EnemyType.Boss => RandomEntry(bosses),
        EnemyType.Simple => RandomEntry(enemies),
        _ => null,
    };
}
