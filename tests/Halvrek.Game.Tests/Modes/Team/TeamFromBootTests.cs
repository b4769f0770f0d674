/*
 * Plays the team mode end to end without test input: the autoplay switches steer the game from
 * boot through menu, roster, match and result table into a second match. Those switches are
 * static, so the constructor sets them before the host starts and Dispose puts them back for other
 * tests. The evidence is the scene changes, the analytics file in a temporary folder, the stored
 * kills and an error log that must stay empty.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Modes.Team;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>The team loop played by the autopilots: boot, mode card, roster, a whole match, the table, the menu, and again.</summary>
public sealed class TeamFromBootTests : IDisposable
{
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("halvrek-team-").FullName;

    public TeamFromBootTests() => (GameLaunch.Autoplay, GameLaunch.AutoplayMode) = (true, "team");

    public void Dispose()
    {
        (GameLaunch.Autoplay, GameLaunch.AutoplayMode) = (false, null);
        // Comes after the test method has disposed its own objects, so the analytics logger has
        // been disposed before its folder goes.
        Directory.Delete(dataDirectory, recursive: true);
    }

    [Fact]
    public void With_five_levels_done_autoplay_plays_the_roster_a_whole_team_match_and_its_table_and_comes_round_again()
    {
        // Declared first and therefore disposed last, so the logger outlives the services and the
        // host.
        using var analytics = new JsonLinesAnalyticsLogger(dataDirectory);
        using var services = new ScriptedServices(analytics);
        var store = new MemoryPreferenceStore();
        store.SetInt("1_completedLevels", 5);
        using var log = Log.Capture();
        using var host = GameHost.Start(store);

        host.LoadScene(GameScenes.InitialScene);
        host.RunUntil(() => Scenes.activeScene.name is "Game1" or "Game2", 60f, "a team scene, through the menus and the roster");
        var match = HalvrekController.Instance!;
        Assert.True(GameConfiguration.isTDM);
        Assert.Equal(5, match.squadAData.Count);
        host.RunUntil(() => match.screen_TDMCompleted!.sceneObject.activeInHierarchy, 200f, "the team result table");
        var played = Scenes.activeScene;
        // Compares the scene itself and not its name, then checks which scene followed, so a wrong
        // turn after the table is caught.
        host.RunUntil(() => Scenes.activeScene != played, 30f, "the table left");
        Assert.Equal(GameScenes.MenuScene, Scenes.activeScene.name);
        host.RunUntil(() => Scenes.activeScene.name is "Game1" or "Game2", 60f, "the next team match");
        // The logger is still open, so its events are pushed to disk before the file is read.
        analytics.Flush();

        // The second match has only begun, which is why the list ends with a start and no
        // completion.
        Assert.Equal(["Squad_mode_Started.", "Squad_mode_Complete.", "Squad_mode_Started."],
            File.ReadAllLines(analytics.FilePath).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()));
        Assert.True(store.GetInt(GameConfiguration.gameKillsKey) > 0, "the player's kills count in the lifetime total");
        Assert.Empty(log.Errors);
    }
}
