namespace Halvrek.Game.Modes.Royale.Map;

// A few fair-weather clouds round the island, about the plane's height so they stand just over the haze seen
// from it, and off to either side of its line, far enough out that the sea haze softens them but inside the
// camera's reach: they fill the empty sky over the drop's views. They go with the drop's rig, so they show in the
// flight and the fall only: from the ground their unlit bellies would hang dark overhead. Drawn only, a handful of
// low-poly puffs each.
internal static class IslandClouds
{
    private static readonly Color Lit = Color.FromHex("#FBFCFD");
    private static readonly Color Base = Color.FromHex("#D9E1E8");

    /// <summary>A cloud some 70 m across: a flat grey base under a row of white puffs, the middle one the tallest.</summary>
    private static readonly Model Cloud = new("Cloud", [
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0, 0), new Vector3(70f, 10f, 30f), Base),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(-20f, 6f, 2f), new Vector3(30f, 18f, 24f), Lit),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(2f, 11f, -2f), new Vector3(36f, 26f, 28f), Lit),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(22f, 6f, 3f), new Vector3(28f, 16f, 22f), Lit),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(10f, 4f, 10f), new Vector3(26f, 12f, 18f), Lit * 0.97f),
    ]);

    /// <summary>Each cloud's bearing round the island in degrees (the plane's line runs along 0 and 180: those ahead of the divers lie low, under it), its distance out, height and size.</summary>
    private static readonly (float Bearing, float Reach, float Height, float Scale)[] Clouds =
    [
        (8f, 360f, 122f, 1.2f), (350f, 330f, 116f, 1f), (24f, 390f, 128f, 0.9f),
        (42f, 330f, 144f, 1f), (68f, 360f, 152f, 1.3f), (95f, 310f, 140f, 0.85f), (120f, 350f, 148f, 1.15f), (142f, 320f, 142f, 0.9f),
        (218f, 340f, 150f, 1.2f), (244f, 310f, 138f, 1f), (270f, 355f, 154f, 1.25f), (296f, 315f, 144f, 0.9f), (320f, 345f, 148f, 1.1f),
    ];

    /// <summary>Hangs the clouds under <paramref name="sky"/>, an object at the world's origin that shows while the drop lasts.</summary>
    public static void Build(Transform sky)
    {
        foreach (var (bearing, reach, height, scale) in Clouds)
        {
            var turn = bearing * MathF.PI / 180f;
            var cloud = new SceneObject("Cloud", sky);
            cloud.transform.localPosition = new Vector3(MathF.Cos(turn) * reach, height, MathF.Sin(turn) * reach);
            cloud.transform.localEulerAngles = new Vector3(0, bearing + 90f, 0);
            cloud.transform.localScale = new Vector3(scale);
            cloud.AddComponent<MeshRenderer>().model = Cloud;
        }
    }
}
