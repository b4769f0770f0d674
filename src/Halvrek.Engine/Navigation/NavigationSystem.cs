using Halvrek.Engine.Physics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// The current engine's nav mesh and agents. A scene load drops the old nav mesh and, when the new scene has
/// nav mesh surfaces, bakes it at once with <see cref="Settings"/> (colliders are in place by then). Before each
/// frame's updates it files the agents by position, so each finds its neighbours without looking at all of them.
/// </summary>
internal sealed class NavigationSystem : EngineSystem
{
    private readonly List<NavAgent> agents = [];
    private bool reportedMissing;
    private int serials;

    public NavGrid? Grid { get; private set; }
    public PathPlanner? Planner { get; private set; }
    public NavMeshBuildSettings Settings { get; set; } = new();
    public AgentNeighbours Neighbours { get; } = new();

    public bool Bake(NavMeshBuildSettings settings)
    {
        settings = settings.Checked();
        var surfaces = Engine.FindComponents<NavMeshSurface>();
        if (surfaces.Count == 0)
        {
            Clear();
            Log.Error("Cannot bake a nav mesh: the scene has no active NavMeshSurface; agents have nowhere to walk.");
            return false;
        }
        var grid = NavGridBaker.Bake(surfaces, Engine.GetSystem<PhysicsWorld>(), settings);
        Grid = grid;
        Planner = new PathPlanner(grid);
        reportedMissing = false;
        var walkable = 0;
        for (var i = 0; i < grid.CellCount; i++)
            if (grid.Area(i) != 0) walkable++;
        Log.Info($"Nav mesh baked: {grid.Width} × {grid.Depth} cells of {settings.cellSize} m, {walkable} walkable, in {Planner.RegionCount} regions.");
        return true;
    }

    public void Clear()
    {
        Grid = null;
        Planner = null;
    }

    /// <summary>The grid, or null after logging once (until the next bake) that there is none.</summary>
    public NavGrid? GridOrReport()
    {
        if (Grid == null && !reportedMissing)
        {
            reportedMissing = true;
            Log.Error("No nav mesh is baked; navigation queries find nothing until NavMesh.Bake runs.");
        }
        return Grid;
    }

    public void Add(NavAgent agent)
    {
        if (agent.Serial == 0) agent.Serial = ++serials;
        SlotList.Add(agents, agent, (a, slot) => a.RegistryIndex = slot);
    }

    public void Remove(NavAgent agent)
    {
        if (agent.RegistryIndex < 0) return;
        SlotList.Remove(agents, agent.RegistryIndex, (a, slot) => a.RegistryIndex = slot);
        agent.RegistryIndex = -1;
        Neighbours.Forget(agent);
    }

    protected internal override void BeforeUpdate() => Neighbours.File(agents);

    protected internal override void SceneLoaded()
    {
        Clear();
        reportedMissing = false;
        if (Engine.FindComponent<NavMeshSurface>() != null) Bake(Settings);
    }
}
