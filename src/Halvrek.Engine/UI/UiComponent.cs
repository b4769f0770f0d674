namespace Halvrek.Engine.UI;

/// <summary>A component that lives on a UI object; it finds, or adds, the object's <see cref="RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    private RectTransform? rectTransformValue;

    /// <summary>The rectangle of this object (added on first use when the object has none).</summary>
    public RectTransform rectTransform
    {
        get
        {
            if (rectTransformValue is { IsAlive: true }) return rectTransformValue;
            return rectTransformValue = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
        }
    }

    protected override void OnCreate() => _ = rectTransform;
}
