/*
 * Shows a loaded ad at most once. Show decides whether the ad may open, passes that to the tape,
 * then follows the step the tape returns, not its own finding.
 */
using System.Globalization;
using Halvrek.Engine.Demos;

namespace Halvrek.Game.Services.Local;

/// <summary>A loaded local interstitial or app-open ad: shown once, as a full-screen house ad.</summary>
internal sealed class LocalFullScreenAd(FullScreenAdPlay play, string channel, string response) : LocalAdEvents, IFullScreenAd
{
    private bool shown;
    private bool destroyed;

    public event Action<AdError>? FullScreenFailed;

    public string ResponseInfo { get; } = response;

    public bool CanShow() => !shown && !destroyed;

    public void Show()
    {
        var stage = LocalAdStage.Current;
        var tape = AdTape.Current;
        // The ad's own state is tested first, so a used ad reports code 4 even while another ad is
        // on screen.
        var problem = !CanShow() ? LocalAdErrors.AlreadyShown : stage.FullScreenShowing ? LocalAdErrors.AnotherAdShowing : null;
        var start = tape.Step(channel, problem == null ? AdEventKind.Shown : AdEventKind.ShowFailed, problem?.Code.ToString(CultureInfo.InvariantCulture) ?? "");
        if (start.Kind == AdEventKind.ShowFailed)
        {
            var error = LocalAdErrors.ShowError(start.Detail);
            stage.After(0f, () => FullScreenFailed?.Invoke(error));
            return;
        }
        // Set before the overlay opens, so listeners to the events below already find CanShow
        // false.
        shown = true;
        stage.OpenFullScreen(play, onClick: RaiseClicked, onEnd: _ =>
        {
            tape.Step(channel, AdEventKind.Closed);
            RaiseFullScreenClosed();
        });
        RaiseFullScreenOpened();
        RaiseImpressionRecorded();
    }

    /// <summary>
    /// This only blocks later showings; an overlay already open stays up and still raises its
    /// closed event.
    /// </summary>
    public void Destroy() => destroyed = true;
}
