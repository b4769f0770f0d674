namespace Halvrek.Game.Match;

/// <summary>
/// The mode records of a gameplay scene, one per stored number from 0 to the highest of the mode table, named and
/// valued by the rows; numbers no row has hold an unused record. Each room fills in its own.
/// </summary>
public static class ModeRecords
{
    public static Mode[] Create()
    {
        var table = ModeTable.Current;
        var count = table.Rows.Count == 0 ? 1 : table.Rows.Max(row => row.Number) + 1;
        return [.. Enumerable.Range(0, count).Select(number => Record(table.ByNumber(number)))];
    }

    private static Mode Record(ModeEntry? row) => row == null ? new Mode { name = "Unused" } : new Mode { name = row.Name, mode = row.GameMode };
}
