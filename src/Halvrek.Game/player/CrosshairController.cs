using Halvrek.Kit;

namespace Halvrek.Game.Player;

/// <summary>Tints the crosshair: one colour while the aim ray rests on a character, another otherwise.</summary>
public sealed class CrosshairController : Component, ICrosshair
{
    public Image[] imgsCrossHair = [];
    public Color normalcolor;
    public Color aimedColor;

    public void SetNormalColor() => Tint(normalcolor);

    public void SetAimedColor() => Tint(aimedColor);

    /// <summary>Shows or hides the crosshair without touching its colours.</summary>
    public void SetStatus(bool val)
    {
        foreach (var image in imgsCrossHair) image.enabled = val;
    }

    private void Tint(Color color)
    {
        foreach (var image in imgsCrossHair) image.color = color;
    }
}
