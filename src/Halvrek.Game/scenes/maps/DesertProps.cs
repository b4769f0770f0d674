/*
 * Holds the desert maps' shared palette and the multi-part models made from it, which
 * DesertCompoundMap hands to the scenery for placing. Each private builder is called by a static
 * field's initialiser, gathers tinted primitive shapes in a list and wraps them in one Model, so
 * every placement reuses the same instance. Static initialisers run from top to bottom, so the
 * colours must stay above the models: a model built first would read a colour that is not set yet.
 * Part positions are in metres from the model's root on the ground, with tilts in degrees.
 */
namespace Halvrek.Game.Scenes.Maps;

/// <summary>The desert compound's colours and models, built once.</summary>
internal static class DesertProps
{
    /// <summary>
    /// Also paints the map's floor and the wide plane round it, and the dunes take it at 0.99 to
    /// 1.03, so a new value keeps them all matched.
    /// </summary>
    public static readonly Color Sand = Color.FromHex("#D2B282");
    public static readonly Color Adobe = Color.FromHex("#C9A073");
    public static readonly Color AdobeLight = Color.FromHex("#DDBF94");
    public static readonly Color AdobeDark = Color.FromHex("#A98059");
    public static readonly Color Timber = Color.FromHex("#6E4B2E");
    public static readonly Color BleachedTimber = Color.FromHex("#A88460");
    public static readonly Color Shadow = Color.FromHex("#3B2D24");
    public static readonly Color Frond = Color.FromHex("#5E8A3A");
    public static readonly Color Rock = Color.FromHex("#A8825E");
    public static readonly Color Cloth = Color.FromHex("#B8432F");
    public static readonly Color ClothBlue = Color.FromHex("#2F6A8E");
    /// <summary>
    /// Colours the inner flames of the camp fire as well as the point light the map sets over it,
    /// so glow and flame agree.
    /// </summary>
    public static readonly Color Lantern = Color.FromHex("#FFC46B");
    public static readonly Color Grass = Color.FromHex("#9A8A4E");
    public static readonly Color Iron = Color.FromHex("#3E3A36");

    /// <summary>A palm with a gently bent trunk and a crown of drooping fronds; about 7 m tall.</summary>
    public static readonly Model Palm = BuildPalm();

    /// <summary>A sandbag wall 3 m long (local X), three courses high, bags staggered.</summary>
    public static readonly Model Sandbags = BuildSandbags();

    /// <summary>A canvas-backed army truck, 7 m long along local X with the cab at +X.</summary>
    public static readonly Model Truck = BuildTruck();

    /// <summary>A ring of stones round crossed logs and low flames, about 1.4 m across.</summary>
    public static readonly Model CampFire = BuildCampFire();

