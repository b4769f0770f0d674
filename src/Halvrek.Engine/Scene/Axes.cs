using System.Numerics;

namespace Halvrek.Engine;

/// <summary>The world's axes: right-handed, with Y up and forward along −Z.</summary>
public static class Axes
{
    /// <summary>The world's up direction (0, 1, 0).</summary>
    public static readonly Vector3 Up = new(0f, 1f, 0f);
}
