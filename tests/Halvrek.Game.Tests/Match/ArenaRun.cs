using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Storage;
using Halvrek.Engine.UI;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Player;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Arena;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Tests.Match;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// The arena with a plan of the test's own, booted as a player starts it (first-run values, then the arena in
/// place of the menu), and the few moves a test makes in it: aim the camera at a point, hold the trigger.
/// </summary>
internal sealed class ArenaRun : IDisposable
{
    private const string SceneName = "TestArena";

    private ArenaRun(HeadlessHost host)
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
    public UiTestDriver Ui => Host.Ui();
    public IPreferenceStore Store => Host.Preferences;
    public WeaponBehavior Weapon => Player.weapons.currentWeapon!;
    public Transform Camera => Player.camera.transform;

    /// <summary>The player alone, holding <paramref name="loadout"/>, facing north from the south start.</summary>
    public static ArenaPlan Plan(GameWeapons loadout = GameWeapons.assault_M4, IReadOnlyList<ArenaEnemy>? enemies = null,
        IReadOnlyList<Vector3>? companions = null, Vector3? start = null) =>
        new(enemies ?? [], companions ?? [], start ?? ArenaPlan.SouthStart, loadout);

    /// <summary>Boots into the arena; <paramref name="beforeLoad"/> may change the store after the first-run values are written.</summary>
    public static ArenaRun Start(ArenaPlan plan, Action<IPreferenceStore>? beforeLoad = null, bool invulnerable = true, bool awaitLoadout = true)
    {
        var host = GameHost.Start(scenes: GameScenes.CreateCatalogue().Add(SceneName, () => ArenaScene.Build(plan)));
        Scenes.RedirectOnce(GameScenes.MenuScene, SceneName);
        host.LoadScene(GameScenes.InitialScene);
        beforeLoad?.Invoke(host.Preferences);
        host.RunUntil(() => Scenes.activeScene.name == SceneName, 15f, "the arena loaded");
        var run = new ArenaRun(host);
        run.Player.invulnerable = invulnerable;
        if (awaitLoadout) host.RunUntil(() => run.Player.weapons is { isSwitching: false, currentWeapon: not null }, 3f, "the loadout in hand");
        return run;
    }

    public IReadOnlyList<AI> Agents => KitRoster.Current.Agents;

    public AI Enemy(int index = 0) => Agents.Where(a => !a.isPlayerCompanion).ElementAt(index);

    /// <summary>The world point of a named body part of a character (for example "Head" or "Torso").</summary>
    public static Vector3 PartOf(Component character, string part) =>
        Descendant(character.transform, part)?.position ?? throw new InvalidOperationException($"'{character.name}' has no part '{part}'.");

    private static Transform? Descendant(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.sceneObject.name == name) return child;
            if (Descendant(child, name) is { } found) return found;
        }
        return null;
    }

    public void HoldAim(Func<Vector3> point, float seconds, Func<bool>? until = null) => PlayerAim.Hold(Host, Look, point, seconds, until);

    public void Dispose() => Host.Dispose();
}
