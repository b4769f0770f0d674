using Halvrek.Game.Match;

namespace Halvrek.Game.Scenes.MissionEnd;

/// <summary>
/// Fades the HUD's pause button while the pause menu is up: behind the dimmed match a white ring would still look
/// like a live control, and the menu's own buttons are the ones to press.
/// </summary>
public sealed class PauseButtonRest : Component
{
    private const float RestingAlpha = 0.25f;

    public HalvrekController controller = null!;
    public Image image = null!;
    private bool resting;

    protected override void OnLateUpdate()
    {
        var paused = controller.scrnPaused is { activeSelf: true };
        if (paused == resting) return;
        resting = paused;
        image.color = image.color.WithAlpha(paused ? RestingAlpha : 1f);
    }
}
