namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// What a built campaign map hands the match beyond its <see cref="MapFrame"/>: named empty anchors for players,
/// enemies, props and the intro camera. Anchors stand on the floor (y = 0) and face into the map.
/// </summary>
public sealed class MapLayout : MapFrame
{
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

}
