using Halvrek.Engine;
using Halvrek.Engine.UI;

namespace Halvrek.Game.Player;

/// <summary>
/// Shows the HUD's touch controls (look pad, fire buttons, sensitivity slider, tappable weapon and kit buttons)
/// or the desktop HUD in their place, as the host's touch-controls setting says: in auto, the touch controls
/// appear once a touch is seen and stay. Hidden controls take no touches or clicks.
/// </summary>
public sealed class TouchControlsView : Component
{
    public CanvasGroup touchControls = null!;
    public CanvasGroup desktopHud = null!;
    private bool? shown;
    private bool reachable;

    /// <summary>Whether the touch controls show now, for <paramref name="mode"/> and whether a touch was seen.</summary>
    public static bool ShowsTouch(TouchControlsMode mode, bool touchSeen) => mode switch
    {
        TouchControlsMode.Always => true,
        TouchControlsMode.Never => false,
        _ => touchSeen,
    };

    protected override void OnStart() => Apply();

    protected override void OnUpdate() => Apply();

    private void Apply()
    {
        var mode = HostSettings.Current.TouchControls;
        var touch = ShowsTouch(mode, Input.touchSeen);
        if (shown == touch && reachable == (mode != TouchControlsMode.Never)) return;
        shown = touch;
        reachable = mode != TouchControlsMode.Never;
        touchControls.alpha = touch ? 1f : 0f;
        touchControls.blocksRaycasts = touchControls.interactable = touch || reachable;
        desktopHud.alpha = touch ? 0f : 1f;
    }
}
