/*
 * Guards a loaded ad so that it goes on screen at most once, and turns what happens on the stage
 * into ad events. A refused Show reports through FullScreenFailed instead of throwing.
 */
namespace Halvrek.Game.Services.Local;

/// <summary>A loaded local interstitial or app-open ad: shown once, as a full-screen house ad.</summary>
internal sealed class LocalFullScreenAd(FullScreenAdPlay play, string response) : LocalAdEvents, IFullScreenAd
{
    private bool shown;
    private bool destroyed;

    public event Action<AdError>? FullScreenFailed;

    public string ResponseInfo { get; } = response;

    public bool CanShow() => !shown && !destroyed;

    public void Show()
    {
        var stage = LocalAdStage.Current;
        if (!CanShow() || stage.FullScreenShowing)
        {
            // An ad refused only because another is showing keeps shown false, so it can be tried
            // again later.
            var error = CanShow() ? LocalAdErrors.AnotherAdShowing : LocalAdErrors.AlreadyShown;
            stage.After(0f, () => FullScreenFailed?.Invoke(error));
            return;
        }
        shown = true;
        stage.OpenFullScreen(play, onClick: RaiseClicked, onEnd: _ => RaiseFullScreenClosed());
        RaiseFullScreenOpened();
        RaiseImpressionRecorded();
    }

    public void Destroy() => destroyed = true;
}
