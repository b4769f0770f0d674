namespace Halvrek.Game.Content;

/// <summary>One campaign level as designed: the scene builders turn it into a <see cref="Level"/> record.</summary>
public sealed record LevelPlan(int Number, LevelType Type, int EnemiesCount, string Briefing);

/// <summary>
/// The campaign's 60 levels. Fighting levels grow in enemies with the level number; every fifth level ends
/// with a boss; a few reward levels have no waves, only a guarded target in their own scenery.
/// </summary>
public static class CampaignLevels
{
    public const int Count = 60;

    private static readonly int[] RewardLevels = [7, 18, 33, 48];

    private static readonly string[] Briefings =
    [
        "Clear the docks of the smugglers' gunmen.",
        "Hold the compound until the last raider falls.",
        "Sweep the village street by street.",
        "Push through the warehouses and take the yard.",
        "Break the ambush at the crossing.",
        "Silence the patrols around the fuel depot.",
        "Drive the militia out of the market.",
        "Secure the radio mast before nightfall.",
    ];

    public static IReadOnlyList<LevelPlan> All { get; } = Enumerable.Range(1, Count).Select(Plan).ToArray();

    private static LevelPlan Plan(int number)
    {
        if (RewardLevels.Contains(number))
            return new LevelPlan(number, LevelType.Reward, 1, "A supply crate is under guard. Take out its keeper.");
        if (number % 5 == 0)
            return new LevelPlan(number, LevelType.Boss, 4 + number / 5, "Their commander is here. Thin the guard and face the boss.");
        return new LevelPlan(number, LevelType.Shooting, Math.Min(40, 3 + number * 3 / 5), Briefings[(number - 1) % Briefings.Length]);
    }
}
