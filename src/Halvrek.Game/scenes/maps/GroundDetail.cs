namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// Drawn detail lying on open ground so the ground near the eye is not a bare plane: flat patches (stains, ripples,
/// packed snow) and trails of marks (tyre tracks, footprints). None of it is solid or tall enough to cast a
/// shadow, so it changes nothing in play.
/// </summary>
internal static class GroundDetail
{
    /// <summary>A patch is laid this far over the floor, under the painted lines.</summary>
    private const float PatchLift = 0.012f;
    private const float MarkLift = 0.016f;

    /// <summary>Flat oval patches, each (x, z, width, depth, yaw in degrees).</summary>
    public static void Patches(Scenery scenery, string name, Color color, params (float X, float Z, float Width, float Depth, float Yaw)[] patches)
    {
        foreach (var (x, z, width, depth, yaw) in patches)
            scenery.Piece(name, PrimitiveShape.Cylinder, new Vector3(x, PatchLift, z), new Vector3(width, 0.005f, depth), color, new Vector3(0, yaw, 0));
    }

    /// <summary>
    /// Marks of <paramref name="size"/> every <paramref name="step"/> metres from <paramref name="from"/> to
    /// <paramref name="to"/>, in two lines <paramref name="gauge"/> apart (wheels) or, with a gauge and a stagger,
    /// left and right in turn (feet).
    /// </summary>
    public static void Trail(Scenery scenery, string name, Vector2 from, Vector2 to, float step, float gauge, Vector2 size, Color color, bool stagger = false)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * (gauge / 2);
        var yaw = MathF.Atan2(along.X, along.Y) * 180f / MathF.PI;
        var count = (int)(Vector2.Distance(from, to) / step);
        for (var i = 0; i <= count; i++)
        {
            var at = from + along * (i * step);
            foreach (var sign in stagger ? [i % 2 == 0 ? 1f : -1f] : new[] { -1f, 1f })
            {
                var point = at + side * sign;
                scenery.Piece(name, PrimitiveShape.Box, new Vector3(point.X, MarkLift, point.Y), new Vector3(size.X, 0.005f, size.Y), color, new Vector3(0, yaw, 0));
            }
        }
    }

    /// <summary>
    /// <paramref name="count"/> boxes of <paramref name="size"/> side by side <paramref name="spacing"/> apart across
    /// <paramref name="centre"/>, turned by <paramref name="yaw"/> degrees: a grate's bars, a pallet's slats.
    /// </summary>
    public static void Row(Scenery scenery, string name, Vector3 centre, float yaw, int count, float spacing, Vector3 size, Color color)
    {
        var turn = Quaternion.CreateFromAxisAngle(Axes.Up, yaw * MathF.PI / 180f);
        for (var i = 0; i < count; i++)
        {
            var offset = new Vector3((i - (count - 1) / 2f) * spacing, 0, 0);
            scenery.Piece(name, PrimitiveShape.Box, centre + Vector3.Transform(offset, turn), size, color, new Vector3(0, yaw, 0));
        }
    }
}
