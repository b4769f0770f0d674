namespace Halvrek.Engine.UI;

/// <summary>
/// Settings for an object and everything below it: an alpha that multiplies down the tree, whether its
/// selectables react (<see cref="interactable"/>) and whether the pointer can hit its graphics at all
/// (<see cref="blocksRaycasts"/>; when false, presses pass through to what lies behind).
/// </summary>
public sealed class CanvasGroup : UiComponent
{
    private float alphaValue = 1f;

    /// <summary>0 to 1; out-of-range values are clamped.</summary>
    public float alpha
    {
        get => alphaValue;
        set => alphaValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, the selectables of this subtree ignore the pointer (they still block it).</summary>
    public bool interactable = true;
    /// <summary>When false, the pointer passes through every graphic of this subtree.</summary>
    public bool blocksRaycasts = true;
}
