using Halvrek.Game.Match;

namespace Halvrek.Game.Scenes.Menu;

/// <summary>
/// Dresses a watch-a-video button as the menus' main button while a rewarded video is ready and as a muted one
/// while none is. The button stays live either way: pressed without a video it explains why nothing plays.
/// </summary>
internal sealed class VideoOfferLook : Component
{
    public Image face = null!;
    public Text caption = null!;
    private bool? shownReady;

    protected override void OnUpdate()
    {
        var ready = Integration.Live is { isVideoRewardedAdAvailable: true };
        if (ready == shownReady) return;
        shownReady = ready;
        var look = ButtonLook.Menu(primary: ready);
        face.color = look.Tint;
        caption.color = ready ? look.Ink : MenuLook.Muted;
    }
}
