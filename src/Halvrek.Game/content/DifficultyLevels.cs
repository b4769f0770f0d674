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
            ExtraReactionSeconds: 0.6f, SpreadFactor: 1.8f, BurstLimit: 2, PauseFactor: 1.8f, EngageDistance: 28f, AttackTokens: 1),
        new(Name: "Regular", Meaning: "Enemies react a moment late; two of them may fire at once.",
            ExtraReactionSeconds: 0.3f, SpreadFactor: 1.35f, BurstLimit: 3, PauseFactor: 1.35f, EngageDistance: 36f, AttackTokens: 2),
        new(Name: "Veteran", Meaning: "Enemies react quickly and from farther off; three may fire at once.",
            ExtraReactionSeconds: 0.1f, SpreadFactor: 1.1f, BurstLimit: 0, PauseFactor: 1.1f, EngageDistance: 45f, AttackTokens: 3),
        new(Name: "Elite", Meaning: "Enemies fight at full strength, all of them at once.",
            ExtraReactionSeconds: 0f, SpreadFactor: 1f, BurstLimit: 0, PauseFactor: 1f, EngageDistance: float.PositiveInfinity, AttackTokens: 0),
    ];
}
