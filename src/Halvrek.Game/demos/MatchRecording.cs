using Halvrek.Engine.Demos;

namespace Halvrek.Game.Demos;

using Engine = Halvrek.Engine.Engine;

/// <summary>A match as recorded: the demo file's bytes, its header and the seconds of play it holds.</summary>
public sealed record RecordedMatch(byte[] File, DemoHeader Header, double Seconds);

/// <summary>
/// Records every match of a run: a recording begins when a match scene starts loading and ends at the next load or
/// when <see cref="Finish"/> is called (at quit); each finished one goes to the handler.
/// </summary>
public sealed class MatchRecording : IDisposable
{
    private readonly Engine engine;
    private readonly string gameVersion;
    private readonly Action<RecordedMatch> finished;
    private readonly DemoRecorder recorder = new(new MatchStateHash());

    public MatchRecording(Engine engine, string gameVersion, Action<RecordedMatch> finished)
    {
        (this.engine, this.gameVersion, this.finished) = (engine, gameVersion, finished);
        engine.FrameTap = recorder;
        engine.SceneLoading += OnSceneLoading;
    }

    private void OnSceneLoading(string scene)
    {
        Finish();
        if (MatchScenes.Contains(scene)) recorder.Begin(engine, scene, gameVersion, MatchSetup.Capture(engine.Preferences));
    }

    /// <summary>Ends the running recording, if any, and hands it on.</summary>
    public void Finish()
    {
        if (recorder.Finish() is { } done) finished(new RecordedMatch(done.File, done.Header, done.Seconds));
    }

    public void Dispose()
    {
        engine.SceneLoading -= OnSceneLoading;
        if (engine.FrameTap == recorder) engine.FrameTap = null;
    }
}
