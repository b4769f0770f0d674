using Halvrek.Game.Scenes.Hud;
using Halvrek.Kit.Player;

namespace Halvrek.Game.Modes.Horror;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// The green marker of the way on, with its distance ("24 m"): at the screen's edge while the goal is out of
/// view, over it while in view. The goal is the next save point on the way to the guide arrow's destination
/// (one not used yet, nearer than the destination and between the player and it), else the destination.
/// </summary>
public sealed class RouteMarker : Component
{
    /// <summary>Over the goal's foot, just above a save point's lantern, where the in-view marker points down at it.</summary>
    private static readonly Vector3 Lift = new(0f, 3.1f, 0f);

    public LookAtTarget? arrow;
    public FPSPlayer? player;
    public EdgeMarker? marker;

    private List<SavePointHandler> savePoints = [];
    private Canvas? canvas;

    /// <summary>What the marker points at now; none without a destination.</summary>
    public Transform? goal { get; private set; }

    /// <summary>A hidden marker on <paramref name="hud"/> that follows <paramref name="arrow"/>'s destination for <paramref name="player"/>.</summary>
    public static RouteMarker Build(Transform hud, LookAtTarget arrow, FPSPlayer? player)
    {
        var layer = Widgets.Stretch(hud, "Route Marker");
        var route = layer.AddComponent<RouteMarker>();
        (route.arrow, route.player) = (arrow, player);
        route.marker = EdgeMarker.Build(layer.transform, "RouteMark", HudLook.GuideMark, withDistance: true);
        return route;
    }

    protected override void OnStart() => savePoints = Engine.Current.FindComponents<SavePointHandler>(includeInactive: true);

    protected override void OnLateUpdate()
    {
        goal = NextGoal();
        if (goal == null || player?.camera is not { } view)
        {
            marker?.Hide();
            return;
        }
        if (marker == null) return;
        marker.Show(view, goal.position + Lift);
        marker.ShowMetres((int)MathF.Round(Flat(goal.position - player.transform.position).Length()));
        canvas ??= sceneObject.GetComponentInParent<Canvas>();
        if (canvas != null) RouteMarkLayout.Join(marker, canvas.size);
    }

    private Transform? NextGoal()
    {
        if (arrow?.target is not { sceneObject.IsAlive: true } destination || player == null) return null;
        var here = player.transform.position;
        var toDestination = Flat(destination.position - here).Length();
        Transform next = destination;
        var nearest = toDestination;
        foreach (var savePoint in savePoints)
        {
            if (!savePoint.sceneObject.activeInHierarchy) continue;
            var at = savePoint.transform.position;
            var distance = Flat(at - here).Length();
            if (distance < nearest && Flat(destination.position - at).Length() < toDestination) (next, nearest) = (savePoint.transform, distance);
        }
        return next;
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
