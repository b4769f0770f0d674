using System.Numerics;
using Halvrek.Engine;
using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// What the horror map hands the scene: its root, the nav mesh surface, the edge walls, the start, the
/// destinations with their target zones, the spawners in their saved order and the save points.
/// </summary>
public sealed class HorrorMapLayout
{
    public required Transform Root { get; init; }
    public required NavMeshSurface WalkableArea { get; init; }
    public required Vector2 Size { get; init; }
    public required IReadOnlyList<Collider> BoundaryWalls { get; init; }
    public required Color SkyColor { get; init; }
    public required Transform StartPoint { get; init; }
    /// <summary>Where the guide arrow points, in route order.</summary>
    public required IReadOnlyList<Transform> TargetPoints { get; init; }
    public required IReadOnlyList<TargetHandler> TargetZones { get; init; }
    public required IReadOnlyList<SpawnerHandler> Spawners { get; init; }
    public required IReadOnlyList<SavePointHandler> SavePoints { get; init; }

    /// <summary>Every point a walker must reach from the start: spawner zones and spawn points, save points, destinations.</summary>
    public IEnumerable<Transform> RoutePoints =>
        Spawners.Select(s => s.transform).Concat(Spawners.SelectMany(s => s.availableSpawnPositions))
            .Concat(SavePoints.Select(s => s.transform)).Concat(TargetPoints);

    /// <summary>Gives the camera the night sky and a far plane just past the fog.</summary>
    public void ApplyTo(Camera camera)
    {
        camera.backgroundColor = SkyColor;
        camera.farClipPlane = 60f;
    }
}
