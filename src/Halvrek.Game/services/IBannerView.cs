namespace Halvrek.Game.Services;

/// <summary>A banner drawn at its anchor; visible once it has loaded until hidden or destroyed.</summary>
public interface IBannerView : IAdEvents
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;

    /// <summary>The network's description of the last response, for the logs.</summary>
    string ResponseInfo { get; }

    void Load(AdRequest request);
    void Show();
    void Hide();
    void Destroy();
}
