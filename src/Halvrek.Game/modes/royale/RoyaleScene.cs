using Halvrek.Game.Match;
using Halvrek.Game.Modes.Royale.Map;
using Halvrek.Game.Modes.Royale.Models;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Scenes.Match;
using Halvrek.Game.Scenes.MissionEnd;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Royale;

/// <summary>
/// The battle royale scene "BattleRoyale": the island, the player in the waiting area, the plane with its rig,
/// the drop's buttons, the combat HUD with the wave fight's status strip for the fight after the landing, the
/// mission-end screens on their own canvas (so switching the fight's HUD off at the end keeps them), and the fader.
/// </summary>
public static class RoyaleScene
{
    /// <summary>The weapons the HUD offers, by the kit's slots.</summary>
    private static readonly WeaponButton[] WeaponButtons = [new(0, "Pistol"), new(3, "AK47"), new(4, "M4"), new(10, "Negev")];

    /// <summary>The landing weapon is one of these slots: the automatic rifles and the light machine gun.</summary>
    private static readonly int[] LandingWeapons = [3, 4, 10];

    public static void Build()
    {
        var map = IslandMap.Build();
        PlaneModel.Parked(map.Root, IslandMap.ParkedPlane, IslandMap.ParkedPlaneYaw);
        var start = map.WaitingStartPoints[0];
        // The player before the controller, so his first frame (which finds his look) runs before the controller's.
        var player = MatchRig.Player(start.position, start.rotation, ownEveryWeapon: false);
        map.ApplyTo(player.GetComponentInChildren<Camera>()!);
        var controller = MatchRig.Controller();
        controller.player = player;
        controller.enemySpawner = MatchRig.Spawner();
        var hud = CombatHud.Build(controller, WeaponButtons);
        var (counter, levelLabel) = StatusStrip.Build(hud.transform, controller);
        TouchLookPad.Build(hud.transform, player.GetComponent<InputControl>()!);
        MissionEndUi.Build(new SceneObject("Match End").AddComponent<Canvas>().transform, controller).roots.Add(hud.transform);
        // The drop has no next level: the result screen's Next starts another drop instead of a campaign level.
        var next = controller.gameEndScreen!.btn_Next.GetComponent<Button>()!;
        next.onClick.RemoveAllListeners();
        next.onClick.AddListener(controller.OnReplay);
        RoyalePlacing.Build(controller);
        var dropHud = DropHud.Build(controller);
        var rig = DropRig.Build(controller, map);
        DropReadout.Build(dropHud.transform, controller, rig);
        Content(controller, map);

        var modes = ModeRecords.Create();
        // On through the drop: the drop's HUD; on while waiting and again after the landing: the fight's HUD.
        modes[Core.ModeNumbers.BattleRoyale].objectsToActive = [dropHud, hud.sceneObject];
        // Off from the start; the kill counter and the weapon bar (entries 2 and 3) come with the landing.
        modes[Core.ModeNumbers.BattleRoyale].objectsToUnactive =
            [levelLabel.transform.parent!.sceneObject, rig.transform.parent!.sceneObject, counter, controller.zoomScrnObjects[1]];
        controller.gameModes = modes;
        MatchFader.Build(controller);
        var crates = SupplyCrates(map);
        if (MatchRig.AutopilotIfAsked(player, controller) is not { } autopilot) return;
        var pilot = DropAutopilot.Attach(controller, rig);
        pilot.AddComponent<SupplyErrands>().Serve(autopilot, player.GetComponent<FPSPlayer>(), crates);
    }

    private static List<SupplyCrate> SupplyCrates(DropMap map)
    {
        var props = new SceneObject("Supply Crates", map.Root).transform;
        return [.. map.SupplyCratePoints.Select(point => SupplyCrateProp.Build(props, point))];
    }

    private static void Content(HalvrekController controller, DropMap map)
    {
        controller.playerTeamStartPoints = [.. map.WaitingStartPoints];
        controller.genericEnemySpawnPoints = [.. map.EnemySpawnPoints];
        controller.enemies = [CharacterPrefabs.Enemy, CharacterPrefabs.EnemyAlternate];
        var royale = controller.battleRoyale;
        (royale.min_OffsetForFalling, royale.max_OffsetForFalling) = (DropPlan.MinBotOffset, DropPlan.MaxBotOffset);
        royale.weaponsIndexes = LandingWeapons;
        royale.spawnRing = WaveSpawnRing.Build(controller.player?.GetComponent<FPSPlayer>());
        royale.availableBots = JumpingBots.Templates;
        // The jumpers leave the plane only after the load: their bodies are made ready with the scene.
        var bodies = new SceneObject("Jumpers' Bodies").AddComponent<ModelPreload>();
        foreach (var look in DropColours.Others) bodies.models.AddRange([look.Dive, look.Hang]);
        royale.availalbeParachuteMaterials = DropColours.Canopies;
        royale.availableBagMaterials = DropColours.Backpacks;
    }
}
