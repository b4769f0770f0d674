using System.Collections;

namespace Halvrek.Engine;

/// <summary>
/// A timed change of one value, run as a routine of the component that starts it (so it stops with it).
/// Scaled game time unless <see cref="Real"/>; a delay may come first; <see cref="OnComplete"/> runs once at the end.
/// </summary>
public sealed class Tween
{
    private readonly float from, to;
    private readonly Action<float> apply;

    public Tween(float from, float to, float duration, Action<float> apply)
    {
        this.from = from;
        this.to = to;
        this.apply = apply;
        Duration = Math.Max(0f, duration);
    }

    public float Duration { get; }
    public Ease Ease { get; init; } = Ease.Linear;
    public float Delay { get; init; }
    public bool Real { get; init; }
    public Action? OnComplete { get; init; }

    /// <summary>Starts the tween as a routine of <paramref name="owner"/>.</summary>
    public Routine Start(Component owner) => owner.StartRoutine(Run());

    private IEnumerator Run()
    {
        if (Delay > 0f) yield return Real ? Wait.RealSeconds(Delay) : Wait.Seconds(Delay);
        var elapsed = 0f;
        apply(from);
        while (elapsed < Duration)
        {
            yield return Wait.Frame;
            elapsed += Real ? Time.unscaledDeltaTime : Time.deltaTime;
            apply(from + (to - from) * Easing.Apply(Ease, elapsed / Duration));
        }
        apply(to);
        OnComplete?.Invoke();
    }
}
