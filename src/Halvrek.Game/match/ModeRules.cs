using Halvrek.Kit;

namespace Halvrek.Game.Match;

/// <summary>
/// What the running mode decides wherever the shared part of the match would otherwise ask which mode runs. A
/// room's start hands its rules to the controller (<see cref="HalvrekController.PlayBy"/>); a scene whose mode
/// never started keeps none, so it hears no deaths.
/// </summary>
public abstract class ModeRules
{
    /// <summary>A death the kit reported, turned into the mode's bookkeeping, feed lines and ends.</summary>
    public abstract void OnDeath(in DeathReport death);

    /// <summary>The match gives every agent its target (<see cref="IShooterMatch.AssignsTargets"/>).</summary>
    public virtual bool AssignsTargets => false;

    /// <summary>A fight without contact for a while marks the remaining enemies (<see cref="ContactClock"/>).</summary>
    public virtual bool MarksStalls => true;

    /// <summary>The level played is the mode's last: Next on the result screen leads home instead.</summary>
    public virtual bool IsLastLevel => false;
}
