using Halvrek.Engine;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Player;

/// <summary>
/// The player character: hit points, damage, healing and one death; the links to its camera, look, input,
/// weapons and crosshair. At creation it hands its weapon list to the match. Every frame it runs the aim test
/// that tints the crosshair and holds automatic fire.
/// </summary>
public sealed partial class FPSPlayer : Component
{
    public float hitPoints = 100f;
    public float maximumHitPoints = 100f;
    public bool invulnerable;
    public bool isDead;
    /// <summary>He can act: false while the match's intro and fades keep him out of the fight, and no enemy sees or shoots him then.</summary>
    public bool isInPlay = true;

    /// <summary>The screen overlay used for the red flash of a hit and the fade of death.</summary>
    public Prefab? fadeOverlay;
    public ILookComponent? mouseLook;
    public PlayerWeapons weapons = null!;
    public InputControl input = null!;
    public ICrosshair? crosshair;
    public Camera camera = null!;
    public CameraControl? cameraControl;
    public AudioClip? hurtSound, deathSound;

    private IShooterMatch? match;
    private PlayerMotor? motor;
    private FadeOverlay? overlay;
    private AudioSource? voice;

    /// <summary>He keeps low, a smaller mark for enemies.</summary>
    public bool isCrouching => motor is { isCrouching: true };

    /// <summary>The match found at creation; none in a scene without one.</summary>
    public IShooterMatch? Match => match;

    /// <summary>Raised after damage is taken: the amount and who dealt it (null when unknown).</summary>
    public event Action<float, Transform?>? Damaged;

    protected override void OnCreate()
    {
        weapons ??= GetComponent<PlayerWeapons>()!;
        input ??= GetComponent<InputControl>()!;
        camera ??= GetComponentInChildren<Camera>(includeInactive: true)!;
        cameraControl ??= camera?.GetComponent<CameraControl>();
        voice = GetComponent<AudioSource>();
        motor = GetComponent<PlayerMotor>();
        match = KitMatch.Find();
        crosshair ??= KitMatch.FindCrosshair();
        if (fadeOverlay != null) overlay = fadeOverlay.Instantiate().GetComponentInChildren<FadeOverlay>(includeInactive: true);
        KitRoster.Current.player = this;
        if (weapons == null || input == null || camera == null)
        {
            Log.Error($"{this}: the player needs PlayerWeapons and InputControl on its object and a Camera below it.");
            return;
        }
        weapons.CollectWeapons();
        match?.InitWeapons(weapons.weaponOrder);
    }

    protected override void OnStart() => mouseLook ??= GetComponentInChildren<ILookComponent>();

    protected override void OnDestroy()
    {
        var roster = KitRoster.Current;
        if (roster.player == this) roster.player = null;
    }

    protected override void OnUpdate()
    {
        if (camera == null || input == null) return;
        if (input.zoomPress && !isDead) match?.ZoomToggle();
        RunAimTest();
    }

    /// <summary>Takes <paramref name="amount"/> damage from <paramref name="attacker"/>; the first time hit points reach 0 the player dies.</summary>
    public void ApplyDamage(float amount, Transform? attacker)
    {
        if (isDead || invulnerable) return;
        if (!float.IsFinite(amount) || amount < 0f)
        {
            Log.Error($"{this}: damage must be a finite amount of 0 or more, not {amount}; ignored.");
            return;
        }
        hitPoints -= amount;
        overlay?.Flash(new Color(0.7f, 0f, 0f), 0.22f, 0.35f);
        Damaged?.Invoke(amount, attacker);
        if (hitPoints > 0f)
        {
            if (hurtSound != null) voice?.PlayOneShot(hurtSound);
            return;
        }
        hitPoints = 0f;
        Die(attacker);
    }

    /// <summary>Adds <paramref name="amount"/> up to the maximum; a player below 1 hit point is beyond healing.</summary>
    public void HealPlayer(float amount)
    {
        if (hitPoints < 1f || isDead) return;
        if (!float.IsFinite(amount) || amount < 0f)
        {
            Log.Error($"{this}: a heal must be a finite amount of 0 or more, not {amount}; ignored.");
            return;
        }
        hitPoints = MathF.Min(hitPoints + amount, maximumHitPoints);
    }

    /// <summary>Brings the player back to full health at <paramref name="position"/> (a respawn).</summary>
    public void Respawn(System.Numerics.Vector3 position, System.Numerics.Quaternion rotation)
    {
        transform.position = position;
        transform.rotation = rotation;
        hitPoints = maximumHitPoints;
        isDead = false;
        input.autoFireHeld = false;
        cameraControl?.Revive();
        cameraControl?.MarkPlayerMoved();
        overlay?.FadeTo(0f, 0.5f);
    }

    private void Die(Transform? attacker)
    {
        isDead = true;
        input.autoFireHeld = false;
        if (deathSound != null) voice?.PlayOneShot(deathSound);
        cameraControl?.PlayDeath();
        overlay?.FadeTo(0.6f, 1.5f);
        DeathReports.PlayerDied(match, this, attacker);
    }
}
