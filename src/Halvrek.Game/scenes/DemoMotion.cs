using Halvrek.Engine.Physics;
using Halvrek.Game.UI.Effects;

namespace Halvrek.Game.Scenes;

/// <summary>
/// Walks its object round a circle, facing the way it goes (a patrolling figure); with no radius it stands at the
/// centre, turned by the phase. A character walks with his own mover, so he keeps his feet (and his shadow) on the ground.
/// </summary>
public sealed class DemoPatrol : Component
{
    public Vector3 centre;
    public float radius = 3f;
    public float metresPerSecond = 1.4f;
    public float phase;
    private CharacterMover? mover;

    protected override void OnStart() => mover = GetComponent<CharacterMover>();

    protected override void OnUpdate()
    {
        var angle = radius > 0f ? phase + Time.time * metresPerSecond / radius : phase;
        var position = centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
        var heading = new Vector3(-MathF.Sin(angle), 0, MathF.Cos(angle));
        var step = position - transform.position;
        var dt = Time.deltaTime;
        // Across at the pace of the round, down under gravity onto the paving.
        if (mover is { enabled: true } && dt > 0f) mover.Move(new Vector3(step.X, 0f, step.Z) / dt, dt);
        else transform.position = position;
        transform.rotation = Transform.LookRotation(heading, Axes.Up);
    }
}
