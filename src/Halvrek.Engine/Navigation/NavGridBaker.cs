/*
 * Turns surface boxes and static colliders into a walkable grid in one pass that the caller starts
 * with Bake. The collider set is gathered once and used twice: it filters the downward rays that
 * find the floor, and it lists the shapes that then block cells. Floors must be laid before
 * carving, because carving skips cells with area 0 and measures each obstacle against the floor
 * height stored in the cell.
 */
using System.Numerics;
using Halvrek.Engine.Physics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// Bakes a <see cref="NavGrid"/>: each surface's cells get their floor from a ray cast down onto the static
/// colliders, then every static collider blocks the cells where an agent-sized capsule standing on the floor
/// (from its climb to its height) would touch it. Static means not simulated by a rigid body and not part of a
/// mover or agent, so nothing that walks or tumbles is baked in.
/// </summary>
internal static class NavGridBaker
{
    public static NavGrid Bake(IReadOnlyList<NavMeshSurface> surfaces, PhysicsWorld physics, NavMeshBuildSettings settings)
    {
        var obstacles = StaticColliders(physics, settings.layers);
        var grid = Layout(surfaces, settings);
        var tree = physics.HasWorld ? physics.Jitter.DynamicTree : null;
        DynamicTree.RayCastFilterPre isObstacle = proxy => obstacles.Contains(((ColliderShape)proxy).Owner);
        // Compared with the Y of a unit hit normal, which is the cosine of the slope: 45 degrees
        // gives about 0.707, and flatter floors give more.
        var walkableSlope = MathF.Cos(settings.maxSlope * MathF.PI / 180f);
        foreach (var surface in surfaces) LayFloor(grid, surface, tree, isObstacle, walkableSlope);
        foreach (var obstacle in obstacles) Carve(grid, obstacle.Shape!, settings);
        return grid;
    }

    private static HashSet<Collider> StaticColliders(PhysicsWorld physics, LayerMask layers)
    {
        var found = new HashSet<Collider>();
        foreach (var c in physics.Followers)
        {
            if (c.isTrigger || c.IsMover || c.isQueryOnly || !layers.Contains(c.sceneObject.layer)) continue;
            // Parents are searched too, so a collider on a child of a moving object is left out
            // with it.
            if (c.sceneObject.GetComponentInParent<Rigidbody>() != null || c.sceneObject.GetComponentInParent<CharacterMover>() != null ||
                c.sceneObject.GetComponentInParent<NavAgent>() != null) continue;
            found.Add(c);
        }
        return found;
    }

    /// <summary>
    /// Needs at least one surface, or the bounds stay at their extreme starting values;
    /// NavigationSystem.Bake returns early when there are none.
    /// </summary>
    private static NavGrid Layout(IReadOnlyList<NavMeshSurface> surfaces, NavMeshBuildSettings settings)
    {
        float minX = float.MaxValue, minZ = float.MaxValue, maxX = float.MinValue, maxZ = float.MinValue;
        foreach (var surface in surfaces)
        {
            var (min, max) = surface.WorldBox();
            minX = MathF.Min(minX, min.X);
            minZ = MathF.Min(minZ, min.Z);
            maxX = MathF.Max(maxX, max.X);
            maxZ = MathF.Max(maxZ, max.Z);
        }
        var cell = settings.cellSize;
        // The small slack stops rounding error from adding a column: 10 m at 0.25 m stays 40 cells
        // even if the division lands just above 40.
        var width = Math.Max(1, (int)MathF.Ceiling((maxX - minX) / cell - 1e-4f));
        var depth = Math.Max(1, (int)MathF.Ceiling((maxZ - minZ) / cell - 1e-4f));
        return new NavGrid(minX, minZ, width, depth, cell, settings.agentClimb);
    }

    private static void LayFloor(NavGrid grid, NavMeshSurface surface, DynamicTree? tree, DynamicTree.RayCastFilterPre isObstacle,
        float walkableSlope)
    {
        var (min, max) = surface.WorldBox();
        var (x0, z0) = grid.CellAt(min.X + grid.CellSize * 0.5f, min.Z + grid.CellSize * 0.5f);
        var (x1, z1) = grid.CellAt(max.X - grid.CellSize * 0.5f, max.Z - grid.CellSize * 0.5f);
        // The ray spans the whole box height, so lambda is a fraction of it: in a box from 0 to 2,
        // a hit at 0.75 puts the floor at 0.5.
        var down = new JVector(0f, min.Y - max.Y, 0f);
        for (var z = Math.Max(0, z0); z <= Math.Min(grid.Depth - 1, z1); z++)
        for (var x = Math.Max(0, x0); x <= Math.Min(grid.Width - 1, x1); x++)
        {
            var index = grid.Index(x, z);
            var top = new Vector3(grid.Center(index).X, max.Y, grid.Center(index).Z);
            if (tree != null && tree.RayCast(top.ToJitter(), down, 1f, isObstacle, null, out _, out var normal, out var lambda))
                grid.Set(index, normal.Y >= walkableSlope ? surface.area : 0, max.Y + down.Y * lambda);
            else grid.Set(index, surface.area, min.Y);
        }
    }

    private static void Carve(NavGrid grid, ColliderShape shape, NavMeshBuildSettings settings)
    {
        var box = shape.WorldBoundingBox;
        var reach = settings.agentRadius;
        var (x0, z0) = grid.CellAt(box.Min.X - reach, box.Min.Z - reach);
        var (x1, z1) = grid.CellAt(box.Max.X + reach, box.Max.Z + reach);
        var radius = MathF.Max(settings.agentRadius, 0.01f);
        var span = settings.agentHeight - settings.agentClimb;
        // The second argument is half the straight part, without the caps: with the defaults, 0.75
        // - 0.4 = 0.35. A radius above half the span leaves a sphere taller than the span.
        var column = SupportPrimitives.CreateCapsule(radius, MathF.Max(0f, span * 0.5f - radius));
        for (var z = Math.Max(0, z0); z <= Math.Min(grid.Depth - 1, z1); z++)
        for (var x = Math.Max(0, x0); x <= Math.Min(grid.Width - 1, x1); x++)
        {
            var index = grid.Index(x, z);
            if (grid.Area(index) == 0) continue;
            var floor = grid.Height(index);
            // Cheap height test before the exact overlap; it also keeps a flat floor's own
            // collider from blocking the cells above it.
            if (box.Max.Y < floor + settings.agentClimb || box.Min.Y > floor + settings.agentHeight) continue;
            var middle = grid.Center(index) + Axes.Up * (settings.agentClimb + span * 0.5f);
            if (shape.Overlaps(column, JQuaternion.Identity, middle.ToJitter())) grid.Block(index);
        }
    }
}
