using Halvrek.Engine;
using Halvrek.Kit.Ai;
using Halvrek.Kit.Player;

namespace Halvrek.Kit.Damage;

/// <summary>What the match hears when a character or the player dies; each death is reported once by its caller.</summary>
internal static class DeathReports
{
    public static void CharacterDied(IShooterMatch? match, CharacterDamage victim, Transform? attacker)
    {
        var position = victim.transform.position;
        var victimAgent = victim.agent;
        if (match is { IsTeamMatch: true }) TeamKill(match, victim, attacker, position);
        else if (victimAgent is not { isPlayerCompanion: true } && Reports(match))
        {
            match?.SpawnRandomReward(position.X, position.Y, position.Z);
            match?.SetEnemiesKilledCount();
            KitKeys.Add(KitKeys.TotalKills, 1);
        }
        if (victim.isMonster) match?.SpawnCollectable(position.X, position.Y, position.Z);
    }

    public static void PlayerDied(IShooterMatch? match)
    {
        if (match is { IsTeamMatch: true }) match.PlayerKilledInTDM();
        else if (Reports(match)) match?.OnGameFail();
    }

    /// <summary>The killer decides the report: the player, one of his companions, or an opponent.</summary>
    private static void TeamKill(IShooterMatch match, CharacterDamage victim, Transform? attacker, System.Numerics.Vector3 position)
    {
        var victimSlot = SlotOf(victim.transform);
        if (attacker?.sceneObject.GetComponentInParent<FPSPlayer>() != null)
        {
            match.TDMEnemyKilledByA(0, victimSlot);
            KitKeys.Add(KitKeys.TotalKills, 1);
            match.SpawnRandomReward(position.X, position.Y, position.Z);
            return;
        }
        if (attacker == null)
        {
            // No killer (a blast nobody set off): credit slot 0 of the other side so the victim's slot is still refilled.
            Log.Info($"'{victim.name}' died without a known killer; its death is credited to slot 0 of the other squad.");
            if (victim.agent is { isPlayerCompanion: true }) match.TDMCampanionKilledByB(0, victimSlot);
            else match.TDMEnemyKilledByA(0, victimSlot);
            return;
        }
        var killerSlot = SlotOf(attacker);
        if (attacker.sceneObject.GetComponentInParent<AI>() is { isPlayerCompanion: true }) match.TDMEnemyKilledByA(killerSlot, victimSlot);
        else match.TDMCampanionKilledByB(killerSlot, victimSlot);
    }

    /// <summary>Outside team matches deaths count unless the match says its mode hears none; without a match only the kill tally counts.</summary>
    private static bool Reports(IShooterMatch? match) => match is not { ReportsDeaths: false };

    private static int SlotOf(Transform character) => character.sceneObject.GetComponentInParent<NPCAttack>()?.id ?? 0;
}
