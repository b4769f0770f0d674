using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Navigation;

/// <summary>How a nav mesh is baked: cell size and the agent it is baked for.</summary>
public sealed record NavMeshBuildSettings
{
    /// <summary>Side of a grid cell, metres; smaller is finer and slower to search.</summary>
    public float cellSize { get; init; } = 0.25f;

    /// <summary>Agents keep this far from obstacles.</summary>
    public float agentRadius { get; init; } = 0.4f;

    /// <summary>Obstacles lower than this over the floor do not block (they are stepped over).</summary>
    public float agentClimb { get; init; } = 0.3f;

    /// <summary>Obstacles higher than this over the floor do not block (agents pass under).</summary>
    public float agentHeight { get; init; } = 1.8f;

    /// <summary>Steepest walkable floor, degrees.</summary>
    public float maxSlope { get; init; } = 45f;

    /// <summary>Layers whose static colliders make floors and obstacles.</summary>
    public LayerMask layers { get; init; } = LayerMask.All;

    /// <summary>These settings if they are usable; otherwise logs what is wrong and gives the defaults.</summary>
    internal NavMeshBuildSettings Checked()
    {
        var problems = new List<string>();
        if (!(cellSize >= 0.05f && cellSize <= 5f)) problems.Add($"cellSize {cellSize} (0.05 to 5 m)");
        if (!(agentRadius >= 0f && agentRadius <= 10f)) problems.Add($"agentRadius {agentRadius} (0 to 10 m)");
        if (!(agentClimb >= 0f) || !float.IsFinite(agentClimb)) problems.Add($"agentClimb {agentClimb} (0 or more)");
        if (!(agentHeight > agentClimb) || !float.IsFinite(agentHeight)) problems.Add($"agentHeight {agentHeight} (above agentClimb)");
        if (!(maxSlope > 0f && maxSlope < 90f)) problems.Add($"maxSlope {maxSlope} (between 0 and 90 degrees)");
        if (problems.Count == 0) return this;
        Log.Error($"Nav mesh settings rejected: {string.Join(", ", problems)}; baking with the defaults.");
        return new NavMeshBuildSettings();
    }
}
