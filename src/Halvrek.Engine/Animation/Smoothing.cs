namespace Halvrek.Engine;

/// <summary>Frame-rate independent easing of a value towards a target.</summary>
public static class Smoothing
{
    /// <summary>
    /// One step of a critically damped spring with unlimited speed: moves <paramref name="current"/> towards
    /// <paramref name="target"/> so it arrives in about <paramref name="smoothTime"/> seconds, never overshooting.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var e = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * e;
        var next = target + (change + temp) * e;
        if (target - current > 0f == next > target)
        {
            next = target;
            velocity = 0f;
        }
        return next;
    }

    /// <summary>|a − b| &lt; tolerance.</summary>
    public static bool IsApproximately(float a, float b, float tolerance) => MathF.Abs(a - b) < tolerance;
}
