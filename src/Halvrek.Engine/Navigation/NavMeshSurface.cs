using System.Numerics;

namespace Halvrek.Engine.Navigation;

/// <summary>
/// Marks a box of the level as walkable floor for the nav mesh. The box is aligned with the world axes, placed
/// at the object's position plus <see cref="center"/> and stretched by its scale (its rotation is ignored). The
/// floor inside is the top of the static colliders the bake finds there, or the bottom of the box where there
/// are none. Later surfaces overwrite earlier ones where they overlap; area 0 carves a hole.
/// </summary>
public sealed class NavMeshSurface : Component
{
    private Vector3 sizeValue = new(10f, 2f, 10f);
    private int areaValue = NavMesh.WalkableArea;

    /// <summary>Middle of the box relative to the object, in metres before its scale.</summary>
    public Vector3 center { get; set; }

    /// <summary>Full extents of the box, before the object's scale.</summary>
    public Vector3 size
    {
        get => sizeValue;
        set
        {
            if (value.X > 0f && value.Y > 0f && value.Z > 0f && float.IsFinite(value.X + value.Y + value.Z)) sizeValue = value;
            else Log.Error($"{this}: size must be positive on every axis, not {value}; keeping {sizeValue}.");
        }
    }

    /// <summary>Area index 1–31 written into the cells (0: not walkable); path masks select areas by bit.</summary>
    public int area
    {
        get => areaValue;
        set
        {
            if (value is >= 0 and <= 31) areaValue = value;
            else Log.Error($"{this}: area runs from 0 to 31, not {value}; keeping {areaValue}.");
        }
    }

    // Makes sure the navigation system exists before the scene-load bake it waits for.
    protected override void OnEnable() => sceneObject.Engine.GetSystem<NavigationSystem>();

    /// <summary>The box in world space.</summary>
    internal (Vector3 Min, Vector3 Max) WorldBox()
    {
        var scale = transform.lossyScale;
        var middle = transform.position + center * scale;
        var half = Vector3.Abs(sizeValue * scale) * 0.5f;
        return (middle - half, middle + half);
    }
}
