namespace Halvrek.Game.Modes.Royale.Map;

// The island's palette and its small models: trees, rocks and hay, every one a handful of primitives.
internal static class IslandProps
{
    public static readonly Color Grass = Color.FromHex("#7FA35A");
    public static readonly Color GrassDry = Color.FromHex("#A4A662");
    /// <summary>The darker turf a stone sits in: its contact shadow, as the sun's flattened one of a stone this low lies mostly under it.</summary>
    public static readonly Color ContactShade = Grass * 0.66f;
    public static readonly Color Sand = Color.FromHex("#DCCB98");
    public static readonly Color Sea = Color.FromHex("#3E7E9A");
    public static readonly Color Shallows = Color.FromHex("#5FA7B0");
    public static readonly Color Surf = Color.FromHex("#D8E8E4");
    public static readonly Color Swell = Color.FromHex("#4E8CA4");
    public static readonly Color Track = Color.FromHex("#B59B72");
    public static readonly Color Tarmac = Color.FromHex("#5D6166");
    public static readonly Color Paint = Color.FromHex("#E9E4D2");
    public static readonly Color Plaster = Color.FromHex("#D9CDB4");
    public static readonly Color Brick = Color.FromHex("#9C5B43");
    public static readonly Color Timber = Color.FromHex("#7A5434");
    public static readonly Color Slate = Color.FromHex("#4F5664");
    public static readonly Color Barn = Color.FromHex("#A33B2E");
    public static readonly Color Concrete = Color.FromHex("#8E9090");
    public static readonly Color Steel = Color.FromHex("#5A6068");
    public static readonly Color Signal = Color.FromHex("#D8442F");
    public static readonly Color Leaves = Color.FromHex("#4E7A3A");
    public static readonly Color Stone = Color.FromHex("#ABA698");

    /// <summary>A round-crowned tree about 6 m tall.</summary>
    public static readonly Model Tree = new("Island Tree", [
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 1.3f, 0), new Vector3(0.45f, 2.6f, 0.45f), Timber),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 3.8f, 0), new Vector3(3.6f, 3.2f, 3.6f), Leaves),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0.8f, 4.8f, 0.3f), new Vector3(2.2f, 2f, 2.2f), Leaves * 1.12f),
    ]);

    /// <summary>A low boulder, cover for a crouching player.</summary>
    public static readonly Model Rock = new("Boulder", [
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0, 0.5f, 0), new Vector3(2.6f, 1.6f, 2f), Stone),
        MeshPart.Of(PrimitiveShape.Sphere, new Vector3(0.7f, 0.35f, 0.5f), new Vector3(1.4f, 1f, 1.2f), Stone * 0.88f),
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0.3f, 0.006f, 0.25f), new Vector3(3.4f, 0.001f, 2.7f), ContactShade),
    ]);


    public static readonly Color Hull = Color.FromHex("#2F5E7A");

    /// <summary>A rowing boat some 4.5 m long, its bow along −Z: a rounded hull, a pale gunwale, two thwarts.</summary>
    public static readonly Model Boat = new("Rowing Boat", [
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0.4f, 0), new Vector3(1.5f, 4.4f, 0.9f), Hull, new Vector3(90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Cone, new Vector3(0, 0.4f, -2.5f), new Vector3(1.5f, 0.9f, 0.9f), Hull, new Vector3(-90f, 0, 0)),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.82f, 0.1f), new Vector3(1.25f, 0.06f, 4f), Paint),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.8f, 0.2f), new Vector3(1.05f, 0.05f, 3.6f), Timber * 0.8f),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.86f, -0.6f), new Vector3(1.2f, 0.07f, 0.3f), Timber),
        MeshPart.Of(PrimitiveShape.Box, new Vector3(0, 0.86f, 0.9f), new Vector3(1.2f, 0.07f, 0.3f), Timber),
    ]);

    /// <summary>A round hay bale lying on its side.</summary>
    public static readonly Model HayBale = new("Hay Bale", [
        MeshPart.Of(PrimitiveShape.Cylinder, new Vector3(0, 0.75f, 0), new Vector3(1.5f, 1.4f, 1.5f), GrassDry * 1.15f, new Vector3(0, 0, 90f)),
    ]);
}
