namespace Halvrek.Engine.Demos;

/// <summary>A finished recording: the demo file's bytes, its header and the seconds of play it holds.</summary>
public sealed record RecordedDemo(byte[] File, DemoHeader Header, double Seconds);

/// <summary>
/// Records stretches of play: <see cref="Begin"/>, called in the frame a recording starts (a scene load), restarts the
/// random numbers from a new seed and keeps the clock as it stood before that frame; from then on every frame's time
/// and input are written, and once a second of play the world's digest after the frame; ad events the game meets are
/// noted on the frame they come in (those it held when the stretch began are passed to <see cref="Begin"/>). The stretch ends at
/// <see cref="Finish"/> or after the frame in which <paramref name="isLastFrame"/> holds, whose digest is kept too.
/// </summary>
public sealed class DemoRecorder(IStateHasher hasher, Func<bool> isLastFrame, Action<RecordedDemo> finished) : IFrameTap
{
    private ClockReading clockBeforeFrame;
    private float frameDelta;
    private DemoHeader? header;
    private DemoWriter frames = new();
    private int frameCount;
    private readonly List<AdEvent> adEvents = [];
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
    public void Begin(Engine engine, string scene, string gameVersion, IReadOnlyList<KeyValuePair<string, Storage.PreferenceValue>> settings,
        IEnumerable<AdEvent> standingAdEvents)
    {
        var seed = engine.Random.Next();
        engine.Random = new Random(seed);
        header = new DemoHeader(gameVersion, scene, seed, clockBeforeFrame, settings);
        frames = new DemoWriter();
        frameCount = 0;
        adEvents.Clear();
        adEvents.AddRange(standingAdEvents);
        played = 0;
        nextHash = 1;
    }

    /// <summary>Keeps an ad event of the frame running now, while a recording runs.</summary>
    public void Note(AdEventKind kind, string channel, string detail)
    {
        if (header != null && adEvents.Count < DemoLimits.MaxAdEvents) adEvents.Add(new AdEvent(frameCount, kind, Clipped(channel), Clipped(detail)));
    }

    private static string Clipped(string text) => text.Length <= DemoLimits.MaxNameLength ? text : text[..DemoLimits.MaxNameLength];

    public void AfterTick(Engine engine)
    {
        if (header == null) return;
        played += engine.Clock.UnscaledDeltaTime;
        var last = isLastFrame();
        StateHash? hash = null;
        if (played >= nextHash || last)
        {
            hash = hasher.Hash(engine);
            nextHash = Math.Floor(played) + 1;
        }
        DemoFile.WriteFrame(frames, frameDelta, engine.Input, hash);
        frameCount++;
        if (last) Finish();
    }

    /// <summary>Ends the running recording, if any, and hands it on unless it holds no frame.</summary>
    public void Finish()
    {
        var done = header;
        header = null;
        if (done != null && frameCount > 0) finished(new RecordedDemo(DemoFile.Compose(done, frameCount, frames.Written, adEvents), done, played));
    }
}
