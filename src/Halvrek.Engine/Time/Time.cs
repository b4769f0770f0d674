namespace Halvrek.Engine;

/// <summary>
/// Frame clock of the running engine. Scaled time (<see cref="deltaTime"/>, <see cref="time"/>) stops while
/// <see cref="timeScale"/> is 0; unscaled and real time go on. Hosts advance it once per tick.
/// </summary>
public static class Time
{
    private static TimeState State => Engine.Current.Clock;

    /// <summary>Seconds of scaled game time since the previous frame.</summary>
    public static float deltaTime => State.DeltaTime;
    /// <summary>Seconds since the previous frame, ignoring the time scale.</summary>
    public static float unscaledDeltaTime => State.UnscaledDeltaTime;
    /// <summary>A smoothed <see cref="deltaTime"/> for frame-rate displays and camera smoothing.</summary>
    public static float smoothDeltaTime => State.SmoothDeltaTime;
    /// <summary>Scaled game time since start.</summary>
    public static float time => (float)State.Time;
    /// <summary>Real seconds since start (in the headless host: fixed steps, never the wall clock).</summary>
    public static float realtimeSinceStartup => (float)State.RealTime;
    /// <summary>Scaled seconds since the current scene finished loading.</summary>
    public static float timeSinceSceneLoad => (float)(State.Time - State.SceneLoadTime);
    public static int frameCount => State.FrameCount;

    /// <summary>Speed of game time; 0 pauses scaled waits, delayed invokes and physics.</summary>
    public static float timeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value < 0 || !float.IsFinite(value) ? 0 : value;
    }
}

/// <summary>The clock state of one engine; accumulators are doubles so long runs do not drift.</summary>
public sealed class TimeState
{
    /// <summary>Longest frame the game is allowed to see, so a stall does not make it jump.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float SmoothDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public double SceneLoadTime { get; private set; }
    public int FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1f;

    internal void Advance(float unscaledDelta)
    {
        var step = float.IsFinite(unscaledDelta) ? Math.Clamp(unscaledDelta, 0f, MaximumDeltaTime) : 0f;
        UnscaledDeltaTime = step;
        DeltaTime = step * TimeScale;
        SmoothDeltaTime = FrameCount == 0 ? DeltaTime : SmoothDeltaTime + (DeltaTime - SmoothDeltaTime) * 0.2f;
        Time += DeltaTime;
        RealTime += step;
        FrameCount++;
    }

    internal void MarkSceneLoaded() => SceneLoadTime = Time;

    /// <summary>The clock as it stands, to be taken up again by <see cref="Resume"/>.</summary>
    public ClockReading Read() => new(Time, RealTime, SceneLoadTime, FrameCount, SmoothDeltaTime, TimeScale);

    /// <summary>Sets the clock to a reading taken in another run, so that a replayed stretch sees the same times.</summary>
    public void Resume(ClockReading reading)
    {
        (Time, RealTime, SceneLoadTime, FrameCount) = (reading.Time, reading.RealTime, reading.SceneLoadTime, reading.FrameCount);
        (SmoothDeltaTime, TimeScale) = (reading.SmoothDeltaTime, reading.TimeScale);
    }
}

/// <summary>Every value of a clock at one moment.</summary>
public readonly record struct ClockReading(double Time, double RealTime, double SceneLoadTime, int FrameCount, float SmoothDeltaTime, float TimeScale);
