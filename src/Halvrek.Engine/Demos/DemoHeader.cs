using Halvrek.Engine.Storage;

namespace Halvrek.Engine.Demos;

/// <summary>
/// What a demo starts from: the game version that made it, the scene, the seed the random numbers restart from, the
/// clock as it stood, and the stored values and launch settings that change play (plain numbers and short texts).
/// </summary>
public sealed record DemoHeader(string GameVersion, string Scene, int Seed, ClockReading Clock, IReadOnlyList<KeyValuePair<string, PreferenceValue>> Settings)
{
    public PreferenceValue? Setting(string key)
    {
        foreach (var pair in Settings)
            if (pair.Key == key) return pair.Value;
        return null;
    }
}

/// <summary>One recorded frame: the frame time, the input, and every second of play the digest of the world after it.</summary>
public sealed record DemoFrame(float Delta, InputSnapshot Input, StateHash? Hash);

/// <summary>
/// A recorded stretch of play, read from a file, with the ad events it met in frame order; a demo of the first format
/// kept none (<see cref="AdEvents"/> is null).
/// </summary>
public sealed record Demo(DemoHeader Header, IReadOnlyList<DemoFrame> Frames, IReadOnlyList<AdEvent>? AdEvents = null)
{
    /// <summary>Seconds of play the frames cover.</summary>
    public double Seconds
    {
        get
        {
            var total = 0.0;
            foreach (var frame in Frames) total += Math.Clamp(frame.Delta, 0f, TimeState.MaximumDeltaTime);
            return total;
        }
    }
}
