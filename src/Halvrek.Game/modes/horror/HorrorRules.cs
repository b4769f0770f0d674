using Halvrek.Game.Match;
using Halvrek.Kit;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The horror's rules: a kill is counted for the result screen but drives no waves, no completion and no kill
/// sound; a monster leaves a collectable where it fell.
/// </summary>
public sealed class HorrorRules(HalvrekController match) : EnemyFightRules(match)
{
    protected override void CountKill(in DeathReport death)
    {
        Match.totalEnemiesKilledCount++;
        if (death.Victim.Kind == BodyKind.Monster) Match.SpawnCollectable(death.Where.X, death.Where.Y, death.Where.Z);
    }
}
