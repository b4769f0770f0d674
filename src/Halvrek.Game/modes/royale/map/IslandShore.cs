using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

/// <summary>
/// The island's outline: a coast whose distance from the middle rises and falls round the compass (headlands and
/// bays), grass inland, a beach of changing width, surf and shallows before the open sea. Everyone walks on the
/// grass and the beach; the undrawn wall stands at the water's edge.
/// </summary>
public static class IslandShore
{
    /// <summary>Where the grass ends, in metres from the middle, at <paramref name="angle"/> radians round from +X towards +Z.</summary>
    public static float GrassRadius(float angle) =>
        112f + 9f * MathF.Sin(2f * angle + 0.8f) + 7f * MathF.Sin(3f * angle + 2.3f) + 3f * MathF.Sin(5f * angle + 0.4f);

    public static float BeachWidth(float angle) => 10f + 4f * MathF.Sin(4f * angle + 1f);

    /// <summary>Where the sand meets the water.</summary>
    public static float WaterRadius(float angle) => GrassRadius(angle) + BeachWidth(angle);

    public static float AngleOf(Vector3 point) => MathF.Atan2(point.Z, point.X);

    /// <summary>Whether <paramref name="point"/> is on dry land at least <paramref name="margin"/> metres from the water.</summary>
    public static bool OnLand(Vector3 point, float margin = 0f) => Flat(point) + margin <= WaterRadius(AngleOf(point));

    /// <summary>Whether <paramref name="point"/> is on the grass at least <paramref name="margin"/> metres from the sand.</summary>
    public static bool OnGrass(Vector3 point, float margin = 0f) => Flat(point) + margin <= GrassRadius(AngleOf(point));

    /// <summary><paramref name="point"/>, or where it comes onto the grass <paramref name="margin"/> metres from the sand on its way to the middle.</summary>
    public static Vector3 Inland(Vector3 point, float margin)
    {
        var limit = GrassRadius(AngleOf(point)) - margin;
        var flat = Flat(point);
        return flat <= limit ? point : new Vector3(point.X * limit / flat, point.Y, point.Z * limit / flat);
    }

    /// <summary>The farthest the water's edge comes from the middle.</summary>
    public static readonly float Reach = Enumerable.Range(0, 720).Max(k => WaterRadius(k * MathF.Tau / 720));

    private const int CoastPieces = 64;
    private const int WallPieces = 96;
    /// <summary>Rows the walkable ground is laid in for the nav mesh; narrow, so the rows follow the coast closely.</summary>
    private const float RowDepth = 2f;
    private const float WallInset = 1f;

    private static float Flat(Vector3 point) => MathF.Sqrt(point.X * point.X + point.Z * point.Z);

    /// <summary>Draws the land and the sea; the solid floor under everyone is undrawn, as the land is drawn in pieces.</summary>
    internal static SceneObject Build(Scenery scenery)
    {
        var floor = scenery.Barrier("Floor", new Vector3(0, -0.5f, 0), new Vector3(2 * Reach + 8f, 1f, 2 * Reach + 8f));
        Fill(scenery, "Grass", GrassRadius, 0f, IslandProps.Grass);
        Patches(scenery);
        Band(scenery, "Beach", WaterRadius, GrassRadius, -0.06f, IslandProps.Sand);
        Band(scenery, "Surf", a => WaterRadius(a) + 2.5f, WaterRadius, -0.35f, IslandProps.Surf);
        Band(scenery, "Shallows", a => WaterRadius(a) + 22f, WaterRadius, -0.45f, IslandProps.Shallows);
        var sea = scenery.Piece("Sea", PrimitiveShape.Plane, new Vector3(0, -0.6f, 0), new Vector3(2400f, 1f, 2400f), IslandProps.Sea).AddComponent<Water>();
        // Long, low swells: the sea's grid is coarse over so wide a plane, and a crest must stay under the shallows
        // or it cuts their edge into steps.
        (sea.waveHeight, sea.waveLength) = (0.12f, 60f);
        Swell(scenery);
        return floor.sceneObject;
    }

