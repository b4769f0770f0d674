namespace Halvrek.Game.Content;

/// <summary>
/// The four difficulties, easiest first; a row's place is the number stored under "difficulty". Only how the
/// enemies fight the player changes: hit points, damage, enemy counts and rewards are the same on every row.
/// </summary>
public static class DifficultyLevels
{
    public const int Recruit = 0;

    public static IReadOnlyList<DifficultyLevel> All { get; } =
    [
        new(Name: "Recruit", Meaning: "Enemies react slowly, miss often and take turns to fire.",
            ExtraReactionSeconds: 1.0f, SpreadFactor: 2.6f, BurstLimit: 2, PauseFactor: 2.6f, EngageDistance: 24f, AttackTokens: 1),
        new(Name: "Regular", Meaning: "Enemies react a moment late and fire one at a time.",
            ExtraReactionSeconds: 0.5f, SpreadFactor: 1.8f, BurstLimit: 3, PauseFactor: 1.8f, EngageDistance: 32f, AttackTokens: 1),
        new(Name: "Veteran", Meaning: "Enemies react quickly and from farther off; two may fire at once.",
            ExtraReactionSeconds: 0.2f, SpreadFactor: 1.3f, BurstLimit: 0, PauseFactor: 1.3f, EngageDistance: 40f, AttackTokens: 2),
        new(Name: "Elite", Meaning: "Enemies fight at full strength, all of them at once.",
            ExtraReactionSeconds: 0f, SpreadFactor: 1f, BurstLimit: 0, PauseFactor: 1f, EngageDistance: float.PositiveInfinity, AttackTokens: 0),
    ];
}
