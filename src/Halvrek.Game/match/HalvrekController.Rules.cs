using Halvrek.Kit;

namespace Halvrek.Game.Match;

// Shared by every room; touches only the shared part of the controller (match/).
// The running mode's rules: each room's start hands over its own, and the shared part asks them instead of
// asking which mode runs.
public sealed partial class HalvrekController
{
    private ModeRules? rules;

    public bool AssignsTargets => rules is { AssignsTargets: true };

    /// <summary>The running mode's rules from now on; a fight that never stalls stops its contact clock.</summary>
    public void PlayBy(ModeRules modeRules)
    {
        rules = modeRules;
        contactClock?.enabled = modeRules.MarksStalls;
    }

    public void ReportDeath(in DeathReport death)
    {
        if (rules != null) rules.OnDeath(death);
        else Log.Info($"'{death.Victim.Body?.name}' died before any mode started; the death is not counted.");
    }
}
