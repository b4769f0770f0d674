namespace Halvrek.Game.Scenes.Arena;

/// <summary>
/// The face of the range's walls: a dark plinth, pilasters every few metres with lighter cast panels between
/// them, and striped guards on the ends by the gaps. Only seen; the walls' own blocks stay the solid part.
/// </summary>
internal static class ArenaWalls
{
    private const float PilasterSpacing = 6f;
    private const float Relief = 0.06f;
    private const int GuardBands = 7;

    private static readonly Color Plinth = Color.FromHex("#5F5A51");
    private static readonly Color PilasterColour = Color.FromHex("#8A8172");
    private static readonly Color PanelLight = Color.FromHex("#B8AF9E");
    private static readonly Color PanelDark = Color.FromHex("#9C9382");
    private static readonly Color GuardYellow = Color.FromHex("#D9A92B");
    private static readonly Color GuardBlack = Color.FromHex("#2A2A2A");

    public static void Build()
    {
        var inner = ArenaGeometry.HalfSize;
        Face(new Vector3(-inner, 0f, inner), new Vector3(inner, 0f, inner), -Vector3.UnitZ);
        Face(new Vector3(-inner, 0f, -inner), new Vector3(inner, 0f, -inner), Vector3.UnitZ);
        Face(new Vector3(inner, 0f, -inner), new Vector3(inner, 0f, inner), -Vector3.UnitX);
        Face(new Vector3(-inner, 0f, -inner), new Vector3(-inner, 0f, inner), Vector3.UnitX);
        foreach (var (from, to) in new[] { (-24f, -14f), (-10f, 10f), (14f, 24f) })
            foreach (var side in new[] { -1f, 1f })
                Face(new Vector3(from, 0f, side * 0.4f), new Vector3(to, 0f, side * 0.4f), side * Vector3.UnitZ);
        foreach (var x in new[] { -14f, -10f, 10f, 14f }) Guard(new Vector3(x, 0f, 0f));
    }

    /// <summary>One wall face from <paramref name="from"/> to <paramref name="to"/>, looking along <paramref name="normal"/>.</summary>
    private static void Face(Vector3 from, Vector3 to, Vector3 normal)
    {
        var run = to - from;
        var length = run.Length();
        var along = run / length;
        var across = new Vector3(MathF.Abs(along.X), 0f, MathF.Abs(along.Z));
        var deep = new Vector3(MathF.Abs(normal.X), 0f, MathF.Abs(normal.Z));
        Piece(from + run / 2f, normal, 0.2f, length, 0.4f, 2f, across, deep, Plinth);
        var bays = Math.Max(1, (int)MathF.Round(length / PilasterSpacing));
        var bay = length / bays;
        for (var i = 0; i <= bays; i++)
            Piece(from + along * (i * bay), normal, ArenaGeometry.WallHeight / 2f, 0.45f, ArenaGeometry.WallHeight, 2.5f, across, deep, PilasterColour);
        for (var i = 0; i < bays; i++)
        {
            var middle = from + along * ((i + 0.5f) * bay);
            var colour = i % 2 == 0 ? PanelLight : PanelDark;
            Piece(middle, normal, 1.85f, bay - 0.9f, 2.5f, 0.6f, across, deep, colour);
        }
    }

    /// <summary>A box on a wall face: its middle <paramref name="height"/> up, <paramref name="width"/> along the face, standing <paramref name="reliefs"/> reliefs out of it.</summary>
    private static void Piece(Vector3 foot, Vector3 normal, float height, float width, float tall, float reliefs, Vector3 across, Vector3 deep, Color colour)
    {
        var depth = Relief * reliefs;
        ArenaGeometry.Paint("Wall Trim", foot + new Vector3(0f, height, 0f) + normal * (depth / 2f), across * width + deep * depth + new Vector3(0f, tall, 0f), colour);
    }

    /// <summary>Yellow and black bands round the end of a middle wall by a gap, so the way through reads from afar.</summary>
    private static void Guard(Vector3 end)
    {
        var band = ArenaGeometry.WallHeight / GuardBands;
        for (var i = 0; i < GuardBands; i++)
            ArenaGeometry.Paint("Gap Guard", end + new Vector3(0f, (i + 0.5f) * band, 0f), new Vector3(0.12f, band, 0.96f), i % 2 == 0 ? GuardYellow : GuardBlack);
    }
}
