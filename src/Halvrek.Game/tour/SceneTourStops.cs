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
    /// <summary>The demo's camera has turned to face the other side of the courtyard.</summary>
    private const float DemoTurnedSeconds = 7.5f;
    private const float ArenaUpSeconds = 0.75f;
    private const float AimSettlesSeconds = 0.1f;
    private const float ShotFiredSeconds = 0.35f;
    /// <summary>Long enough for an enemy's reaction and a pause between bursts.</summary>
    private const float EnemyShotPatienceSeconds = 6f;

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
        ArenaUp("arena-crosshair-on-enemy").Then(AimAtNearestEnemy, 0f),
        ArenaUp("arena-muzzle-flash").Then(AimAtNearestEnemy, ShotFiredSeconds).Then(FireOnce, 0f),
        // Time stops on the frame the enemy fires, so the rest of the wait keeps its flash and tracer in view.
        ArenaUp("enemy-muzzle-flash", () => GameConfiguration.SetintegerGameValue(ControlsHint.ShownKey, 1))
            .Then(SendCompanionsAway, 0f).Then(() => ShotCatcher.Start(EnemyShotPatienceSeconds), EnemyShotPatienceSeconds + 0.5f),
    ];

    /// <summary>The arena with the player unhurt, after <paramref name="store"/> wrote what the stop needs.</summary>
    internal static TourStop ArenaUp(string name, Action? store = null) =>
        TourStop.In(name, GameScenes.Arena, ArenaUpSeconds, () =>
        {
            TourStates.NoMode();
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
        var look = Engine.Current.FindComponent<SmoothMouseLook>();
        if (look == null)
        {
            Log.Error("The arena tour found no touch look to turn.");
            return;
        }
        AI? nearest = null;
        foreach (var agent in KitRoster.Current.Agents)
        {
            if (agent.isPlayerCompanion || agent.GetComponent<CharacterDamage>() is not { isDead: false }) continue;
            if (nearest == null || Distance(agent, look) < Distance(nearest, look)) nearest = agent;
        }
        if (nearest != null) look.FaceAt(nearest.transform.TransformPoint(new System.Numerics.Vector3(0f, 1.25f, 0f)));
    }

    /// <summary>Leaves the enemies no one to shoot at but the player, so their rounds come at the camera.</summary>
    private static void SendCompanionsAway()
    {
        foreach (var agent in KitRoster.Current.Agents.Where(agent => agent.isPlayerCompanion).ToList()) SceneObject.Destroy(agent.sceneObject);
    }

    /// <summary>Presses fire for the next frame; the devices release it again the frame after.</summary>
    internal static void FireOnce() => Engine.Current.InputFeed.SetButton("Fire", true);

    private static float Distance(Component a, Component b) => System.Numerics.Vector3.Distance(a.transform.position, b.transform.position);
}
