using Halvrek.Engine;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Match;

/// <summary>
/// A match controller alone in a scene, with eight mode records, four small campaign levels (level n has n
/// enemies; level 3 is a boss level) and one start point; optionally the integration component. Its first frame
/// runs the dispatch for whatever mode the test stored before loading.
/// </summary>
internal static class ControllerFixture
{
    public const string Scene = "ControllerFixture";

    /// <summary>Loads the fixture with mode <paramref name="mode"/> and level <paramref name="level"/> stored; <paramref name="setUp"/> adds to the controller.</summary>
    public static HeadlessHost Load(int mode = 0, int level = 1, bool withIntegration = false, Action<HalvrekController>? setUp = null)
    {
        var host = GameHost.Start(scenes: new SceneCatalogue().Add(Scene, () => Build(withIntegration, setUp)));
        host.Preferences.SetInt(GameConfiguration.gameModeKey, mode);
        host.Preferences.SetInt(GameConfiguration.gameSelectedLevelKey, level);
        host.LoadScene(Scene);
        return host;
    }

    public static HalvrekController Controller => HalvrekController.Instance!;

    private static void Build(bool withIntegration, Action<HalvrekController>? setUp)
    {
        if (withIntegration) IntegrationHolder.Create(AdIdentifiers.Release);
        var controller = new SceneObject(nameof(HalvrekController)).AddComponent<HalvrekController>();
        controller.gameModes = [.. Enumerable.Range(0, 8).Select(i => new Mode { name = "Mode " + i })];
        controller.gameModes[1].levels =
        [
            .. Enumerable.Range(1, 4).Select(n => new Level { name = "Level " + n, type = n == 3 ? LevelType.Boss : LevelType.Shooting, enemiesCount = n }),
        ];
        controller.genericLevelStartPoints = [new SceneObject("Start").transform];
        var canvas = new SceneObject("HUD").AddComponent<Canvas>();
        controller.txt_GameTime = RectTransform.CreateObject("Clock", canvas.transform).AddComponent<Text>();
        controller.pnl_Message = RectTransform.CreateObject("Message", canvas.transform).sceneObject;
        controller.txt_Message = RectTransform.CreateObject("MessageText", controller.pnl_Message.transform).AddComponent<Text>();
        controller.pnl_Message.SetActive(false);
        setUp?.Invoke(controller);
    }
}
