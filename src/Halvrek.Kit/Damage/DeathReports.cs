using Halvrek.Engine;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Damage;

/// <summary>Turns a character's or the player's death into the one report the match hears; each death is reported once by its caller.</summary>
internal static class DeathReports
{
    public static void CharacterDied(IShooterMatch? match, CharacterDamage victim, Transform? attacker, bool headShot) =>
        match?.ReportDeath(new DeathReport(Of(victim), Of(attacker), headShot, victim.transform.position));

    public static void PlayerDied(IShooterMatch? match, FPSPlayer player, Transform? attacker) =>
        match?.ReportDeath(new DeathReport(new Combatant(player.sceneObject, BodyKind.Player, Side.Friendly, 0), Of(attacker), false, player.transform.position));

    private static Combatant Of(CharacterDamage body) =>
        new(body.sceneObject, body.isMonster ? BodyKind.Monster : BodyKind.Soldier, SideOf(body.agent), SlotOf(body.transform));

    /// <summary>The character whose part (a weapon, a hit zone, a thrown charge) dealt the blow; nobody when none did.</summary>
    private static Combatant Of(Transform? attacker)
    {
        if (attacker == null) return Combatant.Nobody;
        if (attacker.sceneObject.GetComponentInParent<FPSPlayer>() is { } player) return new(player.sceneObject, BodyKind.Player, Side.Friendly, 0);
        var agent = attacker.sceneObject.GetComponentInParent<AI>();
        if (agent == null) return new(attacker.sceneObject, BodyKind.None, Side.Hostile, SlotOf(attacker));
        var monster = agent.GetComponent<CharacterDamage>() is { isMonster: true };
        return new(agent.sceneObject, monster ? BodyKind.Monster : BodyKind.Soldier, SideOf(agent), SlotOf(attacker));
    }

    private static Side SideOf(AI? agent) => agent is { isPlayerCompanion: true } ? Side.Friendly : Side.Hostile;

    private static int SlotOf(Transform character) => character.sceneObject.GetComponentInParent<NPCAttack>()?.id ?? 0;
}
