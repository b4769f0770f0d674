namespace Halvrek.Game.Modes.Royale.Models;

/// <summary>
/// How a falling character is dressed: a jumpsuit, the harness and trim that set it off, and a helmet. Its two
/// bodies are built once and shared by everyone dressed so, so a new jumper costs the renderer no new mesh.
/// </summary>
public sealed class SkydiverLook
{
    public SkydiverLook(Color suit, Color trim, Color helmet)
    {
        (Suit, Trim, Helmet) = (suit, trim, helmet);
        Dive = SkydiverModels.Dive(this);
        Hang = SkydiverModels.Hang(this);
    }

    public Color Suit { get; }
    public Color Trim { get; }
    public Color Helmet { get; }
    public Model Dive { get; }
    public Model Hang { get; }
}

// A falling character's two bodies in the model's space (forward −Z, up +Y), each with shaped limbs (upper and
// lower arm, glove, thigh, shin, boot), a harness over the suit and a helmet with goggles: spread-eagled face down
// with the knees bent for the dive, and upright with the hands up at the risers under a canopy. The suits are
// bright and the limbs slim, the same build whether diving or hanging under the canopy.
internal static class SkydiverModels
{
    private static readonly Color Skin = Color.FromHex("#C99A76");
    private static readonly Color Goggles = Color.FromHex("#1E2630");
    private static readonly Color Boots = Color.FromHex("#4A4139");
    private static readonly Color Gloves = Color.FromHex("#3A3430");
    private static readonly Color Lens = Color.FromHex("#5C8FB0");
    private static readonly Color Buckle = Color.FromHex("#B8BCC2");

