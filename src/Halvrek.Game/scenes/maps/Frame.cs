namespace Halvrek.Game.Scenes.Maps;

/// <summary>A building's own ground frame: local points turned by <see cref="Yaw"/> degrees about Y and moved to <see cref="Origin"/>.</summary>
internal readonly record struct Frame(Vector3 Origin, float Yaw = 0f)
{
    public Vector3 Point(float x, float y, float z) => Origin + Vector3.Transform(new Vector3(x, y, z), Quaternion.CreateFromAxisAngle(Axes.Up, Yaw * MathF.PI / 180f));

    /// <summary>Local Euler angles turned with the frame.</summary>
    public Vector3 Angles(float pitch = 0f, float roll = 0f) => new(pitch, Yaw, roll);
}
