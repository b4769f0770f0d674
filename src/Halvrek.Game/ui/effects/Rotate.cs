using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

/// <summary>An object's own axis.</summary>
public enum Axis { x = 0, y = 1, z = 2 }

/// <summary>Spins its object about its own axis by <see cref="speed"/> degrees every frame (not per second).</summary>
public sealed class Rotate : Component
{
    public Axis _axis;
    public float speed;

    protected override void OnUpdate()
    {
        var turn = _axis switch
        {
            Axis.x => new Vector3(speed, 0f, 0f),
            Axis.y => new Vector3(0f, speed, 0f),
            _ => new Vector3(0f, 0f, speed),
        };
        transform.Rotate(turn);
    }
}
