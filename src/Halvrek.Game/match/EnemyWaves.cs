namespace Halvrek.Game.Match;

/// <summary>
/// A fight in generated waves, shared by the campaign's levels and the royale's landing: how many enemies are
/// to be killed, the wave sizes in spawn order, the wave on the field and the kills counted towards it. The
/// controller spawns the waves (<see cref="HalvrekController.SpawnEnemyWave"/>); this keeps their count.
/// </summary>
public sealed class EnemyWaves
{
    public int totalLevelEnemies;
    public List<int> enemyWaves = [];
    public int currentEnemyWaveIndex;
    public int currentWaveEnemiesCount;
    public int waveEnemiesKilledCount;
    /// <summary>Wave sizes are drawn from <see cref="min_offset"/> inclusive up to <see cref="max_offset"/> exclusive.</summary>
    public int min_offset;
    public int max_offset;

    /// <summary>Splits <paramref name="num"/> enemies into waves drawn from [min_offset, max_offset); the sizes always sum to <paramref name="num"/>.</summary>
    public void InitEnemyWaves(List<int> list, int num)
    {
        if (num <= min_offset || num < max_offset) list.Add(num);
        else if (min_offset < 1 || max_offset <= min_offset)
        {
            Log.Error($"Wave sizes from {min_offset} up to {max_offset} cannot split {num} enemies; they come as one wave.");
            list.Add(num);
        }
        else
            while (num >= max_offset)
            {
                var size = GameRandom.Range(min_offset, max_offset);
                list.Add(size);
                num -= size;
                if (num >= 1 && num < max_offset) list.Add(num);
            }
    }

    /// <summary>Makes the next wave the current one; false when every wave has come.</summary>
    public bool TakeNextWave()
    {
        if (currentEnemyWaveIndex >= enemyWaves.Count) return false;
        currentWaveEnemiesCount = enemyWaves[currentEnemyWaveIndex];
        return true;
    }

    /// <summary>A kill towards the wave on the field; true when it was the wave's last, so the next wave is due.</summary>
    public bool CheckCurrentEnemyWaveStatus()
    {
        waveEnemiesKilledCount++;
        if (waveEnemiesKilledCount != currentWaveEnemiesCount) return false;
        waveEnemiesKilledCount = 0;
        return true;
    }
}
