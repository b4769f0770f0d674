/*
 * Builds the harbour's sea side by adding pieces to the Scenery it is given, with the water
 * towards negative z. Build lays the ground strips, wall, sea and kerb, then calls Crane twice and
 * Boat once and scatters props between them. The wall, sea, kerb, bollards and boat are placed
 * from EdgeZ, but the apron and the cranes use literal z values, so moving the edge means moving
 * those by hand. The boat's mooring lines also depend on where Build puts the bollards.
 */
namespace Halvrek.Game.Scenes.Maps;

/// <summary>The waterfront: the quay apron and its edge, two gantry cranes astride it, bollards, the moored boat and the sea.</summary>
internal static class HarbourQuay
{
    /// <summary>The quay edge: the water starts past it.</summary>
    public const float EdgeZ = -35f;

    public static void Build(Scenery scenery)
    {
        // Flat layers are stacked by small heights to keep their faces apart: the map floor's top
        // is at 0, the apron's at 0.03 and the safety line's at 0.045.
        scenery.Piece("Quay Apron", PrimitiveShape.Box, new Vector3(0, 0.01f, -30.5f), new Vector3(84f, 0.04f, 13f), HarbourProps.QuayConcrete);
        scenery.Piece("Safety Line", PrimitiveShape.Box, new Vector3(0, 0.035f, EdgeZ + 1.6f), new Vector3(80f, 0.02f, 0.25f), HarbourProps.SafetyYellow);
        scenery.Piece("Quay Wall", PrimitiveShape.Box, new Vector3(0, -2.5f, EdgeZ - 1.6f), new Vector3(90f, 5f, 1.2f), HarbourProps.Concrete * 0.8f);
        // The near edge falls at z = -36.5, inside the quay wall (-37.2 to -36), so no gap shows
        // between wall and water.
        scenery.Piece("Sea", PrimitiveShape.Plane, new Vector3(0, -1.3f, EdgeZ - 201.5f), new Vector3(560f, 1f, 400f), HarbourProps.Water).AddComponent<Water>();
        scenery.Solid("Kerb", PrimitiveShape.Box, new Vector3(0, 0.15f, EdgeZ + 0.2f), new Vector3(80f, 0.3f, 0.4f), HarbourProps.SafetyYellow * 0.9f);
        // Ten bollards, from -36 to 36. Steps of 8 are exact in a float, so the last one is not
        // lost to rounding. The boat's lines need the ones at -28 and -4.
        for (var x = -36f; x <= 36f; x += 8f)
            scenery.Prop("Bollard", HarbourProps.Bollard, new Vector3(x, 0.3f, EdgeZ + 0.9f), 0f, new Vector3(0.6f, 0.55f, 0.6f));
        Crane(scenery, -21f);
        Crane(scenery, 9f);
        // With EdgeZ at -35 the boat's middle is at z = -43.5 and its near side at -39.5, which
        // leaves 2.3 of open water before the wall.
        Boat(scenery, new Vector3(-12f, 0, EdgeZ - 8.5f));
        foreach (var x in new[] { -30f, -6f, 24f })
            scenery.Prop("Jersey Barrier", HarbourProps.Barrier, new Vector3(x, 0, -23f), x * 0.4f, new Vector3(3f, 1f, 0.8f));
        foreach (var (x, z) in new[] { (-2f, -30f), (-0.8f, -30.4f), (30f, -31f) })
            scenery.Prop("Pallets", HarbourProps.PalletStack, new Vector3(x, 0, z), x * 7f, new Vector3(1.2f, 1.3f, 1.2f));
    }

