/*
 * Enabling captures the player's position once, so the orbit ignores later movement; each update
 * advances the angle and poses the camera again.
 */
using Halvrek.Game.Match;

namespace Halvrek.Game.UI.CutScenes;

/// <summary>The victory scene's camera: it circles the player where he stands, looking at him, in real time.</summary>
public sealed class VictoryOrbit : Component
{
    public float radius = 9f;
    /// <summary>
    /// Added to the already raised centre, not to the player's own position.
    /// </summary>
    public float height = 4.5f;
    public float degreesPerSecond = 24f;

    private Vector3 centre;
    private float angle;

    protected override void OnEnable()
    {
        var player = HalvrekController.Instance?.player;
        centre = (player?.transform.position ?? Vector3.Zero) + Axes.Up;
        var back = player?.transform.forward ?? -Vector3.UnitZ;
        // Here back holds the forward vector, so negating it starts the camera behind the player:
        // forward -Z gives angle 0, the +Z side.
        angle = MathF.Atan2(-back.X, -back.Z);
        Pose();
    }

    protected override void OnUpdate()
    {
        angle += degreesPerSecond * (MathF.PI / 180f) * Time.unscaledDeltaTime;
        Pose();
    }

    private void Pose()
    {
        transform.position = centre + new Vector3(MathF.Sin(angle) * radius, height, MathF.Cos(angle) * radius);
        transform.LookAt(centre);
    }
}
