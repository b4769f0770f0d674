namespace Halvrek.Game.Scenes.Arena;

/// <summary>
/// The yard's floor as poured concrete: slabs of slightly different tone with dark joints between them, a few oil
/// stains, lane lines and a white firing line with the lanes' edges up to the targets. Only paint on the solid floor block.
/// </summary>
internal static class ArenaFloor
{
    private const float Slab = 6f;
    private const float Joint = 0.09f;

    private static readonly Color JointColour = Color.FromHex("#6C6A66");
    private static readonly Color[] SlabTones = [Color.FromHex("#94918B"), Color.FromHex("#8A8781"), Color.FromHex("#9C988F"), Color.FromHex("#86847F")];
    private static readonly Color Stain = Color.FromHex("#7F7D78");
    private static readonly Color LaneYellow = Color.FromHex("#C9A23A");
    private static readonly Color FiringLine = Color.FromHex("#C9C5BA");

    private static readonly Vector3[] Stains = [new(-4f, 0f, 14f), new(9f, 0f, 17f), new(-13f, 0f, 3f), new(5f, 0f, -9f), new(-9f, 0f, -15f), new(16f, 0f, -3f)];

    public static void Build()
    {
        var size = ArenaGeometry.HalfSize * 2f;
        ArenaGeometry.Block("Floor", new Vector3(0f, -0.25f, 0f), new Vector3(size + 2f, 0.5f, size + 2f), JointColour);
        var count = (int)(size / Slab);
        for (var i = 0; i < count; i++)
            for (var j = 0; j < count; j++)
            {
                var middle = new Vector3(-ArenaGeometry.HalfSize + (i + 0.5f) * Slab, 0.002f, -ArenaGeometry.HalfSize + (j + 0.5f) * Slab);
                // A fixed scramble of the slab's place picks its tone, so neighbours rarely match.
                var tone = SlabTones[(i * 7 + j * 3 + i * j) % SlabTones.Length];
                ArenaGeometry.Paint("Slab", middle, new Vector3(Slab - Joint, 0.004f, Slab - Joint), tone);
            }
        for (var s = 0; s < Stains.Length; s++)
        {
            var stain = ArenaGeometry.Paint("Stain", Stains[s] + new Vector3(0f, 0.006f, 0f), new Vector3(1f + s % 3 * 0.4f, 0.004f, 0.8f + s % 2 * 0.5f), Stain);
            stain.GetComponent<MeshRenderer>()!.shape = PrimitiveShape.Cylinder;
        }
        for (var z = -18; z <= 18; z += 12)
            ArenaGeometry.Paint("Line", new Vector3(0f, 0.008f, z), new Vector3(size - 4f, 0.01f, 0.2f), LaneYellow);
        ArenaGeometry.Paint("Firing Line", new Vector3(0f, 0.008f, 11f), new Vector3(20f, 0.01f, 0.12f), FiringLine);
        foreach (var x in new[] { -10f, 10f })
            ArenaGeometry.Paint("Lane Edge", new Vector3(x, 0.008f, 5.7f), new Vector3(0.12f, 0.01f, 10.6f), FiringLine);
    }
}
