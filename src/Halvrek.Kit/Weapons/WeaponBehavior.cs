using Halvrek.Engine;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Weapons;

/// <summary>
/// One of the player's weapons: its key, class and catalogue name, whether the player owns it, its model,
/// rounds in the clip and spare ammunition, and its handling (damage, cadence, range, spread, recoil, reload).
/// The grenade weapon's rounds are the stored grenade count. Only the weapon in hand reads the trigger.
/// </summary>
public sealed partial class WeaponBehavior : Component
{
    public GameWeapons weaponKey;
    public WeaponType weaponType;
    public WeaponClass weaponClass;
    public string weaponName = "";
    public bool haveWeapon;
    public SceneObject? weaponMesh;
    public SceneObject? muzzleFlash;
    public int bulletsLeft;
    public int ammo;
    public int bulletsPerClip;

    public float damage;
    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.1f;
    public FireMode fireMode;
    public int burstLength = 3;
    /// <summary>Metres of full damage; beyond it damage falls off, to a quarter at three times the range.</summary>
    public float range = 50f;
    /// <summary>Half-angle of the shot cone at rest, degrees.</summary>
    public float spread;
    /// <summary>Degrees of kick per shot.</summary>
    public float recoil;
    /// <summary>Seconds for a reload, or for each round when <see cref="roundByRound"/>.</summary>
    public float reloadTime = 2f;
    public int pellets = 1;
    public float zoomFieldOfView;
    public bool roundByRound;
    public float spinUp;

    public AudioClip? gunshotSound, reloadSound, emptySound, explosionSound;

    private FPSPlayer? player;
    private PlayerWeapons? holder;
    private InputControl? input;
    private AudioSource? voice;

    public bool isGrenade => weaponKey == GameWeapons.misc_Grenades;

    public bool isInHand => holder != null && holder.currentWeapon == this;

    /// <summary>Takes the values of a weapon table slot; rounds start full.</summary>
    public void Apply(WeaponStats stats)
    {
        (weaponKey, weaponType, weaponClass, weaponName) = (stats.key, stats.type, stats.weaponClass, stats.name);
        (damage, fireRate, fireMode, range, spread, recoil, reloadTime) =
            (stats.damage, stats.fireRate, stats.fireMode, stats.range, stats.spread, stats.recoil, stats.reloadTime);
        (bulletsPerClip, bulletsLeft, ammo, spareStock) = (stats.bulletsPerClip, stats.bulletsPerClip, stats.spareAmmo, stats.spareAmmo);
        (pellets, zoomFieldOfView, roundByRound, spinUp) = (stats.pellets, stats.zoomFieldOfView, stats.roundByRound, stats.spinUp);
    }

    /// <summary>The catalogue's word on this weapon: its type, its name, and ownership as stored under that name.</summary>
    public void SetCatalogueEntry(WeaponType type, string name)
    {
        weaponType = type;
        weaponName = name ?? "";
        haveWeapon = KitKeys.Store.GetInt(weaponName) == 1;
    }

    /// <summary>The enable step again: the grenade weapon reads the stored grenade count.</summary>
    public void RefreshFromStore()
    {
        if (isGrenade) bulletsLeft = Math.Max(0, KitKeys.Store.GetInt(KitKeys.GrenadeCount));
    }

    protected override void OnCreate()
    {
        player = sceneObject.GetComponentInParent<FPSPlayer>();
        holder = sceneObject.GetComponentInParent<PlayerWeapons>();
        input = sceneObject.GetComponentInParent<InputControl>();
        voice = GetComponent<AudioSource>();
        CreatePose();
        muzzleFlash?.SetActive(false);
        if (!isInHand) weaponMesh?.SetActive(false);
    }

    protected override void OnEnable() => RefreshFromStore();

    protected override void OnStart() => Effect.Stock();

    /// <summary>Brings the weapon up into view.</summary>
    internal void Draw()
    {
        weaponMesh?.SetActive(true);
        pose?.Raise();
        cooldown = 0.1f;
    }

    /// <summary>Starts lowering it; a reload under way is abandoned.</summary>
    internal void Holster()
    {
        CancelReload();
        pose?.Lower();
    }

    internal void Hide() => weaponMesh?.SetActive(false);

    private void Play(AudioClip? clip, float volume = 1f)
    {
        if (clip != null) voice?.PlayOneShot(clip, volume);
    }
}
