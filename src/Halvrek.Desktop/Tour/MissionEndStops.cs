using Halvrek.Engine;
using Halvrek.Game.Match;
using Halvrek.Game.SceneBuilders;
using Halvrek.Game.SceneBuilders.MissionEnd;

namespace Halvrek.Desktop.Tour;

/// <summary>
/// The end of a match in the arena, with the mission-end screens put on its HUD: the pause menu, the victory
/// banner, the result screen with the double-reward offer, a weapon gift over it, and the failed result.
/// </summary>
internal static class MissionEndStops
{
    public static IEnumerable<TourStop> All()
    {
        yield return TourStop.Scene("match-pause-menu", ArenaScene.Name, waitFrames: 90, act: _ =>
        {
            MissionEndUi.Build(SceneObject.Find("HUD")!.transform, Controller);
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
