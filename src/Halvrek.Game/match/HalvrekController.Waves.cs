using System.Collections;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Match;

// Shared by the rooms that fight in waves (the campaign's levels, the battle royale after its landing); touches
// only the shared part of the controller (match/). The waves' count is kept in EnemyWaves; here are their
// spawning, the kill counter on the HUD and the completion by kills.
public sealed partial class HalvrekController
{
    public Text? txt_TotalEnemies;
    public Image? img_EnemiesIcon;
    public Sprite? spr_Skull;
    public readonly EnemyWaves waves = new();

    /// <summary>Splits <paramref name="enemies"/> into waves and brings the first.</summary>
    public void StartEnemyWaves(int enemies)
    {
        waves.InitEnemyWaves(waves.enemyWaves, enemies);
        StartRoutine(SpawnEnemyWave());
    }

    /// <summary>The next wave, one hunter every half second.</summary>
    public IEnumerator SpawnEnemyWave()
    {
        yield return Wait.Seconds(0.5f);
        if (!waves.TakeNextWave()) yield break;
        ResupplyPlayer();
        for (var i = 0; i < waves.currentWaveEnemiesCount; i++)
        {
            SpawnEnemy(GetRandomEnemy(EnemyType.Simple),
                new EnemyAttributes { behaviour = EnemyBehaviour.Hunt, wayPointCount = 0, hitPoints = 100f, damage = 2f, spawnPoint = RandomEntry(genericEnemySpawnPoints) });
            yield return Wait.Seconds(0.5f);
        }
        waves.currentEnemyWaveIndex++;
    }

    private void SpawnEnemy(Prefab? template, EnemyAttributes attributes)
    {
        if (template == null) Log.Error($"{this} has no enemy template for the spawn; that enemy does not come.");
        else if (enemySpawner == null) Log.Error($"{this} has no enemy spawner; the enemy '{template.name}' does not come.");
        else enemySpawner.InstanitateEnemy(template, attributes);
    }

    /// <summary>One kill of the wave fight: the sound half a second later, the counter, the next wave when this one is down, and the completion.</summary>
    public void CountWaveKill()
    {
        countForDeathSounds++;
        totalEnemiesKilledCount++;
        Invoke(PlaySoundOnEnemyDeath, KillSoundDelay);
        countForDeathSounds = 0;
        UpdateEnemiesText();
        if (waves.CheckCurrentEnemyWaveStatus()) StartRoutine(SpawnEnemyWave());
        CheckLevelStatus();
    }

    public void CheckLevelStatus()
    {
        if (totalEnemiesKilledCount >= waves.totalLevelEnemies) StartRoutine(MissionComplete());
    }

    public void UpdateEnemiesText() => txt_TotalEnemies?.text = totalEnemiesKilledCount + "/" + waves.totalLevelEnemies;
}
