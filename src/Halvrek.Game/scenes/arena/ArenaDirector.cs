using Halvrek.Game.Match;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Scenes.Arena;

/// <summary>
/// Starts the arena at its first frame: a plain fight whose kills count as a wave fight's, the enemies through the
/// spawner, and the arena's weapon in the player's hand.
/// </summary>
public sealed class ArenaDirector : Component
{
    public EnemySpawner? spawner;
    public Prefab? enemyTemplate;
    public EnemyAttributes[] enemies = [];
    public GameWeapons loadout;

    protected override void OnStart()
    {
        if (HalvrekController.Instance is { } match) match.PlayBy(new WaveFightRules(match));
        if (spawner != null && enemyTemplate != null)
            foreach (var attributes in enemies) spawner.InstanitateEnemy(enemyTemplate, attributes);
        HalvrekController.Instance?.GiveWeapon(loadout);
    }
}
