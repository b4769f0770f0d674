namespace Halvrek.Game.Scenes;

/// <summary>Flies the camera round a point on a slow, rising and falling circle, always looking at it.</summary>
public sealed class CameraOrbit : Component
{
    public Vector3 focus;
    public float radius = 18f;
    public float height = 7f;
    public float degreesPerSecond = 9f;
    public float startDegrees = 200f;

    protected override void OnUpdate() => Place(Time.time);

    protected override void OnStart() => Place(0f);

    private void Place(float time)
    {
        var angle = (startDegrees + degreesPerSecond * time) * MathF.PI / 180f;
        var bob = MathF.Sin(time * 0.35f) * 1.5f;
        transform.position = focus + new Vector3(MathF.Sin(angle) * radius, height + bob, MathF.Cos(angle) * radius);
        transform.LookAt(focus + new Vector3(0, 1.2f, 0));
    }
}
