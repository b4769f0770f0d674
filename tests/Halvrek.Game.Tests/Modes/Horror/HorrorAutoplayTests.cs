/*
 * Boots the game headless with the autopilot switched to horror and follows one long run: loading,
 * kills, a pickup, a paid save, a forced death and a second walk from the save. The constructor
 * sets the static launch switches before the boot, and Dispose clears them so that later tests do
 * not start on autopilot.
 */
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Horror;
using Halvrek.Game.Scenes;
using Halvrek.Kit.Player;
using static Halvrek.Game.Tests.Menus.MenuRun;

namespace Halvrek.Game.Tests.Modes.Horror;

using Scenes = Halvrek.Engine.Scenes;

public sealed class HorrorAutoplayTests : IDisposable
{
    public HorrorAutoplayTests()
    {
        GameLaunch.Autoplay = true;
        GameLaunch.AutoplayMode = "horror";
    }

    public void Dispose()
    {
        GameLaunch.Autoplay = false;
        GameLaunch.AutoplayMode = null;
    }

    [Fact]
    public void The_autopilot_walks_the_route_fights_picks_up_and_saves_then_after_its_death_comes_back_from_its_save()
    {
        using var lines = Log.Capture();
        using var host = Boot(("1_completedLevels", 10));
        // No ad network in this run: the saves are paid for.
        host.Preferences.SetInt(GameConfiguration.gameCashKey, 5000);
        host.RunUntil(() => Scenes.activeScene.name == HorrorMode.SceneName, 60f, "the horror walk loaded");
        var coins = host.Preferences.GetInt(GameConfiguration.gameCashKey);

        // Saves take whole multiples of SaveCost from the cash, so a remainder shows that other
        // money came in. With a cost of 1000, 5000 down to 4000 leaves 0, while 4050 leaves 950.
        host.RunUntil(() => host.Preferences.GetInt("gameProgressSaved") == 1 && host.Preferences.GetInt("totalKills") >= 3 &&
            (coins - host.Preferences.GetInt(GameConfiguration.gameCashKey)) % HalvrekController.SaveCost != 0, 300f, "kills, a pickup's cash and a save on the way");
        Assert.Contains(Enumerable.Range(0, 7), i => host.Preferences.GetInt("Spawner_" + i) == 1);

        HalvrekController.Instance!.fps!.ApplyDamage(10_000f, null);
        // Waiting for the scene to leave comes first: the next wait looks for the same scene name
        // and would otherwise pass at once.
        host.RunUntil(() => Scenes.activeScene.name != HorrorMode.SceneName, 30f, "the failure screen left");
        host.RunUntil(() => Scenes.activeScene.name == HorrorMode.SceneName, 90f, "the next horror walk");
        host.RunFrames(2);

        Assert.Contains(lines.Lines, l => l.StartsWith("Horror progress restored", StringComparison.Ordinal));
        Assert.False(HalvrekController.Instance!.fps!.isDead);
        Assert.NotNull(HalvrekController.Instance.player!.GetComponent<PlayerAutopilot>());
        // Errors about ads are let through because this run has no ad network.
        Assert.DoesNotContain(lines.Errors, e => !e.Contains(" ad ", StringComparison.OrdinalIgnoreCase));
    }
}
