using Halvrek.Kit;

namespace Halvrek.Game.Match;

/// <summary>
/// The deaths of a fight of the player against enemies, as every mode but the team match has it: the player's
/// death fails the match; a companion's counts for nothing; an enemy's leaves its reward, is counted by the
/// room, then adds to the lifetime kills.
/// </summary>
public abstract class EnemyFightRules(HalvrekController match) : ModeRules
{
    protected HalvrekController Match => match;

    public sealed override void OnDeath(in DeathReport death)
    {
        if (death.Victim.Kind == BodyKind.Player)
        {
            match.OnGameFail();
            return;
        }
        if (death.Victim.Side == Side.Friendly) return;
        match.SpawnRandomReward(death.Where.X, death.Where.Y, death.Where.Z);
        CountKill(death);
        KitKeys.Add(KitKeys.TotalKills, 1);
    }

    /// <summary>The room's count of an enemy killed.</summary>
    protected abstract void CountKill(in DeathReport death);
}
