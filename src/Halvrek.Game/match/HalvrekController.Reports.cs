using Halvrek.Engine;

namespace Halvrek.Game.Match;

// The kit's reports of deaths. The kit itself adds to the stored lifetime kills; the controller counts the
// match's kills and plays the kill sound. The campaign, team, horror and battle royale bookkeeping join
// these reports in their own files.
public sealed partial class HalvrekController
{
    private const float KillSoundDelay = 0.5f;
    private const int TeamKillsPerSound = 3;

    public int totalEnemiesKilledCount;
    public int countForDeathSounds;

    /// <summary>An enemy died at the position; reward drops are level content, and without any nothing happens.</summary>
    public void SpawnRandomReward(float x, float y, float z)
    {
    }

    /// <summary>Counts one kill and plays the kill sound half a second later.</summary>
    public void SetEnemiesKilledCount()
    {
        countForDeathSounds++;
        totalEnemiesKilledCount++;
        Invoke(PlaySoundOnEnemyDeath, KillSoundDelay);
        countForDeathSounds = 0;
    }

    public void OnGameFail() => Log.Info("The player died; this scene has no mission end, so the match stays as it is.");

    /// <summary>A squad A kill; the kill sound plays after every third one.</summary>
    public void TDMEnemyKilledByA(int killerID, int killedID)
    {
        countForDeathSounds++;
        if (countForDeathSounds < TeamKillsPerSound) return;
        Invoke(PlaySoundOnEnemyDeath, KillSoundDelay);
        countForDeathSounds = 0;
    }

    public void TDMCampanionKilledByB(int killerID, int killedID) =>
        Log.Info($"Squad B member {killerID} killed companion {killedID}; this scene keeps no team scores.");

    public void PlayerKilledInTDM() => Log.Info("The player was killed in a team match; this scene keeps no team scores.");

    public void SpawnCollectable(float x, float y, float z) =>
        Log.Info($"A monster died at ({x}, {y}, {z}); this scene has no collectables to drop.");
}
