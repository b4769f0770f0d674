namespace Halvrek.Game.Core;

/// <summary>
/// The modes in card order, looked up by what names them: the stored number, the <see cref="GameModes"/> value,
/// the autoplay name. <see cref="Current"/> is the table the game runs with, handed in once at boot by whoever
/// lists the modes; what reads modes here never names a room.
/// </summary>
public sealed class ModeTable
{
    public static ModeTable Current { get; private set; } = new([], fallback: null);

    /// <summary>Makes <paramref name="table"/> the one the game runs with.</summary>
    public static void Use(ModeTable table) => Current = table;

    public IReadOnlyList<ModeEntry> Rows { get; }

    /// <summary>The mode the autopilot plays when none is named, or while the one named is still locked.</summary>
    public ModeEntry? Fallback { get; }

    /// <summary>A row that shares a number, a mode value, an autoplay name or a scene with one before it is left out, logged.</summary>
    public ModeTable(IEnumerable<ModeEntry> rows, ModeEntry? fallback)
    {
        var kept = new List<ModeEntry>();
        foreach (var row in rows)
        {
            if (Problem(kept, row) is { } problem) Log.Error($"The mode \"{row.Name}\" is left out of the mode table: {problem}.");
            else kept.Add(row);
        }
        Rows = kept;
        Fallback = fallback != null && kept.Contains(fallback) ? fallback : kept.FirstOrDefault();
    }

    public IEnumerable<string> AutoplayNames => Rows.Select(r => r.AutoplayName);

    /// <summary>The row of the number stored under "gameMode"; none when no row has it.</summary>
    public ModeEntry? Stored => ByNumber(GameConfiguration.GetGameIntegerGameValue(GameConfiguration.gameModeKey));

    public ModeEntry? ByNumber(int stored) => Rows.FirstOrDefault(r => r.Number == stored);

    public ModeEntry? ByMode(GameModes mode) => Rows.FirstOrDefault(r => r.GameMode == mode);

    public ModeEntry? ByAutoplayName(string name) => Rows.FirstOrDefault(r => r.AutoplayName == name);

    /// <summary>The card number of <paramref name="row"/>: its place in the table.</summary>
    public int CardOf(ModeEntry row) => Rows.ToList().IndexOf(row);

    /// <summary>This table with <paramref name="row"/> added as the last card.</summary>
    public ModeTable With(ModeEntry row) => new([.. Rows, row], Fallback);

    private static string? Problem(List<ModeEntry> kept, ModeEntry row)
    {
        if (row.Number <= 0 || row.Number == ModeNumbers.Unreported) return $"{row.Number} is not a number a mode may be stored under";
        if (row.GameMode == GameModes.none) return "it has no mode value";
        if (kept.Find(r => r.Number == row.Number) is { } number) return $"\"{number.Name}\" is stored under {row.Number} already";
        if (kept.Find(r => r.GameMode == row.GameMode) is { } mode) return $"\"{mode.Name}\" is {row.GameMode} already";
        if (kept.Find(r => r.AutoplayName == row.AutoplayName) is { } named) return $"\"{named.Name}\" is autoplayed as '{row.AutoplayName}' already";
        var scenes = row.Scenes.Select(s => s.Name).ToHashSet(StringComparer.Ordinal);
        if (kept.Find(r => r.Scenes.Any(s => scenes.Contains(s.Name))) is { } built) return $"\"{built.Name}\" builds one of its scenes already";
        return null;
    }
}
