using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Modes.Royale.Map;

/// <summary>
/// What the drop map hands the battle royale: the walkable floor and its nav mesh box, the edge walls, the
/// waiting area's start points, where the plane starts and which way it flies, the trigger volumes of the drop,
/// and the opponents' spawn points.
/// </summary>
public sealed class DropMap
{
    public required string Title { get; init; }
    public required Transform Root { get; init; }
    public required SceneObject Floor { get; init; }
    public required NavMeshSurface WalkableArea { get; init; }
    /// <summary>Walkable extents in metres (X by Z) inside the boundary walls, centred on the origin.</summary>
    public required Vector2 Size { get; init; }
    public required IReadOnlyList<Collider> BoundaryWalls { get; init; }
    public required Color SkyColor { get; init; }

    /// <summary>Inside the fenced pad, where the player waits for the plane.</summary>
    public required IReadOnlyList<Transform> WaitingStartPoints { get; init; }
    /// <summary>Where the opponents come in after the landing, on open ground round the map.</summary>
    public required IReadOnlyList<Transform> EnemySpawnPoints { get; init; }
    /// <summary>Where the supply crates (rounds and first aid) stand, spread over the island and along the flight line.</summary>
    public required IReadOnlyList<Transform> SupplyCratePoints { get; init; }
    /// <summary>Where the plane appears, facing along its flight path, at its flying height.</summary>
    public required Transform FlightStart { get; init; }
    public required Collider JumpZone { get; init; }
    public required IReadOnlyList<Collider> OpeningVolumes { get; init; }
    public required IReadOnlyList<Collider> LandingVolumes { get; init; }

    /// <summary>Gives the camera the map's sky and a far plane that reaches over the whole island.</summary>
    public void ApplyTo(Camera camera)
    {
        camera.backgroundColor = SkyColor;
        camera.farClipPlane = MathF.Max(camera.farClipPlane, MathF.Max(Size.X, Size.Y) * 3f);
    }
}
