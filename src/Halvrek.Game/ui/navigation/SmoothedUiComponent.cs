namespace Halvrek.Game.UI.Navigation;

/// <summary>
/// The one animation rule of the menus, shared by screens, the popup, the drawer and the faders: each frame a
/// critically damped spring (no speed limit, no overshoot) moves a value towards its target, and once it is
/// within 0.01 of the target it lands on it exactly and the animation ends.
/// </summary>
public abstract class SmoothedUiComponent : Component
{
    /// <summary>How close a value must come before it snaps onto its target.</summary>
    public const float SnapTolerance = 0.01f;

    /// <summary>|a − b| &lt; tolerance (strictly).</summary>
    public static bool IsApproximately(float a, float b, float tolerance) => Smoothing.IsApproximately(a, b, tolerance);

    /// <summary>One frame of the spring on <paramref name="value"/>; true when it has landed on <paramref name="target"/>.</summary>
    protected static bool SmoothTowards(ref float value, float target, ref float velocity, float smoothTime)
    {
        value = Smoothing.SmoothDamp(value, target, ref velocity, smoothTime, Time.deltaTime);
        if (!IsApproximately(value, target, SnapTolerance)) return false;
        value = target;
        return true;
    }
}
