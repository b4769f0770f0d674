namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// The room round the weapon store's turntable, square to the camera so its edges stay straight: a panelled wall
/// with a rail and a skirting, a lit alcove framed on all four sides behind the model, and a floor with a pool of
/// light under the stand. The wall is drawn in its own colours, unlit; the alcove and the floor take the light of
/// lamps of their own, whose pools fade smoothly; the floor's far tone is the skirting's, so the two meet without a
/// line. Positions are in the stand's space with its lean undone: the camera's axes, the stand's origin.
/// </summary>
internal static class WeaponShowroom
{
    /// <summary>Where the wall's face stands, behind the stand.</summary>
    private const float WallZ = -0.8f;
    private const float FloorY = -0.46f;
    private const float SkirtingTop = -0.36f;
    private const float PanelWidth = 0.58f;
    private const float PanelPitch = 0.62f;
    private const float RailY = 0.78f;
    /// <summary>The alcove's middle: right of the stand's, to line up with the model as seen from the camera.</summary>
    private static readonly Vector2 AlcoveMiddle = new(0.34f, 0.2f);
    private static readonly Vector2 AlcoveSize = new(1.92f, 1.04f);
    private const float Trim = 0.026f;

    private static readonly Color Seam = Color.FromHex("#0F141C");
    private static readonly Color Panel = Color.FromHex("#1E2736");
    private static readonly Color PanelEdge = Color.FromHex("#283347");
    private static readonly Color Skirting = Color.FromHex("#121822");
    /// <summary>Under the showroom's sun and sky alone this comes out as the skirting's tone.</summary>
    private static readonly Color FloorTone = Color.FromHex("#17202C");
    private static readonly Color AlcoveBack = Color.FromHex("#2A3853");
    private static readonly Color AlcoveLamp = Color.FromHex("#A8BFEA");
    private static readonly Color FloorLamp = Color.FromHex("#C9D3E6");

    /// <summary>A unit square of tiles, facing +Z, for the surfaces that take the lamps' light.</summary>
    private static readonly Model Tiles = TileGrid(12, 8);

    public static void Build(Transform room)
    {
        Flat(room, "WallBack", new Vector3(-0.7f, 0.6f, WallZ - 0.02f), new Vector3(5.6f, 2.2f, 0.02f), Seam);
        for (var x = -3.3f; x < 2.2f; x += PanelPitch)
        {
            Flat(room, "WallPanel", new Vector3(x, (SkirtingTop + 1.7f) / 2f, WallZ), new Vector3(PanelWidth, 1.7f - SkirtingTop, 0.02f), Panel);
            Flat(room, "PanelEdge", new Vector3(x - PanelWidth / 2f + 0.012f, (SkirtingTop + 1.7f) / 2f, WallZ + 0.012f), new Vector3(0.024f, 1.7f - SkirtingTop, 0.004f),
                PanelEdge);
        }
        Flat(room, "Rail", new Vector3(-0.7f, RailY, WallZ + 0.02f), new Vector3(5.6f, 0.04f, 0.03f), PanelEdge);
        Flat(room, "Skirting", new Vector3(-0.7f, (FloorY + SkirtingTop) / 2f, WallZ + 0.02f), new Vector3(5.6f, SkirtingTop - FloorY, 0.03f), Skirting);
        Flat(room, "SkirtingLip", new Vector3(-0.7f, SkirtingTop, WallZ + 0.03f), new Vector3(5.6f, 0.014f, 0.03f), PanelEdge);
        Alcove(room);
        Floor(room);
    }