    /// <summary>
    /// A dune of three crossing ridges, long along local X, each a box turned on its long edge so only its two
    /// sloping faces rise from the sand; stretched flatter by whoever places it.
    /// </summary>
    public static readonly Model Dune = new("Dune", [
        MeshPart.Of(PrimitiveShape.Box, Vector3.Zero, new Vector3(34f, 10f, 10f), Sand * 1.03f, new Vector3(45f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(13f, 0, 3f), new Vector3(22f, 8f, 8f), Sand * 0.99f, new Vector3(45f, 16f, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(-14f, 0, -2.5f), new Vector3(18f, 7f, 7f), Sand * 1.01f, new Vector3(45f, -12f, 0)),
    ]);

    /// <summary>A tuft of dry desert grass: a few thin blades splayed from one root, about 0.4 m tall.</summary>
    public static readonly Model Tuft = new("Tuft", [
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0.18f, 0), new Vector3(0.07f, 0.4f, 0.07f), Grass),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0.07f, 0.14f, 0.02f), new Vector3(0.06f, 0.32f, 0.06f), Grass * 1.1f, new Vector3(0, 0, -28f)),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(-0.07f, 0.13f, 0.03f), new Vector3(0.06f, 0.3f, 0.06f), Grass * 0.9f, new Vector3(0, 0, 30f)),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0.01f, 0.12f, -0.07f), new Vector3(0.06f, 0.28f, 0.06f), Grass, new Vector3(-30f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0.12f, 0.07f), new Vector3(0.05f, 0.26f, 0.05f), Grass * 1.15f, new Vector3(28f, 0, 0)),
    ]);

    private static Model BuildCampFire()
    {
        var stone = Color.FromHex("#8C7A66");
        var parts = new List<MeshPart> { MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0.02f, 0), new Vector3(1.1f, 0.04f, 1.1f), Shadow) };
        for (var i = 0; i < 8; i++)
        {
            // Eight stones stand 45 degrees apart on a circle of radius 0.62.
            var angle = i * MathF.Tau / 8;
            // Sizes cycle through 0.22, 0.27 and 0.32. The centre sits at 0.35 of the size rather
            // than half, so each stone is partly sunk and its tilt leaves no gap below.
            var size = 0.22f + i % 3 * 0.05f;
            // The yaw is the negated angle because a positive turn about Y carries +X towards -Z;
            // this points each stone's longer side outwards. The pitch runs unevenly from -10 (i =
            // 0) to 7 (i = 7).
            parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3(MathF.Cos(angle) * 0.62f, size * 0.35f, MathF.Sin(angle) * 0.62f),
                new Vector3(size * 1.3f, size, size), i % 2 == 0 ? stone : stone * 0.85f, new Vector3(i * 11f % 20f - 10f, -angle * 180f / MathF.PI, 12f)));
        }
        // Each log passes through the centre, so three yaws 60 degrees apart fill the whole
        // circle. A roll of 78 leaves them 12 degrees off level.
        foreach (var yaw in new[] { 0f, 60f, 120f })
            parts.Add(MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0.12f, 0), new Vector3(0.12f, 0.9f, 0.12f), Timber, new Vector3(0, yaw, 78f)));
        var flame = Color.FromHex("#FF8A2A");
        parts.Add(MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0.45f, 0), new Vector3(0.45f, 0.7f, 0.45f), flame));
        parts.Add(MeshPart.Of(PrimitiveShape.Cone, new Vector3(0.12f, 0.35f, 0.06f), new Vector3(0.26f, 0.5f, 0.26f), Lantern, new Vector3(8f, 0, -12f)));
        parts.Add(MeshPart.Of(PrimitiveShape.Cone, new Vector3(-0.1f, 0.32f, -0.08f), new Vector3(0.22f, 0.42f, 0.22f), Lantern, new Vector3(-10f, 0, 10f)));
        return new Model("Camp Fire", parts);
    }

    private static Model BuildPalm()
    {
        var bark = Color.FromHex("#8A6A48");
        var parts = new List<MeshPart>();
        // The joint reached so far: each trunk segment starts here and moves it on, and the crown
        // is hung from its final place, about 6.9 m up and 1.2 m towards local +X.
        var top = Vector3.Zero;
        for (var i = 0; i < 5; i++)
        {
            // Segments lean 4, 7, 10, 13 and 16 degrees, which makes the bend.
            var lean = 4f + i * 3f;
            // The negative angle tips up towards +X and must match the roll given to the segment
            // below, or the pieces come apart.
            var up = Vector3.Transform(Axes.Up, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -lean * MathF.PI / 180f));
            // A segment is 1.5 long but the joint advances only 1.4, so neighbours overlap and
            // hide the wedge the bend would open.
            parts.Add(MeshPart.Of(PrimitiveShape.Cylinder, top + up * 0.7f, new Vector3(0.42f - i * 0.04f, 1.5f, 0.42f - i * 0.04f), i % 2 == 0 ? bark : bark * 0.85f, new Vector3(0, 0, -lean)));
            top += up * 1.4f;
        }
        for (var i = 0; i < 7; i++)
        {
            var yaw = i * 360f / 7;
            // Half a frond's length, roughly, so its inner end meets the trunk; the 28 degree
            // pitch then drops the outer end about 1 m below the top.
            var outward = Vector3.Transform(new Vector3(0, 0, 1.3f), Quaternion.CreateFromAxisAngle(Axes.Up, yaw * MathF.PI / 180f));
            parts.Add(MeshPart.Of(PrimitiveShape.Box, top + outward + new Vector3(0, -0.35f, 0), new Vector3(0.7f, 0.06f, 2.8f), i % 2 == 0 ? Frond : Frond * 0.8f, new Vector3(28f, yaw, 0)));
        }
        parts.Add(MeshPart.Of(PrimitiveShape.Sphere, top + new Vector3(0, -0.2f, 0), new Vector3(0.7f, 0.5f, 0.7f), Color.FromHex("#6B4E2A")));
        return new Model("Palm", parts);
    }

    private static Model BuildSandbags()
    {
        var bag = Color.FromHex("#B59E74");
        var parts = new List<MeshPart>();
        for (var course = 0; course < 3; course++)
        {
            // Courses hold 5, 4 and 5 bags.
            var count = course % 2 == 0 ? 5 : 4;
            for (var i = 0; i < count; i++)
            {
                // Centres the course on x = 0: five bags run from -1.2 to 1.2 and four from -0.9
                // to 0.9, half a bag over, which gives the stagger.
                var x = (i - (count - 1) / 2f) * 0.6f;
                // Adding the course shifts the darker bags from row to row, so they don't line up
                // in columns.
                var shade = (i + course) % 3 == 0 ? bag * 0.9f : bag;
                // The 90 degree roll lays the capsule along X, so its X scale becomes the height:
                // 0.36 against a rise of 0.3 presses the courses together.
                parts.Add(MeshPart.Of(PrimitiveShape.Capsule, new Vector3(x, 0.17f + course * 0.3f, 0), new Vector3(0.36f, 0.3f, 0.55f), shade, new Vector3(0, 0, 90)));
            }
        }
        return new Model("Sandbags", parts);
    }

    private static Model BuildTruck()
    {
        var paint = Color.FromHex("#7D7A52");
        var canvas = Color.FromHex("#9C9366");
        var tyre = Color.FromHex("#26241F");
        var parts = new List<MeshPart>
        {
            MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 1.0f, 0), new Vector3(6.8f, 0.35f, 2.2f), tyre),
            MeshPart.Of(PrimitiveShape.Box, new Vector3(2.55f, 1.75f, 0), new Vector3(1.7f, 1.5f, 2.3f), paint),
            MeshPart.Of(PrimitiveShape.Box, new Vector3(3.05f, 1.45f, 0), new Vector3(1.0f, 0.9f, 2.1f), paint * 0.9f),
            MeshPart.Of(PrimitiveShape.Box, new Vector3(3.42f, 2.05f, 0), new Vector3(0.06f, 0.6f, 1.9f), Shadow),
            MeshPart.Of(PrimitiveShape.Box, new Vector3(-1.0f, 1.55f, 0), new Vector3(4.6f, 0.8f, 2.4f), paint),
            MeshPart.Of(PrimitiveShape.Box, new Vector3(-1.0f, 2.55f, 0), new Vector3(4.5f, 1.3f, 2.35f), canvas),
            MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(-1.0f, 3.15f, 0), new Vector3(0.9f, 4.5f, 2.35f), canvas, new Vector3(0, 0, 90)),
        };
        // One axle under the cab and two under the bed. The pitch of 90 turns each wheel's axis
        // along Z, and a centre height of 0.5 rests a wheel 1 m across on the ground.
        foreach (var x in new[] { 2.6f, -0.6f, -2.2f })
            foreach (var z in new[] { -1.05f, 1.05f })
                parts.Add(MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(x, 0.5f, z), new Vector3(1f, 0.4f, 1f), tyre, new Vector3(90, 0, 0)));
        return new Model("Truck", parts);
    }
}
