namespace Halvrek.Game.Modes.Royale.Models;

// Turns a propeller or rotor about its own axis at a steady rate of game time, so it spins the same at any frame rate.
public sealed class Rotor : Component
{
    /// <summary>Turns per second.</summary>
    public float turnsPerSecond = 12f;
    /// <summary>The local axis it turns about.</summary>
    public Vector3 axis = Vector3.UnitZ;

    protected override void OnUpdate() =>
        transform.localRotation *= Quaternion.CreateFromAxisAngle(axis, turnsPerSecond * MathF.Tau * Time.deltaTime);
}
