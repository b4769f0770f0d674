/*
 * Plays one whole battle royale with the autopilots on, from the initial scene through the menus,
 * drop, fight and result screen into the next drop. The test steps the host until each stage is
 * reached, then checks the saved kills, the log and the analytics events. Autoplay is switched on
 * through static fields, so the constructor sets them before the host starts and Dispose resets
 * them for the tests that follow.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Modes.Royale;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>The battle royale as autoplay plays it from a first run: menu card, drop, fight, result screen and back.</summary>
public sealed class RoyaleFromBootTests : IDisposable
{
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("halvrek-royale-").FullName;

    public RoyaleFromBootTests()
    {
        GameLaunch.Autoplay = true;
        GameLaunch.AutoplayMode = "royale";
    }

    public void Dispose()
    {
        GameLaunch.Autoplay = false;
        GameLaunch.AutoplayMode = null;
        Directory.Delete(dataDirectory, recursive: true);
    }

    [Fact]
    public void From_the_boot_the_autopilots_drop_fight_all_30_and_go_on_from_the_result_screen()
    {
        // The using variables are disposed in reverse order, so the host stops before the services
        // and the logger it may still be writing to.
        using var analytics = new JsonLinesAnalyticsLogger(dataDirectory);
        using var services = new ScriptedServices(analytics);
        using var log = Log.Capture();
        var store = new MemoryPreferenceStore();
        using var host = GameHost.Start(store);

        host.LoadScene(GameScenes.InitialScene);
        host.RunUntil(() => Scenes.activeScene.name == RoyaleMode.SceneName, 60f, "the battle royale, through the menus");
        var match = HalvrekController.Instance!;
        // Keeps the autopilot's player from dying, so the fight can end only by defeating the
        // opponents.
        match.fps!.invulnerable = true;
        host.RunUntil(() => match.gameEndScreen!.sceneObject.activeInHierarchy, 400f, "the result screen");
        Assert.Equal("Level Complete", match.gameEndScreen!.txt_Heading.text);
        Assert.Equal(30, store.GetInt("totalKills"));
        Assert.Contains(log.Lines, line => line.StartsWith("The player landed at"));
        var played = Scenes.activeScene;
        // The next drop has the same scene name, so the scenes themselves are compared; a check by
        // name would be true at once.
        host.RunUntil(() => Scenes.activeScene != played, 60f, "the next drop, from the result screen's Next");
        Assert.Equal(RoyaleMode.SceneName, Scenes.activeScene.name);
        host.RunFrames(1);
        // Writes out any buffered events, since the file is read while the logger is still open.
        analytics.Flush();
        var events = File.ReadAllLines(analytics.FilePath).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString());
        // The second start belongs to the next drop, which has run for one frame by now.
        Assert.Equal(["Game_BattleRoyale_Mode_Started.", "Game_Level_0_Completed.", "Game_BattleRoyale_Mode_Started."], events);
    }
}
