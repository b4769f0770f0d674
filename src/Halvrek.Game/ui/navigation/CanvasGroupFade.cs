namespace Halvrek.Game.UI.Navigation;

/// <summary>A canvas group on the component's own object whose alpha eases to <see cref="targetAlpha"/> while fading.</summary>
public abstract class CanvasGroupFade : SmoothedUiComponent
{
    /// <summary>Whether the object is meant to be seen; set by those who fade it.</summary>
    public bool visibility = true;
    public bool isFading;
    public float targetAlpha;
    public float currentVelocity;
    public float timeToFade = 0.15f;
    public CanvasGroup canvasGroup = null!;

    protected override void OnCreate() => canvasGroup = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();

    protected override void OnUpdate()
    {
        if (!isFading) return;
        var alpha = canvasGroup.alpha;
        var arrived = SmoothTowards(ref alpha, targetAlpha, ref currentVelocity, timeToFade);
        canvasGroup.alpha = alpha;
        if (!arrived) return;
        isFading = false;
        OnFaded();
    }

    /// <summary>Runs once when a fade has landed on its target.</summary>
    protected virtual void OnFaded() { }
}
