using System.Collections;
using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Player;
using Halvrek.Game.Services;
using Halvrek.Game.UI.CutScenes;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Match;

// The campaign's room. A campaign level: the intro between fades, then enemies in the shared waves and, on boss
// levels, the boss; the kills the room's rules hear drive the counter, the waves and the completion.
// Owns the fields and operations below; touches besides them only the shared part in match/ (the waves among
// it). In the match namespace like every partial of the controller.
public sealed partial class HalvrekController
{
    public const string BossWarning = "Be Alerted! Enemy Boss are coming.";
    private const int IntroCount = 4;

    public Text? txt_levelIndex;
    public AudioClip? sfxBoss;

    private void StartCampaign()
    {
        PlayBy(new CampaignRules(this));
        currentMode = ModeNumbers.ModeOf(ModeNumbers.Campaign);
        currentModeIndex = ModeNumbers.Campaign;
        currentLevelIndex = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameSelectedLevelKey);
        currentLevel = CampaignLevel();
        if (currentLevel == null) return;
        if (RandomEntry(genericLevelStartPoints) is { } start) currentLevel.startPosition = start;
        else Log.Error($"{this} has no generic level start points; level {currentLevelIndex} keeps its own start position.");
        StartRoutine(StartLevel());
        StartRoutine(StartGameTimer());
        GiveCurrentWeapon();
        SendStartEvent(AnalyticsEvents.LevelStarted(currentLevelIndex), logWhenMissing: true);
    }

    /// <summary>Level number <see cref="currentLevelIndex"/> of the campaign; a number outside the list plays the nearest level there is.</summary>
    private Level? CampaignLevel()
    {
        var levels = ModeAt(ModeNumbers.Campaign)?.levels ?? [];
        if (levels.Length == 0)
        {
            Log.Error($"{this} has no campaign levels; the scene stays as loaded.");
            return null;
        }
        var number = Math.Clamp(currentLevelIndex, 1, levels.Length);
        if (number != currentLevelIndex)
        {
            Log.Error($"There is no campaign level {currentLevelIndex}; level {number} of {levels.Length} is played.");
            currentLevelIndex = number;
        }
        return levels[number - 1];
    }

    /// <summary>
    /// The level's intro between fades, then its scenery, start position, counters and enemies. The player is
    /// out of the fight until the last fade has cleared, so nobody shoots him before he can act.
    /// </summary>
    public IEnumerator StartLevel()
    {
        fps?.isInPlay = false;
        var index = currentLevelIndex - 1;
        if (index >= IntroCount) index = GameRandom.Range(0, IntroCount);
        var intro = CutSceneAt(index);
        fader?.InitFader(0f, 0.8f);
        yield return Wait.Seconds(0.8f);
        intro?.cutscene?.SetActive(true);
        yield return CutSceneSkip.Play(intro?.stayTime ?? 0f);
        fader?.InitFader(1f, 0.25f);
        yield return Wait.Seconds(0.8f);
        intro?.cutscene?.SetActive(false);
        InitLevelStats();
        InitModeObjects();
        yield return Wait.Seconds(0.5f);
        fader?.InitFader(0f, 0.25f);
        yield return Wait.Seconds(0.25f);
        fps?.isInPlay = true;
    }

    private CutSceneAttribute? CutSceneAt(int index)
    {
        if (index >= 0 && index < cutScene.Length) return cutScene[index];
        Log.Error($"{this} has {cutScene.Length} cut scenes; there is no intro {index}, so the level starts without one.");
        return null;
    }

    /// <summary>Shows the level's scenery, places the player and, on fighting levels, starts the enemies.</summary>
    public void InitLevelStats()
    {
        if (currentLevel == null) return;
        currentLevel.obj?.SetActive(true);
        if (currentLevel.type is LevelType.Shooting or LevelType.Boss)
        {
            waves.totalLevelEnemies = currentLevel.enemiesCount;
            img_EnemiesIcon?.sprite = spr_Skull;
            StartRoutine(SpawnLevelEnemy());
        }
        if (currentLevel.startPosition != null) PlaceAt(currentLevel.startPosition);
        UpdateEnemiesText();
        txt_levelIndex?.text = "Level: " + currentLevelIndex;
    }

    /// <summary>Moves the player onto <paramref name="start"/> and turns his view the way the start point faces, level with the eye.</summary>
    private void PlaceAt(Transform start)
    {
        if (player == null) return;
        player.transform.position = start.position;
        if (player.GetComponentInChildren<SmoothMouseLook>() is { } look) look.FaceAt(look.transform.position + (start.forward with { Y = 0f }) * 10f);
    }

    public IEnumerator SpawnLevelEnemy()
    {
        yield return Wait.Seconds(1f);
        InitGenericLevel();
    }

    /// <summary>Wave sizes from 1 to 3 below level 10 and 2 to 4 from there; a boss level keeps one enemy back for its boss.</summary>
    public void InitGenericLevel()
    {
        (waves.min_offset, waves.max_offset) = currentLevelIndex < 10 ? (1, 4) : (2, 5);
        if (currentLevel is not { enemiesCount: > 0 } level) return;
        waves.totalLevelEnemies = level.enemiesCount;
        StartEnemyWaves(level.type == LevelType.Boss ? level.enemiesCount - 1 : level.enemiesCount);
    }

    /// <summary>Announces the boss, then brings it in.</summary>
    public IEnumerator SpawnBoss()
    {
        yield return Wait.Seconds(1.5f);
        if (sfxBoss != null) audioSource?.PlayOneShot(sfxBoss);
        StartRoutine(TypeText(pnl_Message, txt_Message, BossWarning));
        yield return Wait.Seconds(3f);
        ResupplyPlayer();
        SpawnEnemy(GetRandomEnemy(EnemyType.Boss),
            new EnemyAttributes { behaviour = EnemyBehaviour.Hunt, hitPoints = 1000f, damage = 10f, spawnPoint = RandomEntry(genericEnemySpawnPoints) });
    }

    /// <summary>One kill: the wave fight's count, and on a boss level the boss once one enemy is left to go.</summary>
    public void SetEnemiesKilledCount()
    {
        CountWaveKill();
        if (currentLevel?.type == LevelType.Boss && totalEnemiesKilledCount == waves.totalLevelEnemies - 1) StartRoutine(SpawnBoss());
    }

    /// <summary>The level played is the campaign's last, so there is no next one.</summary>
    internal bool IsLastCampaignLevel =>
        gameModes.Length > ModeNumbers.Campaign && currentLevelIndex >= gameModes[ModeNumbers.Campaign].levels.Length;
}
