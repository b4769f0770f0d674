using Halvrek.Game.UI.Access;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Weapons;

namespace Halvrek.Game.Match;

// Shared by every room; touches only the shared part of the controller (match/).
// The player's weapons, scope, automatic fire, sensitivity, medical kits, head shots, damage numbers, kill
// sounds and the health and ammunition display.
public sealed partial class HalvrekController
{
    private const float KillSoundDelay = 0.5f;

    public WeaponBehavior[] weaponBehaviours = [];
    public WeaponBehavior? curr_Weapon;
    public bool isZoomed { get; private set; }
    public SceneObject? scrnScope;
    public SceneObject[] zoomScrnObjects = [];
    public SceneObject? headShot;
    public int totalHeadShotsCount;
    public SceneObject? pnl_TextContainer;
    public Image? img_HealthBar;
    public Text? txt_Ammo;
    public Sprite? spr_AutoShootOn;
    public Sprite? spr_AutoShootOFF;
    public SceneObject[] btnsFire = [];
    public AudioClip[] enemyDown = [];
    /// <summary>Kills since the last kill sound; the campaign sounds every kill, the team match every third.</summary>
    public int countForDeathSounds;
    public AudioClip[] boostUpSounds = [];
    /// <summary>Hears the player's hits on enemies, so a fight he keeps up never counts as stalled.</summary>
    public ContactClock? contactClock;

    private readonly AmmoLabel ammoLabel = new();

    /// <summary>Takes the player's weapon list: ownership and types from the catalogue, then the weapon to start with.</summary>
    public void InitWeapons(WeaponBehavior[] w)
    {
        weaponBehaviours = w;
        var catalogue = GameConfiguration.gameWeapons;
        if (catalogue == null) Log.Info("No weapon catalogue is published; the player's weapons keep their own types and ownership.");
        foreach (var weapon in w)
        {
            if (catalogue != null && Array.Find(catalogue, entry => entry.weaponKey == weapon.weaponKey) is { } entry)
                weapon.SetCatalogueEntry(entry.type, entry.WeaponName);
            if (weapon.weaponKey != GameWeapons.misc_Grenades) continue;
            weapon.haveWeapon = true;
            weapon.RefreshFromStore();
        }
        // The kit hands its weapons over at creation, before the first frame starts a mode: every mode starts from the selected one.
        curr_Weapon = SelectedWeapon(w);
    }

    private static WeaponBehavior? FirstWeapon(WeaponBehavior[] w) => w.Length > 0 ? w[0] : null;

