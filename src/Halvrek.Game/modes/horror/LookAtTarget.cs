using Halvrek.Game.Scenes.Hud;

namespace Halvrek.Game.Modes.Horror;

/// <summary>
/// The horror guide arrow, a flat arrow on the HUD: every frame it turns in the plane of the screen towards its
/// target as the view sees it from above: up for ahead, to a side for a side, down for behind. Without a target
/// (or a view) it keeps its turn.
/// </summary>
// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
public sealed class LookAtTarget : Component
{
    public Transform? target;
    public Transform? view;

    protected override void OnLateUpdate()
    {
        if (target is not { sceneObject.IsAlive: true } || view == null) return;
        var to = target.position - view.position;
        var ahead = Vector3.Dot(to, view.forward with { Y = 0f });
        var side = Vector3.Dot(to, view.right with { Y = 0f });
        if (ahead * ahead + side * side > 1e-6f) ScreenTurn.Point(transform, new Vector2(side, -ahead));
    }
}
