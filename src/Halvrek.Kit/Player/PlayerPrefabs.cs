using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Engine.UI;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit.Player;

/// <summary>
/// Builds the player rig: a root (tag "Player", on <see cref="KitLayers.Player"/>) with input, character mover,
/// player, weapons and motor; a "CameraPivot" child at eye height where the game puts its look; the
/// first-person camera with its camera control under it; and the weapon holder with every weapon of
/// <see cref="KitWeaponTable"/> in slot order.
/// </summary>
public static class PlayerPrefabs
{
    public const string CameraPivotName = "CameraPivot";
    public const string CameraName = "PlayerCamera";
    public const string WeaponHolderName = "WeaponHolder";

    /// <summary>The rig; by default the player owns the pistol and the grenades, the catalogue decides the rest.</summary>
    public static Prefab Player(bool ownEveryWeapon = false, KitSounds? sounds = null) =>
        new("Player", root => BuildPlayer(root, ownEveryWeapon, sounds ?? KitSoundSet.Current));

    /// <summary>
    /// Draw order of the hit flash and the fade of death: over the view and the HUD, under every screen the
    /// game shows for an answer, so an effect never dims one.
    /// </summary>
    public const int FadeOverlaySortOrder = 30;
    /// <summary>The muzzle flash of the gun in hand, in metres: it is seen from half a metre.</summary>
    private const float ViewFlashWidth = 0.12f;

    /// <summary>The red hit flash and the fade of death, over the view and the HUD.</summary>
    public static readonly Prefab FadeOverlay = new("FadeOverlay", BuildFadeOverlay);

    public static void BuildPlayer(SceneObject root, bool ownEveryWeapon, KitSounds sounds)
    {
        root.tag = "Player";
        root.layer = KitLayers.Player;
        var input = root.AddComponent<InputControl>();
        var mover = root.AddComponent<CharacterMover>();
        (mover.radius, mover.height) = (0.4f, 1.8f);
        var player = root.AddComponent<FPSPlayer>();
        var weapons = root.AddComponent<PlayerWeapons>();
        var motor = root.AddComponent<PlayerMotor>();
        KitSoundSet.AddVoice(root);

        var pivot = new SceneObject(CameraPivotName, root.transform);
        pivot.transform.localPosition = new Vector3(0f, motor.eyeHeight, 0f);
        var cameraObj = new SceneObject(CameraName, pivot.transform);
        var camera = cameraObj.AddComponent<Camera>();
        (camera.nearClipPlane, camera.farClipPlane) = (0.05f, 400f);
        var control = cameraObj.AddComponent<CameraControl>();
        control.playerObj = root;
        var holder = new SceneObject(WeaponHolderName, cameraObj.transform);
        // Held weapons are drawn at about half size, low and to the right, so the view stays open ahead.
        holder.transform.localPosition = new Vector3(0.115f, -0.16f, -0.27f);
        holder.transform.localScale = new Vector3(0.55f);

        var list = new WeaponBehavior[KitWeaponTable.Slots.Count];
        for (var i = 0; i < list.Length; i++) list[i] = BuildWeapon(holder.transform, KitWeaponTable.Slots[i], ownEveryWeapon, sounds);

        (player.hurtSound, player.deathSound) = (sounds.hit, sounds.hit);
        (player.input, player.weapons, player.camera, player.cameraControl, player.fadeOverlay) = (input, weapons, camera, control, FadeOverlay);
        weapons.weaponOrder = list;
        (motor.cameraPivot, motor.weaponHolder) = (pivot.transform, holder.transform);
    }

    private static WeaponBehavior BuildWeapon(Transform holder, WeaponStats stats, bool owned, KitSounds sounds)
    {
        var obj = new SceneObject(stats.name.Trim(), holder);
        var weapon = obj.AddComponent<WeaponBehavior>();
        weapon.Apply(stats);
        (weapon.gunshotSound, weapon.reloadSound, weapon.emptySound, weapon.explosionSound) = (sounds.gunshot, sounds.reload, sounds.empty, sounds.explosion);
        weapon.haveWeapon = owned || stats.key is GameWeapons.assault_M1911 or GameWeapons.misc_Grenades;
        KitSoundSet.AddVoice(obj);
        var model = new SceneObject("Model", obj.transform);
        var look = WeaponModels.For(stats.key);
        model.AddComponent<MeshRenderer>().model = look.body;
        weapon.weaponMesh = model;
        if (stats.weaponClass == WeaponClass.Grenade) return weapon;
        new SceneObject("Arms", model.transform).AddComponent<MeshRenderer>().model = ViewArms.Holding(look);
        weapon.muzzleFlash = MuzzleBurst.Build(model.transform, look.muzzle, ViewFlashWidth);
        return weapon;
    }

    private static void BuildFadeOverlay(SceneObject root)
    {
        root.AddComponent<Canvas>().sortOrder = FadeOverlaySortOrder;
        var rect = RectTransform.CreateObject("Tint", root.transform);
        rect.Fill();
        var image = rect.sceneObject.AddComponent<Image>();
        (image.raycastTarget, image.color) = (false, Color.Clear);
        rect.sceneObject.AddComponent<FadeOverlay>().image = image;
    }
}
