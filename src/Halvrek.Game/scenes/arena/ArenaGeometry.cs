using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Scenes.Arena;

/// <summary>
/// The arena's ground plan: a concrete yard inside high walls, split across the middle by a wall with two
/// gaps (the way through is around or between), low cover blocks, pillars and a walkable floor for the nav
/// mesh. Everything here is static scenery with solid colliders. North is −Z; the player starts in the south.
/// </summary>
internal static class ArenaGeometry
{
    public const float HalfSize = 24f;
    public const float WallHeight = 3.5f;

    private static readonly Color WallColour = Color.FromHex("#A79E8E");
    private static readonly Color WallTop = Color.FromHex("#7C7466");
    private static readonly Color Cover = Color.FromHex("#5E6B57");
    private static readonly Color Pillar = Color.FromHex("#6F6A62");

    public static void Build()
    {
        ArenaFloor.Build();
        OuterWalls();
        MiddleWall();
        ArenaWalls.Build();
        CoverBlocks();
        ArenaFittings.Build();
        ArenaHorizon.Build();
        var navigation = new SceneObject("Walkable Floor").AddComponent<NavMeshSurface>();
        navigation.size = new Vector3(HalfSize * 2f, 1f, HalfSize * 2f);
    }

    private static void OuterWalls()
    {
        var length = HalfSize * 2f + 2f;
        foreach (var side in new[] { -1f, 1f })
        {
            Wall(new Vector3(0f, 0f, side * (HalfSize + 0.5f)), new Vector3(length, WallHeight, 1f));
            Wall(new Vector3(side * (HalfSize + 0.5f), 0f, 0f), new Vector3(1f, WallHeight, length));
        }
    }

    /// <summary>A wall across the yard at z = 0 with gaps at x = −12 and x = +12, each 4 m wide.</summary>
    private static void MiddleWall()
    {
        Wall(new Vector3(-19f, 0f, 0f), new Vector3(10f, WallHeight, 0.8f));
        Wall(new Vector3(0f, 0f, 0f), new Vector3(20f, WallHeight, 0.8f));
        Wall(new Vector3(19f, 0f, 0f), new Vector3(10f, WallHeight, 0.8f));
    }

    private static readonly Vector3[] LowCover = [new(-6f, 0f, 10f), new(7f, 0f, 8f), new(-15f, 0f, -8f), new(15f, 0f, -12f), new(0f, 0f, -14f)];
    private static readonly Vector3 LowCoverSize = new(3f, 1.2f, 1f);
    private static readonly Vector3[] Pillars = [new(-18f, 0f, 14f), new(18f, 0f, 16f), new(-8f, 0f, -20f), new(9f, 0f, -6f)];
    private static readonly Vector3 PillarSize = new(1.4f, 3.5f, 1.4f);

    private static void CoverBlocks()
    {
        foreach (var p in LowCover) Block("Cover", p + new Vector3(0f, LowCoverSize.Y / 2f, 0f), LowCoverSize, Cover);
        foreach (var p in Pillars) Block("Pillar", p + new Vector3(0f, PillarSize.Y / 2f, 0f), PillarSize, Pillar);
    }

    /// <summary>Whether a character standing at <paramref name="foot"/> keeps <paramref name="margin"/> metres from every cover block and pillar.</summary>
    public static bool IsClear(Vector3 foot, float margin)
    {
        foreach (var p in LowCover)
            if (Overlaps(foot, p, LowCoverSize, margin)) return false;
        foreach (var p in Pillars)
            if (Overlaps(foot, p, PillarSize, margin)) return false;
        return true;
    }

    private static bool Overlaps(Vector3 foot, Vector3 centre, Vector3 size, float margin) =>
        MathF.Abs(foot.X - centre.X) < size.X / 2f + margin && MathF.Abs(foot.Z - centre.Z) < size.Z / 2f + margin;

    private static void Wall(Vector3 foot, Vector3 size)
    {
        Block("Wall", foot + new Vector3(0f, size.Y / 2f, 0f), size, WallColour);
        Paint("Coping", foot + new Vector3(0f, size.Y + 0.08f, 0f), new Vector3(size.X + 0.1f, 0.16f, size.Z + 0.1f), WallTop);
    }

    /// <summary>A solid, static box: it blocks movement, shots and sight, and the nav mesh walks around it.</summary>
    public static SceneObject Block(string name, Vector3 centre, Vector3 size, Color color)
    {
        var block = Paint(name, centre, size, color);
        block.AddComponent<BoxCollider>();
        return block;
    }

    /// <summary>Static scenery that is only seen.</summary>
    public static SceneObject Paint(string name, Vector3 centre, Vector3 size, Color color)
    {
        var obj = new SceneObject(name);
        obj.transform.position = centre;
        obj.transform.localScale = size;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.color = color;
        renderer.isStatic = true;
        return obj;
    }
}
