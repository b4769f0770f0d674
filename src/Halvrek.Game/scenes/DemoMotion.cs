using Halvrek.Game.UI.Effects;

namespace Halvrek.Game.Scenes;

/// <summary>Walks its object round a circle, facing the way it goes (a patrolling figure).</summary>
public sealed class DemoPatrol : Component
{
    public Vector3 centre;
    public float radius = 3f;
    public float metresPerSecond = 1.4f;
    public float phase;

    protected override void OnUpdate()
    {
        var angle = phase + Time.time * metresPerSecond / radius;
        var position = centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
        var heading = new Vector3(-MathF.Sin(angle), 0, MathF.Cos(angle));
        transform.position = position;
        transform.rotation = Transform.LookRotation(heading, Axes.Up);
    }
}
