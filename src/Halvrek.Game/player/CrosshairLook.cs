using Halvrek.Game.UI.Access;
using Halvrek.Game.UI.Settings;

namespace Halvrek.Game.Player;

/// <summary>
/// Gives a crosshair the player's shape, size and colour, at once and again whenever they or the colour palette
/// change: the arms, the dot and the ring each show only in the shapes that have them, and the size scales the whole.
/// </summary>
public sealed class CrosshairLook : Component
{
    public SceneObject arms = null!;
    public SceneObject dot = null!;
    public SceneObject ring = null!;
    public CrosshairController controller = null!;

    private Action? follow;

    public void Apply()
    {
        var style = PlayerSettings.CrosshairStyle;
        arms.SetActive(style is CrosshairStyle.CrossAndDot or CrosshairStyle.Cross);
        dot.SetActive(style is not CrosshairStyle.Cross);
        ring.SetActive(style == CrosshairStyle.Circle);
        var size = PlayerSettings.CrosshairSize;
        transform.localScale = new Vector3(size, size, 1f);
        controller.UsePalette();
    }

    protected override void OnEnable()
    {
        follow ??= Apply;
        PlayerSettings.CrosshairChanged += follow;
        AccessSettings.Changed += follow;
        Apply();
    }

    protected override void OnDisable()
    {
        if (follow == null) return;
        PlayerSettings.CrosshairChanged -= follow;
        AccessSettings.Changed -= follow;
    }
}
