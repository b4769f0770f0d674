using Halvrek.Game.Content.Sounds;
using Halvrek.Game.Match;
using Halvrek.Game.Player;
using Halvrek.Game.UI.Access;
using Halvrek.Kit;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Scenes.Match;

/// <summary>The pieces every match scene is built around: the controller with its sounds, the player with his look, the enemy spawner.</summary>
internal static class MatchRig
{
    public static HalvrekController Controller()
    {
        var holder = new SceneObject(nameof(HalvrekController));
        holder.AddComponent<AudioSource>();
        var controller = holder.AddComponent<HalvrekController>();
        controller.enemyDown = [SoundBank.Shared.EnemyDown];
        holder.AddComponent<KeyboardPlay>().controller = controller;
        return controller;
    }

    /// <summary>The player standing at <paramref name="start"/>, facing <paramref name="facing"/>, with the touch look on his camera pivot.</summary>
    public static SceneObject Player(Vector3 start, Quaternion facing, bool ownEveryWeapon)
    {
        // The kit's comfort settings (motion, aim and crouch), the difficulty and the effects volume come from the
        // store before the match's characters are built.
        AccessSettings.Publish();
        Difficulty.Publish();
        KitSoundSet.UseVolume(GameConfiguration.EffectsVolume);
        var player = PlayerPrefabs.Player(ownEveryWeapon).Instantiate(start, facing);
        player.transform.Find(PlayerPrefabs.CameraPivotName)!.sceneObject.AddComponent<SmoothMouseLook>();
        return player;
    }

    /// <summary>Under autoplay the player plays himself, medical kits included; none otherwise.</summary>
    public static PlayerAutopilot? AutopilotIfAsked(SceneObject player, HalvrekController controller)
    {
        if (!Core.GameLaunch.Autoplay) return null;
        var autopilot = player.AddComponent<PlayerAutopilot>();
        autopilot.skill = Core.GameLaunch.AutopilotSkill;
        autopilot.useMedicalKit = controller.OnMedicalKit;
        return autopilot;
    }

    public static EnemySpawner Spawner()
    {
        var spawner = new SceneObject(nameof(EnemySpawner)).AddComponent<EnemySpawner>();
        spawner.itemPoint = new Prefab("WayPoint", _ => { });
        spawner.wayPointGroup = new Prefab("WayPoints", root => root.AddComponent<WaypointGroup>());
        (spawner.min_PointOffset, spawner.max_PointOffset) = (3, 7);
        return spawner;
    }
}
