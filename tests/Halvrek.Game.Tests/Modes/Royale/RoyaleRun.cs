using System.Numerics;
using Halvrek.Engine;
using Halvrek.Game.Core;
using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale;
using Halvrek.Game.Scenes;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Tests.Modes.Royale;

using Scenes = Halvrek.Engine.Scenes;

/// <summary>
/// The battle royale scene started as a first run starts it: the boot, the stored mode 7, then the scene in place
/// of the menu, at a chosen frame rate. It finds the drop's pieces and times what happens in simulated seconds.
/// </summary>
internal sealed class RoyaleRun : IDisposable
{
    private RoyaleRun(HeadlessHost host)
    {
        Host = host;
        Controller = HalvrekController.Instance!;
        Rig = Controller.battleRoyale.areoplaneController!.GetComponentInChildren<OrbitCamera>(includeInactive: true)!;
    }

    public HeadlessHost Host { get; }
    public HalvrekController Controller { get; }
    public HalvrekController.BattleRoyale Royale => Controller.battleRoyale;
    public OrbitCamera Rig { get; }
    public Transform Plane => Rig.plane!.transform;
    public Transform Character => Rig.character!;
    public float Now => Time.timeSinceSceneLoad;

    public static RoyaleRun Start(int seed = 1, float framesPerSecond = 60f, bool autoplay = false)
    {
        GameLaunch.Autoplay = autoplay;
        Log.ConsoleEnabled = false;
        GameConfiguration.ResetHandOverValues();
        var host = new HeadlessHost(GameScenes.CreateCatalogue(), seed, step: 1f / framesPerSecond);
        Scenes.RedirectOnce(GameScenes.MenuScene, RoyaleMode.SceneName);
        host.LoadScene(GameScenes.InitialScene);
        host.Preferences.SetInt(GameConfiguration.gameModeKey, ModeNumbers.BattleRoyale);
        host.RunUntil(() => Scenes.activeScene.name == RoyaleMode.SceneName, 10f, "the battle royale scene loaded");
        var run = new RoyaleRun(host);
        run.Controller.fps!.invulnerable = true;
        return run;
    }

    public void RunUntil(Func<bool> condition, float seconds, string what) => Host.RunUntil(condition, seconds, what);

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    public bool JumpShown => Royale.btn_Jump!.sceneObject.activeInHierarchy;
    public bool OpenShown => Royale.btn_OpenParchute!.sceneObject.activeInHierarchy;
    public bool Jumped => Character.parent == null;

    /// <summary>Runs until the plane flies; gives the time it took off.</summary>
    public float UntilTakeOff()
    {
        RunUntil(() => Royale.areoplaneController!.activeSelf, 20f, "the plane");
        return Now;
    }

    /// <summary>Runs until the Jump button shows as the plane enters the zone; gives the time.</summary>
    public float UntilJumpZone()
    {
        RunUntil(() => JumpShown, 40f, "the jump zone");
        return Now;
    }

    public void UntilLanded() => RunUntil(() => Controller.isGameStarted, 80f, "the landing");

    /// <summary>The fight's opponents still standing.</summary>
    public List<CharacterDamage> Opponents =>
    [
        .. KitRoster.Current.Agents.Where(a => !a.isPlayerCompanion && a.IsAlive && a.isActiveAndEnabled)
            .Select(a => a.GetComponent<CharacterDamage>()!).Where(b => !b.isDead),
    ];

    /// <summary>Kills every opponent as they come, as a player's shots would.</summary>
    public void KillAll(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunUntil(() => Opponents.Count > 0, 20f, $"opponent {i + 1}");
            Opponents[0].ApplyDamage(100_000f, Controller.fps!.transform, headShot: false);
        }
    }

    /// <summary>The horizontal angle of <paramref name="t"/>'s forward, in degrees, and how far below level it points.</summary>
    public static (float Yaw, float Dive) Heading(Transform t)
    {
        var f = t.forward;
        return (MathF.Atan2(f.X, f.Z) * 180f / MathF.PI, MathF.Asin(-f.Y) * 180f / MathF.PI);
    }

    public static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    public void Dispose() => Host.Dispose();
}
