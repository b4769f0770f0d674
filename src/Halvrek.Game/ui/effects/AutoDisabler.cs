using System.Collections;
using Halvrek.Game.Content.Sounds;

namespace Halvrek.Game.UI.Effects;

/// <summary>
/// Deactivates its object <see cref="time"/> seconds after each activation. A head-shot icon first shrinks to
/// nothing and goes 2 s after that; it gets its scale back when it is shown again.
/// </summary>
public sealed class AutoDisabler : Component
{
    /// <summary>Seconds a shrunk head-shot icon stays before it is deactivated.</summary>
    public const float HeadshotLinger = 2f;

    private Vector3 shownScale = Vector3.One;

    public float time = 2f;
    public bool isHeadshotAnim;

    protected override void OnCreate() => shownScale = transform.localScale;

    protected override void OnEnable()
    {
        transform.localScale = shownScale;
        StartRoutine(DisableLater());
    }

    private IEnumerator DisableLater()
    {
        yield return Wait.Seconds(time);
        if (!isHeadshotAnim)
        {
            sceneObject.SetActive(false);
            yield break;
        }
        transform.localScale = Vector3.Zero;
        yield return Wait.Seconds(HeadshotLinger);
        DisablingHeadshotIcon();
    }

    private void DisablingHeadshotIcon() => sceneObject.SetActive(false);
}
