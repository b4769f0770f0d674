using System.Numerics;
using Halvrek.Engine;

namespace Halvrek.Kit.Weapons;

/// <summary>Random directions inside a cone around an aim direction.</summary>
public static class ShotCone
{
    /// <summary><paramref name="direction"/> (unit length) turned by a random angle of up to <paramref name="halfAngleDegrees"/>, denser near the middle.</summary>
    public static Vector3 Scatter(Vector3 direction, float halfAngleDegrees)
    {
        if (halfAngleDegrees <= 0f) return direction;
        var helper = MathF.Abs(direction.Y) < 0.95f ? Axes.Up : Vector3.UnitX;
        var side = Vector3.Normalize(Vector3.Cross(direction, helper));
        var up = Vector3.Cross(side, direction);
        var offset = GameRandom.InsideUnitCircle * MathF.Tan(halfAngleDegrees * MathF.PI / 180f);
        return Vector3.Normalize(direction + side * offset.X + up * offset.Y);
    }
}
