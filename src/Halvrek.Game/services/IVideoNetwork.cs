namespace Halvrek.Game.Services;

/// <summary>How a shown video ended.</summary>
public enum VideoShowCompletionState
{
    Skipped = 0,
    Completed = 1,
    Unknown = 2,
}

/// <summary>
/// The video ad network: placements loaded and shown by name. Every listener call arrives on the engine's
/// main thread.
/// </summary>
public interface IVideoNetwork
{
    void Initialize(string gameId, bool testMode, IVideoInitializationListener listener);
    void Load(string placementId, IVideoLoadListener listener);
    void Show(string placementId, IVideoShowListener listener);
}

public interface IVideoInitializationListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(string error, string message);
}

public interface IVideoLoadListener
{
    void OnVideoAdLoaded(string placementId);
    void OnVideoAdFailedToLoad(string placementId, string error, string message);
}

public interface IVideoShowListener
{
    void OnVideoAdShowComplete(string placementId, VideoShowCompletionState state);
    void OnVideoAdShowFailure(string placementId, string error, string message);

    /// <summary>The video began to play.</summary>
    void OnVideoAdShowStart(string placementId) { }

    /// <summary>The player touched the video.</summary>
    void OnVideoAdShowClick(string placementId) { }
}
