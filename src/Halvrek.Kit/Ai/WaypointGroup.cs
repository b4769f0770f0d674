using Halvrek.Engine;

namespace Halvrek.Kit.Ai;

/// <summary>A route: the ordered points an agent patrols.</summary>
public sealed class WaypointGroup : Component
{
    public List<Transform> wayPoints = [];
}