    /// <summary>
    /// Broken lines of swell rolling in towards the coast beyond the shallows, farther apart and longer the farther
    /// out they run, until the haze takes them.
    /// </summary>
    private static void Swell(Scenery scenery)
    {
        for (var k = 0; k < 5; k++)
        {
            var outward = 26f + 24f * k + 6f * k * k;
            var pieces = 20 + 2 * k;
            for (var i = 0; i < pieces; i++)
            {
                var angle = (i + 0.5f * (k % 2)) * MathF.Tau / pieces;
                var radius = WaterRadius(angle) + outward;
                var arc = MathF.Tau * radius / pieces * (0.45f + 0.1f * ((i * 7 + k * 3) % 4));
                var along = new Vector3(-MathF.Sin(angle), 0, MathF.Cos(angle));
                var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
                scenery.Piece("Swell", PrimitiveShape.Box, new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius + new Vector3(0, -0.58f, 0),
                    new Vector3(0.5f + 0.2f * k, 0.02f, arc), IslandProps.Swell, new Vector3(0, yaw, 0));
            }
        }
    }

    /// <summary>
    /// Fills the outline <paramref name="radius"/> with flat discs whose tops are at <paramref name="top"/>: one in the
    /// middle and a round of discs whose outer edges touch the outline.
    /// </summary>
    private static void Fill(Scenery scenery, string name, Func<float, float> radius, float top, Color color)
    {
        var inner = Enumerable.Range(0, 360).Min(k => radius(k * MathF.Tau / 360)) - 8f;
        scenery.Piece(name, PrimitiveShape.Cylinder, new Vector3(0, top - DiscThickness / 2, 0), new Vector3(2 * inner, DiscThickness, 2 * inner), color);
        Round(scenery, name, radius, _ => inner, top, color);
    }

    /// <summary>
    /// Patches of dry and of lusher grass over the open ground, a hair above it, so the ground underfoot is not one
    /// flat colour; none on the tracks, the pads or the airstrip, whose own paint lies at that height.
    /// </summary>
    private static void Patches(Scenery scenery)
    {
        for (var k = 0; k < 60; k++)
        {
            // A golden-angle spiral spreads the patches evenly without a grid's rows.
            var angle = k * 2.39996f;
            var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (14f * MathF.Sqrt(k + 0.5f));
            var size = 5f + 4f * ((k * 5) % 7) / 6f;
            if (!OnGrass(at, size + 2f) || OnPaint(at, size + 1f)) continue;
            var shade = k % 3 == 0 ? IslandProps.Leaves * 1.25f : IslandProps.GrassDry * (0.92f + 0.04f * (k % 4));
            // A millimetre thin: a thicker disc's rim catches no sun and shows from afar as a dashed dark line.
            scenery.Piece("Grass Patch", PrimitiveShape.Cylinder, at + new Vector3(0, 0.012f, 0), new Vector3(2 * size, 0.001f, 2 * size * 0.7f), shade,
                new Vector3(0, k * 37f, 0));
            // A wider disc half way to the turf's colour under it, so the patch's edge steps down rather than cuts.
            scenery.Piece("Grass Patch Rim", PrimitiveShape.Cylinder, at + new Vector3(0, 0.006f, 0), new Vector3(2.5f * size, 0.001f, 2.5f * size * 0.7f),
                Color.Lerp(shade, IslandProps.Grass, 0.5f), new Vector3(0, k * 37f + 9f, 0));
        }
    }

