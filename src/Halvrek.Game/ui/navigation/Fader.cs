namespace Halvrek.Game.UI.Navigation;

/// <summary>A full-screen overlay of the gameplay scenes whose alpha fades to a target on request.</summary>
public sealed class Fader : CanvasGroupFade
{
    /// <summary>Fades to alpha <paramref name="tar"/> with a smoothing time of <paramref name="tim"/> seconds.</summary>
    public void InitFader(float tar, float tim)
    {
        targetAlpha = tar;
        timeToFade = tim;
        isFading = true;
    }
}
