using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

// What stands along the stretch under the flight line where the player comes down: every few strides a low
// stone wall, a heap of boulders, a stack of crates or a log pile, off the line to either side, so whoever lands
// has cover within a short run and the ground he lands on is never bare. The line itself stays clear.
internal static class LandingCover
{
    /// <summary>How far along the line the pieces stand apart, and how far to its sides.</summary>
    private const float Spacing = 13f;
    private const float Aside = 5.5f;

    public static void Build(Scenery scenery, float fromX, float toX, float lineZ)
    {
        var k = 0;
        for (var x = fromX; x <= toX; x += Spacing, k++)
        {
            var side = k % 2 == 0 ? -1f : 1f;
            var at = new Vector3(x, 0, lineZ + side * (Aside + k % 3));
            if (IslandHills.NearHill(at, 3f)) continue;
            switch (k % 4)
            {
                case 0: StoneWall(scenery, at, side); break;
                case 1: Boulders(scenery, at, x); break;
                case 2: Crates(scenery, at, x); break;
                default: LogPile(scenery, at); break;
            }
        }
    }

    /// <summary>A dry-stone wall chest high, running along the line.</summary>
    private static void StoneWall(Scenery scenery, Vector3 at, float side)
    {
        var (from, to) = (at - new Vector3(3.5f, 0, 0), at + new Vector3(3.5f, 0, side * 0.8f));
        Walls.Straight(scenery, "Field Wall", from, to, 1.2f, 0.6f, IslandProps.Stone);
        Masonry.Wall(scenery, from, to, 1.2f, 0.6f, IslandProps.Stone);
        scenery.Piece("Wall Moss", PrimitiveShape.Box, at + new Vector3(0, 1.33f, side * 0.4f), new Vector3(4f, 0.06f, 0.5f), IslandProps.Leaves,
            new Vector3(0, -side * 6.5f, 0));
    }

    private static void Boulders(Scenery scenery, Vector3 at, float seed)
    {
        scenery.Prop("Boulder", IslandProps.Rock, at, seed * 11f, new Vector3(2.4f, 1.2f, 1.8f));
        scenery.Prop("Boulder", IslandProps.Rock, at + new Vector3(2.2f, 0, 1f), seed * 7f + 60f, new Vector3(2f, 1.1f, 1.6f), Color.White * 0.9f);
    }

    /// <summary>Two crates and one on top, left where a supply drop was unpacked.</summary>
    private static void Crates(Scenery scenery, Vector3 at, float seed)
    {
        var yaw = seed * 5f % 40f;
        scenery.Block("Cover Crate", at + new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1.2f, 1.2f), IslandProps.Timber * 1.15f, yaw);
        scenery.Block("Cover Crate", at + new Vector3(1.3f, 0.55f, 0.2f), new Vector3(1.1f, 1.1f, 1.1f), IslandProps.Timber, yaw + 12f);
        scenery.Block("Cover Crate", at + new Vector3(0.6f, 1.65f, 0.1f), new Vector3(1f, 0.9f, 1f), IslandProps.Timber * 1.25f, yaw - 8f);
    }

    /// <summary>Felled trunks stacked waist high between two stakes.</summary>
    private static void LogPile(Scenery scenery, Vector3 at)
    {
        foreach (var (y, z) in new[] { (0.25f, -0.5f), (0.25f, 0f), (0.25f, 0.5f), (0.68f, -0.25f), (0.68f, 0.25f), (1.1f, 0f) })
            scenery.Piece("Log", PrimitiveShape.Cylinder, at + new Vector3(0, y, z), new Vector3(0.48f, 4f, 0.48f), IslandProps.Timber * (z == 0f ? 1f : 0.9f),
                new Vector3(0, 0, 90f));
        scenery.Barrier("Log Pile", at + new Vector3(0, 0.67f, 0), new Vector3(4f, 1.34f, 1.5f));
    }
}
