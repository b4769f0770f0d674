using Halvrek.Engine;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Weapons;

/// <summary>
/// The trigger of the weapon in hand: single shots per press (a press shortly before the weapon is ready still
/// counts), bursts, or automatic fire while held; spin-up for rotary guns; an empty click and a reload when the
/// clip runs dry. Sustained fire widens the cone, which closes again when the trigger rests.
/// </summary>
public sealed partial class WeaponBehavior
{
    /// <summary>How far the player's shots are heard by agents, metres.</summary>
    public float loudness = 40f;

    private const float PressMemory = 0.15f;
    private const float BloomPerShot = 0.3f;
    /// <summary>Seconds between shots at and above which a shot adds the full <see cref="BloomPerShot"/>.</summary>
    private const float BloomCadence = 0.1f;

    private float cooldown;
    private float pressed;
    private int burstLeft;
    private float spin;
    private float bloom;
    private float flashClock;
    private bool clickedEmpty;
    private PlayerMotor? motor;

    /// <summary>Extra spread from sustained fire, as a multiple of the resting spread.</summary>
    public float bloomSpread => bloom;

    protected override void OnUpdate()
    {
        var dt = Time.deltaTime;
        pose?.Update(dt, Time.unscaledDeltaTime, isReloading);
        if (dt <= 0f) return;
        AdvanceReload(dt);
        cooldown -= dt;
        bloom = MathF.Max(0f, bloom - dt * 3f);
        if (flashClock > 0f && (flashClock -= dt) <= 0f) muzzleFlash?.SetActive(false);
        if (!isInHand || input == null || player == null || player.isDead || holder!.isSwitching)
        {
            spin = 0f;
            return;
        }
        if (isGrenade)
        {
            if (input.firePress) ThrowOnce();
            return;
        }
        if (input.reloadPress) TryReload();
        pressed = input.firePress ? PressMemory : pressed - dt;
        if (isReloading && !(roundByRound && pressed > 0f && bulletsLeft > 0)) return;
        if (!Triggered())
        {
            clickedEmpty = false;
            spin = MathF.Max(0f, spin - dt);
            return;
        }
        if (spinUp > 0f && (spin += dt) < spinUp) return;
        if (cooldown > 0f) return;
        CancelReload();
        if (bulletsLeft <= 0)
        {
            if (!clickedEmpty) Play(emptySound);
            clickedEmpty = true;
            burstLeft = 0;
            TryReload();
            return;
        }
        Fire();
    }

    private bool Triggered()
    {
        switch (fireMode)
        {
            case FireMode.Automatic:
                return input!.WantsFire;
            case FireMode.Burst:
                if (burstLeft <= 0 && cooldown <= 0f && (pressed > 0f || input!.autoFireHeld)) burstLeft = burstLength;
                return burstLeft > 0;
            default:
                return pressed > 0f || input!.autoFireHeld;
        }
    }

    private void Fire()
    {
        bulletsLeft--;
        pressed = 0f;
        cooldown = fireRate;
        if (fireMode == FireMode.Burst && --burstLeft <= 0) cooldown = fireRate * 3f;
        var view = player!.camera.transform;
        var muzzle = muzzleFlash?.transform.position ?? view.position;
        var cone = CurrentSpread();
        PlayerShot.Begin();
        for (var i = 0; i < pellets; i++)
            Effect.OwnTracer(muzzle, PlayerShot.Fire(this, player, view.position, ShotCone.Scatter(view.forward, cone)));
        // Sustained fire blooms as fast on a quick gun as on a slow one: per second of fire, not per round.
        bloom = MathF.Min(bloom + BloomPerShot * MathF.Min(1f, fireRate / BloomCadence), 3f);
        Kick();
        Play(gunshotSound);
        KitRoster.Current.ReportGunfire(view.position, byPlayerSide: true, loudness);
        if (bulletsLeft == 0) TryReload();
    }

    /// <summary>The cone now: wider while moving, in the air, firing long or unscoped with a sniper rifle; tighter crouched or scoped.</summary>
    private float CurrentSpread()
    {
        motor ??= player!.GetComponent<PlayerMotor>();
        var cone = spread * (1f + bloom);
        if (motor != null)
        {
            if (!motor.isGrounded) cone *= 2.5f;
            else if (motor.speed > 0.5f) cone *= 1f + 0.6f * MathF.Min(motor.speed / 4.5f, 1.5f);
            if (motor.isCrouching) cone *= 0.7f;
        }
        var scoped = player!.Match is { isZoomed: true };
        if (weaponType == WeaponType.sniper && !scoped) cone += 3f;
        if (scoped) cone *= 0.2f;
        return cone;
    }

    private void Kick()
    {
        var look = player!.mouseLook;
        if (look != null)
        {
            look.recoilY += recoil * GameRandom.Range(0.75f, 1f);
            look.recoilX += recoil * GameRandom.Range(-0.35f, 0.35f);
        }
        pose?.Kick(recoil);
        if (muzzleFlash == null) return;
        muzzleFlash.SetActive(true);
        flashClock = 0.05f;
    }
}
