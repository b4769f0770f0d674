using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Scenes.Maps;

/// <summary>The walkable floor of a map and the undrawn walls just outside its edge.</summary>
internal static class MapGround
{
    /// <summary>Taller than any jump and any building, so nobody climbs out and no shot leaves the map low.</summary>
    public const float BoundaryHeight = 12f;

    /// <summary>A solid floor whose top is y = 0, reaching under the boundary walls.</summary>
    public static SceneObject Floor(Scenery scenery, Vector2 size, Color color) =>
        scenery.Block("Floor", new Vector3(0, -0.5f, 0), new Vector3(size.X + 4, 1, size.Y + 4), color);

    /// <summary>
    /// The nav mesh surface: exactly the walkable extents, from under the floor to just above it, so the bake finds
    /// the floor's top and never takes the top of a container or a wall for ground.
    /// </summary>
    public static NavMeshSurface WalkableArea(Scenery scenery, Vector2 size)
    {
        var area = new SceneObject("Walkable Area", scenery.Root);
        area.transform.position = new Vector3(0, -0.15f, 0);
        var surface = area.AddComponent<NavMeshSurface>();
        surface.size = new Vector3(size.X, 0.7f, size.Y);
        return surface;
    }

    /// <summary>Four undrawn walls hugging the edge of the walkable area; each map dresses its edge with something visible.</summary>
    public static IReadOnlyList<Collider> Enclose(Scenery scenery, Vector2 size)
    {
        var x = size.X / 2 + 0.5f;
        var z = size.Y / 2 + 0.5f;
        var y = BoundaryHeight / 2;
        return
        [
            scenery.Barrier("Boundary North", new Vector3(0, y, -z), new Vector3(size.X + 2, BoundaryHeight, 1)),
            scenery.Barrier("Boundary South", new Vector3(0, y, z), new Vector3(size.X + 2, BoundaryHeight, 1)),
            scenery.Barrier("Boundary East", new Vector3(x, y, 0), new Vector3(1, BoundaryHeight, size.Y + 2)),
            scenery.Barrier("Boundary West", new Vector3(-x, y, 0), new Vector3(1, BoundaryHeight, size.Y + 2)),
        ];
    }
}
