using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes;
using Halvrek.Game.Tests.Match;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tests.Modes.Campaign;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// A campaign level of a real scene, started as a player starts it: the boot with its first-run values, the
/// stored mode and level, then the level's scene, either through the menu (which brings the integration
/// component) or straight in place of the menu. With <c>autoplay</c> the kit's autopilot plays it.
/// </summary>
internal sealed class CampaignRun : IDisposable
{
    private CampaignRun(HeadlessHost host)
    {
        Host = host;
        Controller = HalvrekController.Instance!;
        Player = Controller.fps!;
        Look = Player.transform.Find(PlayerPrefabs.CameraPivotName)!.sceneObject.GetComponent<SmoothMouseLook>()!;
    }

    public HeadlessHost Host { get; }
    public HalvrekController Controller { get; }
    public FPSPlayer Player { get; }
    public SmoothMouseLook Look { get; }
    public IPreferenceStore Store => Host.Preferences;

    public static CampaignRun Start(int level, int scene = 1, int mode = ModeNumbers.Campaign, bool autoplay = false, bool viaMenu = false, int seed = 1,
        Action<IPreferenceStore>? beforeLoad = null)
    {
        GameLaunch.Autoplay = autoplay;
        var host = GameHost.Start(seed: seed);
        var name = CampaignScene.Name(scene);
        if (!viaMenu) Scenes.RedirectOnce(GameScenes.MenuScene, name);
        host.LoadScene(GameScenes.InitialScene);
        host.Preferences.SetInt(GameConfiguration.gameModeKey, mode);
        host.Preferences.SetInt(GameConfiguration.gameSelectedLevelKey, level);
        beforeLoad?.Invoke(host.Preferences);
        if (viaMenu)
        {
            host.RunUntil(() => Scenes.activeScene.name == GameScenes.MenuScene, 10f, "the menu loaded");
            Scenes.LoadAsync(name);
        }
        host.RunUntil(() => Scenes.activeScene.name == name, 10f, "the level's scene loaded");
        var run = new CampaignRun(host);
        run.Player.invulnerable = true;
        return run;
    }

    /// <summary>The level's enemies still standing.</summary>
    public List<CharacterDamage> Enemies =>
    [
        .. KitRoster.Current.Agents.Where(a => !a.isPlayerCompanion && a.IsAlive && a.isActiveAndEnabled)
            .Select(a => a.GetComponent<CharacterDamage>()!).Where(b => !b.isDead),
    ];

    /// <summary>Runs until an enemy stands, then kills it as a player's shot would; the kit's death report follows.</summary>
    public CharacterDamage KillNext(float within = 10f)
    {
        RunUntil(() => Enemies.Count > 0, within, "an enemy to kill");
        var enemy = Enemies[0];
        enemy.ApplyDamage(100_000f, Player.transform, headShot: false);
        return enemy;
    }

    /// <summary>Runs until the intro is over and the level's counter is up.</summary>
    public void PastIntro() => RunUntil(() => Controller.txt_levelIndex!.text.Length > 0, 15f, "the level under way");

    /// <summary>Keeps the player's camera on <paramref name="point"/> for up to <paramref name="seconds"/>, or until <paramref name="until"/>.</summary>
    public void HoldAim(Vector3 point, float seconds, Func<bool>? until = null) =>
        PlayerAim.Hold(Host, Look, () => point, seconds, until);

    public void RunUntil(Func<bool> condition, float seconds, string what) => Host.RunUntil(condition, seconds, what);

    public void Dispose()
    {
        GameLaunch.Autoplay = false;
        Time.timeScale = 1f;
        Host.Dispose();
    }
}
