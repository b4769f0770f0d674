using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Team;
using Halvrek.Game.Modes.Campaign;
using Halvrek.Game.Scenes;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tests.Modes.Team;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// A team match in a real team scene, started as the roster would start it: the boot, the stored team mode, the
/// two handed-over squads and the team flag, then the scene in place of the menu. The match clock can be set
/// before the first frame; the player starts invulnerable unless asked otherwise.
/// </summary>
internal sealed class TeamRun : IDisposable
{
    public const string PlayerName = "Ace";

    private TeamRun(HeadlessHost host)
    {
        Host = host;
        Controller = HalvrekController.Instance!;
        Player = Controller.fps!;
    }

    public HeadlessHost Host { get; }
    public HalvrekController Controller { get; }
    public FPSPlayer Player { get; }

    public static TeamRun Start(int scene = 1, float? matchTime = null, int members = 5, int seed = 1, bool invulnerable = true)
    {
        var catalogue = GameScenes.CreateCatalogue();
        var name = CampaignScene.Name(scene);
        catalogue.Add(name, () =>
        {
            MapMatchScenes.Build(scene);
            if (matchTime is { } seconds) Engine.Engine.Current.FindComponent<HalvrekController>()!.tdm_MatchTime = seconds;
        });
        var host = GameHost.Start(scenes: catalogue, seed: seed);
        Scenes.RedirectOnce(GameScenes.MenuScene, name);
        host.LoadScene(GameScenes.InitialScene);
        host.Preferences.SetInt(GameConfiguration.gameModeKey, 2);
        GameConfiguration.squadAData = [new() { name = PlayerName }, .. Squad("Mate", members - 1)];
        GameConfiguration.squadBData = [.. Squad("Foe", members)];
        GameConfiguration.isTDM = true;
        host.RunUntil(() => Scenes.activeScene.name == name, 10f, "the team scene loaded");
        var run = new TeamRun(host);
        run.Player.invulnerable = invulnerable;
        return run;
    }

    private static IEnumerable<TDMMemberStats> Squad(string prefix, int count) =>
        Enumerable.Range(1, count).Select(i => new TDMMemberStats { name = prefix + i });

    /// <summary>Runs until both squads stand and the companions have their targets.</summary>
    public void Spawned() => RunUntil(() => Controller.ref_Transform_SquadB.All(t => t != null) && SecondsIn >= 6.05f, 15f, "both squads spawned");

    public float SecondsIn => Time.timeSinceSceneLoad;

    public CharacterDamage Opponent(int slot) => Controller.ref_Transform_SquadB[slot]!.sceneObject.GetComponent<CharacterDamage>()!;
    public CharacterDamage Companion(int slot) => Controller.ref_Transform_SquadA[slot]!.sceneObject.GetComponent<CharacterDamage>()!;

    /// <summary>Kills the bot in slot <paramref name="slot"/> of squad B with a shot from <paramref name="attacker"/> (the player when none).</summary>
    public void KillOpponent(int slot, Transform? attacker = null) => Opponent(slot).ApplyDamage(100_000f, attacker ?? Player.transform, headShot: false);

    public void KillCompanion(int slot, int byOpponent) =>
        Companion(slot).ApplyDamage(100_000f, Controller.ref_Transform_SquadB[byOpponent], headShot: false);

    public string[] FeedLines =>
    [
        .. Enumerable.Range(0, Controller.pnl_KillInfoShowcase!.childCount)
            .Select(i => Controller.pnl_KillInfoShowcase.GetChild(i).sceneObject.GetComponent<KillInfoItem>()!)
            .Where(l => l.IsAlive && l.IsShown).Select(l => l.txt_NameKiller.text + " > " + l.txt_NameKilled.text),
    ];

    public List<AI> Agents => [.. KitRoster.Current.Agents.Where(a => a.IsAlive && a.sceneObject.activeInHierarchy)];

    public void RunUntil(Func<bool> condition, float seconds, string what) => Host.RunUntil(condition, seconds, what);

    public void Dispose()
    {
        Time.timeScale = 1f;
        Host.Dispose();
    }
}
