using Halvrek.Game.Match;
using Halvrek.Kit;

namespace Halvrek.Game.Modes.Team;

/// <summary>
/// The team match's rules: the match gives every bot its target, a fight that refills its squads never stalls,
/// and a death scores for the killer's squad. The killer decides the report: the player, one of his
/// companions, or an opponent; nobody (a blast nobody set off) credits slot 0 of the victim's other squad.
/// </summary>
public sealed class TeamRules(HalvrekController match) : ModeRules
{
    public override bool AssignsTargets => true;

    public override bool MarksStalls => false;

    public override void OnDeath(in DeathReport death)
    {
        var (victim, killer) = (death.Victim, death.Killer);
        if (victim.Kind == BodyKind.Player) match.PlayerKilledInTDM();
        else if (killer.Kind == BodyKind.Player)
        {
            match.TDMEnemyKilledByA(0, victim.Slot);
            KitKeys.Add(KitKeys.TotalKills, 1);
            match.SpawnRandomReward(death.Where.X, death.Where.Y, death.Where.Z);
        }
        else if (killer.Body == null)
        {
            Log.Info($"'{victim.Body?.name}' died without a known killer; its death is credited to slot 0 of the other squad.");
            if (victim.Side == Side.Friendly) match.TDMCampanionKilledByB(0, victim.Slot);
            else match.TDMEnemyKilledByA(0, victim.Slot);
        }
        else if (killer.Side == Side.Friendly) match.TDMEnemyKilledByA(killer.Slot, victim.Slot);
        else match.TDMCampanionKilledByB(killer.Slot, victim.Slot);
    }
}
