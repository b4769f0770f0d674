namespace Halvrek.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons acting over this frame (mass matters).</summary>
    Force,
    /// <summary>Metres per second squared acting over this frame (mass does not matter).</summary>
    Acceleration,
    /// <summary>Newton-seconds at once: a kick, a blast (mass matters).</summary>
    Impulse,
    /// <summary>Metres per second added at once (mass does not matter).</summary>
    VelocityChange,
}
