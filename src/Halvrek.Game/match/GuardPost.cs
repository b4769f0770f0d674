namespace Halvrek.Game.Match;

/// <summary>A hand-placed guard of a level's own scenery: brought in through the match's enemy spawner the first time the scenery is shown.</summary>
public sealed class GuardPost : Component
{
    public Prefab? keeper;
    public EnemyAttributes guard = new();

    protected override void OnStart()
    {
        if (keeper == null || HalvrekController.Instance?.enemySpawner is not { } spawner)
        {
            Log.Error($"{this} needs a keeper template and the match's enemy spawner; the post stays unguarded.");
            return;
        }
        spawner.InstanitateEnemy(keeper, guard);
    }
}
