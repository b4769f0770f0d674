using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Game.Scenes.MissionEnd;
using Halvrek.Game.Tests.Match;
using Halvrek.Game.Tests.Services.Scripted;
using Halvrek.Game.UI.MissionEnd;
using Halvrek.Kit.Ai;

namespace Halvrek.Game.Tests.MissionEnd;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// A gameplay scene with the mission-end UI on the arena's HUD and two watching enemies. The stored mode is the
/// campaign, but the scene brings no levels, so the dispatch stops short of starting one; the run then makes it
/// level <see cref="Level"/> of a campaign with a victory scene and its own objects. With services it is
/// reached from the menu, so the integration component (and its scripted ad networks) is there; without, it
/// opens in place of the menu.
/// </summary>
internal sealed class MissionRun : IDisposable
{
    public const string SceneName = "MissionEndTest";
    public const float VictoryStay = 2f;
    public const int Level = 3;

    private readonly ScriptedServices? services;

    private MissionRun(HeadlessHost host, ScriptedServices? services)
    {
        Host = host;
        this.services = services;
        Controller = HalvrekController.Instance!;
        End = Controller.gameEndScreen!;
    }

    public HeadlessHost Host { get; }
    public HalvrekController Controller { get; }
    public GameEndScreen End { get; }
    public IPreferenceStore Store => Host.Preferences;
    public UiTestDriver Ui => Host.Ui();
    public ScriptedServices Services => services ?? throw new InvalidOperationException("This run has no services.");
    public SceneObject VictoryScene => Controller.cutScene[^1].cutscene!;
    public SceneObject ModeObject => Controller.gameModes[1].objectsToActive[0];
    public int Coins => Store.GetInt(GameConfiguration.gameCashKey);
    public IReadOnlyList<AI> Enemies => KitRoster.Current.Agents;

    public static MissionRun Start(bool withServices = false, Action<IPreferenceStore>? beforeLoad = null, int campaignLevels = 60)
    {
        var services = withServices ? new ScriptedServices() : null;
        var catalogue = GameScenes.CreateCatalogue().Add(SceneName, Build);
        foreach (var scene in new[] { "Game1", "Game2", "Game3" })
            if (!catalogue.Contains(scene)) catalogue.Add(scene, () => new SceneObject(scene));
        var host = GameHost.Start(scenes: catalogue);
        if (!withServices) Scenes.RedirectOnce(GameScenes.MenuScene, SceneName);
        host.LoadScene(GameScenes.InitialScene);
        host.Preferences.SetInt(GameConfiguration.gameModeKey, ModeNumbers.Campaign);
        beforeLoad?.Invoke(host.Preferences);
        if (services != null)
        {
            host.RunUntil(() => Scenes.activeScene.name == GameScenes.MenuScene, 5f, "the menu loaded");
            host.RunFrames(1);
            services.Banner.CompleteInitialization();
            services.Video.CompleteInitialization();
            host.LoadScene(SceneName);
        }
        host.RunUntil(() => Scenes.activeScene.name == SceneName, 5f, "the mission scene loaded");
        host.RunFrames(2);
        var run = new MissionRun(host, services);
        run.Controller.fps!.invulnerable = true;
        run.MakeCampaignLevel(campaignLevels);
        return run;
    }

    /// <summary>The arena with the end screens, as a campaign scene builder puts them together.</summary>
    private static void Build()
    {
        var enemies = new ArenaEnemy[]
        {
            new(EnemyBehaviour.StandWatch, new Vector3(-6f, 0f, -10f), lookAt: new Vector3(-6f, 0f, -20f)),
            new(EnemyBehaviour.StandWatch, new Vector3(6f, 0f, -10f), lookAt: new Vector3(6f, 0f, -20f)),
        };
        ArenaScene.Build(ArenaRun.Plan(enemies: enemies));
        var controller = SceneObject.Find(nameof(HalvrekController))!.GetComponent<HalvrekController>()!;
        MissionEndUi.Build(SceneObject.Find("HUD")!.transform, controller);
    }

    private void MakeCampaignLevel(int campaignLevels)
    {
        var controller = Controller;
        controller.currentMode = GameModes.Assault;
        controller.currentModeIndex = ModeNumbers.Campaign;
        controller.currentLevelIndex = Level;
        controller.currentLevel = new Level { type = LevelType.Shooting };
        controller.gameModes = [new Mode(), new Mode
        {
            objectsToActive = [new SceneObject("CampaignOnly")],
            levels = [.. Enumerable.Range(0, campaignLevels).Select(_ => new Level())],
        }];
        var victory = new SceneObject("VictoryScene");
        victory.SetActive(false);
        controller.cutScene = [new CutSceneAttribute(), new CutSceneAttribute { cutscene = victory, stayTime = VictoryStay }];
        controller.isGameStarted = true;
        controller.PlayBy(new CampaignRules(controller));
    }

    /// <summary>The match's tally, with the rates of the worked example: 10 coins a kill, 5 a head shot.</summary>
    public void Tally(int kills, int headShots)
    {
        Controller.totalEnemiesKilledCount = kills;
        Controller.totalHeadShotsCount = headShots;
        End.offSetPerKill = 10;
        End.offsetPerHeadShot = 5;
    }

    public void Complete() => Controller.StartRoutine(Controller.MissionComplete());

    /// <summary>Runs until the result screen is up and the gifts and the ad have had their turn.</summary>
    public void CompleteAndSettle()
    {
        Complete();
        Host.RunUntil(() => End.sceneObject.activeSelf, 20f, "the result screen");
        Host.RunSeconds(1.6f);
    }

    public void Tap(SceneObject widget)
    {
        var ui = Ui;
        ui.TouchDown(3, ui.CentreOf(widget));
        ui.TouchUp(3);
    }

    public void Dispose()
    {
        Host.Dispose();
        services?.Dispose();
    }
}
