using Halvrek.Game.Scenes;
using Halvrek.Game.UI.Loading;

namespace Halvrek.Game.Match;

using Scenes = Halvrek.Engine.Scenes;

// Shared by every room; touches only the shared part of the controller (match/).
// The pause menu and the ways out of a match. Every way out sets the time scale back to 1 (the loading bar
// runs on game time) and hands over to the scene's loading screen, which replaces the scene.
public sealed partial class HalvrekController
{
    public void OnPause()
    {
        InitUIAccordingToMissionState(MissionState.paused);
        GameConfiguration.PlayButtonSound();
    }

    public void OnResume()
    {
        InitUIAccordingToMissionState(MissionState.resume);
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>
    /// The next level. After the mode's last level there is none to play, so the player goes back to the menu
    /// instead of into a level that does not exist.
    /// </summary>
    public void OnNext()
    {
        if (rules is { IsLastLevel: true })
        {
            Log.Info($"Level {currentLevelIndex} is the campaign's last; next leads back to the menu.");
            OnHome();
            return;
        }
        Time.timeScale = 1f;
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedLevelKey, currentLevelIndex + 1);
        ShowLoading()?.InitGamePlay();
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Plays the current scene again.</summary>
    public void OnReplay()
    {
        Time.timeScale = 1f;
        UnableAI();
        ShowLoading()?.Init(Scenes.activeScene.name, true);
        GameConfiguration.PlayButtonSound();
    }

    /// <summary>Back to the menu scene.</summary>
    public void OnHome()
    {
        UnableAI();
        Time.timeScale = 1f;
        ShowLoading()?.Init(GameScenes.MenuScene, true);
        GameConfiguration.PlayButtonSound();
    }

    private UILoading? ShowLoading()
    {
        var loading = scrnLoading?.GetComponent<UILoading>();
        if (loading == null)
        {
            Log.Error("The match has no loading screen with a loading component; the player stays in the match.");
            return null;
        }
        scrnLoading!.SetActive(true);
        return loading;
    }
}
