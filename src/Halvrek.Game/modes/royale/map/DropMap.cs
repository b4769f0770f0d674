using Halvrek.Engine.Physics;
using Halvrek.Game.Scenes.Maps;

namespace Halvrek.Game.Modes.Royale.Map;

/// <summary>
/// What the drop map hands the battle royale beyond its <see cref="MapFrame"/>: the waiting area's start points,
/// where the plane starts and which way it flies, the trigger volumes of the drop, and the opponents' spawn points.
/// </summary>
public sealed class DropMap : MapFrame
{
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

    /// <summary>The island is seen whole from the plane, so the camera reaches further than over a campaign map.</summary>
    protected override float FarPlaneReach => 3f;
}
