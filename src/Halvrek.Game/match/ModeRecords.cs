namespace Halvrek.Game.Match;

/// <summary>The mode records of a gameplay scene, one per stored mode number 0 to 7; each room fills in its own.</summary>
public static class ModeRecords
{
    private static readonly string[] Names = ["None", "Campaign", "Team Deathmatch", "Unused", "Unused", "Unused", "Horror", "Battle Royale"];

    public static Mode[] Create() => [.. Names.Select((name, number) => new Mode { name = name, mode = ModeNumbers.ModeOf(number) })];
}
