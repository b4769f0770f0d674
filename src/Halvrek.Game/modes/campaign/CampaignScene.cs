using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Match.Rewards;
using Halvrek.Game.Scenes;
using Halvrek.Game.Scenes.Hud;
using Halvrek.Game.Scenes.Maps;
using Halvrek.Game.Scenes.Match;
using Halvrek.Game.Scenes.MissionEnd;
using Halvrek.Game.Scenes.Props;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Campaign;

/// <summary>
/// The campaign's gameplay scenes "Game1" to "Game3", one per map: the match controller with the campaign's
/// levels, cut scenes and enemy templates, the player, the HUD with the mission-end screens and the loading screen,
/// the fader, and the map's pickups and barrels, which an autoplaying player collects. Another mode that shares the
/// map wires its own part in after the campaign's (<see cref="MapSceneGuest"/>).
/// </summary>
public static class CampaignScene
{
    /// <summary>The weapons the HUD offers, by the kit's slots.</summary>
    private static readonly WeaponButton[] WeaponButtons =
        [new(0, "Pistol"), new(1, "MP-5"), new(2, "Carbine"), new(4, "M4"), new(7, "R93")];

    public static string Name(int n) => GameScenes.Game(n);

    public static void Build(int n, MapSceneGuest? guest)
    {
        if (CampaignMaps.ForScene(n) is not { } layout) return;
        // Cut scenes before the player, so their cameras take the view while shown; the player before the
        // controller, so his first frame (which finds his look) runs before the controller's.
        var cutScenes = CutScenes.Build(layout);
        var firstStart = layout.PlayerStartPoints[0];
        var player = MatchRig.Player(firstStart.position, firstStart.rotation, ownEveryWeapon: false);
        layout.ApplyTo(player.GetComponentInChildren<Camera>()!);
        var controller = MatchRig.Controller();
        controller.player = player;
        controller.cutScene = cutScenes;
        controller.enemySpawner = MatchRig.Spawner();
        var hud = CombatHud.Build(controller, WeaponButtons);
        var (inPlay, levelLabel) = StatusStrip.Build(hud.transform, controller);
        controller.txt_levelIndex = levelLabel;
        MissionEndUi.Build(hud.transform, controller);
        CutScenes.Cover(cutScenes, hud.sceneObject);
        TouchLookPad.Build(hud.transform, player.GetComponent<InputControl>()!);
        var autopilot = MatchRig.AutopilotIfAsked(player, controller);
        var rewardScenery = RewardScenery.Build(layout);

        controller.gameModes = CampaignContent.Modes(firstStart, rewardScenery, [inPlay]);
        controller.genericLevelStartPoints = [.. layout.PlayerStartPoints];
        controller.genericEnemySpawnPoints = [.. layout.EnemySpawnPoints];
        controller.enemies = [CharacterPrefabs.Enemy, CharacterPrefabs.EnemyAlternate];
        controller.bosses = [CharacterPrefabs.Boss];
        controller.sfxBoss = Content.Sounds.SoundBank.Shared.BossWarning;
        guest?.Invoke(controller, layout, hud.transform, inPlay);
        MatchFader.Build(controller);
        Pickups(layout);
        if (autopilot != null) new PickupErrands(controller, layout.Root.sceneObject).GiveTo(autopilot);
    }

    private static void Pickups(MapLayout layout)
    {
        var props = new SceneObject("Pickups", layout.Root).transform;
        foreach (var point in layout.RewardCratePoints) RewardProps.Crate(props, point.position, point.rotation);
        foreach (var point in layout.LootBoxPoints) RewardProps.LootBox(props, point.position, point.rotation);
        foreach (var point in layout.BarrelPoints) MatchProps.Barrel(point.position);
    }
}
