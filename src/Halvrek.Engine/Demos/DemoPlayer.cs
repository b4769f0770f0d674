namespace Halvrek.Engine.Demos;

/// <summary>Where playback left the recording: the frame, how far into the demo, and which parts of the world differed.</summary>
public sealed record DemoDifference(int Frame, double Seconds, IReadOnlyList<string> Parts)
{
    public override string ToString() =>
        $"frame {Frame} ({Seconds:0.00} s into the demo), in {string.Join(", ", Parts)}";
}

/// <summary>
/// Plays a demo into the engine: before each frame the recorded input goes into the feed and the recorded frame time
/// replaces the host's; after a frame that holds a digest, the world's digest is compared. The first difference ends
/// playback, unless <paramref name="playOnAfterDifference"/> (a timing run, which must meet every frame) keeps it going.
/// </summary>
public sealed class DemoPlayer(Demo demo, IStateHasher hasher, bool playOnAfterDifference = false) : IFrameTap
{
    private double played;

    public Demo Demo => demo;
    public int FramesPlayed { get; private set; }
    public int HashesCompared { get; private set; }
    public DemoDifference? Difference { get; private set; }
    public bool Finished => (Difference != null && !playOnAfterDifference) || FramesPlayed >= demo.Frames.Count;

    /// <summary>Puts the clock and the random numbers where the recording began; the host then loads the header's scene.</summary>
    public void Prepare(Engine engine)
    {
        engine.Clock.Resume(demo.Header.Clock);
        engine.Random = new Random(demo.Header.Seed);
    }

    public float BeforeTick(Engine engine, float hostDeltaSeconds)
    {
        if (Finished) return hostDeltaSeconds;
        var frame = demo.Frames[FramesPlayed];
        frame.Input.Feed(engine.InputFeed);
        return frame.Delta;
    }

    public void AfterTick(Engine engine)
    {
        if (Finished) return;
        played += engine.Clock.UnscaledDeltaTime;
        if (demo.Frames[FramesPlayed].Hash is { } recorded)
        {
            HashesCompared++;
            var now = hasher.Hash(engine);
            var parts = new List<string>();
            for (var part = 0; part < StateHash.Parts; part++)
                if (now[part] != recorded[part]) parts.Add(hasher.PartName(part));
            if (parts.Count > 0) Difference ??= new DemoDifference(FramesPlayed, played, parts);
        }
        FramesPlayed++;
    }
}
