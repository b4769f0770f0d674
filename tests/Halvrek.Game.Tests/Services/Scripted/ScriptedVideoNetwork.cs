/*
 * Holds load and show requests with their listeners until the test answers them by placement. Load
 * and Show log the placement and normally queue the listener; the answering methods take the
 * oldest entry for that placement and call its listener. Answering a placement with nothing queued
 * throws.
 */
using Halvrek.Game.Services;

namespace Halvrek.Game.Tests.Services.Scripted;

/// <summary>A video network that loads, fails and finishes videos when the test tells it to.</summary>
internal sealed class ScriptedVideoNetwork : IVideoNetwork
{
    private readonly List<(string Placement, IVideoLoadListener Listener)> pendingLoads = [];
    private readonly List<(string Placement, IVideoShowListener Listener)> showing = [];
    /// <summary>
    /// Holds only the latest listener; CompleteInitialization needs Initialize to have run first.
    /// </summary>
    private IVideoInitializationListener? initialization;

    public List<(string GameId, bool TestMode)> Initializations { get; } = [];
    public List<string> LoadRequests { get; } = [];
    public List<string> ShowRequests { get; } = [];

    /// <summary>Every load fails in the same call, as a network without fill does.</summary>
    public bool FailEveryLoadAtOnce { get; set; }

    /// <summary>Told of every load request as it arrives.</summary>
    public Action<string>? LoadRequested { get; set; }

    public void Initialize(string gameId, bool testMode, IVideoInitializationListener listener)
    {
        Initializations.Add((gameId, testMode));
        initialization = listener;
    }

    public void Load(string placementId, IVideoLoadListener listener)
    {
        LoadRequests.Add(placementId);
        // Runs before the load is failed or queued, so the observer sees the request ahead of its
        // answer, and a change it makes to FailEveryLoadAtOnce already applies to this load.
        LoadRequested?.Invoke(placementId);
        // The failure reaches the listener before Load returns and nothing is queued, so
        // PendingLoads does not count it.
        if (FailEveryLoadAtOnce) listener.OnVideoAdFailedToLoad(placementId, "NO_FILL", "no ad to serve");
        else pendingLoads.Add((placementId, listener));
    }

    public void Show(string placementId, IVideoShowListener listener)
    {
        ShowRequests.Add(placementId);
        // Queued before the start is reported, so the show can already be finished or failed from
        // inside OnVideoAdShowStart.
        showing.Add((placementId, listener));
        listener.OnVideoAdShowStart(placementId);
    }

    public void CompleteInitialization() => initialization!.OnInitializationComplete();

    public int PendingLoads(string placementId) => pendingLoads.Count(l => l.Placement == placementId);

    public void FillLoad(string placementId) => TakeLoad(placementId).OnVideoAdLoaded(placementId);

    public void FailLoad(string placementId) => TakeLoad(placementId).OnVideoAdFailedToLoad(placementId, "NO_FILL", "no ad to serve");

    public void FinishShow(string placementId, VideoShowCompletionState state) => TakeShow(placementId).OnVideoAdShowComplete(placementId, state);

    public void FailShow(string placementId) => TakeShow(placementId).OnVideoAdShowFailure(placementId, "NOT_READY", "placement not loaded");

    private IVideoLoadListener TakeLoad(string placementId)
    {
        var index = pendingLoads.FindIndex(l => l.Placement == placementId);
        var listener = pendingLoads[index].Listener;
        // Removed before the caller notifies the listener, so a retry requested from that
        // notification is a separate entry, left for the next answer.
        pendingLoads.RemoveAt(index);
        return listener;
    }

    private IVideoShowListener TakeShow(string placementId)
    {
        var index = showing.FindIndex(s => s.Placement == placementId);
        var listener = showing[index].Listener;
        showing.RemoveAt(index);
        return listener;
    }
}
