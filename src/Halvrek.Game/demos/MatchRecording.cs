using Halvrek.Engine.Demos;
using Halvrek.Game.Match;
using Halvrek.Game.Services.Local;

namespace Halvrek.Game.Demos;

using Engine = Halvrek.Engine.Engine;

/// <summary>
/// Records every match of a run: a recording begins when a match scene starts loading and ends with the frame its
/// result screen first shows, at the next load, or when <see cref="Finish"/> is called (at quit); each finished one
/// goes to the handler. It keeps the ad events the match meets, starting from the answers the game already held. What
/// follows the result (ads, the way on) is the menus' business and is not kept.
/// </summary>
public sealed class MatchRecording : IDisposable
{
    private readonly Engine engine;
    private readonly string gameVersion;
    private readonly DemoRecorder recorder;
    private readonly AdTape ads;

    public MatchRecording(Engine engine, string gameVersion, Action<RecordedDemo> finished)
    {
        (this.engine, this.gameVersion) = (engine, gameVersion);
        recorder = new DemoRecorder(new MatchStateHash(), ResultShown, finished);
        engine.FrameTap = recorder;
        engine.SceneLoading += OnSceneLoading;
        ads = engine.GetSystem<AdTape>();
        ads.Reported += recorder.Note;
    }

    // By index over the live components: asked every recorded frame, it must not allocate.
    private bool ResultShown()
    {
        var components = engine.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IResultScreen && components[i].sceneObject.activeInHierarchy) return true;
        return false;
    }

    private void OnSceneLoading(string scene)
    {
        recorder.Finish();
        if (MatchScenes.Contains(scene)) recorder.Begin(engine, scene, gameVersion, MatchSetup.Capture(engine.Preferences), ads.StandingAnswers());
    }

    /// <summary>Ends the running recording, if any, and hands it on.</summary>
    public void Finish() => recorder.Finish();

    public void Dispose()
    {
        engine.SceneLoading -= OnSceneLoading;
        ads.Reported -= recorder.Note;
        if (engine.FrameTap == recorder) engine.FrameTap = null;
    }
}
