using Halvrek.Game.Player;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Tour;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Holds the player's view near the nearest armed enemy in sight and stops game time on a frame that enemy fires (on
/// the frame one of its rounds hurts the player, when he can be hurt and one does soon), so the picture shows its
/// muzzle flash, its tracer and the player's own cues of the hit however its bursts fall. An enemy that has not fired within
/// <see cref="patienceSeconds"/> is logged as an error: the stop's picture would show no shot.
/// </summary>
public sealed class ShotCatcher : Component
{
    /// <summary>How far beside the enemy the view is held, as a share of his distance.</summary>
    private const float SideShare = 0.12f;
    /// <summary>Room for a body round the eyes and round a mark.</summary>
    private const float BodyMetres = 0.6f;

    public float patienceSeconds = 6f;

    private NPCAttack? gunman;
    private SmoothMouseLook? look;
    private FPSPlayer? player;
    private Action<float, Transform?>? onDamaged;
    private int roundsSeen;
    private bool hitByGunman;
    private float waited;

    /// <summary>Starts watching the nearest armed enemy in sight before the player's view.</summary>
    public static void Start(float patienceSeconds)
    {
        var catcher = new SceneObject("Shot Catcher").AddComponent<ShotCatcher>();
        catcher.patienceSeconds = patienceSeconds;
        catcher.look = Engine.Current.FindComponent<SmoothMouseLook>();
        catcher.gunman = catcher.look == null ? null : NearestGunmanInSight(catcher.look.transform.position);
        if (catcher.gunman == null)
        {
            Log.Error("The tour found no armed enemy in sight and no view to watch it from.");
            SceneObject.Destroy(catcher.sceneObject);
            return;
        }
        catcher.roundsSeen = catcher.gunman.roundsFired;
        catcher.player = Engine.Current.FindComponent<FPSPlayer>();
        if (catcher.player is not { invulnerable: false }) return;
        catcher.onDamaged = catcher.Damaged;
        catcher.player.Damaged += catcher.onDamaged;
    }

    private void Damaged(float amount, Transform? from) => hitByGunman |= from == gunman?.transform;

    protected override void OnDestroy()
    {
        if (player != null && onDamaged != null) player.Damaged -= onDamaged;
    }

    /// <summary>
    /// He fired since the last frame (his flash shows for a few frames after a round) and that round hurt the player,
    /// or the player cannot be hurt, or half the patience passed without a hit.
    /// </summary>
    private bool Caught()
    {
        var fired = gunman!.roundsFired > roundsSeen;
        roundsSeen = gunman.roundsFired;
        return fired && (hitByGunman || onDamaged == null || waited >= patienceSeconds / 2f);
    }

    private static NPCAttack? NearestGunmanInSight(Vector3 eyes)
    {
        NPCAttack? nearest = null;
        foreach (var agent in KitRoster.Current.Agents)
        {
            if (agent.isPlayerCompanion || agent.GetComponent<NPCAttack>() is not { melee: false } attack) continue;
            if (agent.GetComponent<CharacterDamage>() is not { isDead: false, gunObj.activeSelf: true } body) continue;
            if (!InSight(eyes, Foe.Of(body).Mark(FoeMark.Chest))) continue;
            if (nearest == null || Vector3.Distance(attack.transform.position, eyes) < Vector3.Distance(nearest.transform.position, eyes)) nearest = attack;
        }
        return nearest;
    }

    /// <summary>Nothing of the level between the eyes and the point, but for the bodies at either end.</summary>
    private static bool InSight(Vector3 eyes, Vector3 point)
    {
        var along = Vector3.Normalize(point - eyes) * BodyMetres;
        return AgentSenses.ClearLine(eyes + along, point - along);
    }

    protected override void OnUpdate()
    {
        if (gunman == null || look == null) return;
        // A little beside him, so the crosshair does not cover his muzzle.
        var chest = gunman.transform.TransformPoint(new Vector3(0f, 1.25f, 0f));
        var eyes = look.transform.position;
        var beside = Vector3.Normalize(Vector3.Cross(Axes.Up, chest - eyes)) * (Vector3.Distance(chest, eyes) * SideShare);
        look.FaceAt(chest + beside);
        if (Caught())
        {
            Time.timeScale = 0f;
            SceneObject.Destroy(sceneObject);
            return;
        }
        if ((waited += Time.deltaTime) < patienceSeconds) return;
        Log.Error($"The enemy {gunman.sceneObject.name} fired no round within {patienceSeconds} s of the tour's watch.");
        SceneObject.Destroy(sceneObject);
    }
}
