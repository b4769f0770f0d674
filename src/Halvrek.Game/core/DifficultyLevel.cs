using Halvrek.Kit.Ai;

namespace Halvrek.Game.Core;

/// <summary>
/// One difficulty the player can choose: its name, a line saying what it means for the fights, and the values it
/// sets on the kit's <see cref="FightSettings"/> (see there for what each does).
/// </summary>
public sealed record DifficultyLevel(string Name, string Meaning, float ExtraReactionSeconds, float SpreadFactor, int BurstLimit,
    float PauseFactor, float EngageDistance, int AttackTokens)
{
    public void ApplyTo(FightSettings fight)
    {
        fight.extraReactionSeconds = ExtraReactionSeconds;
        fight.spreadFactor = SpreadFactor;
        fight.burstLimit = BurstLimit;
        fight.pauseFactor = PauseFactor;
        fight.engageDistance = EngageDistance;
        fight.attackTokens = AttackTokens;
    }
}