    public static Model Dive(SkydiverLook look) => new("Skydiver Dive", [
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.4f, 0.22f, 0.66f), look.Suit),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, -0.01f, 0.36f), new Vector3(0.34f, 0.19f, 0.14f), look.Suit * 0.94f),
        .. DiveHarness(look),
        // The head raised, looking ahead as a diver arches, so the helmet shows over the backpack from behind.
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.08f, -0.46f), new Vector3(0.22f, 0.22f, 0.24f), Skin),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.15f, -0.48f), new Vector3(0.28f, 0.23f, 0.3f), look.Helmet),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.23f, -0.48f), new Vector3(0.05f, 0.06f, 0.3f), look.Trim),
        // The goggles' band round the helmet and their two lenses over the brow.
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.13f, -0.48f), new Vector3(0.29f, 0.045f, 0.32f), Goggles),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(-0.06f, 0.1f, -0.62f), new Vector3(0.1f, 0.08f, 0.06f), Lens),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0.06f, 0.1f, -0.62f), new Vector3(0.1f, 0.08f, 0.06f), Lens),
        .. DiveArm(look, -1f, 0f), .. DiveArm(look, 1f, 0.04f),
        .. DiveLeg(look, -1f, 30f), .. DiveLeg(look, 1f, 44f),
    ]);

    /// <summary>The harness on the back: straps from the shoulders to the hips, a chest and a waist strap with a buckle, loops round the thighs.</summary>
    private static IEnumerable<MeshPart> DiveHarness(SkydiverLook look)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.11f, 0.1f, 0.02f), new Vector3(0.06f, 0.04f, 0.68f), look.Trim);
            yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.15f, 0.08f, -0.3f), new Vector3(0.08f, 0.06f, 0.08f), look.Trim);
            yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.12f, 0.01f, 0.44f), new Vector3(0.19f, 0.2f, 0.06f), look.Trim, new Vector3(0, side * -8f, 0));
        }
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0, -0.17f), new Vector3(0.42f, 0.24f, 0.05f), look.Trim);
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0, 0.27f), new Vector3(0.42f, 0.24f, 0.07f), look.Trim);
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.115f, 0.27f), new Vector3(0.09f, 0.03f, 0.09f), Buckle);
    }

    /// <summary>
    /// Out from the shoulder to an elbow bent well forward, the forearm reaching up past the head, the gloved
    /// hand flat in the wind; <paramref name="lift"/> raises one hand over the other.
    /// </summary>
    private static IEnumerable<MeshPart> DiveArm(SkydiverLook look, float side, float lift)
    {
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.35f, 0.06f, -0.31f), new Vector3(0.34f, 0.12f, 0.12f), look.Suit, new Vector3(0, side * 25f, side * -6f));
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.49f, 0.1f + lift / 2, -0.55f), new Vector3(0.11f, 0.11f, 0.36f), look.Suit * 0.92f, new Vector3(11f + lift * 100f, side * 6f, 0));
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.475f, 0.13f + lift, -0.71f), new Vector3(0.13f, 0.13f, 0.05f), look.Trim);
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.47f, 0.15f + lift, -0.8f), new Vector3(0.15f, 0.06f, 0.15f), Gloves, new Vector3(8f, side * 10f, side * 8f));
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.55f, 0.14f + lift, -0.76f), new Vector3(0.06f, 0.05f, 0.08f), Gloves, new Vector3(0, side * 40f, 0));
    }

    /// <summary>Back and apart from the hip, the knee bent by <paramref name="bend"/> degrees so the boot rides up into the wind.</summary>
    private static IEnumerable<MeshPart> DiveLeg(SkydiverLook look, float side, float bend)
    {
        const float shin = 0.42f;
        var knee = new Vector3(side * 0.17f, 0.01f, 0.79f);
        var along = new Vector3(0, MathF.Sin(bend * MathF.PI / 180f), MathF.Cos(bend * MathF.PI / 180f));
        var turn = new Vector3(-bend, side * -8f, 0);
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.13f, 0.01f, 0.56f), new Vector3(0.15f, 0.15f, 0.48f), look.Suit * 0.88f, new Vector3(0, side * -8f, 0));
        yield return MeshPart.Of(PrimitiveShape.Sphere, knee, new Vector3(0.15f, 0.15f, 0.15f), look.Suit * 0.88f);
        yield return MeshPart.Of(PrimitiveShape.Box, knee + along * (shin / 2), new Vector3(0.13f, 0.13f, shin), look.Suit * 0.88f, turn);
        yield return MeshPart.Of(PrimitiveShape.Box, knee + along * (shin + 0.04f) + new Vector3(0, -0.03f, 0), new Vector3(0.13f, 0.16f, 0.14f), Boots, turn);
    }

    public static Model Hang(SkydiverLook look) => new("Skydiver Hang", [
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(0.46f, 0.64f, 0.26f), look.Suit),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-0.13f, 0.02f, 0), new Vector3(0.07f, 0.66f, 0.28f), look.Trim),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.13f, 0.02f, 0), new Vector3(0.07f, 0.66f, 0.28f), look.Trim),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.12f, 0), new Vector3(0.48f, 0.06f, 0.28f), look.Trim),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, -0.3f, 0), new Vector3(0.48f, 0.08f, 0.28f), look.Trim),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.48f, 0), new Vector3(0.26f, 0.28f, 0.26f), Skin),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.54f, 0.02f), new Vector3(0.3f, 0.22f, 0.3f), look.Helmet),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.5f, -0.13f), new Vector3(0.22f, 0.08f, 0.06f), Goggles),
        .. HangArm(look, -1f), .. HangArm(look, 1f),
        .. HangLeg(look, -1f), .. HangLeg(look, 1f),
    ]);

    /// <summary>Up from the shoulder, the hand on the riser above the head.</summary>
    private static IEnumerable<MeshPart> HangArm(SkydiverLook look, float side)
    {
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.31f, 0.42f, 0), new Vector3(0.15f, 0.4f, 0.15f), look.Suit, new Vector3(0, 0, side * -18f));
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.38f, 0.78f, 0), new Vector3(0.13f, 0.38f, 0.13f), look.Suit * 0.92f, new Vector3(0, 0, side * -4f));
        yield return MeshPart.Of(PrimitiveShape.Sphere, new Vector3(side * 0.39f, 1.0f, 0), new Vector3(0.12f, 0.14f, 0.12f), Gloves);
    }

    /// <summary>Hanging, the knees a touch forward, one leg further than the other.</summary>
    private static IEnumerable<MeshPart> HangLeg(SkydiverLook look, float side)
    {
        var forward = side > 0f ? 14f : 6f;
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.12f, -0.55f, -0.03f), new Vector3(0.19f, 0.46f, 0.19f), look.Suit * 0.88f, new Vector3(forward, 0, 0));
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.12f, -0.98f, -0.02f), new Vector3(0.16f, 0.44f, 0.16f), look.Suit * 0.88f, new Vector3(-forward / 2, 0, 0));
        yield return MeshPart.Of(PrimitiveShape.Box, new Vector3(side * 0.12f, -1.24f, -0.08f), new Vector3(0.18f, 0.14f, 0.3f), Boots);
    }

    /// <summary>
    /// A ram-air canopy in white, for the renderer's colour to tint: a row of cells along a shallow arch, each
    /// a shade apart, their open mouths darker along the leading (−Z) edge.
    /// </summary>
    public static readonly Model Canopy = BuildCanopy();

    private const float Arch = 5.5f;
    private const float CellDepth = 0.34f;

    /// <summary>How far under the canopy's middle its underside lies <paramref name="across"/> metres out along the span.</summary>
    private static float Underside(float across) => Arch - MathF.Sqrt(Arch * Arch - across * across) + CellDepth / 2;

    private static Model BuildCanopy()
    {
        const int cells = 7;
        const float span = 6.4f, chord = 2.6f, arch = Arch;
        var parts = new List<MeshPart>();
        var width = span / cells;
        for (var i = 0; i < cells; i++)
        {
            var across = (i - (cells - 1) / 2f) * width;
            var tilt = MathF.Asin(across / arch) * 180f / MathF.PI;
            var drop = arch - MathF.Sqrt(arch * arch - across * across);
            var shade = Color.White * (i % 2 == 0 ? 1f : 0.86f);
            parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(across, -drop, 0), new Vector3(width + 0.04f, CellDepth, chord), shade, new Vector3(0, 0, -tilt)));
            parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(across, -drop - 0.02f, -chord / 2 + 0.02f), new Vector3(width * 0.8f, 0.22f, 0.06f),
                Color.White * 0.45f, new Vector3(0, 0, -tilt)));
            if (i > 0) parts.Add(Rib(across - width / 2, arch, chord));
        }
        return new Model("Canopy", parts);
    }

    /// <summary>
    /// A seam between two cells, dark and a little proud of them: it covers the end faces the two
    /// tilted cells would otherwise show at their joint, which catch the sun as a bright line.
    /// </summary>
    private static MeshPart Rib(float across, float arch, float chord)
    {
        var tilt = MathF.Asin(across / arch) * 180f / MathF.PI;
        var drop = arch - MathF.Sqrt(arch * arch - across * across);
        return MeshPart.Of(PrimitiveShape.Box, new Vector3(across, -drop, 0), new Vector3(0.07f, 0.37f, chord + 0.02f), Color.White * 0.7f, new Vector3(0, 0, -tilt));
    }

    /// <summary>The rigging under a canopy: two lines from its underside down into each raised hand.</summary>
    public static readonly Model Lines = BuildLines();

    private static Model BuildLines()
    {
        var parts = new List<MeshPart>();
        // The hang body's gloves stand 1 m over the character's middle, a little out from the shoulders.
        const float reach = 2.2f, hand = 0.39f, grip = Skydiver.CanopyHeight - 1f;
        var top = -Underside(hand + reach);
        var drop = grip + top;
        var length = MathF.Sqrt(reach * reach + drop * drop);
        var tilt = MathF.Atan2(reach, drop) * 180f / MathF.PI;
        foreach (var side in new[] { -1f, 1f })
            foreach (var z in new[] { -0.04f, 0.04f })
                parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(side * (hand + reach / 2), top - drop / 2, z), new Vector3(0.03f, length, 0.03f),
                    Color.FromHex("#DADADA"), new Vector3(0, 0, side * -tilt)));
        return new Model("Canopy Lines", parts);
    }
}
