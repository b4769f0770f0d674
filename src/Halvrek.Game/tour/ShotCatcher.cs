using Halvrek.Game.Player;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Damage;

namespace Halvrek.Game.Tour;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Holds the player's view on the nearest armed enemy and stops game time on the frame that enemy fires, so the
/// picture shows its muzzle flash and tracer however its bursts fall. An enemy that has not fired within
/// <see cref="patienceSeconds"/> is logged as an error: the stop's picture would show no shot.
/// </summary>
public sealed class ShotCatcher : Component
{
    public float patienceSeconds = 6f;

    private NPCAttack? gunman;
    private SmoothMouseLook? look;
    private int roundsBefore;
    private float waited;

    /// <summary>Starts watching the nearest armed enemy of the player's view.</summary>
    public static void Start(float patienceSeconds)
    {
        var catcher = new SceneObject("Shot Catcher").AddComponent<ShotCatcher>();
        catcher.patienceSeconds = patienceSeconds;
        catcher.look = Engine.Current.FindComponent<SmoothMouseLook>();
        catcher.gunman = catcher.look == null ? null : NearestGunman(catcher.look.transform.position);
        if (catcher.gunman == null)
        {
            Log.Error("The tour found no armed enemy and view to watch for a shot.");
            SceneObject.Destroy(catcher.sceneObject);
            return;
        }
        catcher.roundsBefore = catcher.gunman.roundsFired;
    }

    private static NPCAttack? NearestGunman(Vector3 from)
    {
        NPCAttack? nearest = null;
        foreach (var agent in KitRoster.Current.Agents)
        {
            if (agent.isPlayerCompanion || agent.GetComponent<NPCAttack>() is not { melee: false } attack) continue;
            if (agent.GetComponent<CharacterDamage>() is not { isDead: false, gunObj.activeSelf: true }) continue;
            if (nearest == null || Vector3.Distance(attack.transform.position, from) < Vector3.Distance(nearest.transform.position, from)) nearest = attack;
        }
        return nearest;
    }

    protected override void OnUpdate()
    {
        if (gunman == null || look == null) return;
        look.FaceAt(gunman.transform.TransformPoint(new Vector3(0f, 1.25f, 0f)));
        if (gunman.roundsFired > roundsBefore)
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
