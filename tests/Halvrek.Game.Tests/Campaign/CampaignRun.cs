using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.SceneBuilders;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tests.Campaign;

/// <summary>
/// A campaign level of a real scene, booted as a player starts it: the first-run values, the stored mode and
/// level, then the level's scene in place of the menu. With <c>autoplay</c> the kit's autopilot plays it.
/// </summary>
internal sealed class CampaignRun : IDisposable
{
    private CampaignRun(HeadlessHost host)
    {
        Host = host;
        Controller = HalvrekController.Instance!;
        Player = Controller.fps!;
    }

    public HeadlessHost Host { get; }
    public HalvrekController Controller { get; }
    public FPSPlayer Player { get; }
    public IPreferenceStore Store => Host.Preferences;

    /// <summary>Boots into scene "Game<paramref name="scene"/>" with level <paramref name="level"/> of mode <paramref name="mode"/> stored.</summary>
    public static CampaignRun Start(int level, int scene = 1, int mode = 1, bool autoplay = false, int seed = 1,
        Action<IPreferenceStore>? beforeLoad = null, bool invulnerable = true)
    {
        GameLaunch.Autoplay = autoplay;
        var host = GameHost.Start(seed: seed);
        Scenes.RedirectOnce(GameScenes.MenuScene, CampaignScene.Name(scene));
        host.LoadScene(GameScenes.InitialScene);
        host.Preferences.SetInt(GameConfiguration.gameModeKey, mode);
        host.Preferences.SetInt(GameConfiguration.gameSelectedLevelKey, level);
        beforeLoad?.Invoke(host.Preferences);
        host.RunUntil(() => Scenes.activeScene.name == CampaignScene.Name(scene), 8f, "the level's scene loaded");
        var run = new CampaignRun(host);
        run.Player.invulnerable = invulnerable;
        return run;
    }

    /// <summary>The live enemies of the level.</summary>
    public IEnumerable<CharacterDamage> Enemies =>
        KitRoster.Current.Agents.Where(a => !a.isPlayerCompanion && a.IsAlive).Select(a => a.GetComponent<CharacterDamage>()!).Where(b => !b.isDead);

    /// <summary>Kills one live enemy as a player shot would (the kit's death report follows).</summary>
    public void KillOne() => Enemies.First().ApplyDamage(10_000f, Player.transform, headShot: false);

    public void RunUntil(Func<bool> condition, float seconds, string what) => Host.RunUntil(condition, seconds, what);

    public void Dispose()
    {
        GameLaunch.Autoplay = false;
        Host.Dispose();
    }
}
