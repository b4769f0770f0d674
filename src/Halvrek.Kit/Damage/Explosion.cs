using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Physics;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Effects;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Damage;

/// <summary>
/// A blast: damage that falls off from the centre to nothing at the radius, blocked by walls, once per
/// character however many of its parts are inside; loose bodies are thrown. The player's side does not hurt
/// the player's companions.
/// </summary>
public static class Explosion
{
    private static readonly List<Collider> touched = [];
    private static readonly List<object> struck = [];

    public static void Blast(Vector3 center, float radius, float damage, Transform? attacker, AudioClip? sound)
    {
        Effect.Explosion(center, radius, sound);
        KitRoster.Current.ReportGunfire(center, byPlayerSide: false, radius * 10f);
        KitRoster.Current.ReportGunfire(center, byPlayerSide: true, radius * 10f);
        var friendly = attacker != null && IsPlayerSide(attacker);
        Physics.OverlapSphere(center, radius, LayerMask.All.Without(KitLayers.IgnoreRaycast), touched);
        struck.Clear();
        // Explosives set off here go up a moment later, so no blast runs inside this loop.
        for (var i = 0; i < touched.Count; i++) Strike(touched[i], center, radius, damage, attacker, friendly);
    }

    private static void Strike(Collider c, Vector3 center, float radius, float damage, Transform? attacker, bool friendly)
    {
        var point = c.transform.position;
        var share = 1f - Vector3.Distance(center, point) / radius;
        if (share <= 0f) share = 0.1f;
        var amount = damage * share;
        var player = c.sceneObject.GetComponentInParent<FPSPlayer>();
        if (player != null)
        {
            if (Once(player) && Exposed(center, point)) player.ApplyDamage(amount, attacker);
            return;
        }
        var body = c.sceneObject.GetComponentInParent<CharacterDamage>();
        if (body != null)
        {
            if (body.agent is { isPlayerCompanion: true } && friendly) return;
            if (Once(body) && Exposed(center, body.transform.position)) body.ApplyDamage(amount, attacker, headShot: false);
            return;
        }
        var explosive = c.sceneObject.GetComponent<ExplosiveObject>();
        if (explosive != null && Once(explosive)) explosive.BlastDamage(amount, attacker);
        c.attachedRigidbody?.AddForce(Vector3.Normalize(point - center + Axes.Up * 0.5f) * (amount * 0.08f), ForceMode.Impulse);
    }

    private static bool Once(object target)
    {
        if (struck.Contains(target)) return false;
        struck.Add(target);
        return true;
    }

    private static bool Exposed(Vector3 center, Vector3 foot) =>
        AgentSenses.ClearLine(center, foot + Axes.Up * 1f) || AgentSenses.ClearLine(center, foot + Axes.Up * 0.3f);

    private static bool IsPlayerSide(Transform attacker) =>
        attacker.sceneObject.GetComponentInParent<FPSPlayer>() != null ||
        attacker.sceneObject.GetComponentInParent<AI>() is { isPlayerCompanion: true };
}
