using Halvrek.Engine.UI;

namespace Halvrek.Desktop.Hosting;

/// <summary>Extra UI commands painted above the game's own, in viewport pixels (the tour's and benchmark's HUD).</summary>
public interface IUiOverlay
{
    void Build(UiDrawList list, int width, int height, float time);
}
