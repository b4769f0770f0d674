namespace Halvrek.Kit;

/// <summary>The crosshair tint the player's aim test drives.</summary>
public interface ICrosshair
{
    void SetNormalColor();
    void SetAimedColor();
}
