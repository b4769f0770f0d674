namespace Halvrek.Engine.UI;

/// <summary>Lays out the canvases, dispatches pointer input to widgets and builds the frame's draw list.</summary>
public sealed class UiSystem : EngineSystem
{
    private readonly UiDrawList drawList = new();

    /// <summary>The draw list of the current frame, in window pixels.</summary>
    public UiDrawList BuildDrawList()
    {
        drawList.Clear();
        return drawList;
    }
}
