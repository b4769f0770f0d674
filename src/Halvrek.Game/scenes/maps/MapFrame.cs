using Halvrek.Engine.Navigation;
using Halvrek.Engine.Physics;

namespace Halvrek.Game.Scenes.Maps;

/// <summary>
/// What every built map hands its mode, whatever the mode: its scenery root, the walkable floor the nav mesh is
/// baked from, the edge walls and the sky. The campaign maps' <see cref="MapLayout"/> and the drop map add their anchors.
/// </summary>
public abstract class MapFrame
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

    /// <summary>How far past the map's larger side the camera must see, in map sides.</summary>
    protected virtual float FarPlaneReach => 2.5f;

    /// <summary>Gives the camera the map's sky and a far plane that reaches past the fog.</summary>
    public void ApplyTo(Camera camera)
    {
        camera.backgroundColor = SkyColor;
        camera.farClipPlane = MathF.Max(camera.farClipPlane, MathF.Max(Size.X, Size.Y) * FarPlaneReach);
    }
}
