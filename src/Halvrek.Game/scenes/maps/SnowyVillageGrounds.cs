/*
 * Fills the village's open ground by placing pieces through the given Scenery, so they all end up
 * under its root. Build sets the inner dressing at fixed coordinates round a pond at the origin,
 * then hands over to BuildEdge, the one step that uses the map's size. Drawn-only pieces and solid
 * ones are mixed on purpose: the method chosen on Scenery, and whether a footprint is passed to
 * Prop, decide what blocks movement and shots.
 */
namespace Halvrek.Game.Scenes.Maps;

/// <summary>The open ground of the snowy village: the frozen pond, fences, pines, drifts, lanterns, and the forest that closes the map.</summary>
internal static class SnowyVillageGrounds
{
    public static void Build(Scenery scenery, Vector2 size)
    {
        // The centres rise from 0.02 for the bank to 0.04 for the ice and 0.065 for the cracks, so
        // each layer shows above the one below.
        scenery.Piece("Pond Bank", PrimitiveShape.Cylinder, new Vector3(0, 0.02f, 0), new Vector3(20f, 0.04f, 15f), SnowProps.SnowShade);
        scenery.Piece("Frozen Pond", PrimitiveShape.Cylinder, new Vector3(0, 0.04f, 0), new Vector3(18f, 0.04f, 13f), SnowProps.Ice);
        // The third number is the crack's length; its yaw comes from x, so -5, 4 and 1 give -125,
        // 100 and 25 degrees.
        foreach (var (x, z, s) in new[] { (-5f, 2f, 2.2f), (4f, -3f, 1.4f), (1f, 4f, 1f) })
            scenery.Piece("Ice Crack", PrimitiveShape.Box, new Vector3(x, 0.065f, z), new Vector3(s, 0.01f, 0.06f), SnowProps.Ice * 0.8f, new Vector3(0, x * 25f, 0));
        foreach (var (x, z) in new[] { (-9.5f, 3f), (-9f, 4f), (8.7f, -4.5f), (9.3f, -3.5f) })
            scenery.Piece("Reed", PrimitiveShape.Cylinder, new Vector3(x, 0.5f, z), new Vector3(0.06f, 1f, 0.06f), SnowProps.LogDark);

        var wood = SnowProps.Log * 1.15f;
        Fences.Run(scenery, new Vector3(-16f, 0, 8f), new Vector3(-16f, 0, -8f), wood, SnowProps.Snow);
        Fences.Run(scenery, new Vector3(-12f, 0, 14f), new Vector3(-4f, 0, 14f), wood, SnowProps.Snow);
        Fences.Run(scenery, new Vector3(5f, 0, 14f), new Vector3(14f, 0, 12f), wood, SnowProps.Snow);
        Fences.Run(scenery, new Vector3(16f, 0, -4f), new Vector3(18f, 0, 6f), wood, SnowProps.Snow);
        Fences.Run(scenery, new Vector3(-14f, 0, -22f), new Vector3(-8f, 0, -18f), wood, SnowProps.Snow);
        Fences.Run(scenery, new Vector3(10f, 0, -18f), new Vector3(16f, 0, -22f), wood, SnowProps.Snow);
        Fences.Run(scenery, new Vector3(-30f, 0, 28f), new Vector3(-20f, 0, 30f), wood, SnowProps.Snow);
        Fences.Run(scenery, new Vector3(22f, 0, 30f), new Vector3(30f, 0, 28f), wood, SnowProps.Snow);

        // The footprint is 0.7 wide against boughs of 3.4, so only the middle of the tree blocks
        // and the lower branches can be walked through.
        foreach (var (x, z, yaw) in new[] { (-18f, -30f, 0f), (-32f, -20f, 30f), (20f, -30f, 80f), (32f, 18f, 10f), (-7f, 36.5f, 50f), (8f, 31f, 120f), (-33f, 10f, 70f), (-8f, -8f, 0f), (30f, -22f, 140f) })
            scenery.Prop("Pine", SnowProps.Pine, new Vector3(x, 0, z), yaw, new Vector3(0.7f, 5f, 0.7f));
        // The 0.9 height matches the top of the model's larger sphere, centred at 0.1 with a
        // height of 1.6.
        foreach (var (x, z, yaw) in new[] { (-10f, 8f, 20f), (9f, 6f, -30f), (12f, -8f, 60f), (-4f, -12f, 0f), (-20f, -10f, 90f), (22f, 14f, 120f), (-2f, 18f, 10f), (4f, -18f, 170f), (26f, -2f, 80f), (-28f, -28f, 45f) })
            scenery.Prop("Snowdrift", SnowProps.Drift, new Vector3(x, 0, z), yaw, new Vector3(3f, 0.9f, 1.6f));
        foreach (var (x, z) in new[] { (-5f, 30f), (5f, 16f), (-14f, -12f), (14f, -4f), (0f, -16f) })
        {
            // Only the post is solid. It ends at 2.6, just inside the lantern box, which spans
            // 2.525 to 2.975 and encloses the light at 2.7.
            scenery.Solid("Lantern Post", PrimitiveShape.Box, new Vector3(x, 1.3f, z), new Vector3(0.18f, 2.6f, 0.18f), SnowProps.LogDark);
            scenery.Piece("Lantern", PrimitiveShape.Box, new Vector3(x, 2.75f, z), new Vector3(0.35f, 0.45f, 0.35f), SnowProps.WindowGlow);
            scenery.PointLight("Lantern Light", new Vector3(x, 2.7f, z), SnowProps.WindowGlow, 0.8f, 8f);
        }
        scenery.Block("Woodpile", new Vector3(-29f, 0.6f, -6f), new Vector3(1.2f, 1.2f, 3f), SnowProps.LogDark);
        // Rests on the pile's top at 1.2 (1.26 less half of 0.12) and overhangs it by 0.05 on each
        // side.
        scenery.Piece("Woodpile Snow", PrimitiveShape.Box, new Vector3(-29f, 1.26f, -6f), new Vector3(1.3f, 0.12f, 3.1f), SnowProps.Snow);
        BuildEdge(scenery, size);
    }

