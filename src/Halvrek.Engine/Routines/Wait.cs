namespace Halvrek.Engine;

/// <summary>
/// What a routine may yield. <see cref="Seconds"/> counts scaled game time, so it never ends while the
/// time scale is 0; <see cref="RealSeconds"/> counts real time and goes on during a pause; <see cref="Frame"/>
/// (or null) resumes next frame. A routine may also yield another <see cref="Routine"/> or an enumerator,
/// and resumes when that one has finished.
/// </summary>
public static class Wait
{
    public static readonly object Frame = new FrameWait();

    public static SecondsWait Seconds(float seconds) => new(seconds, real: false);
    public static SecondsWait RealSeconds(float seconds) => new(seconds, real: true);
    public static UntilWait Until(Func<bool> condition) => new(condition);

    public sealed class FrameWait { }

    public sealed class SecondsWait(float seconds, bool real)
    {
        public float Duration { get; } = seconds;
        public bool Real { get; } = real;
    }

    public sealed class UntilWait(Func<bool> condition)
    {
        public Func<bool> Condition { get; } = condition;
    }
}
