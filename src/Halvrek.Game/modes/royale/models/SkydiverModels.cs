/*
 * Supplies the meshes Skydiver.Build hangs on a falling character: a dive body, a hanging body and
 * the canopy's lines. The two bodies are made anew on each call because the suit colour is baked
 * into their parts, while the lines are built once and shared. Both bodies have the middle of the
 * torso as origin, so switching between them keeps the character in place.
 */
namespace Halvrek.Game.Modes.Royale.Models;

// A falling character's two bodies, each a handful of primitives in the model's space (forward −Z, up +Y):
// spread-eagled face down for the dive, and upright with the arms up to the risers under a canopy.
internal static class SkydiverModels
{
    /// <summary>
    /// Skin, helmet and boots are the same for every character; only the suit varies.
    /// </summary>
    private static readonly Color Skin = Color.FromHex("#C99A76");
    private static readonly Color Helmet = Color.FromHex("#3A3D42");
    private static readonly Color Boots = Color.FromHex("#2B2622");

    /// <summary>
    /// The body lies along Z, head at -0.5 and boots at 1.15. The helmet is a flatter, slightly
    /// wider sphere set 0.05 higher than the head, so it covers the crown and leaves the face bare.
    /// </summary>
    public static Model Dive(Color suit) => new("Skydiver Dive", [
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.45f, 0.25f, 0.7f), suit),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.03f, -0.5f), new Vector3(0.27f, 0.27f, 0.27f), Skin),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.08f, -0.52f), new Vector3(0.29f, 0.2f, 0.29f), Helmet),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.45f, 0.02f, -0.32f), new Vector3(0.55f, 0.12f, 0.12f), suit, new Vector3(0, -25f, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.45f, 0.02f, -0.32f), new Vector3(0.55f, 0.12f, 0.12f), suit, new Vector3(0, 25f, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.2f, 0, 0.72f), new Vector3(0.16f, 0.16f, 0.8f), suit * 0.8f, new Vector3(0, 12f, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.2f, 0, 0.72f), new Vector3(0.16f, 0.16f, 0.8f), suit * 0.8f, new Vector3(0, -12f, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.26f, 0, 1.15f), new Vector3(0.17f, 0.17f, 0.2f), Boots),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.26f, 0, 1.15f), new Vector3(0.17f, 0.17f, 0.2f), Boots),
    ]);

    /// <summary>
    /// The same figure stood along Y, with the boots' soles at about -1.28. Skydiver puts the
    /// landing checker at -1.1 with radius 0.35, reaching -1.45, so longer legs would need a lower
    /// checker to touch the ground first.
    /// </summary>
    public static Model Hang(Color suit) => new("Skydiver Hang", [
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.45f, 0.7f, 0.25f), suit),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.5f, 0), new Vector3(0.27f, 0.27f, 0.27f), Skin),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.55f, 0.02f), new Vector3(0.29f, 0.2f, 0.29f), Helmet),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.3f, 0.6f, 0), new Vector3(0.12f, 0.6f, 0.12f), suit, new Vector3(0, 0, 12f)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.3f, 0.6f, 0), new Vector3(0.12f, 0.6f, 0.12f), suit, new Vector3(0, 0, -12f)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.12f, -0.75f, 0), new Vector3(0.17f, 0.8f, 0.17f), suit * 0.8f),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.12f, -0.75f, 0.05f), new Vector3(0.17f, 0.8f, 0.17f), suit * 0.8f, new Vector3(12f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.12f, -1.2f, -0.05f), new Vector3(0.18f, 0.15f, 0.28f), Boots),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.12f, -1.2f, 0f), new Vector3(0.18f, 0.15f, 0.28f), Boots),
    ]);

    /// <summary>The rigging under a canopy: two lines down to each shoulder.</summary>
    public static readonly Model Lines = BuildLines();

    /// <summary>
    /// Works in the parachute's space, whose origin is the canopy's middle: the lines start at y =
    /// 0 and end at -3.9. With the canopy 4.3 above the character that is 0.4 above the torso's
    /// middle, at shoulder height.
    /// </summary>
    private static Model BuildLines()
    {
        var parts = new List<MeshPart>();
        // Sideways and downward run of one line, from x = 2.6 under the canopy to 0.25 at the
        // shoulder.
        const float reach = 2.35f, drop = 3.9f;
        // The line is the hypotenuse of those two runs, about 4.55 m long.
        var length = MathF.Sqrt(reach * reach + drop * drop);
        // Angle from the vertical, in degrees as MeshPart expects: about 31.
        var tilt = MathF.Atan2(reach, drop) * 180f / MathF.PI;
        // Gives four lines. The box is placed by its middle, halfway along both runs, and the
        // tilt's sign follows the side so that the upper ends lean outwards.
        foreach (var side in new[] { -1f, 1f })
            foreach (var z in new[] { -0.8f, 0.8f })
                parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(side * (0.25f + reach / 2), -drop / 2, z / 2), new Vector3(0.03f, length, 0.03f),
                    Color.FromHex("#DADADA"), new Vector3(0, 0, side * -tilt)));
        return new Model("Canopy Lines", parts);
    }
}
