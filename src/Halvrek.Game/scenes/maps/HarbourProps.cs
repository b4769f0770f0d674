/*
 * Holds the harbour's shared dimensions, colours and ready-built models, which the quay and yard
 * builders read when they place props. Static fields are filled once, in the order they are
 * written, so a model must stay below the colours it uses: Bollard moved above Steel would be
 * built with a default colour. The models stand on local y = 0, so a caller positions a prop by
 * its base.
 */
namespace Halvrek.Game.Scenes.Maps;

/// <summary>The harbour's models, built once. Containers are white so each renderer's tint paints them.</summary>
internal static class HarbourProps
{
    /// <summary>
    /// Also the step between tiers: HarbourYard sets tier n at n times this height, which works
    /// because a container's base is at y = 0.
    /// </summary>
    public const float ContainerHeight = 2.6f;
    public const float ContainerWidth = 2.44f;
    public const float ShortContainer = 6.1f;
    public const float LongContainer = 12.2f;

    public static readonly Color Concrete = Color.FromHex("#77787A");
    public static readonly Color QuayConcrete = Color.FromHex("#8D8B84");
    public static readonly Color SafetyYellow = Color.FromHex("#E0B52A");
    public static readonly Color CraneYellow = Color.FromHex("#D99A1E");
    public static readonly Color CraneRed = Color.FromHex("#B8452E");
    public static readonly Color Steel = Color.FromHex("#4A4F57");
    public static readonly Color Water = Color.FromHex("#2B4A5E");
    public static readonly Color Shed = Color.FromHex("#6F8276");
    public static readonly Color ShedRoof = Color.FromHex("#7C8682");
    public static readonly Color LampGlow = Color.FromHex("#FFD08A");

    /// <summary>
    /// Callers pick by index, so order and length both matter. The boat wraps its index with a
    /// literal 8 and reaches entry 6, and the warehouse racks read entries 4 to 6, so fewer than
    /// seven paints would throw.
    /// </summary>
    public static readonly Color[] ContainerPaints =
        [Color.FromHex("#A4432F"), Color.FromHex("#2F5E8C"), Color.FromHex("#3F7A4A"), Color.FromHex("#D2782E"),
         Color.FromHex("#8A9099"), Color.FromHex("#C9A227"), Color.FromHex("#6B3A5E"), Color.FromHex("#D8D6CC")];

    public static readonly Model Short = Container(ShortContainer);
    public static readonly Model Long = Container(LongContainer);

    public static readonly Model Bollard = new("Bollard", [
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0.35f, 0), new Vector3(0.45f, 0.7f, 0.45f), Steel),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0.72f, 0), new Vector3(0.62f, 0.12f, 0.62f), Steel),
    ]);

    /// <summary>A concrete road barrier, long along local X.</summary>
    public static readonly Model Barrier = new("Jersey Barrier", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.25f, 0), new Vector3(3f, 0.5f, 0.8f), QuayConcrete),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.75f, 0), new Vector3(3f, 0.5f, 0.4f), QuayConcrete),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.6f, 0), new Vector3(3.02f, 0.12f, 0.5f), CraneRed),
    ]);

    /// <summary>
    /// The dark band is 0.01 wider than the goods on each side, so it shows on their faces. The
    /// load tops out at 1.25, just under the 1.3 height that callers pass as its size.
    /// </summary>
    public static readonly Model PalletStack = new("Pallet Stack", [
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.08f, 0), new Vector3(1.2f, 0.16f, 1.2f), Color.FromHex("#8C6A43")),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.7f, 0), new Vector3(1.1f, 1.1f, 1.1f), Color.FromHex("#B59B6A")),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.7f, 0), new Vector3(1.12f, 0.08f, 1.12f), Color.FromHex("#5C4A33")),
    ]);

    /// <summary>
    /// The arm and lamp reach out towards local +X only, so the yaw of a placed post decides which
    /// side is lit.
    /// </summary>
    public static readonly Model LampPost = new("Lamp Post", [
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 3.5f, 0), new Vector3(0.2f, 7f, 0.2f), Steel),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0.6f, 7f, 0), new Vector3(1.4f, 0.12f, 0.12f), Steel),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(1.2f, 6.85f, 0), new Vector3(0.6f, 0.2f, 0.4f), LampGlow),
    ]);

    /// <summary>A shipping container standing on its base, long along local X, doors at +X, ribbed sides.</summary>
    private static Model Container(float length)
    {
        // Greys rather than paints, so that under a renderer's tint these parts stay darker than
        // the white body.
        var rib = new Color(0.72f, 0.72f, 0.72f);
        var trim = new Color(0.55f, 0.55f, 0.55f);
        var bar = new Color(0.35f, 0.35f, 0.35f);
        var h = ContainerHeight;
        var w = ContainerWidth;
        var parts = new List<MeshPart>
        {
            // The body stops inside the rails, so its roof does not lie in the top rail's plane and flicker through it.
            MeshPart.Of(PrimitiveShape.Box, new Vector3(0, h / 2, 0), new Vector3(length, h - 0.2f, w), Color.White),
            MeshPart.Of(PrimitiveShape.Box, new Vector3(0, h - 0.06f, 0), new Vector3(length + 0.04f, 0.12f, w + 0.04f), trim),
            MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.06f, 0), new Vector3(length + 0.04f, 0.12f, w + 0.04f), trim),
        };
        // The cast rounds down to whole bays about 0.7 wide: 6.1 / 0.7 gives 8, and 12.2 / 0.7
        // gives 17.
        var ribs = (int)(length / 0.7f);
        // Starts at 1 and stops short of the count because the corner posts already mark both
        // ends: 8 bays take 7 ribs.
        for (var i = 1; i < ribs; i++)
        {
            // Dividing the full length by the bay count keeps the spacing even; the first rib of a
            // short container is at -3.05 + 0.7625 = -2.2875.
            var x = -length / 2 + i * length / ribs;
            // One box runs right through the body and stands 0.03 proud of both long sides, so it
            // makes a rib on each.
            parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(x, h / 2, 0), new Vector3(0.14f, h - 0.3f, w + 0.06f), rib));
        }
        foreach (var z in new[] { -0.85f, -0.3f, 0.3f, 0.85f })
            parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(length / 2 + 0.03f, h / 2, z), new Vector3(0.06f, h - 0.25f, 0.06f), bar));
        // The thin seam between the two door leaves, set shallower than the four lock bars beside
        // it.
        parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(length / 2 + 0.02f, h / 2, 0), new Vector3(0.04f, h - 0.25f, 0.03f), bar));
        // Corner posts frame the box, and the blind end is ribbed like the sides, so no face reads as a plain slab.
        foreach (var x in new[] { -length / 2, length / 2 })
            foreach (var z in new[] { -w / 2, w / 2 })
                parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(x, h / 2, z), new Vector3(0.16f, h, 0.16f), trim));
        foreach (var z in new[] { -0.6f, 0f, 0.6f })
            parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(-length / 2 - 0.03f, h / 2, z), new Vector3(0.06f, h - 0.3f, 0.16f), rib));
        return new Model(length > ShortContainer ? "Container 40" : "Container 20", parts);
    }
}
