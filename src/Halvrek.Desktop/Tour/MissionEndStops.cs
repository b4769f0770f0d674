using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Campaign;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// The end of a campaign level in the harbour: the pause menu once the intro is over, the victory banner, the
/// result screen with the double-reward offer, the weapon gift over it, and the failed result.
/// </summary>
internal static class MissionEndStops
{
    /// <summary>Frames from the scene load to the fight: the fades and the intro's stay.</summary>
    private const int PastIntroFrames = 420;

    public static IEnumerable<TourStop> All()
    {
        yield return new TourStop("match-pause-menu", _ =>
        {
            GameConfiguration.SetintegerGameValue(GameConfiguration.gameModeKey, 1);
            GameConfiguration.SetintegerGameValue(GameConfiguration.gameSelectedLevelKey, 2);
            Scenes.LoadAsync(CampaignScene.Name(1));
        }, PastIntroFrames, _ =>
        {
            Controller.fps!.invulnerable = true;
            Controller.OnPause();
        });
        yield return TourStop.Stay("match-victory-banner", waitFrames: 2, act: _ =>
        {
            Controller.OnResume();
            Controller.UnableAI();
            Controller.InitUIAccordingToMissionState(MissionState.completed);
        });
        yield return TourStop.Stay("match-result", waitFrames: 30, act: _ =>
        {
            Controller.scrnVictory!.SetActive(false);
            ShowResult(end => end.InitStatsMissionComplete(12, 4, "03:27"));
            Controller.gameEndScreen!.btn_DoubleReward.SetActive(true);
        });
        yield return TourStop.Stay("match-weapon-gift", waitFrames: 2, act: _ => Controller.rewardWeaponPanel!.SetActive(true));
        yield return TourStop.Stay("match-result-failed", waitFrames: 2, act: _ =>
        {
            Controller.rewardWeaponPanel!.SetActive(false);
            Controller.gameEndScreen!.btn_DoubleReward.SetActive(false);
            ShowResult(end => end.InitStatsMissionFailed(3, 1, "01:12"));
        });
    }

    private static HalvrekController Controller => HalvrekController.Instance!;

    private static void ShowResult(Action<GameEndScreen> fill)
    {
        var end = Controller.gameEndScreen!;
        end.sceneObject.SetActive(true);
        fill(end);
    }
}
