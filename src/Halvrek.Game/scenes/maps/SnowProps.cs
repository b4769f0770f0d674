/*
 * Holds the palette of the snowy village and the pine and drift models made from it, which the map
 * code places many times over. Static fields initialise from top to bottom and the models read the
 * colours while they are built, so the colours must stay declared above them. Both pines come from
 * BuildPine, which differs between them only by scale.
 */
namespace Halvrek.Game.Scenes.Maps;

/// <summary>The snowy village's colours and models, built once.</summary>
internal static class SnowProps
{
    public static readonly Color Snow = Color.FromHex("#E6ECF3");
    public static readonly Color SnowShade = Color.FromHex("#CBD6E3");
    public static readonly Color Ice = Color.FromHex("#9CC3DA");
    public static readonly Color Log = Color.FromHex("#7E5C40");
    public static readonly Color LogDark = Color.FromHex("#4E3524");
    public static readonly Color Slate = Color.FromHex("#4B5262");
    public static readonly Color Stone = Color.FromHex("#9CA1A8");
    public static readonly Color StoneDark = Color.FromHex("#767C86");
    public static readonly Color Needles = Color.FromHex("#2F5443");
    public static readonly Color WindowGlow = Color.FromHex("#FFC879");
    public static readonly Color Brass = Color.FromHex("#B8923A");

    /// <summary>A pine of three snow-capped tiers, about 7 m tall.</summary>
    public static readonly Model Pine = BuildPine(1f);

    /// <summary>A taller, darker pine for the forest round the village.</summary>
    public static readonly Model TallPine = BuildPine(1.5f);

    /// <summary>A low drift of packed snow, 3 m long along local X.</summary>
    public static readonly Model Drift = new("Snowdrift", [
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.1f, 0), new Vector3(3.2f, 1.6f, 1.8f), Snow),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0.9f, 0.05f, 0.3f), new Vector3(1.8f, 1.1f, 1.4f), SnowShade),
    ]);

    /// <summary>
    /// The scale multiplies each offset and size, so both pines keep the same proportions; a part
    /// added here needs it too.
    /// </summary>
    private static Model BuildPine(float scale)
    {
        var parts = new List<MeshPart>
        {
            MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0.8f, 0) * scale, new Vector3(0.35f, 1.6f, 0.35f) * scale, SnowProps.LogDark),
        };
        for (var tier = 0; tier < 3; tier++)
        {
            // At scale 1 the cones are 3.4, 2.5 and 1.6 wide, centred at 1.7, 3.2 and 4.7. Each is
            // 2.2 high but only 1.5 above the last, so neighbours overlap.
            var width = (3.4f - tier * 0.9f) * scale;
            var y = (1.7f + tier * 1.5f) * scale;
            // Only the middle tier gets the lighter green, which sets the stacked cones apart.
            var green = tier % 2 == 0 ? Needles : Needles * 1.12f;
            parts.Add(MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, y, 0), new Vector3(width, 2.2f * scale, width), green));
            parts.Add(MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, y + 0.55f * scale, 0), new Vector3(width * 0.62f, 1.2f * scale, width * 0.62f), Snow));
        }
        return new Model(scale > 1f ? "Tall Pine" : "Pine", parts);
    }
}
