/*
 * Reports the results of starting up, loading and showing video placements to the listeners passed
 * in. A load counts as filled only once start-up has succeeded, and it puts the placement in a set
 * that showing takes it out of, so each showing uses up a load. Showing passes its start and its
 * end through the ad tape and acts on the event the tape returns.
 */
using Halvrek.Engine.Demos;

namespace Halvrek.Game.Services.Local;

/// <summary>
/// The local video network: placements load from the local ad server and play as full-screen house videos.
/// Rewarded placements can be skipped at once; the others after the interstitial wait.
/// </summary>
public sealed class LocalVideoNetwork(LocalAdSettings settings) : IVideoNetwork
{
    private const string NotReady = "NOT_READY", AlreadyShowing = "ALREADY_SHOWING";

    private readonly LocalAdServer server = new(settings, "video start-up");
    /// <summary>
    /// Loading a placement twice before showing it still gives one showing. Ids match by exact
    /// case.
    /// </summary>
    private readonly HashSet<string> loaded = new(StringComparer.Ordinal);
    private bool initialized;
    private bool testMode;

    public void Initialize(string gameId, bool testMode, IVideoInitializationListener listener)
    {
        this.testMode = testMode;
        server.Later(() =>
        {
            // The length check is needed because All is true for an empty id; "12a" fails on its
            // letter.
            if (gameId.Length == 0 || !gameId.All(char.IsAsciiDigit))
            {
                listener.OnInitializationFailed("INVALID_ARGUMENT", $"The game id '{gameId}' is not a number.");
                return;
            }
            initialized = true;
            listener.OnInitializationComplete();
        });
    }

    public void Load(string placementId, IVideoLoadListener listener) => server.On(Channel(placementId)).Request(outcome =>
    {
        // Checked when the server answers, not when the load is asked for, so a load requested
        // during start-up can still fill if start-up finishes first.
        if (!initialized)
            listener.OnVideoAdFailedToLoad(placementId, "NOT_INITIALIZED", "The video network has not been initialized.");
        else if (outcome == LocalLoadOutcome.Filled)
        {
            loaded.Add(placementId);
            listener.OnVideoAdLoaded(placementId);
        }
        else if (outcome == LocalLoadOutcome.NoFill)
            listener.OnVideoAdFailedToLoad(placementId, "NO_FILL", "The ad server had no video to serve.");
        else
            listener.OnVideoAdFailedToLoad(placementId, "INTERNAL_ERROR", "The ad server did not answer.");
    });

    public void Show(string placementId, IVideoShowListener listener)
    {
        var stage = LocalAdStage.Current;
        var tape = AdTape.Current;
        var channel = Channel(placementId);
        // Null means the video may start. With nothing loaded and another ad on screen, NOT_READY
        // wins.
        var problem = !loaded.Contains(placementId) ? NotReady : stage.FullScreenShowing ? AlreadyShowing : null;
        var start = tape.Step(channel, problem == null ? AdEventKind.Shown : AdEventKind.ShowFailed, problem ?? "");
        // A refused show returns before the placement is removed, so a video blocked by another ad
        // stays loaded for a later try.
        if (start.Kind == AdEventKind.ShowFailed)
        {
            stage.After(0f, () => listener.OnVideoAdShowFailure(placementId, start.Detail, FailureMessage(start.Detail, placementId)));
            return;
        }
        loaded.Remove(placementId);
        stage.OpenFullScreen(PlayFor(placementId),
            onClick: () => listener.OnVideoAdShowClick(placementId),
            onEnd: watched =>
            {
                // The tape's answer, not the watched flag, decides what the listener hears; any
                // kind but Completed is reported as Skipped.
                var end = tape.Step(channel, watched ? AdEventKind.Completed : AdEventKind.Skipped);
                listener.OnVideoAdShowComplete(placementId, end.Kind == AdEventKind.Completed ? VideoShowCompletionState.Completed : VideoShowCompletionState.Skipped);
            });
        listener.OnVideoAdShowStart(placementId);
    }

    private static string Channel(string placementId) => "video " + placementId;

    private static string FailureMessage(string error, string placementId) => error == AlreadyShowing
        ? "Another full-screen ad is on screen."
        : $"Placement '{placementId}' has no video loaded.";

    private FullScreenAdPlay PlayFor(string placementId)
    {
        var s = server.Settings;
        return s.RewardedPlacements.Contains(placementId)
            ? new FullScreenAdPlay("Rewarded video: watch to the end for your reward", s.VideoSeconds, 0f, testMode, Rewarded: true)
            : new FullScreenAdPlay("Video ad", s.VideoSeconds, s.InterstitialCloseAfterSeconds, testMode);
    }
}
