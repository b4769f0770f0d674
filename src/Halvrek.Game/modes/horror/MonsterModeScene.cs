using Halvrek.Engine;
using Halvrek.Game.Match;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Scenes.Match;
using Halvrek.Game.Scenes.MissionEnd;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The horror scene "MonsterMode": the night map, the player at the walk's start with the guide arrow and his
/// lantern on his view, the match controller with the monster, effect and collectable templates, the spawn
/// sound, the combat HUD with the horror panels and the mission-end screens, and the fader. Under autoplay
/// the player walks the route himself.
/// </summary>
public static class MonsterModeScene
{
    private static readonly WeaponButton[] WeaponButtons =
        [new(0, "Pistol"), new(1, "MP-5"), new(2, "Carbine"), new(4, "M4"), new(7, "R93")];

    public static void Build()
    {
        var layout = HorrorMap.Build();
        var start = layout.StartPoint;
        var facing = layout.TargetPoints[0].position - start.position;
        var player = MatchRig.Player(start.position, Transform.LookRotation(System.Numerics.Vector3.Normalize(facing), Axes.Up), ownEveryWeapon: false);
        var camera = player.GetComponentInChildren<Camera>()!;
        layout.ApplyTo(camera);

        var controller = MatchRig.Controller();
        controller.player = player;
        var hud = CombatHud.Build(controller, WeaponButtons);
        // The guides before the warning and the panels, so each of them covers the guides.
        var wayGuides = Widgets.Stretch(hud.transform, "Way Guides");
        var arrow = GuideArrow.Build(wayGuides.transform, camera.transform);
        arrow.target = layout.TargetPoints[0];
        var routeMarker = RouteMarker.Build(wayGuides.transform, arrow, player.GetComponent<FPSPlayer>());
        MessagePanel.Build(hud.transform, controller);
        HorrorWarning.Dress(controller.pnl_Message!, controller.txt_Message!);
        var hush = wayGuides.AddComponent<GuideHush>();
        (hush.warning, hush.view) = (controller.pnl_Message, camera.transform);
        var inPlay = HorrorHud.Build(hud.transform, controller);
        var veil = GuideVeil.Of(hud.transform);
        veil.Add(arrow.sceneObject);
        veil.Add(routeMarker.sceneObject);
        var mode = controller.monsterMode;
        veil.answerPanels.AddRange([mode.pnl_SaveGame!, mode.pnl_MoneyBrifCase!, mode.pnl_FullHealth!]);
        MissionEndUi.Build(hud.transform, controller);
        TouchLookPad.Build(hud.transform, player.GetComponent<InputControl>()!);
        var autopilot = MatchRig.AutopilotIfAsked(player, controller);

        controller.gameModes = ModeRecords.Create();
        controller.gameModes[Core.ModeNumbers.Horror].objectsToActive = [inPlay, arrow.sceneObject, routeMarker.sceneObject];
        mode.monster = MonsterPrefabs.Monster;
        mode.spawnParticle = SpawnEffect.Template;
        mode.collectableItem = CollectablePrefab.Template;
        mode.monsterSpawnSFX = SpawnSound(controller);
        mode.horrorStartPoint = start;
        mode.monsterSpawners = [.. layout.Spawners];
        mode.targetPoints = [.. layout.TargetPoints];
        MatchFader.Build(controller);
        if (autopilot != null) new HorrorErrands(controller, layout).GiveTo(autopilot);
    }

    /// <summary>The spawn drone, looping on its own source beside the controller while a spawner runs.</summary>
    private static AudioSource SpawnSound(HalvrekController controller)
    {
        var holder = new SceneObject("Monster Spawn Sound", controller.transform);
        var source = holder.AddComponent<AudioSource>();
        (source.clip, source.loop, source.volume) = (HorrorSounds.Shared.SpawnDrone, true, 0.8f);
        return source;
    }
}
