/*
 * Runs the real scenes with autoplay on and checks the preferences, the result screen and the
 * analytics file against what the match reported. The autopilots work through the menus and the
 * fight; the test only waits for each stage, protects the player, and taps the two buttons that
 * lead out of the match. Coins, progress and weapon are read from the store after the menu has
 * loaded again.
 */
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes;
using Halvrek.Game.Services;
using Halvrek.Game.Tests.Services.Scripted;

namespace Halvrek.Game.Tests.Menus;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>The whole loop a player goes through, played by the autopilots from the boot to the menu again.</summary>
public sealed class CampaignFromBootTests : IDisposable
{
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("halvrek-campaign-").FullName;

    /// <summary>
    /// Autoplay is static and would outlive this test, so Dispose has to switch it off again.
    /// </summary>
    public CampaignFromBootTests() => GameLaunch.Autoplay = true;

    public void Dispose()
    {
        GameLaunch.Autoplay = false;
        Directory.Delete(dataDirectory, recursive: true);
    }

    private static void Tap(HeadlessHost host, SceneObject widget)
    {
        var ui = host.Ui();
        ui.TouchDown(1, ui.CentreOf(widget));
        ui.TouchUp(1);
    }

    [Fact]
    public void From_the_boot_the_menus_lead_into_level_1_and_its_result_screen_back_to_the_menu_with_what_the_play_earned()
    {
        // Usings unwind in reverse order: the host goes first, then the services, then this
        // logger. Dispose deletes the directory only after that, when the log file is no longer in
        // use.
        using var analytics = new JsonLinesAnalyticsLogger(dataDirectory);
        using var services = new ScriptedServices(analytics);
        var store = new MemoryPreferenceStore();
        using var host = GameHost.Start(store);

        host.LoadScene(GameScenes.InitialScene);
        host.RunUntil(() => Scenes.activeScene.name == "Game1", 60f, "level 1's scene, through the menus");
        Assert.Equal(1, store.GetInt("selectedLevel"));
        Assert.Equal(1, store.GetInt("selectedWeapon"));
        var match = HalvrekController.Instance!;
        // Without this the player could die, and the run would not reach the "Level Complete"
        // heading it expects.
        match.fps!.invulnerable = true;
        host.RunUntil(() => match.gameEndScreen!.sceneObject.activeInHierarchy, 300f, "the result screen");
        host.RunUntil(() => match.rewardWeaponPanel!.activeInHierarchy, 3f, "the carbine given");
        // The expected reward is worked out while the match objects are still at hand, since the
        // taps below leave the scene. It is added to the opening balance of 500 coins.
        var earned = match.totalEnemiesKilledCount * match.gameEndScreen!.offSetPerKill + match.totalHeadShotsCount * match.gameEndScreen.offsetPerHeadShot;
        Assert.Equal("Level Complete", match.gameEndScreen.txt_Heading.text);
        Assert.Equal(2, store.GetInt("selectedWeapon"));
        // In a match the mouse looks round, so the player taps the screen.
        Tap(host, host.Ui().Find("RewardWeaponPanel/Card/CloseButton"));
        Tap(host, host.Ui().Find("HomeButton"));
        host.RunUntil(() => Scenes.activeScene.name != "Game1", 30f, "the match left");
        Assert.Equal(GameScenes.MenuScene, Scenes.activeScene.name);
        host.RunFrames(1);
        // The logger is still open here, so its events must be flushed before the file is read.
        analytics.Flush();

        Assert.Equal(500 + earned, store.GetInt("coin"));
        Assert.True(earned > 0);
        Assert.Equal(1, store.GetInt("1_completedLevels"));
        Assert.Equal(1, store.GetInt("Carbine "));
        // The menu's weapon store selects its first weapon, the MP-5, whenever the menu loads.
        Assert.Equal(1, store.GetInt("selectedWeapon"));
        Assert.Equal(1, store.GetInt("fromGamePlay"));
        Assert.Equal(["Game_Level_1_Started.", "Game_Level_1_Completed."],
            File.ReadAllLines(analytics.FilePath).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()));
    }
}