    /// <summary>A rail fence along the boundary and a ring of tall pines outside it that vanish into the fog.</summary>
    private static void BuildEdge(Scenery scenery, Vector2 size)
    {
        var x = size.X / 2;
        var z = size.Y / 2;
        var wood = SnowProps.LogDark * 1.2f;
        Fences.Run(scenery, new Vector3(-x, 0, -z), new Vector3(x, 0, -z), wood);
        Fences.Run(scenery, new Vector3(x, 0, -z), new Vector3(x, 0, z), wood);
        // The +Z side is fenced in two runs that stop at 3 and -3, leaving a 6 m opening for the
        // road.
        Fences.Run(scenery, new Vector3(x, 0, z), new Vector3(3f, 0, z), wood);
        Fences.Run(scenery, new Vector3(-3f, 0, z), new Vector3(-x, 0, z), wood);
        Fences.Run(scenery, new Vector3(-x, 0, z), new Vector3(-x, 0, -z), wood);
        for (var ring = 0; ring < 2; ring++)
            for (var i = 0; i < 36; i++)
            {
                // Steps of 10 degrees; the second ring is turned by half a step, so its trees
                // stand in the gaps of the first.
                var angle = (i + ring * 0.5f) * MathF.Tau / 36;
                // Stretches the circle into a square: 1 along the axes, about 1.41 at the corners.
                var reach = 1f / MathF.Max(MathF.Abs(MathF.Cos(angle)), MathF.Abs(MathF.Sin(angle)));
                // The remainder runs 0, 2, 4, 1, 3 and roughens the line. With x at 40, ring 1 and
                // i = 4 give 40 + 4 + 6 + 3 = 53 at 45 degrees, so the tree stands at (53, 53).
                // Only the half width is used, so the ring is square.
                var distance = (x + 4f + ring * 6f + i * 7 % 5) * reach;
                // No footprint is passed, so these trees have no colliders.
                scenery.Prop("Forest Pine", SnowProps.TallPine, new Vector3(MathF.Cos(angle) * distance, 0, MathF.Sin(angle) * distance), i * 47f);
            }
    }
}
