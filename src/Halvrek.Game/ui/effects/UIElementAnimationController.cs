using System.Collections;
using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

// Public names are fixed by stored data and callers (designer data, the kit): keep them letter for letter.
/// <summary>
/// Slides a UI element in each time it is enabled: it jumps to <see cref="startPos"/>, waits
/// <see cref="startWait"/> seconds, then tweens to <see cref="moveToPos"/> in <see cref="speed"/> seconds, and
/// with <see cref="repeat"/> does it all again 3 to 5 seconds later for as long as it stays enabled.
/// </summary>
public sealed class UIElementAnimationController : UiComponent
{
    public Vector3 startPos;
    public Vector3 moveToPos;
    /// <summary>Length of the move in seconds.</summary>
    public float speed = 0.1f;
    public float startWait;
    public Ease type = Ease.OutBack;
    public bool repeat;

    protected override void OnEnable() => StartRoutine(SlideIn());

    private IEnumerator SlideIn()
    {
        do
        {
            rectTransform.anchoredPosition = new Vector2(startPos.X, startPos.Y);
            yield return Wait.Seconds(startWait);
            animateElement();
            if (repeat) yield return Wait.Seconds(GameRandom.Range(3, 6));
        } while (repeat);
    }

    /// <summary>Tweens the element from where it is to <see cref="moveToPos"/> and plays its sound, if it has one.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The name is fixed by its callers.")]
    public void animateElement()
    {
        var from = rectTransform.anchoredPosition;
        var to = new Vector2(moveToPos.X, moveToPos.Y);
        new Tween(0f, 1f, speed, t => rectTransform.anchoredPosition = Vector2.Lerp(from, to, t)) { Ease = type }.Start(this);
        GetComponent<AudioSource>()?.Play();
    }
}
