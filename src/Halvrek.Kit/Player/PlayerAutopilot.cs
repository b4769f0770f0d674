using Halvrek.Engine;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Weapons;

namespace Halvrek.Kit.Player;

/// <summary>
/// Plays the player in place of the devices: walks the nav mesh to the nearest live enemy, aims at it with a
/// little human wobble, fires when the crosshair is close enough, reloads in quiet moments, changes to a loaded
/// weapon when the one in hand is dry, and uses a medical kit (through <see cref="useMedicalKit"/>) when low.
/// When no enemy has been in sight for a while it runs the game's errands (<see cref="nextErrand"/>,
/// <see cref="nextShootable"/>).
/// While enabled it owns the player's input; disabled, the devices have it back.
/// </summary>
public sealed partial class PlayerAutopilot : Component
{
    /// <summary>Uses one medical kit; the game sets it.</summary>
    public Action? useMedicalKit;
    /// <summary>Fraction of the maximum hit points below which it asks for a medical kit.</summary>
    public float lowHealth = 0.35f;
    public float medicalKitInterval = 6f;
    /// <summary>Seconds between looks for the nearest enemy.</summary>
    public float retargetInterval = 0.5f;

    private FPSPlayer player = null!;
    private InputControl input = null!;
    private PlayerWeapons weapons = null!;
    private KitRoster roster = null!;
    private Foe target;
    private float retargetClock;
    private float medicalKitClock;

    /// <summary>The enemy it is going after; none when no enemy is left.</summary>
    public Transform? currentTarget => target.isAlive ? target.transform : null;

    protected override void OnCreate()
    {
        player = GetComponent<FPSPlayer>()!;
        input = GetComponent<InputControl>()!;
        weapons = GetComponent<PlayerWeapons>()!;
        roster = KitRoster.Current;
        if (player == null || input == null || weapons == null)
            Log.Error($"{this}: the autopilot belongs on the player's root, beside FPSPlayer, InputControl and PlayerWeapons.");
        CreateSteering();
    }

    protected override void OnEnable()
    {
        if (input != null) input.driveFromDevices = false;
    }

    protected override void OnDisable()
    {
        if (input == null) return;
        Release();
        input.driveFromDevices = true;
    }

    protected override void OnUpdate()
    {
        if (player == null || input == null || weapons == null) return;
        Release();
        var dt = Time.deltaTime;
        if (player.isDead || dt <= 0f) return;
        Heal(dt);
        if ((retargetClock -= dt) <= 0f || !target.isAlive)
        {
            retargetClock = retargetInterval;
            target = NearestEnemy();
        }
        seesTarget = target.isAlive && AgentSenses.ClearLine(View.position, target.aimPoint);
        TrackSighting(dt);
        Arm();
        if (EnemyFirst(dt)) Hunt(dt);
        else if (!RunErrand(dt))
        {
            if (target.isAlive) Hunt(dt);
            else Wander(dt);
        }
    }

    private void Release()
    {
        input.ClearPresses();
        input.lookX = input.lookY = input.moveX = input.moveY = 0f;
        input.fireHold = input.sprintHold = input.crouchHold = false;
    }

    private void Heal(float dt)
    {
        medicalKitClock -= dt;
        if (useMedicalKit == null || medicalKitClock > 0f || player.hitPoints >= player.maximumHitPoints * lowHealth) return;
        medicalKitClock = medicalKitInterval;
        useMedicalKit();
    }

    private Foe NearestEnemy()
    {
        var best = default(Foe);
        var bestDistance = float.MaxValue;
        var agents = roster.Agents;
        var here = transform.position;
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            if (agent.isPlayerCompanion || agent.Body is not { isDead: false } body) continue;
            var d = System.Numerics.Vector3.DistanceSquared(body.transform.position, here);
            if (d < bestDistance) (best, bestDistance) = (Foe.Of(body), d);
        }
        return best;
    }

    /// <summary>Keeps a loaded weapon in hand: reload when it runs dry, change when nothing is left for it.</summary>
    private void Arm()
    {
        var weapon = weapons.currentWeapon;
        if (weapons.isSwitching || weapon == null || weapon.isReloading) return;
        if (weapon.bulletsLeft > 0 || weapon.ammo > 0)
        {
            if (weapon.bulletsLeft == 0 || (!seesTarget && weapon.bulletsLeft < weapon.bulletsPerClip / 3)) input.reloadPress = true;
            return;
        }
        var order = weapons.weaponOrder;
        for (var i = 0; i < order.Length; i++)
        {
            var w = order[i];
            if (!w.haveWeapon || w.isGrenade || w == weapon || (w.bulletsLeft == 0 && w.ammo == 0)) continue;
            input.weaponSlotPress = i;
            return;
        }
    }
}
