namespace Halvrek.Game.Scenes;

/// <summary>
/// Flies the camera round a point on a slow, rising and falling circle, always looking at it, or, with
/// <see cref="aimLeft"/>, just beside it.
/// </summary>
public sealed class CameraOrbit : Component
{
    public Vector3 focus;
    public float radius = 18f;
    public float height = 7f;
    public float degreesPerSecond = 9f;
    public float startDegrees = 200f;
    /// <summary>Metres the aim lies to the camera's left of the point, so the point shows right of the frame's middle (beside a menu column).</summary>
    public float aimLeft;
    /// <summary>Starts the circle again at <see cref="startDegrees"/> with every scene load, so a screen shows the same view however long the game has run.</summary>
    public bool restartsWithScene;

    protected override void OnUpdate() => Place(restartsWithScene ? Time.timeSinceSceneLoad : Time.time);

    protected override void OnStart() => Place(0f);

    private void Place(float time)
    {
        var angle = (startDegrees + degreesPerSecond * time) * MathF.PI / 180f;
        var bob = MathF.Sin(time * 0.35f) * 1.5f;
        transform.position = focus + new Vector3(MathF.Sin(angle) * radius, height + bob, MathF.Cos(angle) * radius);
        var toFocus = focus - transform.position;
        var left = Vector3.Normalize(Vector3.Cross(Axes.Up, new Vector3(toFocus.X, 0f, toFocus.Z)));
        transform.LookAt(focus + new Vector3(0, 1.2f, 0) + left * aimLeft);
    }
}