    /// <summary>A recess lit from a lamp just before it, brightest behind the model, inside a four-sided amber trim.</summary>
    private static void Alcove(Transform room)
    {
        var z = WallZ + 0.03f;
        var (w, h) = (AlcoveSize.X, AlcoveSize.Y);
        Lit(room, "Alcove", new Vector3(AlcoveMiddle, z), new Vector3(w, h, 0.01f), Vector3.Zero, AlcoveBack);
        Light(room, "AlcoveLight", LightType.Point, new Vector3(AlcoveMiddle.X, AlcoveMiddle.Y, z + 0.42f), AlcoveLamp, 1.35f, 1.45f);
        var edgeZ = z + 0.02f;
        Flat(room, "TrimTop", new Vector3(AlcoveMiddle.X, AlcoveMiddle.Y + (h + Trim) / 2f, edgeZ), new Vector3(w + 2f * Trim, Trim, 0.03f), MenuLook.Amber);
        Flat(room, "TrimBottom", new Vector3(AlcoveMiddle.X, AlcoveMiddle.Y - (h + Trim) / 2f, edgeZ), new Vector3(w + 2f * Trim, Trim, 0.03f), MenuLook.Amber);
        Flat(room, "TrimLeft", new Vector3(AlcoveMiddle.X - (w + Trim) / 2f, AlcoveMiddle.Y, edgeZ), new Vector3(Trim, h, 0.03f), MenuLook.Amber);
        Flat(room, "TrimRight", new Vector3(AlcoveMiddle.X + (w + Trim) / 2f, AlcoveMiddle.Y, edgeZ), new Vector3(Trim, h, 0.03f), MenuLook.Amber);
    }

    /// <summary>The floor takes light, from a lamp low before the stand, so its pool fades smoothly into the far tone.</summary>
    private static void Floor(Transform room)
    {
        Lit(room, "Floor", new Vector3(-0.7f, FloorY - 0.01f, 0.2f), new Vector3(5.6f, 2f, 0.02f), new Vector3(-90f, 0f, 0f), FloorTone);
        Light(room, "FloorLight", LightType.Point, new Vector3(0.1f, FloorY + 0.35f, 0.35f), FloorLamp, 1.2f, 1.4f);
    }

    /// <param name="placement">A point light's position, or a sun's euler angles.</param>
    public static void Light(Transform room, string name, LightType type, Vector3 placement, Color color, float intensity, float range)
    {
        var light = new SceneObject(name, room).AddComponent<Light>();
        if (type == LightType.Point) light.transform.localPosition = placement;
        else light.transform.localEulerAngles = placement;
        light.type = type;
        light.color = color;
        light.intensity = intensity;
        light.range = range;
    }

    /// <summary>
    /// A surface that takes light, as one model of small tiles: the renderer lights a surface of this size at its
    /// corners, so a single box would lose the lamp's pool; over the tiles the pool fades smoothly.
    /// </summary>
    private static void Lit(Transform room, string name, Vector3 position, Vector3 size, Vector3 turn, Color color)
    {
        var surface = Flat(room, name, position, size, color);
        surface.unlit = false;
        surface.model = Tiles;
        surface.color = color;
        surface.transform.localEulerAngles = turn;
    }

    private static Model TileGrid(int columns, int rows)
    {
        var parts = new List<MeshPart>(columns * rows);
        var tile = new Vector3(1f / columns, 1f / rows, 1f);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
                parts.Add(MeshPart.Of(PrimitiveShape.Box, new Vector3((column + 0.5f) * tile.X - 0.5f, (row + 0.5f) * tile.Y - 0.5f, 0f), tile, Color.White));
        return new Model("ShowroomTiles", parts);
    }

    /// <summary>A flat ellipse, on the floor or, <paramref name="facing"/>, standing square to the camera.</summary>
    public static void Disc(Transform parent, string name, Vector3 position, Vector2 size, Color color, bool facing)
    {
        var disc = Flat(parent, name, position, new Vector3(size.X, 0.002f, size.Y), color, PrimitiveShape.Cylinder);
        if (facing) disc.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
    }

    /// <summary>A piece drawn in its own colour: no light and no fog reach it.</summary>
    public static MeshRenderer Flat(Transform parent, string name, Vector3 position, Vector3 size, Color color, PrimitiveShape shape = PrimitiveShape.Box)
    {
        var obj = new SceneObject(name, parent);
        obj.transform.localPosition = position;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.color = color;
        renderer.unlit = true;
        return renderer;
    }
}
