using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// What a built map hands the match: its scenery root, the walkable floor the nav mesh is baked from, the edge
/// walls, and named empty anchors for players, enemies, props and the intro camera. Anchors stand on the floor
/// (y = 0) and face into the map.
/// </summary>
public sealed class MapLayout
{
    public required string Title { get; init; }
    /// <summary>Parent of every object the map made.</summary>
    public required Transform Root { get; init; }
    /// <summary>The walkable floor, top at y = 0; the nav mesh surface of the map.</summary>
    public required SceneObject Floor { get; init; }
    /// <summary>The box the nav mesh is baked over (the engine bakes it when the scene loads).</summary>
    public required NavMeshSurface WalkableArea { get; init; }
    /// <summary>Walkable extents in metres (X by Z) inside the boundary walls, centred on the origin.</summary>
    public required Vector2 Size { get; init; }
    /// <summary>The walls round the edge that keep everyone (and every shot) inside.</summary>
    public required IReadOnlyList<Collider> BoundaryWalls { get; init; }
    /// <summary>Background colour for the camera, matched to the fog so the horizon melts into it.</summary>
    public required Color SkyColor { get; init; }

    public required IReadOnlyList<Transform> PlayerStartPoints { get; init; }
    public required IReadOnlyList<Transform> EnemySpawnPoints { get; init; }
    public required IReadOnlyList<Transform> RewardCratePoints { get; init; }
    public required IReadOnlyList<Transform> LootBoxPoints { get; init; }
    public required IReadOnlyList<Transform> BarrelPoints { get; init; }
    /// <summary>A guarded spot for reward levels, ringed by cover.</summary>
    public required Transform RewardTargetPoint { get; init; }
    /// <summary>Two groups of start points on opposite sides, for team play.</summary>
    public required IReadOnlyList<IReadOnlyList<Transform>> TeamStartPoints { get; init; }
    /// <summary>Waypoints of the intro fly-over, in order, each looking where the camera should look.</summary>
    public required IReadOnlyList<Transform> IntroCameraPath { get; init; }

    /// <summary>Gives the camera the map's sky and a far plane that reaches past the fog.</summary>
    public void ApplyTo(Camera camera)
    {
        camera.backgroundColor = SkyColor;
        camera.farClipPlane = MathF.Max(camera.farClipPlane, MathF.Max(Size.X, Size.Y) * 2.5f);
    }
}
