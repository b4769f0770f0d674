namespace Halvrek.Game.Modes.Horror;

/// <summary>The horror guide arrow: every frame it turns to face its target; without one it keeps its orientation.</summary>
// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
public sealed class LookAtTarget : Component
{
    public Transform? target;

    protected override void OnUpdate()
    {
        if (target is { sceneObject.IsAlive: true }) transform.LookAt(target.position);
    }
}
