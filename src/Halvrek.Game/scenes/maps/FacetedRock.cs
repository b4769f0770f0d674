namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// A rock of a few tilted flat-faced blocks, in the maps' low-poly style, filling a box of a given size; when it
/// is cover, an undrawn box of exactly that size makes it solid, so the blocks' tilt changes nothing in play.
/// </summary>
internal static class FacetedRock
{
    /// <summary>The blocks in units of the rock's size: where, how big, how tilted (degrees, added to the rock's yaw) and how shaded.</summary>
    private static readonly (Vector3 Offset, Vector3 Scale, Vector3 Tilt, float Shade)[] Blocks =
    [
        (new(0f, -0.05f, 0f), new(0.8f, 0.85f, 0.8f), new(8f, 0f, -6f), 1f),
        (new(0.28f, -0.15f, 0.18f), new(0.5f, 0.6f, 0.55f), new(-12f, 38f, 10f), 0.88f),
        (new(-0.12f, 0.2f, -0.08f), new(0.5f, 0.45f, 0.5f), new(18f, 62f, -12f), 1.07f),
        (new(-0.3f, -0.25f, 0.25f), new(0.35f, 0.35f, 0.35f), new(25f, 20f, 15f), 0.95f),
    ];

    public static void Place(Scenery scenery, string name, Vector3 centre, Vector3 size, float yaw, Color color, bool solid)
    {
        if (solid) scenery.Barrier(name, centre, size, yaw);
        var turn = Quaternion.CreateFromAxisAngle(Axes.Up, yaw * MathF.PI / 180f);
        foreach (var (offset, scale, tilt, shade) in Blocks)
            scenery.Piece(name, PrimitiveShape.Box, centre + Vector3.Transform(offset * size, turn), scale * size, color * shade, tilt + new Vector3(0, yaw, 0));
    }
}
