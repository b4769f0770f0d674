namespace Halvrek.Engine.Demos;

/// <summary>
/// Records stretches of play: <see cref="Begin"/>, called in the frame a recording starts (a scene load), restarts the
/// random numbers from a new seed and keeps the clock as it stood before that frame; from then on every frame's time
/// and input are written, and once a second of play the world's digest after the frame.
/// </summary>
public sealed class DemoRecorder(IStateHasher hasher) : IFrameTap
{
    private ClockReading clockBeforeFrame;
    private float frameDelta;
    private DemoHeader? header;
    private DemoWriter frames = new();
    private int frameCount;
    private double played;
    private double nextHash;

    public bool Recording => header != null;

    public float BeforeTick(Engine engine, float hostDeltaSeconds)
    {
        clockBeforeFrame = engine.Clock.Read();
        frameDelta = hostDeltaSeconds;
        return hostDeltaSeconds;
    }

    /// <summary>Starts a recording whose first frame is the one running now.</summary>
    public void Begin(Engine engine, string scene, string gameVersion, IReadOnlyList<KeyValuePair<string, Storage.PreferenceValue>> settings)
    {
        var seed = engine.Random.Next();
        engine.Random = new Random(seed);
        header = new DemoHeader(gameVersion, scene, seed, clockBeforeFrame, settings);
        frames = new DemoWriter();
        frameCount = 0;
        played = 0;
        nextHash = 1;
    }

    public void AfterTick(Engine engine)
    {
        if (header == null) return;
        played += engine.Clock.UnscaledDeltaTime;
        StateHash? hash = null;
        if (played >= nextHash)
        {
            hash = hasher.Hash(engine);
            nextHash = Math.Floor(played) + 1;
        }
        DemoFile.WriteFrame(frames, frameDelta, engine.Input, hash);
        frameCount++;
    }

    /// <summary>Ends the recording: the file's bytes and its header, or null when none was running or it holds no frame.</summary>
    public (byte[] File, DemoHeader Header, double Seconds)? Finish()
    {
        var finished = header;
        header = null;
        if (finished == null || frameCount == 0) return null;
        return (DemoFile.Compose(finished, frameCount, frames.Written), finished, played);
    }
}
