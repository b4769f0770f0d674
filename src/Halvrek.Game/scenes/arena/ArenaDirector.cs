using Halvrek.Game.Match;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Scenes.Arena;

/// <summary>
/// Starts the arena at its first frame: the enemies come through the spawner and the player takes the arena's
/// weapon in hand.
/// </summary>
public sealed class ArenaDirector : Component
{
    public EnemySpawner? spawner;
    public Prefab? enemyTemplate;
    public EnemyAttributes[] enemies = [];
    public GameWeapons loadout;

    protected override void OnStart()
    {
        if (spawner != null && enemyTemplate != null)
            foreach (var attributes in enemies) spawner.InstanitateEnemy(enemyTemplate, attributes);
        HalvrekController.Instance?.GiveWeapon(loadout);
    }
}
