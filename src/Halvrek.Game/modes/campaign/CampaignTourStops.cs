using Halvrek.Game.Match;
using Halvrek.Game.Player;
using Halvrek.Kit.Ai;
using Halvrek.Game.Scenes;
using Halvrek.Game.Tour;
using Halvrek.Game.UI.MissionEnd;

namespace Halvrek.Game.Modes.Campaign;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The campaign room's tour stops: levels in play on each of the three maps, an intro with its title card,
/// the boss warning, a stalled fight with its markers, then the end of a harbour level (pause menu, victory banner, result, weapon gift, failed
/// result) and the way home to the menu.
/// </summary>
public static class CampaignTourStops
{
    /// <summary>The first fade is over and the intro's camera on its way.</summary>
    private const float IntoIntroSeconds = 2.5f;
    /// <summary>The fades and the intro's stay are over: the fight is on.</summary>
    private const float PastIntroSeconds = 7.3f;
    /// <summary>On each map, the first enemies have come from their spawns into the player's sight at a readable distance.</summary>
    private const float HarbourEnemiesCloseSeconds = 6f;
    private const float DesertEnemiesCloseSeconds = 18f;
    private const float SnowEnemiesCloseSeconds = 12f;
    private const float AimSettlesSeconds = 0.1f;
    /// <summary>The boss's warning is typed out and the boss has come.</summary>
    private const float BossWarningSeconds = 4.8f;
    private const float BannerSeconds = 0.5f;
    private const float PanelSeconds = 0.05f;
    /// <summary>The first wave is all in, one enemy every half second.</summary>
    private const float FirstWaveSeconds = 2.5f;
    /// <summary>The markers have followed the enemies for a few frames.</summary>
    private const float MarkerSeconds = 0.2f;
    /// <summary>The match's loading bar runs out and the menu settles.</summary>
    private const float MenuBackSeconds = 7.8f;

    public static IEnumerable<TourStop> InPlay() =>
    [
        Level("campaign-intro", scene: 2, level: 3, IntoIntroSeconds),
        Level("campaign-harbour-in-play", scene: 1, level: 4, PastIntroSeconds).Then(Shield, HarbourEnemiesCloseSeconds).Then(SeenEnemyView.Face, AimSettlesSeconds),
        Level("campaign-desert-in-play", scene: 2, level: 8, PastIntroSeconds).Then(Shield, DesertEnemiesCloseSeconds).Then(SeenEnemyView.Face, AimSettlesSeconds),
        Level("campaign-snow-in-play", scene: 3, level: 5, PastIntroSeconds).Then(Shield, SnowEnemiesCloseSeconds).Then(SeenEnemyView.Face, AimSettlesSeconds),
        Level("campaign-boss-warning", scene: 3, level: 5, PastIntroSeconds).Then(Shield, SnowEnemiesCloseSeconds)
            .Then(() => Controller.StartRoutine(Controller.SpawnBoss()), BossWarningSeconds).Then(SeenEnemyView.Face, AimSettlesSeconds),
        Level("campaign-stall-markers", scene: 1, level: 4, PastIntroSeconds).Then(Shield, FirstWaveSeconds).Then(Stalled, MarkerSeconds),
    ];

    public static IEnumerable<TourStop> MissionEnd() =>
    [
        InFight("match-pause-menu").Then(() => Controller.OnPause(), 0f),
        InFight("match-victory-banner").Then(Completed, 0f),
        Result("match-result"),
        Result("match-weapon-gift").Then(() => Controller.rewardWeaponPanel!.SetActive(true), 0f),
        Failed("match-result-failed"),
        Failed("match-way-back-loading").Press(TourStop.LoadingBarSeconds, "HomeButton"),
        Failed("menu-after-match").Press(MenuBackSeconds, "HomeButton"),
    ];

    private static HalvrekController Controller => HalvrekController.Instance!;

    private static TourStop Level(string name, int scene, int level, float seconds) =>
        TourStop.In(name, GameScenes.Game(scene), seconds, () => TourStates.CampaignLevel(level));

    /// <summary>Level 2 in the harbour, past its intro, the player unhurt and looking down an open lane.</summary>
    private static TourStop InFight(string name) => Level(name, scene: 1, level: 2, PastIntroSeconds - 0.3f).Then(Shield, 0f).Then(OpenView.Face, 0f);

    private static TourStop Result(string name) =>
        InFight(name).Then(Completed, BannerSeconds).Then(() =>
        {
            Controller.scrnVictory!.SetActive(false);
            ShowResult(end => end.InitStatsMissionComplete(12, 4, "03:27"));
            Controller.gameEndScreen!.btn_DoubleReward.SetActive(true);
        }, PanelSeconds);

    private static TourStop Failed(string name) =>
        InFight(name).Then(() =>
        {
            Controller.InitUIAccordingToMissionState(MissionState.failed);
            ShowResult(end => end.InitStatsMissionFailed(3, 1, "01:12"));
        }, PanelSeconds);

    /// <summary>The level won: the enemies stand still and the victory banner shows.</summary>
    private static void Completed()
    {
        Controller.UnableAI();
        Controller.InitUIAccordingToMissionState(MissionState.completed);
    }

    /// <summary>
    /// The fight stalled: the enemies' eyes and ears are shut so nothing renews the contact, the clock is put past
    /// its limit, and the view turned down the most open lane towards the enemies, so the markers stand over them and at the edge.
    /// </summary>
    private static void Stalled()
    {
        var agents = KitRoster.Current.Agents.Where(ContactClock.IsLiveEnemy).ToList();
        foreach (var agent in agents) (agent.Senses.sightRange, agent.Senses.closeSense, agent.Senses.hearing) = (0f, 0f, 0f);
        Controller.contactClock!.secondsWithoutContact = Controller.contactClock.stallSeconds;
        OpenView.Face();
    }

    /// <summary>Enemies' hits would flash the screen red at random moments; the pictures keep the player unhurt.</summary>
    private static void Shield() => Controller.fps!.invulnerable = true;

    private static void ShowResult(Action<GameEndScreen> fill)
    {
        var end = Controller.gameEndScreen!;
        end.sceneObject.SetActive(true);
        fill(end);
    }
}
