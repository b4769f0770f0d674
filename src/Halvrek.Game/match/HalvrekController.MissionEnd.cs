using System.Collections;
using System.Globalization;
using Halvrek.Game.Services;
using Halvrek.Game.UI.MissionEnd;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Match;

using Engine = Halvrek.Engine.Engine;

// Shared by every room; touches only the shared part of the controller (match/).
// The end of a match that is not a team match: the completion and failure sequences, the HUD per mission
// state, and level progress. A match ends once: whichever of completion and failure starts first wins, so a
// death during the victory sequence (a guard left alive on a reward level) pays no failure reward on top.
public sealed partial class HalvrekController
{
    private const float ResultScreenToGifts = 1.5f;

    public SceneObject? scrnVictory;
    public SceneObject? scrnPaused;
    public SceneObject? scrnLoading;
    public SceneObject? rewardWeaponPanel;
    public SceneObject? rewardWeaponMachinePanel;
    public GameEndScreen? gameEndScreen;
    public AudioClip[] gameWinSounds = [];

    /// <summary>True once the completion or the failure sequence has begun.</summary>
    public bool isMissionEnded { get; private set; }

    /// <summary>The completion sequence, on real time so a pause does not hold it up.</summary>
    public IEnumerator MissionComplete()
    {
        if (!BeginMissionEnd()) yield break;
        yield return Wait.RealSeconds(1f);
        PlaySoundLevelComplete();
        UnlockNextLevel();
        yield return Wait.RealSeconds(1f);
        InitUIAccordingToMissionState(MissionState.completed);
        isGameStarted = false;
        yield return Wait.RealSeconds(5f);
        scrnVictory?.SetActive(false);
        var victory = cutScene.Length > 0 ? cutScene[^1] : null;
        victory?.cutscene?.SetActive(true);
        yield return UI.CutScenes.CutSceneSkip.Play(victory?.stayTime ?? 0f);
        victory?.cutscene?.SetActive(false);
        gameEndScreen?.InitStatsMissionComplete(totalEnemiesKilledCount, totalHeadShotsCount, GameTimeText);
        gameEndScreen?.sceneObject.SetActive(true);
        yield return Wait.RealSeconds(ResultScreenToGifts);
        GiveLevelWeaponGifts(currentLevelIndex);
        if (Integration.Live is { } integration)
        {
            integration.ShowInterstitial();
            integration.SetEvent(AnalyticsEvents.LevelCompleted(currentLevelIndex));
        }
        else Log.Info(Integration.MissingLine);
    }

    /// <summary>The player died, or an enemy reached a trigger point: the failure sequence starts.</summary>
    public void OnGameFail()
    {
        if (BeginMissionEnd()) StartRoutine(MissionFailed());
        else Log.Info("The match has already ended; a later failure changes nothing.");
    }

    /// <summary>The failure sequence, on game time.</summary>
    public IEnumerator MissionFailed()
    {
        Log.Info($"The match failed on level {currentLevelIndex} at {GameTimeText} with {totalEnemiesKilledCount} kill(s).");
        yield return Wait.Seconds(1f);
        InitUIAccordingToMissionState(MissionState.failed);
        yield return Wait.Seconds(1f);
        gameEndScreen?.sceneObject.SetActive(true);
        gameEndScreen?.InitStatsMissionFailed(totalEnemiesKilledCount, totalHeadShotsCount, GameTimeText);
        if (Integration.Live is not { } integration) yield break;
        integration.ShowInterstitial();
        integration.SetEvent(AnalyticsEvents.LevelFailed(currentLevelIndex));
    }

    /// <summary>Counts the level as done in the stored mode's progress, unless progress has reached it already.</summary>
    public void UnlockNextLevel()
    {
        var mode = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameModeKey);
        var key = CampaignProgress.CompletedLevelsKey(mode);
        if (GameConfiguration.GetGameIntegerGameValue(key) < currentLevelIndex) GameConfiguration.SetVariableIntegerGameValue(key, 1);
    }

    /// <summary>Sets the HUD and the time scale for <paramref name="state"/>.</summary>
    public void InitUIAccordingToMissionState(MissionState state)
    {
        switch (state)
        {
            case MissionState.paused:
                Time.timeScale = 0f;
                scrnPaused?.SetActive(true);
                if (Integration.Live is { } integration) integration.ShowInterstitial();
                else Log.Info(Integration.MissingLine);
                break;
            case MissionState.failed:
                UnableAI();
                HideMatchHud();
                break;
            case MissionState.completed:
                HideMatchHud();
                scrnVictory?.SetActive(true);
                UnlockNextLevel();
                break;
            case MissionState.resume:
                Time.timeScale = 1f;
                scrnPaused?.SetActive(false);
                InitAutoShootButton();
                break;
        }
    }

    /// <summary>Switches off every active AI agent's object in the scene.</summary>
    public void UnableAI()
    {
        foreach (var agent in Engine.Current.FindComponents<AI>()) agent.sceneObject.SetActive(false);
    }

    /// <summary>A random level-complete sound, except on reward levels.</summary>
    public void PlaySoundLevelComplete()
    {
        if (currentLevel?.type != LevelType.Reward) PlayRandom(gameWinSounds);
    }

    private bool BeginMissionEnd()
    {
        if (isMissionEnded) return false;
        isMissionEnded = true;
        return true;
    }

    private void HideMatchHud()
    {
        foreach (var obj in zoomScrnObjects) obj.SetActive(false);
        if (currentModeIndex >= 0 && currentModeIndex < gameModes.Length)
            foreach (var obj in gameModes[currentModeIndex].objectsToActive) obj.SetActive(false);
        scrnScope?.SetActive(false);
    }

    private string GameTimeText => txt_GameTime?.text ?? "";
}