    /// <summary>A gantry crane: four legs straddling the quay (walk between them), a boom out over the water and a hanging spreader.</summary>
    private static void Crane(Scenery scenery, float x)
    {
        // Height of the legs, from which the upper parts are measured. The mast ends at top + 9 =
        // 25, and the map preview counts on that height to keep its circling camera above the
        // cranes.
        const float top = 16f;
        foreach (var dx in new[] { -4f, 4f })
        {
            foreach (var z in new[] { -33f, -25f })
            {
                // Legs are placed with Block, unlike the crane's other parts, which use Piece as
                // the roofs do for things that block nothing. The gap between neighbouring legs is
                // 7 both ways.
                scenery.Block("Crane Leg", new Vector3(x + dx, top / 2, z), new Vector3(1f, top, 1f), HarbourProps.CraneYellow);
                scenery.Piece("Crane Bogie", PrimitiveShape.Box, new Vector3(x + dx, 0.45f, z), new Vector3(1.6f, 0.9f, 2.4f), HarbourProps.Steel);
            }
            scenery.Piece("Crane Sill", PrimitiveShape.Box, new Vector3(x + dx, top, -29f), new Vector3(1.2f, 1.2f, 9.2f), HarbourProps.CraneYellow);
            scenery.Piece("Crane Brace", PrimitiveShape.Box, new Vector3(x + dx, 8f, -29f), new Vector3(0.5f, 0.5f, 8f), HarbourProps.CraneYellow);
        }
        foreach (var z in new[] { -33f, -25f })
            scenery.Piece("Crane Portal", PrimitiveShape.Box, new Vector3(x, top + 0.9f, z), new Vector3(9.2f, 1.2f, 1.2f), HarbourProps.CraneYellow);
        // The boom in two pieces, so the part out over the water, with no ground under it, lays no shadow on the sea.
        scenery.Piece("Crane Boom", PrimitiveShape.Box, new Vector3(x, top + 2f, -25.5f), new Vector3(2f, 1.4f, 19f), HarbourProps.CraneRed);
        // Covers z = -56 to -35 and meets the landward piece (-35 to -16) exactly at the quay
        // edge; change one and the other must follow.
        scenery.Piece("Crane Boom", PrimitiveShape.Box, new Vector3(x, top + 2f, -45.5f), new Vector3(2f, 1.4f, 21f), HarbourProps.CraneRed);
        scenery.Piece("Crane House", PrimitiveShape.Box, new Vector3(x, top + 3.8f, -22f), new Vector3(5f, 2.6f, 5f), HarbourProps.CraneYellow);
        scenery.Piece("Crane Cab", PrimitiveShape.Box, new Vector3(x + 1.2f, top, -41f), new Vector3(1.8f, 1.8f, 2f), HarbourProps.Steel);
        // The stay runs from the mast head down to the boom's far end.
        scenery.Piece("Crane Stay", PrimitiveShape.Cylinder, new Vector3(x, top + 5.5f, -40f), new Vector3(0.15f, 32.8f, 0.15f), HarbourProps.Steel, new Vector3(77.7f, 0, 0));
        // The stay above is fitted to this mast: from (y 25, z -24) to the boom end (y 18, z -56)
        // is 7 down and 32 out, giving a length of about 32.8 and a tilt of about 77.7 degrees.
        // Moving the mast or the boom end means working out both again.
        scenery.Piece("Crane Mast", PrimitiveShape.Box, new Vector3(x, top + 6f, -24f), new Vector3(1f, 6f, 1f), HarbourProps.CraneRed);
        // Runs from y = 6.5 to 17.5, so its upper end is hidden inside the boom, whose underside
        // is at 17.3.
        scenery.Piece("Crane Cable", PrimitiveShape.Cylinder, new Vector3(x, top - 4f, -46f), new Vector3(0.08f, 11f, 0.08f), HarbourProps.Steel);
        scenery.Piece("Spreader", PrimitiveShape.Box, new Vector3(x, top - 9.8f, -46f), new Vector3(2.8f, 0.5f, 6.5f), HarbourProps.CraneYellow);
    }

    /// <summary>A small freighter alongside the quay, bow to the east, lying beyond the boundary as scenery.</summary>
    private static void Boat(Scenery scenery, Vector3 middle)
    {
        var hull = Color.FromHex("#3C2A2E");
        var belt = Color.FromHex("#9E2F26");
        var cabin = Color.FromHex("#DCD8CE");
        scenery.Piece("Hull", PrimitiveShape.Box, middle + new Vector3(0, -0.6f, 0), new Vector3(30f, 3.2f, 8f), hull);
        scenery.Piece("Waterline", PrimitiveShape.Box, middle + new Vector3(0, -1.6f, 0), new Vector3(30.2f, 0.6f, 8.1f), belt);
        // A square turned 45 degrees makes the pointed bow. Its diagonal, 5.66 × √2, is about 8,
        // the hull's width, so two corners meet the hull's sides and a third reaches 4 past its
        // end.
        scenery.Piece("Bow", PrimitiveShape.Box, middle + new Vector3(15f, -0.6f, 0), new Vector3(5.66f, 3.2f, 5.66f), hull, new Vector3(0, 45, 0));
        scenery.Piece("Deck", PrimitiveShape.Box, middle + new Vector3(1f, 1.02f, 0), new Vector3(33f, 0.08f, 7.6f), Color.FromHex("#6B6A5E"));
        scenery.Piece("Bridge", PrimitiveShape.Box, middle + new Vector3(-11f, 2.8f, 0), new Vector3(5f, 3.6f, 6.5f), cabin);
        // Fixed to the bridge's forward face, which is at -11 + 2.5 = -8.5 from the boat's middle.
        scenery.Piece("Bridge Windows", PrimitiveShape.Box, middle + new Vector3(-8.45f, 3.8f, 0), new Vector3(0.1f, 0.7f, 5.5f), HarbourProps.LampGlow);
        scenery.Piece("Wheelhouse", PrimitiveShape.Box, middle + new Vector3(-11.5f, 5.3f, 0), new Vector3(3f, 1.4f, 4f), cabin);
        scenery.Piece("Funnel", PrimitiveShape.Cylinder, middle + new Vector3(-13f, 6.2f, 0), new Vector3(1.4f, 3f, 1.4f), belt);
        scenery.Piece("Mast", PrimitiveShape.Cylinder, middle + new Vector3(9f, 5f, 0), new Vector3(0.25f, 8f, 0.25f), HarbourProps.Steel);
        // The yaw of 90 lays the containers across the deck, 6.1 long on a deck 7.6 wide, and they
        // stand on its top at 1.06. The index gives paints 1, 6 and 3, so no two match.
        for (var i = 0; i < 3; i++)
            scenery.Prop("Deck Container", HarbourProps.Short, middle + new Vector3(-2f + i * 3.2f, 1.06f, 0), 90f, tint: HarbourProps.ContainerPaints[(i * 5 + 1) % 8]);
        // Lines run from the deck edge to the bollards at x = -28 and x = -4.
        foreach (var dx in new[] { -16f, 8f })
            scenery.Piece("Mooring Line", PrimitiveShape.Cylinder, middle + new Vector3(dx, 0.9f, 6.7f), new Vector3(0.08f, 6f, 0.08f), Color.FromHex("#C9B98F"), new Vector3(86, 0, 0));
        // Sits just ahead of the bridge windows, so the glow seems to come from them.
        scenery.PointLight("Boat Light", middle + new Vector3(-8f, 4.5f, 2f), HarbourProps.LampGlow, 1.2f, 10f);
    }
}
