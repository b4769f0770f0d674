using Halvrek.Game.Scenes.Arena;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Scenes.Match;
using Halvrek.Game.Scenes.Props;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Scenes;

/// <summary>
/// A test range that no menu leads to ("--scene Arena"): a walled yard with cover, barrels and crates, the
/// combat HUD, the player with every weapon and the touch look on his camera pivot, a companion and enemies of
/// every behaviour. Under autoplay the player plays himself.
/// </summary>
public static class ArenaScene
{
    public const string Name = GameScenes.Arena;

    private static readonly AnimatorController GenericShooter = new("GenericShooter");
    private static readonly AnimatorController Surrender = new("Surrender", new Dictionary<string, float> { ["HandsUp"] = 1f });

    /// <summary>The weapons the HUD offers, by the kit's slots.</summary>
    private static readonly WeaponButton[] WeaponButtons =
        [new(0, "Pistol"), new(4, "M4"), new(5, "Nova"), new(7, "R93"), new(9, "Negev")];

    public static void Build() => Build(ArenaPlan.Standard);

    public static void Build(ArenaPlan plan)
    {
        Atmosphere();
        ArenaGeometry.Build();
        Props();
        // The player comes first so that his first frame (which finds his look) runs before the controller's.
        var player = MatchRig.Player(plan.playerStart, Quaternion.Identity, ownEveryWeapon: true);
        var controller = MatchRig.Controller();
        controller.player = player;
        var hud = CombatHud.Build(controller, WeaponButtons);
        TouchLookPad.Build(hud.transform, player.GetComponent<InputControl>()!);
        MatchRig.AutopilotIfAsked(player, controller);
        foreach (var place in plan.companions) CharacterPrefabs.Companion.Instantiate(place, Facing(place, Vector3.Zero));

        var director = new SceneObject("Arena Director").AddComponent<ArenaDirector>();
        director.spawner = MatchRig.Spawner();
        director.enemyTemplate = CharacterPrefabs.Enemy;
        director.enemies = [.. plan.enemies.Select(e => Attributes(e, plan.playerStart))];
        director.loadout = plan.loadout;
    }

    private static void Atmosphere()
    {
        var sun = new SceneObject("Sun");
        sun.transform.eulerAngles = new Vector3(-50f, 25f, 0f);
        var light = sun.AddComponent<Light>();
        (light.color, light.intensity) = (Color.FromHex("#FFF1DC"), 0.85f);
        var sky = new SceneObject("Sky Light").AddComponent<Light>();
        (sky.type, sky.color, sky.intensity) = (LightType.Ambient, Color.FromHex("#9FB4D0"), 0.5f);
        var haze = new SceneObject("Haze").AddComponent<Fog>();
        (haze.color, haze.start, haze.end) = (Color.FromHex("#9DB7CF"), 35f, 140f);
    }

    private static void Props()
    {
        foreach (var foot in new[] { new Vector3(-12f, 0f, -16f), new Vector3(-11.1f, 0f, -15.5f), new Vector3(13f, 0f, 4f), new Vector3(-2f, 0f, -6f) })
            MatchProps.Barrel(foot);
        MatchProps.Crate(new Vector3(-10f, 0f, 16f), 10f);
        MatchProps.Crate(new Vector3(11f, 0f, 13f), -20f);
        MatchProps.Crate(new Vector3(16f, 0f, -20f), 35f);
    }

    private static EnemyAttributes Attributes(ArenaEnemy enemy, Vector3 playerStart)
    {
        var spawnPoint = new SceneObject("SpawnPoint").transform;
        spawnPoint.position = enemy.spawn;
        spawnPoint.rotation = Facing(enemy.spawn, enemy.lookAt ?? playerStart);
        Transform? targetPoint = null;
        if (enemy.target is { } target)
        {
            targetPoint = new SceneObject("TargetPoint").transform;
            targetPoint.position = target;
        }
        return new EnemyAttributes
        {
            type = EnemyType.Simple, behaviour = enemy.behaviour, spawnPoint = spawnPoint, targetPoint = targetPoint,
            genericShooterController = GenericShooter, customController = Surrender,
            hitPoints = enemy.hitPoints, damage = enemy.damage, wayPointCount = enemy.wayPoints,
        };
    }

    /// <summary>Upright, looking from <paramref name="from"/> towards <paramref name="towards"/>.</summary>
    private static Quaternion Facing(Vector3 from, Vector3 towards)
    {
        var flat = new Vector3(towards.X - from.X, 0f, towards.Z - from.Z);
        return flat.LengthSquared() < 1e-6f ? Quaternion.Identity : Transform.LookRotation(flat, Axes.Up);
    }
}
