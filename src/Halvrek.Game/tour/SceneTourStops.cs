using Halvrek.Game.Player;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Maps;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tour;

using Engine = Halvrek.Engine.Engine;

/// <summary>The stops outside the menu and the modes: the demo courtyard, each campaign map on its own, and the arena's fight.</summary>
public static class SceneTourStops
{
    private const float SceneUpSeconds = 0.5f;
    /// <summary>The demo's camera has come a quarter round, over the south wall.</summary>
    private const float DemoTurnedSeconds = 10.5f;
    private const float ArenaUpSeconds = 0.75f;
    /// <summary>The arena's first moments, before its enemies react to the player.</summary>
    private const float FreezeSeconds = 0.15f;
    private const float AimSettlesSeconds = 0.1f;
    private const float ShotFiredSeconds = 0.35f;
    /// <summary>Long enough for an enemy's reaction and a pause between bursts.</summary>
    private const float EnemyShotPatienceSeconds = 8f;

    /// <summary>Where the enemy standing watch nearest the start is seen whole: the low cover before him stays to his right.</summary>
    private static readonly System.Numerics.Vector3 NearTargetSpot = new(2f, 0f, 10f);
    private static readonly System.Numerics.Vector3 NearTarget = new(6f, 0f, 6f);

    private static readonly string[] MapSlugs = ["harbour", "desert-compound", "snowy-village"];

    /// <summary>
    /// Where each map's overview is taken from; none keeps the preview's circling camera. The harbour is seen from
    /// above its gate, so the cranes stand beyond the yard instead of across the camera.
    /// </summary>
    private static readonly System.Numerics.Vector3?[] Overlooks = [new(-12f, 58f, 50f), null, null];

    public static IEnumerable<TourStop> Demo() =>
    [
        TourStop.In("demo-courtyard", GameScenes.Demo, SceneUpSeconds),
        TourStop.In("demo-courtyard-turned", GameScenes.Demo, DemoTurnedSeconds),
    ];

    /// <summary>A map from above as the preview circles it, then from where the first player stands.</summary>
    public static IEnumerable<TourStop> Maps() => Enumerable.Range(1, CampaignMaps.Count).SelectMany(n => new[]
    {
        Overlooks[n - 1] is { } from
            ? TourStop.In("map-" + MapSlugs[n - 1], GameScenes.MapPreview(n), SceneUpSeconds).Then(() => PreviewCamera()?.Overlook(from), 0f)
            : TourStop.In("map-" + MapSlugs[n - 1], GameScenes.MapPreview(n), SceneUpSeconds),
        TourStop.In("map-" + MapSlugs[n - 1] + "-ground", GameScenes.MapPreview(n), SceneUpSeconds)
            .Then(() => PreviewCamera()?.StandAtPlayerStart(0), 0f),
    });

    private static MapPreviewCamera? PreviewCamera() => SceneObject.Find("Main Camera")?.GetComponent<MapPreviewCamera>();

    public static IEnumerable<TourStop> Arena() =>
    [
        ArenaUp("arena-weapon-in-hand"),
        CrosshairOnEnemy("arena-crosshair-on-enemy"),
        CrosshairOnEnemy("arena-muzzle-flash").Wait(ShotFiredSeconds).Then(FireOnce, 0f),
        // Time stops on the frame of the enemy's first round, so the rest of the wait keeps its flash, its light and
        // its tracer in view, and no round of his that fell short earlier has left a mark by the camera.
        ArenaUp("enemy-muzzle-flash").Then(SendCompanionsAway, 0f)
            .Then(() => ShotCatcher.Start(EnemyShotPatienceSeconds), EnemyShotPatienceSeconds + 0.5f),
    ];

    /// <summary>
    /// From a few steps up the range, clear of the cover, the crosshair on the enemy standing watch there while every
    /// agent stands still and holds his fire, so the target stands whole and close and no round crosses the picture.
    /// </summary>
    internal static TourStop CrosshairOnEnemy(string name, Action? store = null)
    {
        AI? target = null;
        // Held before anyone has seen the player, so the target still stands in the open rather than crouched in cover.
        return ArenaUp(name, store, FreezeSeconds).Then(SendCompanionsAway, 0f).Then(() => target = HoldStill(NearTarget), 0f)
            .Then(StepUpTheRange, ArenaUpSeconds - FreezeSeconds).Then(() => Face(target), 0f);
    }

    /// <summary>
    /// Every agent stands where he is and holds his fire (no one runs for cover or into the frame's edge); the
    /// living enemy nearest to <paramref name="spot"/>, the one to aim at.
    /// </summary>
    private static AI? HoldStill(System.Numerics.Vector3 spot)
    {
        var agents = KitRoster.Current.Agents.ToList();
        var target = agents.Where(Hostile).MinBy(agent => Distance(agent, spot));
        foreach (var agent in agents)
        {
            agent.enabled = false;
            if (agent.GetComponent<NPCAttack>() is { } attack) attack.enabled = false;
        }
        return target;
    }

    private static void StepUpTheRange()
    {
        if (Engine.Current.FindComponent<FPSPlayer>() is { } player) player.transform.position = NearTargetSpot;
    }

    /// <summary>The arena of a returning player with five grenades and two med kits, unhurt, after <paramref name="store"/> wrote what the stop needs.</summary>
    internal static TourStop ArenaUp(string name, Action? store = null, float upSeconds = ArenaUpSeconds) =>
        TourStop.In(name, GameScenes.Arena, upSeconds, () =>
        {
            TourStates.Returning();
            TourStates.NoMode();
            GameConfiguration.SetintegerGameValue(GameConfiguration.gameGrenade, 5);
            GameConfiguration.SetintegerGameValue(GameConfiguration.gameMedicalKit, 2);
            store?.Invoke();
        }).Then(ShieldPlayer, AimSettlesSeconds);

    /// <summary>The enemies' hits would flash the screen red at random moments; the pictures keep the player unhurt.</summary>
    private static void ShieldPlayer()
    {
        if (Engine.Current.FindComponent<FPSPlayer>() is { } player) player.invulnerable = true;
    }

    /// <summary>Faces the nearest living enemy's torso, so the crosshair takes its aimed colour.</summary>
    internal static void AimAtNearestEnemy()
    {
        var eyes = Engine.Current.FindComponent<SmoothMouseLook>()?.transform.position ?? System.Numerics.Vector3.Zero;
        Face(KitRoster.Current.Agents.Where(Hostile).MinBy(agent => Distance(agent, eyes)));
    }

    private static bool Hostile(AI agent) => !agent.isPlayerCompanion && agent.GetComponent<CharacterDamage>() is { isDead: false };

    private static void Face(AI? enemy)
    {
        var look = Engine.Current.FindComponent<SmoothMouseLook>();
        if (look == null)
        {
            Log.Error("The arena tour found no touch look to turn.");
            return;
        }
        if (enemy != null) look.FaceAt(enemy.transform.TransformPoint(new System.Numerics.Vector3(0f, 1.25f, 0f)));
    }

    /// <summary>Leaves the enemies no one to shoot at but the player, so their rounds come at the camera.</summary>
    private static void SendCompanionsAway()
    {
        foreach (var agent in KitRoster.Current.Agents.Where(agent => agent.isPlayerCompanion).ToList()) SceneObject.Destroy(agent.sceneObject);
    }

    /// <summary>Presses fire for the next frame; the devices release it again the frame after.</summary>
    internal static void FireOnce() => Engine.Current.InputFeed.SetButton("Fire", true);

    private static float Distance(Component a, System.Numerics.Vector3 b) => System.Numerics.Vector3.Distance(a.transform.position, b);
}
