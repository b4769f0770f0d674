using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Kit.Damage;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Weapons;

/// <summary>
/// One round of the player's: a ray from the camera against level geometry and hit zones. A hit zone hurts its
/// character (the player's companions excepted); a head zone of an enemy is a head shot. Crates take their
/// fixed damage, explosives the round's. Within one trigger pull (all pellets of a shotgun) a head shot and a
/// damage number per character are reported once.
/// </summary>
internal static class PlayerShot
{
    private static readonly List<CharacterDamage> reported = [];
    private static bool headShotReported;

    /// <summary>Starts a trigger pull.</summary>
    public static void Begin()
    {
        reported.Clear();
        headShotReported = false;
    }

    /// <summary>Fires one ray; gives where it ended.</summary>
    public static Vector3 Fire(WeaponBehavior weapon, FPSPlayer shooter, Vector3 origin, Vector3 direction)
    {
        var reach = MathF.Max(weapon.range * 3f, 10f);
        if (!Physics.Raycast(origin, direction, reach, KitLayers.PlayerShots, out var hit)) return origin + direction * reach;
        var damage = ShotDamage.AtDistance(weapon.damage, weapon.range, hit.distance);
        var struck = hit.sceneObject;
        var zone = struck.GetComponent<HitZone>();
        if (zone != null)
        {
            HitCharacter(zone, damage, shooter, hit.point);
            return hit.point;
        }
        struck.GetComponentInParent<IDamageableProp>()?.ApplyDamage(ShotDamage.PropDamage(weapon.weaponType));
        var explosive = struck.GetComponentInParent<ExplosiveObject>();
        explosive?.ApplyDamage(damage, shooter.transform);
        hit.rigidbody?.AddForceAtPosition(direction * (damage * 0.04f), hit.point, ForceMode.Impulse);
        Effect.Impact(hit.point, hit.normal, metal: explosive != null);
        return hit.point;
    }

    private static void HitCharacter(HitZone zone, float damage, FPSPlayer shooter, Vector3 point)
    {
        var body = zone.LiveOwner;
        if (body == null || body.agent is { isPlayerCompanion: true }) return;
        Effect.Blood(point);
        var match = shooter.Match;
        if (body.agent != null && !reported.Contains(body))
        {
            reported.Add(body);
            match?.TriggerFloatingDamage(body.sceneObject, 0);
        }
        if (zone.isHead && body.agent != null && !headShotReported)
        {
            headShotReported = true;
            match?.SetHeadShotCount();
            KitKeys.Add(KitKeys.HeadShots, 1);
        }
        body.ApplyDamage(damage * zone.multiplier, shooter.transform, zone.isHead);
    }
}
