using Halvrek.Kit;

namespace Halvrek.Game.Match;

/// <summary>A fight in waves (the royale after its landing, the test arena): every enemy killed counts towards the waves and the completion.</summary>
public sealed class WaveFightRules(HalvrekController match) : EnemyFightRules(match)
{
    protected override void CountKill(in DeathReport death) => Match.CountWaveKill();
}