    private static WeaponBehavior? SelectedWeapon(WeaponBehavior[] w)
    {
        var selected = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameSelectedWeapon);
        if (selected >= 0 && selected < w.Length) return w[selected];
        Log.Error($"The selected weapon {selected} is not one of the player's {w.Length} weapons; the first one is taken.");
        return FirstWeapon(w);
    }

    /// <summary>Owns weapon number <paramref name="i"/> of the player's list and switches to it.</summary>
    public void GiveWeapon(int i)
    {
        if (WeaponAt(i) is not { } weapon) return;
        weapon.haveWeapon = true;
        SwitchWeapon(i);
    }

    /// <summary>Owns the player's weapon with key <paramref name="w"/> and switches to it.</summary>
    public void GiveWeapon(GameWeapons w)
    {
        var index = fps?.weapons.GetWeaponIndex(w) ?? -1;
        if (index < 0) Log.Error($"The player carries no weapon {w}; none is given.");
        else GiveWeapon(index);
    }

    /// <summary>Starts the kit's selection of weapon number <paramref name="i"/>; ownership stays as it is.</summary>
    public void SwitchWeapon(int i)
    {
        if (WeaponAt(i) != null) StartRoutine(fps!.weapons.SelectWeapon(i));
    }

    private WeaponBehavior? WeaponAt(int i)
    {
        var order = fps?.weapons.weaponOrder;
        if (order != null && i >= 0 && i < order.Length) return order[i];
        Log.Error($"There is no player weapon number {i}.");
        return null;
    }

    public void SetCurrentWeapon(WeaponBehavior weapon) => curr_Weapon = weapon;

    /// <summary>Turns the sniper scope on or off; other weapons have none.</summary>
    public void ZoomToggle()
    {
        if (curr_Weapon is not { weaponType: WeaponType.sniper }) return;
        InitSniperZoom(isZoomed);
        isZoomed = !isZoomed;
    }

    /// <summary>Shows the normal view (<paramref name="val"/> true) or the scope (false).</summary>
    public void InitSniperZoom(bool val)
    {
        curr_Weapon?.weaponMesh?.SetActive(val);
        foreach (var obj in zoomScrnObjects) obj.SetActive(val);
        scrnScope?.SetActive(!val);
    }

    /// <summary>Shows whether automatic fire is on; with it on, the manual fire buttons are hidden.</summary>
    public void InitAutoShootButton()
    {
        var on = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameAutoShootKey) == 1;
        if (btn_AutoShoot?.GetComponent<Image>() is { } picture) picture.sprite = on ? spr_AutoShootOn : spr_AutoShootOFF;
        foreach (var button in btnsFire) button.SetActive(!on);
    }

    public void OnAutoShoot()
    {
        var on = GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameAutoShootKey) == 1;
        GameConfiguration.SetintegerGameValue(GameConfiguration.gameAutoShootKey, on ? 0 : 1);
        InitAutoShootButton();
    }

    public void InitSensitivity()
    {
        sldr_Sensitivity?.value = GameConfiguration.GetFloatGameKeyValue(GameConfiguration.gameSensitivityKey);
        fps?.mouseLook?.InitSensitivityValue();
    }

    public void OnSensitivity()
    {
        if (sldr_Sensitivity == null) return;
        GameConfiguration.SetFloatGameValue(GameConfiguration.gameSensitivityKey, sldr_Sensitivity.value);
        InitSensitivity();
    }

    /// <summary>Uses a medical kit when the player is hurt and has one; the click sounds either way.</summary>
    public void OnMedicalKit()
    {
        // A dead player (or one whose match has ended) is beyond a kit: spending it then would only lose it.
        if (fps != null && !fps.isDead && !isMissionEnded && fps.hitPoints < fps.maximumHitPoints &&
            GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameMedicalKit) > 0)
        {
            ApplyMedicalKit();
            GameConfiguration.SetVariableIntegerGameValue(GameConfiguration.gameMedicalKit, -1);
        }
        GameConfiguration.PlayButtonSound();
    }

    public void ApplyMedicalKit()
    {
        if (fps == null) return;
        fps.hitPoints = Math.Min(fps.hitPoints + GameRandom.Range(20, 30), fps.maximumHitPoints);
    }

    public void SetHeadShotCount()
    {
        totalHeadShotsCount++;
        headShot?.SetActive(true);
    }

    /// <summary>Shows a decorative critical-hit number over <paramref name="gamObj"/>; it is not the damage dealt.</summary>
    public void TriggerFloatingDamage(SceneObject gamObj, int id)
    {
        contactClock?.Contact();
        var number = GameRandom.Range(13, 21);
        if (id is 0 or 1 && pnl_TextContainer != null)
            FloatingCombatText.ShowCritical(gamObj, pnl_TextContainer.transform, number, Palettes.Of(Meaning.CriticalDamageNumber));
    }

    /// <summary>A kill sound; the modes that want one schedule it (horror's kills are silent).</summary>
    public void PlaySoundOnEnemyDeath() => PlayRandom(enemyDown);

    public void PlayBoostUpSounds() => PlayRandom(boostUpSounds);

    private void PlayRandom(AudioClip[] clips)
    {
        if (clips.Length > 0) audioSource?.PlayOneShot(clips[GameRandom.Range(0, clips.Length)]);
    }

    /// <summary>The health bar and ammunition counter follow the player after every frame.</summary>
    protected override void OnLateUpdate()
    {
        if (fps is not { IsAlive: true }) return;
        if (img_HealthBar != null) img_HealthBar.fillAmount = fps.maximumHitPoints > 0f ? fps.hitPoints / fps.maximumHitPoints : 0f;
        if (txt_Ammo != null && curr_Weapon != null) ammoLabel.Show(txt_Ammo, curr_Weapon.bulletsLeft, curr_Weapon.ammo);
    }
}
