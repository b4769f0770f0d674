using Halvrek.Engine;
using Halvrek.Kit.Damage;

namespace Halvrek.Kit.Ai;

/// <summary>
/// A computer-controlled character: an enemy, a companion of the player, or a monster. Templates keep it, its
/// <see cref="CharacterDamage"/> and its <see cref="NPCAttack"/> disabled until <see cref="SetMyReady"/> or
/// <see cref="SetMonster"/> switches them on. The route and flags choose what it does while it has no foe.
/// </summary>
public sealed partial class AI : Component
{
    public WaypointGroup? route;
    public bool walkOnPatrol, standWatch, huntPlayer, patrolOnce;
    public EnemyType enemyType;
    public bool isPlayerCompanion;

    private CharacterDamage? body;
    private NPCAttack? attack;
    private Animator? animator;
    private IShooterMatch? match;

    /// <summary>The foe it was given or has found; none while it has nobody to fight.</summary>
    public Transform? target { get; private set; }

    protected override void OnCreate()
    {
        FindParts();
        match = KitMatch.Find();
        CreateSenses();
    }

    /// <summary>The ready call may come while a scene is still being built, before the creation step: find the parts then.</summary>
    private void FindParts()
    {
        body ??= GetComponent<CharacterDamage>();
        attack ??= GetComponent<NPCAttack>();
        animator ??= GetComponentInChildren<Animator>(includeInactive: true);
    }

    /// <summary>
    /// The spawner's set-up: stores the route, the four flags and the type; puts <paramref name="controller"/>
    /// on the animated model when given; sets health and attack damage; switches the agent, its damage
    /// receiver and its attacker on.
    /// </summary>
    public void SetMyReady(WaypointGroup? route, bool walkOnPatrol, bool standWatch, bool huntPlayer, bool patrolOnce,
        float hitPoints, float damage, AnimatorController? controller, EnemyType type)
    {
        this.route = route;
        this.walkOnPatrol = walkOnPatrol;
        this.standWatch = standWatch;
        this.huntPlayer = huntPlayer;
        this.patrolOnce = patrolOnce;
        enemyType = type;
        FindParts();
        if (controller != null)
        {
            if (animator != null) animator.controller = controller;
            else Log.Error($"{this}: has no animated model to take the controller '{controller.name}'.");
        }
        SwitchOn(hitPoints, damage);
    }

    /// <summary>Makes it a monster that hunts the player: 100 hit points, 3 damage per strike.</summary>
    public void SetMonster()
    {
        FindParts();
        huntPlayer = true;
        SwitchOn(100f, 3f);
    }

    /// <summary>Takes <paramref name="t"/> as its foe and heads for where it stands now.</summary>
    public void AssignTarget(Transform t)
    {
        if (t == null)
        {
            Log.Error($"{this}: AssignTarget needs a target; keeping {(target == null ? "none" : $"'{target.sceneObject.name}'")}.");
            return;
        }
        target = t;
        OrderMove(t.position);
    }

    private void SwitchOn(float hitPoints, float damage)
    {
        if (body != null)
        {
            body.hitPoints = hitPoints;
            body.enabled = true;
        }
        else Log.Error($"{this}: has no CharacterDamage; it cannot be hurt.");
        if (attack != null)
        {
            attack.damage = damage;
            attack.enabled = true;
        }
        else Log.Error($"{this}: has no NPCAttack; it cannot fight.");
        enabled = true;
    }

    private bool AssignsTargets => match is { AssignsTargets: true };
}