    /// <summary>Whether a patch at <paramref name="point"/> of <paramref name="reach"/> would touch a track, the pad or the airstrip.</summary>
    internal static bool OnPaint(Vector3 point, float reach) =>
        MathF.Abs(point.X) < 2.5f + reach && point.Z is > -95f and < 95f ||
        MathF.Abs(point.Z + 10f) < 2.5f + reach && point.X is > -80f and < 84f ||
        point.Z > 70f - reach && point.X is > -20f and < 64f ||
        Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(65f, 40f)) < 5f + reach ||
        Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(-60f, 40f)) < 5f + reach;

    /// <summary>
    /// A band of discs between the outline <paramref name="radius"/> and the outline <paramref name="under"/> of
    /// the layer above, reaching just far enough under it: what that layer covers is never drawn twice.
    /// </summary>
    private static void Band(Scenery scenery, string name, Func<float, float> radius, Func<float, float> under, float top, Color color) =>
        Round(scenery, name, radius, angle => under(angle) - 4f, top, color);

    private const float DiscThickness = 0.3f;

    /// <summary>A round of discs whose outer edges touch <paramref name="radius"/> and whose inner edges reach <paramref name="inner"/>.</summary>
    private static void Round(Scenery scenery, string name, Func<float, float> radius, Func<float, float> inner, float top, Color color)
    {
        for (var i = 0; i < CoastPieces; i++)
        {
            var angle = i * MathF.Tau / CoastPieces;
            var edge = radius(angle);
            var spacing = MathF.Tau * edge / CoastPieces;
            var size = MathF.Max(spacing, (edge - inner(angle)) / 2 + 2f);
            var middle = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (edge - size);
            // Alternate shades a touch apart, so the land is not one flat colour.
            var shade = color * (i % 2 == 0 ? 1f : 0.96f);
            scenery.Piece(name, PrimitiveShape.Cylinder, middle + new Vector3(0, top - DiscThickness / 2 - (i % 2) * 0.01f, 0),
                new Vector3(2 * size, DiscThickness, 2 * size), shade);
        }
    }

    /// <summary>Undrawn walls along the water's edge, so nobody wades out and no shot leaves the island low.</summary>
    internal static IReadOnlyList<Collider> Enclose(Scenery scenery)
    {
        var walls = new List<Collider>(WallPieces);
        for (var i = 0; i < WallPieces; i++)
        {
            var from = Coast((float)i / WallPieces);
            var to = Coast((float)(i + 1) / WallPieces);
            var along = to - from;
            var outward = Vector3.Normalize(new Vector3(along.Z, 0, -along.X));
            if (Vector3.Dot(outward, from) < 0f) outward = -outward;
            var middle = (from + to) / 2 + outward * 0.5f + new Vector3(0, MapGround.BoundaryHeight / 2, 0);
            var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
            walls.Add(scenery.Barrier("Boundary", middle, new Vector3(1f, MapGround.BoundaryHeight, along.Length() + 1.5f), yaw));
        }
        return walls;
    }

    private static Vector3 Coast(float turn)
    {
        var angle = turn * MathF.Tau;
        return new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (WaterRadius(angle) - WallInset);
    }

    /// <summary>
    /// The nav mesh's ground: rows across the island, each as long as the land is wide there, so the sea is never
    /// walkable ground. Gives the widest row.
    /// </summary>
    internal static NavMeshSurface Walkable(Scenery scenery)
    {
        var root = new SceneObject("Walkable Area", scenery.Root).transform;
        NavMeshSurface? widest = null;
        for (var z = -Reach; z < Reach; z += RowDepth)
        {
            var (west, east) = (MathF.Max(LandEnd(z, -1f), LandEnd(z + RowDepth, -1f)), MathF.Min(LandEnd(z, 1f), LandEnd(z + RowDepth, 1f)));
            if (east - west < 1f) continue;
            var row = new SceneObject("Walkable Row", root);
            row.transform.position = new Vector3((west + east) / 2, -0.15f, z + RowDepth / 2);
            var surface = row.AddComponent<NavMeshSurface>();
            surface.size = new Vector3(east - west, 0.7f, RowDepth);
            if (widest == null || surface.size.X > widest.size.X) widest = surface;
        }
        return widest!;
    }

    /// <summary>Where the land inside the walls ends along the line at <paramref name="z"/>, going from X = 0 towards <paramref name="side"/> (−1 or +1).</summary>
    private static float LandEnd(float z, float side)
    {
        var x = 0f;
        while (OnLand(new Vector3(side * (MathF.Abs(x) + 0.5f), 0, z), WallInset + 1.5f)) x += side * 0.5f;
        return x;
    }
}
