using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>
/// An agent's gun: damage per hit, cadence and its <see cref="discipline"/>. The agent tells it what to shoot
/// at; it decides when the next round goes and where it lands. <see cref="id"/> is the slot tag the match sets, read back in death reports.
/// </summary>
public sealed partial class NPCAttack : Component
{
    public int id;
    public float damage = 5f;

    /// <summary>Seconds between rounds within a burst.</summary>
    public float fireInterval = 0.14f;
    /// <summary>Reaction, bursts and accuracy.</summary>
    public FireDiscipline discipline = FireDiscipline.Rifleman;
    /// <summary>Farthest it shoots, metres.</summary>
    public float range = 45f;
    /// <summary>Melee attackers (monsters, dogs) strike within this distance instead of shooting.</summary>
    public bool melee;
    public float meleeReach = 1.8f;
    public float meleeInterval = 0.9f;

    public AudioClip? gunshotSound;
    /// <summary>Where rounds leave the gun; the agent's eyes when unset.</summary>
    public Transform? muzzle;
    public SceneObject? muzzleFlash;
}
