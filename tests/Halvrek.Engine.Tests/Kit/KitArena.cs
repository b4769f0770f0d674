/*
 * Builds and owns the headless scene in which the kit's tests run. Open registers a scene builder,
 * applies preferences and loads the scene; the builder lays the floor, then scenery, the optional
 * match, the crosshair, the player and a look component. Tests then spawn agents, aim, select
 * weapons and advance time through Host. Disposing the arena disposes the host.
 */
using System.Numerics;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;
using Halvrek.Engine.Storage;
using Halvrek.Kit;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;
using Halvrek.Kit.Weapons;

namespace Halvrek.Engine.Tests.Kit;

/// <summary>A small level for the kit: a 40 × 40 m floor with a nav mesh, walls on demand, the player and agents.</summary>
internal sealed class KitArena : IDisposable
{
    private KitArena(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public FPSPlayer Player { get; private set; } = null!;
    public FakeMatch? Match { get; private set; }
    public FakeCrosshair Crosshair { get; private set; } = null!;

    /// <summary>
    /// Looked up below the player on each use, so it works only once the builder has created the
    /// player.
    /// </summary>
    public Transform Pivot => Player.transform.Find(PlayerPrefabs.CameraPivotName)!;

    /// <summary>Builds the arena; <paramref name="scenery"/> adds walls and props inside the scene build.</summary>
    public static KitArena Open(Vector3 playerAt, bool withMatch = true, bool turningLook = false, Action<IPreferenceStore>? prepare = null, Action? scenery = null)
    {
        Log.ConsoleEnabled = false;
        KitArena? arena = null;
        // The builder captures arena while it is still null. That works because it runs only on
        // LoadScene, after the arena has been assigned; loading earlier would hit the null.
        var host = new HeadlessHost(new SceneCatalogue().Add("Arena", () =>
        {
            // Centred at -0.5 and 1 m thick, the floor has its top at Y 0, the height at which
            // players and agents are placed.
            var floor = Wall("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
            floor.sceneObject.AddComponent<NavMeshSurface>().size = new Vector3(40f, 3f, 40f);
            scenery?.Invoke();
            if (withMatch) arena!.Match = new SceneObject("Match").AddComponent<FakeMatch>();
            arena!.Crosshair = new SceneObject("Crosshair").AddComponent<FakeCrosshair>();
            arena.Player = PlayerPrefabs.Player(ownEveryWeapon: true).Instantiate(playerAt, Quaternion.Identity).GetComponent<FPSPlayer>()!;
            // The look component decides who turns the camera: DirectLook follows the look input,
            // while FakeLook leaves the pivot to Aim.
            if (turningLook) arena.Pivot.sceneObject.AddComponent<DirectLook>();
            else arena.Pivot.sceneObject.AddComponent<FakeLook>();
        }));
        arena = new KitArena(host);
        // Must come before LoadScene, so that components built with the scene find the preferences
        // in place.
        prepare?.Invoke(host.Preferences);
        host.LoadScene("Arena");
        return arena;
    }

    /// <summary>
    /// Static, so scenery callbacks can use it before Open has returned an arena. The position is
    /// the box's centre: a wall 3 m high needs Y 1.5 to stand on the floor.
    /// </summary>
    public static BoxCollider Wall(string name, Vector3 center, Vector3 size)
    {
        var obj = new SceneObject(name);
        obj.transform.position = center;
        var box = obj.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    /// <summary>A readied agent of <paramref name="template"/> standing at <paramref name="at"/>, facing the player.</summary>
    public AI Spawn(Prefab template, Vector3 at, bool hunt = false, bool standWatch = false, float hitPoints = 100f)
    {
        // The height difference is left out so that the agent faces level. Player must already
        // exist, which rules out calling this from scenery, as that runs before the player is
        // made.
        var facing = Transform.LookRotation(new Vector3(Player.transform.position.X - at.X, 0f, Player.transform.position.Z - at.Z), Axes.Up);
        var agent = template.Instantiate(at, facing).GetComponent<AI>()!;
        // Companions skip the ready call, so hunt, standWatch and hitPoints have no effect on
        // them.
        if (!agent.isPlayerCompanion) agent.SetMyReady(null, false, standWatch, hunt, false, hitPoints, 5f, null, EnemyType.Simple);
        return agent;
    }

    /// <summary>Points the camera at <paramref name="point"/>.</summary>
    public void Aim(Vector3 point) => Pivot.LookAt(point);

    public WeaponBehavior Select(GameWeapons key)
    {
        var weapons = Player.weapons;
        // Selection is a routine that plays out over time. Running switchTime and 0.1 s more lets
        // it finish, so currentWeapon is the new one on return.
        weapons.StartRoutine(weapons.SelectWeapon(weapons.GetWeaponIndex(key)));
        Host.RunSeconds(weapons.switchTime + 0.1f);
        return weapons.currentWeapon!;
    }

    public void Dispose() => Host.Dispose();
}
