using Halvrek.Game.Match;
using Halvrek.Kit;

namespace Halvrek.Game.Modes.Campaign;

/// <summary>The campaign's rules: a kill counts towards the level's waves and its boss; after the campaign's last level Next leads home.</summary>
public sealed class CampaignRules(HalvrekController match) : EnemyFightRules(match)
{
    public override bool IsLastLevel => Match.IsLastCampaignLevel;

    protected override void CountKill(in DeathReport death) => Match.SetEnemiesKilledCount();
}
