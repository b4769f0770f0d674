/*
 * Lands a player in one seeded royale run, then moves him by hand through a table of places and
 * tests the opponents' spawn ring around each. All places share that run, and no frame is run
 * between moves, so the ring's state comes from the explicit refresh. Each anchor must pass two
 * checks, being on the island and being on the navigation mesh, and a failure names the place and
 * the anchor.
 */
using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Game.Modes.Royale.Map;

namespace Halvrek.Game.Tests.Modes.Royale;

/// <summary>Wherever the landed player stands and whichever way he looks, the opponents' ring stands on walkable ground of the island.</summary>
public sealed class SpawnRingGroundTests
{
    /// <summary>Where he stands (X, Z) and the way he looks (degrees round from +X towards +Z).</summary>
    private static readonly (string Where, float X, float Z, float Looking)[] Places =
    [
        ("on the landing line, along the flight", 0f, IslandMap.FlightZ, 0f),
        ("in the middle of the farm", -60f, -55f, 200f),
        ("by a rocky hill, facing it", -60f, 28f, 0f),
        ("at the radio station's yard", 60f, -50f, 300f),
        ("on the east beach, facing the sea", 125f, 0f, 0f),
        ("on the north beach, facing the sea", 0f, -104f, 270f),
        ("on the west beach, facing the sea", -116f, 0f, 180f),
        ("on the south beach, facing the sea", 0f, 118f, 90f),
        ("on the east beach, looking along it", 125f, 0f, 90f),
    ];

    [Fact]
    public void Every_anchor_of_the_ring_is_on_walkable_ground_of_the_island()
    {
        using var run = RoyaleRun.Start(seed: 3);
        run.UntilLanded();
        var player = run.Controller.player!.transform;
        var ring = run.Royale.spawnRing!;
        foreach (var (where, x, z, looking) in Places)
        {
            // Degrees become a flat direction: 270 gives cosine 0 and sine -1, so he looks towards
            // -Z, which is out to sea from the north beach at Z = -104.
            var angle = looking * MathF.PI / 180f;
            // The table holds no height, so the mesh supplies one; a badly chosen place fails here
            // by name and not as a fault of the ring.
            Assert.True(NavMesh.SamplePosition(new Vector3(x, 0, z), 2f, NavMesh.AllAreas, out var stand), $"{where}: the place is walkable");
            player.position = stand.position;
            player.rotation = Transform.LookRotation(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)), Axes.Up);
            // Must follow both the move and the turn, since the anchors read below depend on where
            // he stands and looks.
            ring.Refresh();
            foreach (var anchor in ring.anchors)
            {
                var at = anchor.position;
                Assert.True(IslandShore.OnLand(at), $"{where}: an anchor at {at} is on the island");
                Assert.True(NavMesh.SamplePosition(at, 0.3f, NavMesh.AllAreas, out var ground) && RoyaleRun.Flat(ground.position - at).Length() < 0.3f,
                    $"{where}: an anchor at {at} stands on walkable ground");
            }
        }
    }
}
